using static Velmoran.Core.EffectType;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Results that the protocol allows and the local server never sends.</summary>
public sealed class PresentationTests
{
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

        game.Receive(new FightEnchantImpactResults { Results = [heal, heal, heal, heal] });
        game.Receive(new ActionPointsUpdated());
        Assert.Empty(fight.Marked);

        game.Until(() => fight.Marked.Any(), seconds: 5.5);
    }

    [Fact]
    public void A_tap_on_a_cell_whose_actor_is_unknown_gives_the_input_back()
    {
        using var game = Enter($"{Spear} jump");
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
        Assert.Equal([back, snapper], deaths.Select(death => death.CharacterId));
    }

    [Fact]
    public void A_blow_from_out_of_sight_lands_and_a_record_for_a_stranger_hurts_nobody_else()
    {
        using var game = Enter();
        var hero = game.Fight.Hero.Id;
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

        game.Receive(new FightEnchantsFinished
        {
            Effects = [Effect(ReduceMovePoint, hero, 1, 0), Effect(ReduceActionPoint, hero, 2, 0), Effect(AddActionPoint, hero, 3, 3)],
        });

        Assert.Equal([-1, -2, 3], texts.Select(text => text.Number));
    }

    private static FightEffectResult Effect(
        EffectType type, string id, short change = 0, short become = 0, params FightEffectResult[] next) =>
        new() { Type = type, CharacterId = id, TargetId = id, ValueChange = change, ValueBecome = become, Next = next };
}
