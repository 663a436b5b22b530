namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// Every card that a player can come to hold, played in the <see cref="Skirmish"/> by a party that is 20 health down.
/// </summary>
public sealed class CardTests
{
    private static readonly FightSkip Skip = new();

    // What is listed is all that changes: health, unless another number is named. A zombie struck in close combat answers with 12,
    // and a new turn brings one spent rune back.
    private static readonly Dictionary<string, (Func<Skirmish, AbstractPackage[]> Script, string Changes)> Table = new()
    {
        ["hero_huntress"] = (s => [s.Attack("a"), s.Attack("a")], "a -20, c -20, hero -12"),
        ["hero_huntress_spear"] = (s => [s.Attack("b")], "b -10, d -10, hero -12"),
        ["run_attack"] = (s => [s.Attack("e", "run_attack", "hero", (0, 2), (1, 2), (2, 2), (3, 2))], "e armor -18, hero -14, runes -1"),
        ["extra_action_point"] = (s => [s.Play("extra_action_point"), s.Attack("a"), s.Attack("a"), s.Attack("a")], "a -33, c -33, hero -12, hero attack +1, runes -1"),
        ["jump"] = (s => [s.Jump(2, 1), s.Attack("c"), s.Attack("c")], "a -22, c -22, hero -12, hero attack +1"),

        ["hero_wizard"] = (s => [s.Attack("a"), s.Attack("e")], "a -8, e armor -8"),
        ["hero_wizard_weapon"] = (s => [s.Attack("d")], "d -8"),
        ["hero_wizard_restore_runes"] = (s => [s.Play("lightning", "d"), s.Play("hero_wizard_restore_runes")], "d -22, hero +4"),
        ["hero_wizard_prevent_damage"] = (s => [s.Play("hero_wizard_prevent_damage", "hero"), Skip], "a -8, hero armor -35"),
        ["damage_wave"] = (s => [s.Play("damage_wave", cell: (2, 1))], "a -15, b -15, c -15, d -15, e armor -15, runes -2"),
        ["ice_bolt"] = (s => [s.Play("ice_bolt", "a")], "a -3, b -3, c -3, d -3, runes -2"),

        ["hero_warrior"] = (s => [s.Attack("a")], "a -13, hero -12"),
        ["hero_warrior_axe"] = (s => [s.Attack("b")], "b -13, hero -12"),
        ["ax"] = (s => [s.Attack("a")], "a -8, hero -12"),
        ["ax_throw"] = (s => [s.Play("ax_throw", "a")], "a -8"),
        ["uppercut"] = (s => [s.Attack("a", "uppercut")], "a -43, hero -12, runes -2"),
        ["spin_attack"] = (s => [s.Play("spin_attack")], "a -15, b -15, c -15, d -15, runes -1"),
        ["chaos_axe"] = (s => [s.Attack("a"), s.Attack("b")], "a -22, b -11, hero -24"),

        ["creature_golem"] = (s => [Skip], "a -10, ally -40"),
        ["creature_golem_heal"] = (s => [s.Play("creature_golem_heal", by: "ally")], "ally +10"),
        ["creature_knight"] = (s => [Skip], "a -8, ally -6, ally armor -42"),
        ["creature_knight_armor"] = (s => [s.Play("creature_knight_armor", by: "ally")], "hero armor +8, ally armor +8"),
        ["creature_knight_prick"] = (s => [s.Attack("a", "creature_knight_prick", "ally")], "a -16, ally armor -12, runes -1"),
        ["creature_wolf"] = (s => [s.Attack("a", by: "ally")], "a -14, ally -12"),
        ["creature_wolf_heal"] = (s => [s.Play("creature_wolf_heal", by: "ally")], "ally +18"),
        ["creature_wolf_attack"] = (s => [s.Attack("a", "creature_wolf_attack", "ally")], "a -28, ally -12, runes -1"),
        ["creature_fairy"] = (s => [s.Attack("a", by: "ally")], "a -6"),
        ["creature_fairy_heal"] = (s => [s.Play("creature_fairy_heal", "hero", "ally")], "hero +16"),
        ["creature_fairy_runes"] = (s => [s.Play("lightning", "d"), s.Play("creature_fairy_runes", by: "ally")], "d -22"),
        ["creature_smith"] = (s => [s.Attack("a", by: "ally")], "a -8, b -8, ally -12"),
        ["creature_smith_add_attack"] = (s => [s.Play("creature_smith_add_attack", by: "ally")], "hero attack +4, ally attack +4"),
        ["creature_archer"] = (s => [s.Attack("a", by: "ally")], "a -10"),
        ["creature_archer_double_shot"] = (s => [s.Attack("a", "creature_archer_double_shot", "ally")], "a -15, c -15, runes -1"),
        ["creature_amazon"] = (s => [s.Attack("a", by: "ally")], "a -12"),

        ["earth_attack"] = (s => [s.Attack("a", "earth_attack")], "a -22, c -22, hero -12, runes -1"),
        ["shuriken"] = (s => [s.Play("shuriken", "a")], "a -15, runes -1"),
        ["fire_fist"] = (s => [s.Play("fire_fist", "d")], "a -14, b -14, c -14, d -14, runes -2"),
        ["lightning"] = (s => [s.Play("lightning", "e")], "e -2, e armor -20, runes -2"),
        ["blood_ritual"] = (s => [s.Play("blood_ritual", "a")], "a -14, hero +14, runes -2"),
        ["heal_lite"] = (s => [s.Play("heal_lite")], "hero +16, runes -1"),
        ["heal"] = (s => [s.Play("heal")], "hero +10, ally +10, runes -2"),
        ["armor_sphere"] = (s => [s.Play("armor_sphere")], "hero armor +10, runes -1"),
        ["corrosion"] = (s => [s.Play("corrosion", "e"), Skip], "a -8, e armor -7, ally -6, ally armor -42"),
        ["fire_add_attack"] = (s => [s.Play("fire_add_attack"), Skip], "a -13, hero attack +5, ally -6, ally armor -42, ally attack +5"),

        ["gladius"] = (s => [s.Attack("a"), s.Drop(RuneType.Nature), s.Attack("b")], "a -20, b -10, hero -24, hero attack -10, runes -1"),
        ["order_hammer"] = (s => [s.Attack("a")], "a -8, b -8, hero -12"),
        ["holy_sword"] = (s => [s.Attack("a")], "a -10"),
        ["death_sickle"] = (s => [s.Attack("a"), s.Attack("a")], "a -24, hero -6"),
        ["wooden_shield"] = (s => [Skip], "a -10, hero -10, hero armor -38"),
        ["water_shield"] = (s => [s.Attack("a"), s.Drop(RuneType.Nature)], "a -10, c -10, hero -12, hero armor -12, runes -1"),
        ["revenge_shield"] = (s => [Skip], "a -16, b -6, c -6, d -6, hero -16, hero armor -32"),
        ["holy_shield"] = (s => [s.Attack("a"), s.Attack("b")], "a -10, b -10, c -10, d -10, hero armor -12"),

        ["orc_club"] = (s => [s.Attack("a")], "a -10, hero -12"),
        ["orc_mace"] = (s => [s.Attack("a")], "a -12, hero -12"),
        ["orc_axe"] = (s => [s.Attack("a")], "a -15, hero -12"),
        ["orc_double_axe"] = (s => [s.Attack("a")], "a -17, hero -12"),
        ["orc_shield"] = (s => [s.Attack("a")], "a -10, c -10, hero armor -12"),
        ["test_kill_target"] = (s => [s.Play("test_kill_target", "a")], "a -100"),
    };

