/*
 * Follows treasures from results and notices into a party's shared inventory. One test sends a
 * chain of results through the server link, others publish loot and pickups directly, and one
 * checks the log text alone. Sums of counts and the Describe helper turn the lists into values
 * that are easy to compare.
 */
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Client;

public sealed class CarriedTreasureTests
{
    [Fact]
    public void The_inventory_takes_the_latest_list_wherever_in_a_result_it_lies()
    {
        using var fight = FightStage.InRoom();
        // Fetched once before the steps, so the same list has to go on reflecting each later
        // result.
        var inventory = fight.Treasures.Find("hero");

        (AbstractPackage Result, int Gold)[] steps =
        [
            (Walk(1, 0, Gold(1)), 1),
            (new FightAttackResults { ActorId = "hero", Move = Walk(1, 1, Gold(2)), Attack = new() }, 2),
            (new FightAttackResults { ActorId = "hero", Move = Walk(1, 2, Gold(9)), Attack = new() { TreasuresLeft = [Gold(3)] } }, 3),
            (new FightAttackResults { ActorId = "orc", Attack = new(), Response = new() { CharacterId = "wolf", TreasuresLeft = [Gold(4)] } }, 4),
            (new EnvironmentActionResult { CharacterId = "hero", Move = Walk(1, 3, Gold(5)) }, 5),
            (new EnvironmentActionResult { CharacterId = "hero", TreasuresLeft = [Gold(6)] }, 6),
            (new UseTreasureResultPackage { CharcterId = "hero" }, 6),
            (new FightCastResult { Effects = [new() { Type = EffectType.TreasureDestroy, TargetId = "wolf", Treasure = Gold(6) }] }, 0),
            (new DropTreasureResultPackage { ActorId = "hero", Treasures = [Gold(7)] }, 7),
        ];
        // The steps build on each other and their order matters. The attack's own list of 3 beats
        // the 9 in its move, a response by the wolf updates the hero's party, and a result without
        // a list keeps the 6. Destroying those 6 then leaves 0.
        Assert.All(steps, step =>
        {
            fight.Send(step.Result);
            Assert.Equal(step.Gold, inventory.Sum(treasure => treasure.Count));
        });
    }

    /// <summary>
    /// Gold joins gold, 3 + 5 = 8, but books with different aliases stay apart. The squad loses
    /// what was looted and keeps its third book.
    /// </summary>
    [Fact]
    public void Loot_stacks_only_with_its_like_and_changes_no_shared_record()
    {
        using var fight = FightStage.InRoom();
        var (party, squad) = (fight["hero"].Actor, fight["orc"].Actor);
        TreasurePackage[] held = [Gold(3), Book("book_air")];
        TreasurePackage[] loot = [Gold(5), Book("book_fire")];
        Array.ForEach(loot, treasure => treasure.CharacterId = "hero");
        (party.Treasures, squad.Treasures) = (held, [.. loot, Book("book_life")]);

        fight.Publish(new Loot { FromActor = squad, Treasures = loot, Cell = At(2, 2) });

        Assert.Equal("8 1book_air 1book_fire", Describe(party.Treasures));
        Assert.Equal("1book_life", Describe(squad.Treasures));
        // The input records must still read 3 and 5, so stacking has to write the total of 8 to a
        // new record and not to either of these.
        Assert.Equal("3 1book_air 5 1book_fire", Describe([.. held, .. loot]));
    }

    /// <summary>
    /// Gold prints its count and the book does not. The place is a cell or a receiving character,
    /// depending on which one is set.
    /// </summary>
    [Fact]
    public void Treasures_read_in_a_log_with_their_place()
    {
        TreasurePackage[] treasures = [Gold(12), Book("book_air")];
        (treasures[0].Cell, treasures[1].CharacterId) = (At(3, 4), "hero");

        Assert.Equal("Kind:(Gold) 12 At cell:{3,4},Kind:(Book)To character:hero", treasures.ToStr());
    }

    [Fact]
    public void A_picked_rune_is_announced_but_not_carried()
    {
        using var fight = FightStage.InRoom();
        var given = fight.Stage.Listen<TreasureGiven>();
        FightEffectResult[] picked =
        [
            new() { Type = EffectType.PickRune, Treasure = new TreasurePackage { Kind = TreasureKinds.Rune, Count = 1 } },
            new() { Type = EffectType.PickTreasure, Treasure = Gold(4) },
        ];

        fight.Publish(new PickUpTreasures { CharacterId = "hero", Cell = At(0, 0), Treasures = picked });

        // The rune was picked first but is announced after the gold, so the notices do not follow
        // the order of the effects.
        Assert.Equal([TreasureKinds.Gold, TreasureKinds.Rune], given.Select(notice => notice.Treasure.Kind));
        Assert.Equal("4", Describe(fight["hero"].Actor.Treasures));
    }

    /// <summary>
    /// Writes the count and then the alias. Gold adds no alias text, so it reads as a bare number
    /// such as "8".
    /// </summary>
    private static string Describe(TreasurePackage[] treasures) =>
        string.Join(' ', treasures.Select(treasure => $"{treasure.Count}{treasure.Alias}"));
}
