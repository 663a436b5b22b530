namespace Velmoran.Client.Layouts;

/// <summary>The menu between fights: four screens on a strip, between the bar of counters and the bar of tabs.</summary>
public static class CabinetScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Menu", new ScreenStore(), new Cabinet()),
        Ui.Screen(Screens(), MenuBars.Top(), MenuBars.Tabs()),
    ];

    /// <summary>The built-in pictures of the menu's first frame: the bars, and the map at its top.</summary>
    public static IEnumerable<Sprite> FirstSight() => [.. MenuBars.Pictures(), .. DungeonsPage.FirstSight()];

    /// <summary>The built-in pictures of the window that a tap on a card opens, which most visits to the menu come to.</summary>
    public static IEnumerable<Sprite> CardWindow() => CardWindowLayout.FirstSight();

    /// <summary>The faces on the map's first page, which come with the interface's bundle.</summary>
    public static IEnumerable<string> FirstFaces() => DungeonsPage.FirstFaces();

    private static SceneObject Screens() => Ui.Group(
            "Screens",
            Screen("ShopScreen", ShopPage.Build()).As(out var shop),
            Screen("HeroesScreen", HeroesPage.Build()).As(out var heroes),
            Screen("DungeonsScreen", DungeonsPage.Build()).As(out var dungeons),
            Screen("ArenaScreen", ArenaPage.Build()).As(out var arena))
        .With(new ScreensComponent { Shop = shop.Rect(), Characters = heroes.Rect(), Dungeons = dungeons.Rect(), Arena = arena.Rect() });

    private static SceneObject Screen(string name, SceneObject page) => Ui.Group(name, page).Width(Canvas.ScreenSize.X);
}
