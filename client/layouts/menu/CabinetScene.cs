namespace Velmoran.Client.Layouts;

/// <summary>The menu between fights: four screens on a strip, between the bar of counters and the bar of tabs.</summary>
public static class CabinetScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Menu", new ScreenStore()),
        Ui.Screen(Screens(), MenuBars.Top(), MenuBars.Tabs()),
    ];

    private static SceneObject Screens() => Ui.Group(
            "Screens",
            Screen("ShopScreen", ShopPage.Build()).As(out var shop),
            Screen("HeroesScreen", HeroesPage.Build()).As(out var heroes),
            Screen("DungeonsScreen", Ui.Picture(Sprites.Wall)).As(out var dungeons),
            Screen("ArenaScreen", Ui.Picture(Sprites.Wall)).As(out var arena))
        .With(new ScreensComponent { Shop = shop.Rect(), Characters = heroes.Rect(), Dungeons = dungeons.Rect(), Arena = arena.Rect() });

    private static SceneObject Screen(string name, SceneObject page) => Ui.Group(name, page).Width(Canvas.ScreenSize.X);
}
