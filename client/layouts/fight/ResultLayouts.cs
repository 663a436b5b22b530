/*
 * Lays out the two windows shown when a dungeon is won or lost. Both stack an emblem, a title, the
 * glory and a closing button from the same helpers; the won one adds the collected treasures.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The windows that end a dungeon.</summary>
internal static class ResultLayouts
{
    public static SceneObject CompleteWindow() => Ui.Window<DungeonCompleteWindow>(
        Emblem(Ui.Picture(Sprites.Showcase).Scaled(0.62f), Glyphs.ChestOpen),
        Ui.Title("DungeonComplete", Sprites.RibbonGreen),
        Ui.Column("Loot", Ui.Heading("CollectedTreasures"), Ui.Row("Treasures").With<TreasuresComponent>()).Width(Theme.WindowContentWidth),
        Glory(Theme.Gold),
        Ok());

    public static SceneObject FailedWindow() => Ui.Window<DungeonFailedWindow>(
        Emblem(Ui.Icon(Sprites.Rays, 560).Tinted(Theme.Bad.WithAlpha(0.5f)), Glyphs.Skull),
        Ui.Title("DungeonFailed"),
        Glory(Theme.Bad),
        Ok());

    /// <summary>
    /// The light is listed first and so shines behind the sign. The failed window's rays, 560 wide,
    /// spill 90 past each side of this box.
    /// </summary>
    private static SceneObject Emblem(SceneObject light, Sprite sign) =>
        Ui.Node("Emblem").Size(380, 380).WithChildren(light, Ui.Icon(sign, 280));

    private static SceneObject Glory(Rgba colour) =>
        Ui.Row("Glory", Ui.Icon(Glyphs.Glory, 96), Ui.Value("Text", Theme.Display with { Colour = colour }))
            .On(Sprites.Well)
            .Pad(new Insets(48, 16));

    private static SceneObject Ok() => Ui.Button("Ok").Named("OkButton").With<CloseWindowButton>();
}
