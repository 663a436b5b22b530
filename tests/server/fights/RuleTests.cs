namespace Velmoran.Tests.Server.Fights;

public sealed class RuleTests
{
    private static readonly FightSkip Skip = new();

    [Fact]
    public void Steps_beyond_the_move_point_tire_the_whole_party_but_leave_the_striker_its_blow()
    {
        var skirmish = new Skirmish("creature_knight");

        var attack = skirmish.Do(skirmish.Attack("b", null, "ally", (0, 2), (1, 2))).OfType<FightAttackResults>().Single();

        Assert.Equal([1, 1], attack.Move!.ActionsLeft!.Characters.Select(character => (int)character.ActionPoints));
        Assert.Equal((0, 1, 0), (skirmish.Party.MovePoints, skirmish["hero"].ActionPoints, skirmish["ally"].ActionPoints));
    }

    [Fact]
    public void Turning_is_free_and_changing_places_keeps_the_facing()
    {
        var skirmish = new Skirmish("creature_wolf");
        var (party, wolf, zombies) = (skirmish.Party, skirmish["ally"], new Spot(1, 1));
        Assert.False(party.Covers(wolf, zombies));

        skirmish.Do(new FightChangePositions { ActorId = party.Id, Direction = Direction.Left });
        Assert.Equal((Direction.Right, true), (party.Facing, party.Covers(wolf, zombies)));

        var turn = skirmish.Do(new FightRotate { ActorId = party.Id, Direction = Direction.Left }).OfType<FightRotateResult>().Single();
        Assert.Equal((Direction.Left, 1, false), (turn.Direction, turn.MovePointsLeft, party.Covers(wolf, zombies)));
    }

    [Fact]
    public void Squad_keeps_its_id_when_its_leader_falls_and_the_death_names_the_victim()
    {
        var skirmish = new Skirmish("test_kill_target");
        var leader = skirmish["a"].Id;

        var cast = skirmish.Do(skirmish.Play("test_kill_target", "a")).OfType<FightCastResult>().Single();

        var death = Assert.Single(Assert.Single(cast.Effects!).Next!);
        Assert.Equal((EffectType.Die, leader, leader), (death.Type, death.CharacterId, death.TargetId));
        Assert.Equal((leader, 3), (skirmish.State.ActorAt(new(1, 1))!.Id, skirmish.State.ActorAt(new(1, 1))!.Characters.Count));
    }

    [Fact]
    public void Fall_of_the_hero_takes_the_creatures_along_and_loses_the_dungeon()
    {
        var skirmish = new Skirmish("creature_knight", arrange: s => s["hero"].Health = 1);

        var packages = skirmish.Do(skirmish.Attack("a"));

        var deaths = packages.OfType<FightAttackResults>().Single().Response!.Effects.Single().Next!;
        Assert.Equal([skirmish["hero"].Id, skirmish["ally"].Id], deaths.Select(death => death.CharacterId));
        Assert.IsType<DungeonFailedPackage>(packages[^1]);
        Assert.IsType<ServerError>(Assert.Single(skirmish.Fight.Handle(new FightReturnPackage())));
    }

    [Fact]
    public void Fallen_creature_can_be_summoned_again_but_not_again_at_once()
    {
        var skirmish = new Skirmish("creature_wolf", arrange: s => s["ally"].Health = 1);
        skirmish.Do(skirmish.Attack("a", by: "ally"));

        var cast = skirmish.Do(skirmish.Play("creature_wolf")).OfType<FightCastResult>().Single();

        Assert.Null(cast.Creature!.Actor);
        Assert.Equal((36, 5), (cast.Creature.Character.Health, cast.Cooldown));
        Assert.Contains(cast.Creature.Character.Id, cast.Creature.CharacterPositions.SelectMany(row => row));
    }

    [Fact]
    public void Key_falls_with_its_keeper_and_opens_the_door_while_enemies_live()
    {
        var skirmish = new Skirmish("test_kill_target", arrange: s => s.Party.Spot = new Spot(4, 1));

        skirmish.Do(skirmish.Play("test_kill_target", "e"));
        var door = skirmish.Do(skirmish.OpenDoor((3, 1), (3, 0))).OfType<EnvironmentActionResult>().Single();
        var ending = skirmish.Do(Skip, skirmish.Move((4, 0)))[^1];

        Assert.Equal(TreasureKinds.Key, Assert.Single(door.Move!.PickedTreasures!).Treasure!.Kind);
        Assert.True(door.Door!.IsPassabele);
        Assert.Empty(door.TreasuresLeft!);
        Assert.IsType<DungeonCompletePackage>(ending);
    }

    [Fact]
    public void Altar_of_the_elements_pays_for_one_card()
    {
        var skirmish = new Skirmish("lightning fire_fist");

        skirmish.Do(skirmish.Move((0, 0)), skirmish.Play("lightning", "a"));
        Assert.Empty(skirmish.State.Player.Runes.Spent);

        skirmish.Do(skirmish.Play("fire_fist", "a"));
        Assert.Equal([RuneType.Fire, RuneType.Fire], skirmish.State.Player.Runes.Spent);
    }

