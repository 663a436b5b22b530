/*
 * Builds single views outside a fight, hangs them on the main canvas of a game that is past its
 * tutorial, and reads back their texts, sprites and positions. Portrait prepares an avatar and
 * passes it to Add, which the other views use directly. Add runs one frame before it returns, so
 * whatever a view must know at its start has to be set before that call. Shown, at the end, turns
 * a label into text for these tests and for others.
 */
namespace Velmoran.Tests.Playthroughs;

/// <summary>The portraits, treasure icons and runes that the fight and the menu share.</summary>
public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so each case has a game of its own, which
    /// Dispose closes.
    /// </summary>
    private readonly Game game = Game.AfterTutorial();

    private EmbededAssets Templates => game.Get<AssetsStore>().Embeded;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ranged_and_armour_badges_come_and_go_with_their_numbers()
    {
        var portrait = Portrait("hero_huntress");
        Assert.Equal("- -", Badges());

        game.Receive(new SetAttack { CharacterId = "hero_huntress", RangeAttack = 7 });
        game.Receive(new SetArmor { CharacterId = "hero_huntress", Armor = 3 });
        // A message that leaves a number out must not touch it: this one keeps the 7, and the bare
        // SetArmor after it keeps the 3. The last message names another character and is ignored
        // here.
        game.Receive(new SetAttack { CharacterId = "hero_huntress", MeleeAttack = 9 });
        game.Receive(new SetArmor { CharacterId = "hero_huntress" });
        game.Receive(new SetArmor { CharacterId = "another", Armor = 50 });
        Assert.Equal("7 3", Badges());

        // An explicit zero hides the badge, unlike a number left out.
        game.Receive(new SetAttack { CharacterId = "hero_huntress", RangeAttack = 0 });
        game.Receive(new SetArmor { CharacterId = "hero_huntress", Armor = 0 });
        Assert.Equal("- -", Badges());

        string Badges() => $"{portrait.Shown("rangeAttackText")} {portrait.Shown("armorText")}";
    }

    /// <summary>
    /// Single fails when no ground is active as well as when two are, so leftovers of another kind
    /// are caught.
    /// </summary>
    [Theory]
    [InlineData("hero_huntress", "heroBg")]
    [InlineData("creature_fairy", "characterBg")]
    [InlineData("creature_golem", "shieldBg")]
    public void A_portrait_has_the_one_ground_of_its_kind(string alias, string ground) =>
        Assert.Equal(
            ground, Portrait(alias).Tree().Single(node => node.IsActive && node.Name.EndsWith("Bg", StringComparison.Ordinal)).Name);

    [Fact]
    public void Enchants_given_before_a_portrait_is_drawn_are_stacked_when_it_is()
    {
        var portrait = Portrait("hero_huntress", info =>
            info.ShowEnchants([new() { ItemAlias = "corrosion" }, new() { ItemAlias = "ice_bolt" }]));

        // The second entry sits 42 units from the first instead of on top of it.
        Assert.Equal([0, 42], portrait.Child("permanents").Children.Select(entry => entry.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// Each expected text is count, bar, name. In "|-" the count label is running but blank, as for
    /// the single gladius, while in "-|Gold" it is hidden.
    /// </summary>
    [Theory]
    [InlineData(false, "12|-", "|-", "1|-")]
    [InlineData(true, "-|Gold", "-|Gladius", "-|Book of Fire")]
    public void A_treasure_shows_either_its_count_or_its_name(bool withName, params string[] expected)
    {
        var list = Add(new SceneObject("List", new RectTransform(), new TreasuresComponent { WithName = withName }));
        // This key must be gone after the next Show, since only three icons are expected: a new
        // list replaces the old one.
        list.Require<TreasuresComponent>().Show([new(TreasureKinds.Key, null)]);
        list.Require<TreasuresComponent>().Show(
        [
            new(TreasureKinds.Gold, null) { Count = 12 },
            new(TreasureKinds.Weapon, "gladius") { Count = 1 },
            new(TreasureKinds.Book, "book_fire") { Count = 1 },
        ]);
        game.Step();

        Assert.Equal(expected, list.Children.Select(icon => $"{icon.Shown("count")}|{icon.Shown("name")}"));
    }

    [Fact]
    public void Runes_on_an_arc_run_clockwise_from_air_to_nature()
    {
        var runes = new RunesCircledComponent { Origin = new Vector3(0, 100, 0) };
        runes.SetRunes(air: 1, fire: 1, nature: 1);

        var arc = Add(new SceneObject("Arc", new RectTransform(), runes)).Children;

        // The cast cuts the fraction off towards zero, so an X of -34.2 would pass as -34. The
        // order of the children is checked as well.
        Assert.Equal(
            [("rune_air", -34), ("rune_fire", 0), ("rune_nature", 34)],
            arc.Select(rune => (rune.Require<Image>().Sprite!.Name, (int)rune.Transform.LocalPosition.X)));
    }

    [Fact]
    public void The_map_panel_waits_beside_the_screen_until_it_is_shown()
    {
        var map = Add(new SceneObject("Map", new RectTransform(), new FightMapComponent()));
        game.Run(seconds: 0.5);
        // Hidden, the panel stands exactly one screen width to the side, and it must still be
        // there after half a second.
        Assert.Equal(new Vector2(Canvas.ScreenSize.X, 0), map.Rect().AnchoredPosition);

        game.Do(map.Require<FightMapComponent>().Show);
        game.Run(seconds: 0.5);
        Assert.Equal(Vector2.Zero, map.Rect().AnchoredPosition);
    }

    private SceneObject Portrait(string alias, Action<AvatarInfoComponent>? prepare = null)
    {
        var portrait = Templates.Avatar.Build();
        // The model and the preparation come before Add, so the portrait already has both when it
        // first runs.
        portrait.Require<AvatarComponent>().Model = new AvatarModel(game.Get<ConfigStore>().Card(alias), level: 0);
        prepare?.Invoke(portrait.Require<AvatarInfoComponent>());
        return Add(portrait);
    }

    private SceneObject Add(SceneObject view)
    {
        game.Do(() => game.World.Add(view, game.Get<MainGuiCanvas>().SceneObject));
        game.Step();
        return view;
    }
}

/// <summary>
/// The pattern fails on null and on a label that is not running, and both give "-". A running label
/// with no text gives an empty string, so blank and hidden can be told apart.
/// </summary>
internal static class ShownTexts
{
    /// <summary>The text of a label below the view, or "-" while it is hidden.</summary>
    public static string Shown(this SceneObject view, string label) =>
        view.Child<Label>(label) is { IsRunning: true } shown ? shown.Text : "-";
}
