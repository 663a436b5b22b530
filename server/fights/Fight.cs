namespace Velmoran.Server.Fights;

/// <summary>A hero and its deck, as they go into a dungeon.</summary>
public sealed record Entrant(string PlayerId, string HeroId, DungeonItemDto Hero, IReadOnlyList<DungeonItemDto> Deck);

/// <summary>
/// The rules of one dungeon as a state machine: a request or a step goes in, packages come out. It knows no sockets, time or storage;
/// whoever hosts it calls <see cref="Advance"/> for as long as <see cref="HasStep"/> holds, as fast or as slowly as it likes.
/// </summary>
public sealed class Fight(FightState state)
{
    // Set while a player who came back has seen the room but has not yet been told whose turn it is, or how it all ended.
    private bool owesRecap;

    public FightState State => state;

    /// <summary>Whether the fight goes on by itself, rather than waiting for the player or being over.</summary>
    public bool HasStep => owesRecap || state.Stage switch
    {
        FightStage.Entering or FightStage.TurnOver => true,
        FightStage.Turn when state.IsPlayersTurn && state.IsPartyInRoom => state.IsPeaceful && Turns.HasSpentPoints(state, state.Party),
        FightStage.Turn => true,
        _ => false,
    };

    public static Fight Start(GameplayConfig config, DungeonConfig dungeon, Entrant entrant, int seed)
    {
        using var dice = RandomUtil.Seed(seed);
        var state = new FightState
        {
            Config = config,
            Dungeon = dungeon,
            Party = new Actor { Id = entrant.HeroId, PlayerId = entrant.PlayerId },
            Sides = [new Side { PlayerId = entrant.PlayerId }],
        };
        Roster.Muster(state, state.Party, entrant.Hero, entrant.Deck);
        RoomBuilder.Enter(state, 0);
        state.Seed = RandomUtil.Int();
        return new Fight(state);
    }

    /// <summary>The room as it stands, for a player who enters or comes back. The next step tells whose turn it is.</summary>
    public NextRoomPackage Show()
    {
        owesRecap = state.Stage == FightStage.Turn || state.IsOver;
        var room = state.ToRoomPackage();

        // The client ticks its cooldowns whenever it hears of its turn, and this turn has had its tick.
        if (state.IsPlayersTurn)
        {
            var cards = room.PlayerActors.SelectMany(party => party.Characters.List).SelectMany(character => character.Scrolls);
            foreach (var card in cards.Where(card => card.Cooldown > 0))
                card.Cooldown++;
        }

        return room;
    }

    /// <summary>Carries out or refuses a request of the player. The answer comes first; only a skip has none.</summary>
    public IReadOnlyList<AbstractPackage> Handle(AbstractPackage request)
    {
        if (request is FightReturnPackage && (state.Stage == FightStage.Returned || (!state.IsOver && state.IsPartyInRoom)))
        {
            state.Stage = FightStage.Returned;
            return [Ending()];
        }

        if (!state.IsPlayersTurn || !state.IsPartyInRoom || owesRecap)
            return request is FightSkip ? [] : [Refusals.Answer(state, request, ExceptionCodes.OtherPlayerTurn)];

        try
        {
            return WithDice(() => Perform(request));
        }
        catch (RefusalException refusal)
        {
            return [Refusals.Answer(state, request, refusal.Key)];
        }
    }

    /// <summary>
    /// Takes the fight's own next step: one action of a computer side, a change of turn, the next room or the ending.
    /// </summary>
    public IReadOnlyList<AbstractPackage> Advance()
    {
        if (!owesRecap)
            return HasStep ? WithDice(Step) : [];

        owesRecap = false;
        return [state.IsOver ? Ending() : state.ToTurnPackage()];
    }

    private List<AbstractPackage> Step()
    {
        if (!state.Party.IsAlive || (!state.IsPartyInRoom && state.IsLastRoom))
        {
            state.Stage = state.Party.IsAlive ? FightStage.Complete : FightStage.Defeated;
            return [Ending()];
        }

        if (!state.IsPartyInRoom)
        {
            RoomBuilder.Enter(state, state.Room.Index + 1);
            return [state.ToRoomPackage()];
        }

        return state.Stage == FightStage.Entering ? Turns.Begin(state)
            : state.Stage == FightStage.TurnOver || state.IsPlayersTurn ? Turns.Pass(state)
            : Perform(Tactician.NextRequest(state));
    }

    private List<AbstractPackage> Perform(AbstractPackage request)
    {
        if (request is FightSkip)
        {
            state.Stage = FightStage.TurnOver;
            return [];
        }

        return request switch
        {
            FightMovePackage move => [Moves.Move(state, Own(move.ActorId), Own(move.ActorId, move.CharacterId), move)],
            FightAttackPackage attack => [Attacks.Attack(state, Own(attack.ActorId), Own(attack.ActorId, attack.CharacterId), attack)],
            FightCastPackage cast => Casts.Cast(state, Own(cast.ActorId), Own(cast.ActorId, cast.CharacterId), cast),
            FightRotate turn => [Moves.Rotate(state, Own(turn.ActorId), turn.Direction, formationOnly: false)],
            FightChangePositions turn => [Moves.Rotate(state, Own(turn.ActorId), turn.Direction, formationOnly: true)],
            EnvironmentActionPackage door => [Doors.Open(state, Own(door.ActorId), Own(door.ActorId, door.CharacterId), door)],
            UseTreasurePackage use => Belongings.Use(state, Own(use.ActorId), use),
            DropTreasurePackage drop => Belongings.Drop(state, Own(drop.ActorId), drop),
            _ => throw new RefusalException(ErrorKeys.NotFound),
        };
    }

    private Actor Own(string? actorId) =>
        Found(state.ActorsOf(state.Current).FirstOrDefault(actor => actor.Id == actorId), ExceptionCodes.OtherPlayerTurn);

    private Character Own(string? actorId, string? characterId) =>
        Found(Own(actorId).Find(characterId), ExceptionCodes.OtherPlayerTurn);

    private AbstractPackage Ending() => state.Stage switch
    {
        FightStage.Complete => new DungeonCompletePackage { Treasures = state.Party.BackpackPackages() },
        FightStage.Defeated => new DungeonFailedPackage(),
        _ => new LeftFromRoomPackage { PlayerId = state.Player.PlayerId, IsReturned = true },
    };

    private List<AbstractPackage> WithDice(Func<List<AbstractPackage>> step)
    {
        using var dice = RandomUtil.Seed(state.Seed);
        var packages = step();
        state.Seed = RandomUtil.Int();
        return packages;
    }
}
