using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// Plays a fight by taps. Whenever it has waited for the input to come back, it holds the client's stores against the server's state,
/// so every playthrough also proves that the two agree.
/// </summary>
public sealed partial class FightDriver(Game game)
{
    /// <summary>Longer than a tap on a building takes to become a request, or any package to cross the wire.</summary>
    private const double CalmSeconds = 0.5;

    private const int MostActions = 2000;

    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestTriggers = TimeSpan.FromSeconds(10);

    private readonly List<string> refusals = [];
    private Fight? fight;
    private NotificationsService? bus;
    private bool mayShowTriggers;

    /// <summary>The server's side of the fight. After the fight, its last state.</summary>
    public FightState State => (FindFight() ?? throw game.Failure("The player is in no fight.")).State;

    public Actor Party => State.Party;

    public Character Hero => Party.Leader ?? throw game.Failure("The hero is dead.");

    /// <summary>The error keys that the characters have spoken so far.</summary>
    public IReadOnlyList<string> Refusals => refusals;

    public bool IsOver => FindFight() is { State.IsOver: true };

    public ActorsStore Actors => game.Get<ActorsStore>();

    /// <summary>The player can act, or has nothing left to do but end the turn.</summary>
    public bool TakesInput => IsCalm && IsInputOpen;

    private bool IsInputOpen => Actors.Selected is { Actor.CanAct: false } || game.Get<TargetSelectionManager>().IsPending;

    /// <summary>It is the player's turn on both sides, and nothing is left to send or to show.</summary>
    private bool IsCalm =>
        game.Scene == "Dungeon"
        && FindFight() is { HasStep: false, State.IsPlayersTurn: true }
        && game.Get<FightService>().TurnPlayerId == game.Player.Id
        && game.Get<ThreadsafeQueueService>().IsIdle;

    /// <summary>The living character with that card, on any side.</summary>
    public Character this[string alias] =>
        State.Actors.SelectMany(actor => actor.Characters).FirstOrDefault(character => character.Card.Alias == alias)
        ?? throw game.Failure($"There is no \"{alias}\" in the room.");

    /// <summary>Plays until it is up to the player again, or until the fight is over.</summary>
    public void UntilInput()
    {
        var calmFrames = 0;
        if (!game.Within(LongestRound, IsSettled))
            throw game.Failure("The turn never came back to the player.");
        if (IsOver)
            return;

        if (!IsInputOpen)
            throw game.Failure("It is the player's turn, and the input is closed.");

        // The client lets the player go on while the triggers of a move are still being shown.
        if (mayShowTriggers)
            game.Within(LongestTriggers, () => !Disagreements().Any());
        mayShowTriggers = false;
        AssertAgreement();
        UntilEveryoneStandsInTheirCell();

        bool IsSettled()
        {
            Listen();
            calmFrames = IsCalm ? calmFrames + 1 : 0;
            return IsOver || calmFrames * game.FrameLength.TotalSeconds > CalmSeconds;
        }
    }

    /// <summary>Follows the server's computer player to the end, and waits for the window that tells the result.</summary>
    /// <returns>Whether the dungeon was won.</returns>
    public bool PlayToEnd()
    {
        PlayUntil(() => false);
        var isWon = State.Stage == FightStage.Complete;
        game.Until(() => isWon ? game.World.Find<DungeonCompleteWindow>() is not null : game.World.Find<DungeonFailedWindow>() is not null);
        return isWon;
    }

    /// <summary>Follows the server's computer player until the condition holds between two actions, or the fight is over.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        UntilInput();
        for (var actions = 0; !IsOver && !condition(); actions++)
        {
            if (actions == MostActions)
                throw game.Failure("The fight goes on for ever.");

            var (advice, refused) = (Tactician.NextRequest(State), refusals.Count);
            Follow(advice);
            if (refusals.Count > refused)
                throw game.Failure($"The advised {advice.GetType().Name} was refused with \"{refusals[^1]}\".\n{Describe()}");
        }
    }

    private void Follow(AbstractPackage advice)
    {
        switch (advice)
        {
            case FightMovePackage move:
                Walk(Spot.Of(move.Path[^1]));
                break;
            case EnvironmentActionPackage door:
                Walk(Spot.Of(door.TargetCell));
                break;
            case FightAttackPackage attack:
                Select(attack.CharacterId);
                Attack(attack.TargetCharacterId, attack.ScrollAlias);
                break;
            case FightCastPackage cast:
                Select(cast.CharacterId);
                Cast(cast.ScrollAlias, cast.TargetId, cast.TargetCell is { } cell ? Spot.Of(cell) : null);
                break;
            case UseTreasurePackage use:
                UseTreasure(treasure => treasure.Id == use.TreasureId, PossibleActionType.Take, PossibleActionType.RightHand);
                break;
            default:
                Skip();
                break;
        }
    }

    private Fight? FindFight()
    {
        var hosted = game.World.Find<PlayerStore>() is { IsLoaded: true } ? game.Server.Fights!.FindFight(game.Player.Id) : null;

        // The link is closed once a fight is over, and with it the server forgets the fight.
        var isStillShown = game.World.Find<FightService>() is { TurnPlayerId: not null };
        return fight = hosted ?? (isStillShown ? fight : null);
    }

    // A restart brings a new bus.
    private void Listen()
    {
        if (game.World.Find<NotificationsService>() is not { } current || current == bus)
            return;

        bus = current;
        bus.Subscribe<CharacterPhrase>(phrase => refusals.Add(phrase.Message), filter: IsRefusal);
        bus.Subscribe<FightMoveResult>(NoteTriggers);
        bus.Subscribe<FightAttackResults>(attack => NoteTriggers(attack.Move));
        bus.Subscribe<EnvironmentActionResult>(action => NoteTriggers(action.Move));

        static bool IsRefusal(CharacterPhrase phrase) => phrase.Message.StartsWith(ErrorKeys.General, StringComparison.Ordinal);

        void NoteTriggers(FightMoveResult? move) => mayShowTriggers |= move?.Triggers is [_, ..];
    }
}
