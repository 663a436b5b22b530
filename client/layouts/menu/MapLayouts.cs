namespace Velmoran.Client.Layouts;

/// <summary>What the maps of the dungeons and of the arenas are both made of.</summary>
internal static class MapLayouts
{
    /// <summary>The pages one below the other, on the object that moves.</summary>
    public static SceneObject Stack(out RectTransform[] rects, params SceneObject[] pages)
    {
        rects = [.. pages.Select((page, index) => page.At(0, -index * Canvas.ScreenSize.Y).Rect())];
        return Ui.Group("Container", pages);
    }

    /// <param name="group">Names the page, and its picture.</param>
    /// <param name="titleKey">The text of its ribbon.</param>
    /// <param name="children">What stands on it, each <see cref="Spot"/>.</param>
    public static SceneObject Page(Enum group, string titleKey, params IEnumerable<SceneObject> children) => Ui.Picture(
        PictureOf(group),
        [Ui.Ribbon(titleKey).Width(860).Spot(540, 232), .. children]);

    public static Sprite PictureOf(Enum group) => BuiltIn.Sprite("map_" + group.ToString().ToLowerInvariant());

    /// <summary>Its middle at a point of a map's picture, measured from the top left corner.</summary>
    public static SceneObject Spot(this SceneObject piece, float x, float y) =>
        piece.At(x - Canvas.ScreenSize.X / 2, Canvas.ScreenSize.Y / 2 - y);

    public static SceneObject Rail(params IEnumerable<SceneObject> buttons) =>
        Ui.Column("Groups", buttons).On(Sprites.Rail).Width(150).Pad(new Insets(22, 22, 12, 20)).Gap(16).At(Anchor.Right, 0, 14);

    public static SceneObject GroupButton(Enum group, out SceneObject icon, out SceneObject selected) => Ui.Picture(
            Sprites.ButtonDusk,
            Ui.Picture(Sprites.ButtonGold, Ui.Picture(Sprites.RailPointer).At(-88, 0)).Named("Selected").Fill().As(out selected),
            Ui.Icon("Icon", 82).At(0, 6).As(out icon))
        .Named(group.ToString()).Size(114, 114).Pressable();

    /// <summary>The two looks of a door into a fight, at its full size: 512 x 176.</summary>
    public static SceneObject Door(string name, string key, Sprite face, out SceneObject enabled, out SceneObject disabled) =>
        Ui.Node(name).Size(512, 176).Pressable().WithChildren(
            Look("Enabled", key, face, Ui.Icon(Glyphs.Arena, 92)).As(out enabled),
            Look("Disabled", key, face, Ui.Icon(Glyphs.Hourglass, 92)).With(new CanvasGroup { IsGreyed = true }).As(out disabled));

    private static SceneObject Look(string name, string key, Sprite face, SceneObject glyph) =>
        Ui.Row(name, glyph, Ui.Text(key, Theme.Title with { Size = 72 }).MaxWidth(310))
            .On(face).Fill().Pad(new Insets(0, 0, 0, 14)).Gap(18);
}
