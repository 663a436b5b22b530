/*
 * Hands the client hand-built fight packages, as if from the server, and checks how it plays them
 * out. A test enters the crypt, takes ids and cells from the server's fight state, sends its
 * package and waits until the queue is idle or cells are marked again; then it reads the client's
 * stores, views and recorded messages. Recording has to start before the package is sent, since
 * Record hears only what comes later. Effect builds the results that the packages carry, nested
 * where one effect leads to another.
 */
using Velmoran.Server.Fights;
using static Velmoran.Core.EffectType;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Results that the protocol allows and the local server never sends.</summary>
public sealed class PresentationTests
{
    /// <summary>
    /// The crypt has nobody with this id, so looking it up fails, until the wolf test gives it to a
    /// creature of its own.
    /// </summary>
    private const string Stranger = "somebody-out-of-sight";

    [Fact]
    public void A_result_that_outlasts_the_queue_gives_the_input_back_at_the_time_out()
    {
        using var game = Enter();
        var fight = game.Fight;
        var hero = fight.Hero.Id;
        var heal = new FightTriggerResult { CharacterId = hero, ScrollAlias = "heal_lite", Effects = [Effect(Heal, hero, 0, 50)] };
        game.Log.Allow("Level for heal_lite not found");
        game.Log.Expect("Enchant affects queue timeout {");

        // The same result is sent four times to make the playback longer than the queue's
        // time-out. The 5.5 seconds allowed below are part of the check: the input has to return
        // by then.
        game.Receive(new FightEnchantImpactResults { Results = [heal, heal, heal, heal] });
        Assert.Empty(fight.Marked);

        game.Until(() => fight.Marked.Any(), seconds: 5.5);
    }

    [Fact]
    public void A_tap_on_a_cell_whose_actor_is_unknown_gives_the_input_back()
    {
        using var game = Enter($"{Spear} jump");
        // Only the client's board is changed, so it points to an actor that its own actor store
        // cannot find.
        game.Get<BoardStore>().GetCellModel(2, 0)!.ActorId = Stranger;
        game.Log.Expect($"Actor not found, but cell (2,0) refers to actor with id:{Stranger}");
        var dropped = game.Record<ScrollUnselectNotification>();

        game.Fight.TapCard("jump");
        game.Fight.TapCell(new(2, 0));

        Assert.Equal("jump", dropped.Single().Alias);
        Assert.Contains(new(1, 1), game.Fight.Marked);
    }

    [Fact]
    public void An_unseen_caster_still_hurts_and_kills_at_any_depth()
    {
        using var game = Enter();
        var (fight, deaths) = (game.Fight, game.Record<CharacterDead>());
        var (front, back, snapper) = (fight.State.Front().Id, fight.State.Back().Id, fight[Snapper].Id);
        // Three levels deep: the front zombie drops by 30 from 100 to 70, under that the back one
        // loses 100 and reaches 0, and under that it dies. The snapper's death stands beside the
        // chain, at the top level.
        var chain = Effect(EffectType.Damage, front, 30, 70, Effect(EffectType.Damage, back, 100, 0, Effect(EffectType.Die, back)));

        game.Receive(new FightCastResult
        {
            PlayerId = Stranger,
            ActorId = Stranger,
            CharacterId = Stranger,
            ScrollAlias = "lightning",
            Effects = [chain, Effect(EffectType.Die, snapper)],
        });
        game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);

