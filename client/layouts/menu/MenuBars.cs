/*
 * Builds the two bars that frame the menu: counters, window openers and the free chest above, the
 * four screen tabs below. Top and Tabs each return a finished tree whose parts carry their own
 * components, so neither hands anything back to its caller. An opener holds a template of its
 * window and a tab holds the index of its screen. Pictures lists the sprites of both bars by hand
 * and has to follow when a bar gains or loses one.
 */
namespace Velmoran.Client.Layouts;

/// <summary>What stays in place above and below the menu's screens.</summary>
internal static class MenuBars
{
    /// <summary>
    /// Four tabs of 270 without gaps make 1080, and the dividers at -270, 0 and 270 fall on the
    /// borders between them. Another number of tabs needs other dividers.
    /// </summary>
    private const float TabWidth = 270;
    /// <summary>
    /// Lower than the signs of 92, which therefore stand out 6 above and 6 below the well.
    /// </summary>
    private const float WellHeight = 80;

    /// <summary>The built-in pictures of both bars.</summary>
    public static IEnumerable<Sprite> Pictures() =>
    [
        Sprites.TopBar, Sprites.Empty, Sprites.ButtonBlue, Sprites.ButtonViolet, Sprites.ButtonGreen, Sprites.Well, Sprites.Coin,
        Glyphs.Profile, Glyphs.Rating, Glyphs.Glory, Glyphs.Chest, Glyphs.ChestOpen,
        Sprites.BottomBar, Sprites.TabDivider, Sprites.TabActive, Glyphs.Shop, Glyphs.Heroes, Glyphs.Dungeons, Glyphs.Arena,
    ];

    /// <summary>
    /// The chest alone grows and takes what is left. On a screen 1080 wide that is 340: 1080 less
    /// 36 of padding, 56 of gaps, 208 for the two openers and 440 for the counters.
    /// </summary>
    public static SceneObject Top() => Ui.Group(
        "TopBar",
        Ui.Picture(Sprites.TopBar).Along(Anchor.Top).PassThrough(),
        Ui.Row(
                "Counters",
                Opener("Profile", Glyphs.Profile, Sprites.ButtonBlue, ProfileLayout.Window),
                Opener("Rating", Glyphs.Rating, Sprites.ButtonViolet, RatingLayouts.Window),
                Counter("Coins", Sprites.Coin, 236, Ui.Value("Text", Theme.Heading).Squeezed().With<MenuCoinsComponent>()),
                Counter("Glory", Glyphs.Glory, 204, Ui.Value("Text").Squeezed().With<GloryComponent>()),
                FreeChest())
            .On(Sprites.Empty).Height(Theme.TopBarHeight).Along(Anchor.Top).Pad(new Insets(18, 0, 18, 8)).Gap(14));

    /// <summary>
    /// The row of tabs comes after the dividers, so a raised tab covers the dividers beside it.
    /// </summary>
    public static SceneObject Tabs() => Ui.Group(
        "BottomBar",
        Ui.Picture(Sprites.BottomBar).Along(Anchor.Bottom).PassThrough(),
        Divider(-TabWidth),
        Divider(0),
        Divider(TabWidth),
        Ui.Row(
                "Tabs",
                Tab("Shop", Glyphs.Shop, ScreensComponent.SHOP_SCREEN_INDEX),
                Tab("Heroes", Glyphs.Heroes, ScreensComponent.CHARACTERS_SCREEN_INDEX),
                Tab("Dungeons", Glyphs.Dungeons, ScreensComponent.DUNGEONS_SCREEN_INDEX),
                Tab("Arena", Glyphs.Arena, ScreensComponent.ARENA_SCREEN_INDEX))
            .Gap(0).At(Anchor.Bottom));

    /// <summary>
    /// The window's builder is wrapped in a template and not called here, so building the bar does
    /// not build the windows.
    /// </summary>
    private static SceneObject Opener(string name, Sprite glyph, Sprite face, Func<SceneObject> window) =>
        Ui.IconButton(name, glyph, face, 104).With(new OpenWindowButton { Window = new Template(window) });

    /// <summary>
    /// The well starts 30 in, so that the sign overhangs its left end. The number starts at 94,
    /// just past the 92 of the sign; a counter of 236 leaves it 124 after the 18 on the right,
    /// which is why callers squeeze their text.
    /// </summary>
    private static SceneObject Counter(string name, Sprite sign, float width, SceneObject number) =>
        Ui.Node(name).Size(width, WellHeight).WithChildren(
            Ui.Picture(Sprites.Well).Fill(new Insets(30, 0, 0, 0)),
            Ui.Icon(sign, 92).At(Anchor.Left),
            number.Fill(new Insets(94, 8, 18, 8)));

    /// <summary>
    /// The countdown and the button lie in the same place, as do the closed and the open chest, so
    /// ChestComponent receives the parts to switch between. Order matters: the button covers the
    /// countdown and the closed chest, and the open chest is drawn over the button. PassThrough on
    /// that chest lets a press on it reach the button beneath.
    /// </summary>
    private static SceneObject FreeChest() => Ui.Node("FreeChest").Height(96).Grow()
        .WithChildren(
            Ui.Picture(
                    Sprites.Well,
                    Ui.Text("FreeChest", Theme.Caption with { Size = 26 }).Fill(new Insets(70, 8, 14, 56)),
                    Ui.Value("After", Theme.Label with { Size = 36 }).Fill(new Insets(70, 38, 14, 8)).With<TimeLeftComponent>()
                        .As(out var after))
                .Named("Countdown").Fill(new Insets(50, 0, 0, 0)),
            Ui.Icon(Glyphs.Chest, 120).At(Anchor.Left).As(out var closed),
            Ui.Key("OpenFreeChest", Sprites.ButtonGreen, Ui.Text("Take", Theme.Label).Grow().Span())
                .Fill(new Insets(50, -2, 0, -6)).Pad(new Insets(72, 4, 20, 18))
                .OnClick<ChestComponent>(chest => chest.OnGetCoinsClick())
                .As(out var button),
            Ui.Icon(Glyphs.ChestOpen, 120).At(Anchor.Left).PassThrough().As(out var opened))
        .With(new ChestComponent { Opened = opened, Closed = closed, Button = button, After = after });

    private static SceneObject Divider(float x) => Ui.Picture(Sprites.TabDivider).At(Anchor.Bottom, x, 22);

    /// <summary>Its "Label" is the raised tab, which covers the plain one.</summary>
    private static SceneObject Tab(string key, Sprite glyph, int screenIndex) =>
        Ui.Node(key).Size(TabWidth, Theme.BottomBarHeight).Pressable().With(new MenuButtonComponent { ScreenIndex = screenIndex })
            .WithChildren(
                Ui.Icon(glyph, 92).At(0, 18),
                Caption(key, Theme.Label with { Size = 30, Colour = Theme.Lilac }),
                Ui.Picture(Sprites.TabActive, Ui.Icon(glyph, 124).At(0, 24), Caption(key, Theme.Label with { Size = 36 }))
                    .Named("Label").At(Anchor.Bottom));

    /// <summary>
    /// Both captions of a tab use this box and place, so the raised one lies right over the plain
    /// one and hides no stray letters beside it. The box of 236 leaves 17 free on each side of a
    /// tab.
    /// </summary>
    private static SceneObject Caption(string key, TextStyle style) =>
        Ui.Text(key, style).Named("Text").Size(236, 48).At(Anchor.Bottom, 0, 10);
}