    // The cards that some rows need beside their own.
    private static readonly Dictionary<string, string> Company = new()
    {
        ["ax_throw"] = "ax",
        ["hero_wizard_restore_runes"] = "lightning",
        ["hero_wizard_prevent_damage"] = "wooden_shield",
        ["creature_fairy_runes"] = "lightning",
        ["heal"] = "creature_knight",
        ["corrosion"] = "creature_knight",
        ["fire_add_attack"] = "creature_knight",
    };

    public static TheoryData<string> HoldableCards()
    {
        var found = Decks.Config.Cards.FindAll(card => card.CanBeFound() || card.IsTest);
        var onFloors = Decks.Config.Dungeons
            .SelectMany(dungeon => dungeon.Rooms)
            .SelectMany(room => room.Treasures ?? [])
            .SelectMany(treasure => treasure.Options)
            .Where(option => option.TreasureKind is TreasureKinds.Weapon or TreasureKinds.Shield);
        var brought = found.SelectMany(card => card.BonusItems ?? card.Character?.Items ?? []);
        return [.. found.Select(card => card.Alias).Concat(brought).Concat(onFloors.Select(option => option.Alias!)).Distinct()];
    }

    [Theory]
    [MemberData(nameof(HoldableCards))]
    public void Card_does_what_it_says(string alias)
    {
        var skirmish = Holding(alias);
        var before = Numbers(skirmish);

        skirmish.Do(Table[alias].Script(skirmish));

        var changes = before.Zip(Numbers(skirmish), (was, now) => (was.Name, Change: now.Value - was.Value))
            .Where(number => number.Change != 0)
            .Select(number => FormattableString.Invariant($"{number.Name} {number.Change:+0;-0}"));
        Assert.Equal(Table[alias].Changes, string.Join(", ", changes));
    }