        Assert.Equal(70, fight.Actors.FindCharacter(front)!.Health);
        // The order matters as well: the death nested in the first effect is announced before the
        // next effect at the top level.
        Assert.Equal([back, snapper], deaths.Select(death => death.CharacterId));
    }

    [Fact]
    public void A_blow_from_out_of_sight_lands_and_a_record_for_a_stranger_hurts_nobody_else()
    {
        using var game = Enter();
        var hero = game.Fight.Hero.Id;
        // The second record names a character that does not exist. Were it applied to the hero
        // instead, health would end at 1 and not at the 45 asserted below.
        FightEffectResult[] blow = [Effect(EffectType.Damage, hero, 5, 45), Effect(EffectType.Damage, "other", 9, 1)];

        game.Receive(new FightAttackResults
        {
            PlayerId = Stranger,
            ActorId = Stranger,
            CharacterId = Stranger,
            Attack = new() { CharacterId = Stranger, TargetId = hero, Effects = blow },
            Response = new() { CharacterId = hero, TargetId = Stranger, Effects = [Effect(EffectType.Damage, Stranger, 10, 2)] },
        });
        game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);

        Assert.Equal(45, game.Fight.Actors.FindCharacter(hero)!.Health);
        Assert.Empty(game.World.FindAll<UnvisibleCharacterComponent>());
    }

    [Fact]
    public void Lost_points_float_as_a_loss()
    {
        using var game = Enter();
        var (hero, texts) = (game.Fight.Hero.Id, game.Record<ShowFloatingText>());

        // The changes are sent as positive numbers and the type of the effect decides the sign:
        // losses of 1 and 2 float as -1 and -2, while the gain of 3 stays 3.
        game.Receive(new FightEnchantsFinished
        {
            Effects = [Effect(ReduceMovePoint, hero, 1, 0), Effect(ReduceActionPoint, hero, 2, 0), Effect(AddActionPoint, hero, 3, 3)],
        });
        game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);

        Assert.Equal([-1, -2, 3], texts.Select(text => text.Number));
    }

    [Fact]
    public void The_end_of_an_enchant_waits_for_the_impact_before_it_whatever_its_package_carries()
    {
        using var game = Enter();
        var (hero, texts) = (game.Fight.Hero.Id, game.Record<ShowFloatingText>());
        var heal = new FightTriggerResult { CharacterId = hero, ScrollAlias = "heal_lite", Effects = [Effect(Heal, hero, 5, 50)] };
        game.Log.Allow("Level for heal_lite not found");

        // Built here, the package has no id, as none that the server sends lacks.
        game.Receive(new FightEnchantImpactResults { Results = [heal] });
        // Sent at once, without waiting for the impact to be played, so only the client's own
        // queueing can keep the 5 ahead of the 3.
        game.Receive(new FightEnchantsFinished { Effects = [Effect(AddActionPoint, hero, 3, 3)] });
        game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);

        Assert.Equal([5, 3], texts.Select(text => text.Number));
    }

    [Fact]
    public void Refused_results_change_nothing_whatever_they_carry()
    {
        using var game = Enter($"{Spear} heal_lite", arrange: state => state.Party.Spot = Altar);
        var (player, hero) = (game.Player.Id, game.Fight.Hero.Id);
        FightEffectResult[] wound = [Effect(EffectType.Damage, hero, 5, 45)];
        var noRunes = new PlayerRunesPackage { Active = new(), Total = new() };
        // Each refusal carries something that would show if it were applied: a wound down to 45,
        // emptied runes, an opened door or a turn to the left.
        AbstractActionResultPackage[] refusals =
        [
            new FightCastResult { ActorId = hero, CharacterId = hero, ScrollAlias = "heal_lite", Effects = wound, RunesLeft = noRunes },
            new DropTreasureResultPackage { ActorId = hero, Effects = wound, RunesLeft = noRunes },
            new EnvironmentActionResult
            {
                CharacterId = hero,
                Door = new() { Cell = game.Fight.State.ToPackage(Door), IsPassabele = true },
            },
            new FightAttackResults { ActorId = hero, CharacterId = hero, Attack = new() { TargetId = hero, Effects = wound } },
            new FightRotateResult { ActorId = hero, Direction = Direction.Left },
        ];

        // Sender and error code are set here for every kind of package alike. Each one has to give
        // the input back before the next is sent, so a kind that blocks it is caught on its own
        // turn.
        foreach (var refusal in refusals)
        {
            (refusal.PlayerId, refusal.ErrorCode) = (player, ErrorKeys.NotEnoughRunes);
            game.Receive(refusal);
            game.Fight.UntilInput();
        }
    }

    [Fact]
    public void Results_without_their_lists_or_with_nobody_to_wait_for_are_shown_to_their_end()
    {
        using var game = Enter($"{Spear} heal_lite");
        var (fight, hero) = (game.Fight, game.Fight.Hero.Id);
        var (state, finished) = (fight.State, game.Record<ActionFinishedNotification>());
        // Moves the party in the server's state as well, so that both sides agree on where it
        // stands. The right side of the assignment is evaluated first, so the facing is taken from
        // the old spot towards the new one; the package is built only afterwards, from the moved
        // party.
        FightMoveResult Step(Spot to)
        {
            (state.Party.Spot, state.Party.Facing) = (to, state.Party.Spot.Towards(to));
            return new() { Actor = state.ToPackage(state.Party), Path = [state.ToPackage(to)] };
        }

        game.Receive(Step(new(1, 1)));
        // This attack has a move but no blow, and its attacker is unknown; the next one has a blow
        // without effects or an answer.
        game.Receive(new FightAttackResults { ActorId = hero, CharacterId = Stranger, Move = Step(new(2, 1)) });
        game.Receive(new FightAttackResults
        {
            ActorId = hero,
            CharacterId = hero,
            ActionPointsLeft = 2,
            Attack = new() { CharacterId = hero, TargetId = state.Front().Id },
        });
        game.Receive(new FightCastResult { ActorId = hero, CharacterId = hero, ScrollAlias = "heal_lite", PointsLeft = 2 });
        game.Receive(new FightEnchantImpactResults());
        game.Receive(new FightNextPlayer { PlayerId = game.Player.Id, SecondsLeft = 20 });
        game.Until(() => fight.Marked.Any());

        // Six packages were sent and exactly five endings are expected, so both a result that
        // never finishes and one that finishes twice would fail here.
        Assert.Equal(5, finished.Count);
    }

    [Fact]
    public void The_points_are_spent_by_the_time_an_action_is_said_to_be_finished()
    {
        using var game = Enter($"{Spear} shuriken");
        var (fight, left) = (game.Fight, new List<int>());
        // The points are read inside the handler, at the moment of the message; read after the
        // cast, they would not show whether the cost was taken in time.
        game.Get<NotificationsService>().Subscribe<ActionFinishedNotification>(
            _ => left.Add(fight.Actors.Selected!.Character.ActionPoints), priority: int.MaxValue);

        fight.Cast("shuriken", fight.State.Front().Id);

        // One entry of 1 means that a single action finished and that its cost had already been
        // taken off.
        Assert.Equal([1], left);
    }

    [Fact]
    public void A_creature_with_an_actor_of_its_own_gets_a_cell_and_one_view()
    {
        using var game = Enter($"{Spear} creature_wolf");
        var (state, hero) = (game.Fight.State, game.Fight.Hero.Id);
        var wolf = state.ToPackage(state.Party);
        // The wolf's package is cut out of the party's: the hero is removed, the remaining wolf
        // gets a new id, and the formation shrinks to one row with that id. The id must be the
        // same in all three places, or the formation would name a character missing from the list.
        wolf.Characters.List = [.. wolf.Characters.List.Where(character => character.Id != hero)];
        (wolf.Id, wolf.Characters.List[0].Id, wolf.Characters.Positions) = (Stranger, Stranger, [[Stranger]]);
        wolf.Cell = state.ToPackage(new Spot(2, 0));

        // The same wolf is named twice, as the creature and inside its actor. Single below fails
        // if that leads to two views.
        game.Receive(new FightCastResult
        {
            ActorId = hero,
            CharacterId = hero,
            ScrollAlias = "creature_wolf",
            Creature = new() { Character = wolf.Characters.List[0], Actor = wolf },
        });
        game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);

        Assert.Equal(Stranger, game.Get<BoardStore>().GetCellModel(2, 0)!.ActorId);
        Assert.Equal(Stranger, game.World.FindAll<CharacterComponent>().Single(view => view.Model.Id == Stranger).Actor.Model.Id);
        // The hero's actor still counts two, herself and the wolf of her party, so the newcomer
        // was not added to it.
        Assert.Equal(2, game.Fight.Actors.FindActor(hero)!.Characters.List.Count);
    }

    /// <summary>
    /// Source and target are the same character. The change is the size of the step and the other
    /// number the value after it, so 5 and 45 mean a loss of 5 that leaves 45; further effects nest
    /// under this one.
    /// </summary>
    private static FightEffectResult Effect(
        EffectType type, string id, short change = 0, short become = 0, params FightEffectResult[] next) =>
        new() { Type = type, CharacterId = id, TargetId = id, ValueChange = change, ValueBecome = become, Next = next };
}