    [Fact]
    public void Finds_fill_the_free_hand_then_the_backpack_and_only_gear_is_left_lying()
    {
        var skirmish = new Skirmish("", arrange: s =>
        {
            s.Lay(TreasureKinds.Shield, "orc_shield", 0, 2);
            for (var i = 0; i < 6; i++)
                s.Lay(TreasureKinds.Weapon, "orc_axe", 0, 2);
            s.Lay(TreasureKinds.Book, "book_air", 0, 2);
            s.Lay(TreasureKinds.Book, "book_air", 0, 2);
        });

        var move = skirmish.Do(skirmish.Move((0, 2))).OfType<FightMoveResult>().Single();

        Assert.Equal(14, skirmish["hero"].Armor);
        Assert.Equal([1, 1, 1, 1, 1, 2], move.TreasuresLeft!.Select(item => (int)item.Count));
        Assert.Equal("orc_axe", Assert.Single(move.NotPickedTreasures!).Alias);
    }

    [Fact]
    public void Swapping_gear_loses_nothing_and_mends_nothing()
    {
        var skirmish = new Skirmish("gladius wooden_shield", level: 1, arrange: s =>
        {
            s.Lay(TreasureKinds.Weapon, "orc_club", 0, 2);
            s.Lay(TreasureKinds.Shield, "orc_shield", 0, 2);
        });
        var hero = skirmish["hero"];
        skirmish.Do(skirmish.Attack("a"), skirmish.Move((0, 2)));
        Assert.Equal((26, 36), (hero.MeleeAttack, hero.Armor));

        skirmish.Do(skirmish.Use("orc_club", TargetHand.Right), skirmish.Use("orc_shield", TargetHand.Left));
        Assert.Equal((10, 2), (hero.MeleeAttack, hero.Armor));
        Assert.Equal(ErrorKeys.ForOtherHero, skirmish.Refusal(skirmish.Use("gladius", TargetHand.Left)));

        skirmish.Do(skirmish.Use("gladius", TargetHand.Right), skirmish.Use("wooden_shield", TargetHand.Left));
        Assert.Equal((26, 36), (hero.MeleeAttack, hero.Armor));
    }

    [Fact]
    public void Putting_an_item_away_does_not_ready_its_power()
    {
        var skirmish = new Skirmish("chaos_axe", "hero_warrior", arrange: s => Pack(s, TreasureKinds.Weapon, "orc_club"));
        skirmish.Do(skirmish.Attack("a"), skirmish.Use("orc_club", TargetHand.Right));

        skirmish.Do(skirmish.Use("chaos_axe", TargetHand.Right), skirmish.Attack("b"));

        Assert.Equal((100 - 22, 100 - 11), (skirmish["a"].Health, skirmish["b"].Health));
    }

    [Fact]
    public void Shield_that_gives_health_neither_kills_nor_heals_by_being_swapped()
    {
        var skirmish = new Skirmish("water_shield", arrange: s =>
        {
            s["hero"].Health = 5;
            Pack(s, TreasureKinds.Shield, "orc_shield");
        });

        skirmish.Do(skirmish.Use("orc_shield", TargetHand.Left));
        Assert.Equal(1, skirmish["hero"].Health);

        skirmish.Do(skirmish.Use("water_shield", TargetHand.Left));
        Assert.Equal(5, skirmish["hero"].Health);
    }

    [Fact]
    public void Gear_cards_change_either_hand_of_the_warrior_and_drop_what_has_no_card()
    {
        var skirmish = new Skirmish("hero_warrior_axe ax wooden_shield gladius", "hero_warrior");
        var hero = skirmish["hero"];
        Assert.Equal((13 + 8 / 2, 0), (hero.MeleeAttack, hero.Armor));

        skirmish.Do(skirmish.Play("wooden_shield"));
        Assert.Equal((13, 38), (hero.MeleeAttack, hero.Armor));

        skirmish.Do(skirmish.Play("gladius", hand: TargetHand.Left));
        Assert.Equal((13 + 10 / 2 + 10, 0), (hero.MeleeAttack, hero.Armor));
        Assert.Equal("ax", Assert.Single(skirmish.State.Room.Floor).Alias);
    }

    [Fact]
    public void Dropping_a_spent_rune_and_picking_it_up_does_not_restore_it()
    {
        var skirmish = new Skirmish("shuriken");
        var runes = skirmish.State.Player.Runes;

        skirmish.Do(skirmish.Play("shuriken", "a"), skirmish.Drop(RuneType.Air));
        Assert.Equal((8, 0), (runes.Ready.Count, runes.Spent.Count));

        skirmish.Do(skirmish.Move((0, 2)), skirmish.Move((0, 1)));
        Assert.Equal((8, 1), (runes.Ready.Count, runes.Spent.Count));
    }

    [Fact]
    public void Monsters_throw_their_weapons_and_raise_their_dead()
    {
        var skirmish = new Skirmish("test_kill_target creature_knight", arrange: s =>
        {
            s["b"].Cards.Add(s.State.NewCard("zombies_reborn"));
            s["c"].Cards.Add(s.State.NewCard("throw_weapon"));
        });

        var packages = skirmish.Do(skirmish.Play("test_kill_target", "a"), Skip);

        var casts = packages.OfType<FightCastResult>().Skip(1).ToList();
        Assert.Equal(["zombies_reborn", "throw_weapon"], casts.Select(cast => cast.ScrollAlias));
        var risen = packages.OfType<VisibleActorsPackage>().Single().Actors[^1].Characters.List.Single();
        Assert.Equal(("zombie_fat", 20, risen.Id), (risen.Alias, risen.Health, casts[0].Effects![0].TargetId));
        Assert.Equal((skirmish["ally"].Id, 14), (casts[1].Effects![0].TargetId, casts[1].Effects![0].ValueChange));
    }

    private static void Pack(Skirmish skirmish, TreasureKinds kind, string alias) =>
        skirmish.Party.Backpack.Add(skirmish.State.NewTreasure(kind) with { Alias = alias });
}