    [Fact]
    public void Ice_bolt_costs_its_target_one_step_for_one_turn()
    {
        var skirmish = new Skirmish("ice_bolt creature_golem wooden_shield", "hero_wizard", level: 3);
        var zombies = skirmish["a"].Id;

        var turns = skirmish.Do(skirmish.Play("ice_bolt", "a"), Skip, Skip).OfType<FightNextPlayer>();

        var points = turns.SelectMany(turn => turn.Actions).Where(actor => actor.ActorId == zombies);
        Assert.Equal([0, 1], points.Select(actor => (int)actor.MovePoints));
    }

    [Fact]
    public void Rune_song_restores_any_two_of_the_spent_runes()
    {
        var leftSpent = Enumerable.Range(0, 20).Select(seed =>
        {
            var skirmish = new Skirmish("creature_fairy");
            var runes = skirmish.State.Player.Runes;
            runes.Pay(new() { Fire = 1, Air = 1, Nature = 1 });
            skirmish.State.Seed = seed;
            skirmish.Do(skirmish.Play("creature_fairy_runes", by: "ally"));
            return Assert.Single(runes.Spent);
        });

        Assert.Equal(3, leftSpent.Distinct().Count());
    }

    [Fact]
    public void Level_raises_every_number_that_a_card_has_and_gives_none_it_lacks()
    {
        var skirmish = new Skirmish("hero_huntress_spear creature_knight shuriken", level: 2);

        skirmish.Do(skirmish.Play("shuriken", "a"));

        var (hero, knight) = (skirmish["hero"], skirmish["ally"]);
        Assert.Equal((75, 15, 0), (hero.Health, hero.MeleeAttack, hero.RangeAttack));
        Assert.Equal((48, 12, 63), (knight.Health, knight.MeleeAttack, knight.Armor));
        Assert.Equal(100 - 23, skirmish["a"].Health);
    }

    private static Skirmish Holding(string alias)
    {
        var card = ConfigUtil.FindCard(alias, Decks.Config)!;
        var owner = ConfigUtil.FindCard(card.OnlyForHero, Decks.Config);
        var hero = card.IsHero() ? alias : owner?.IsHero() == true ? owner.Alias : "hero_huntress";
        var deck = $"{Company.GetValueOrDefault(alias)} {(owner?.IsCreature() == true ? owner.Alias : alias)}";
        return new Skirmish(deck, hero, arrange: skirmish => skirmish.Party.Characters.ForEach(character => character.Health -= 20));
    }

    private static List<(string Name, int Value)> Numbers(Skirmish skirmish) =>
    [
        .. skirmish.Named.SelectMany(named => new[]
        {
            (named.Key, named.Value.Health),
            ($"{named.Key} armor", named.Value.Armor),
            ($"{named.Key} attack", named.Value.Attack),
        }),
        ("runes", skirmish.State.Player.Runes.Ready.Count),
    ];
}
