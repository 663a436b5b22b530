namespace Velmoran.Client.Layouts;

public static partial class Ui
{
    // The face of a key lies above its middle, over the lip.
    private const float Lip = 14;

    /// <summary>A key named after its text's key, with the label as its child "Text".</summary>
    public static SceneObject Button(string key, Sprite? face = null) =>
        Key(key, face, Text(key, Theme.Title).Named("Text").Grow().Span());

    /// <summary>A key with a row of anything on it, such as a coin and a price.</summary>
    public static SceneObject Key(string name, Sprite? face, params IEnumerable<SceneObject> content) =>
        Row(name, content).On(face ?? Sprites.ButtonGreen).Size(440, 132).Pad(new Insets(28, 4, 28, 4 + Lip)).Gap(14).Pressable();

    /// <summary>A square or round key with a glyph on it.</summary>
    public static SceneObject IconButton(string name, Sprite glyph, Sprite? face = null, float size = 112) =>
        Picture(face ?? Sprites.ButtonDusk, Icon(glyph, size * 0.6f).At(0, Lip / 2 - 1)).Named(name).Size(size, size).Pressable();

    /// <summary>The red cross "CloseButton" on the top right corner of a frame. It does nothing until it is given a behaviour.</summary>
    public static SceneObject Cross() => Picture(Sprites.ButtonClose).Named("CloseButton").At(Anchor.TopRight, 34, 34).Free().Pressable();

    /// <summary>A <see cref="Cross"/> that hides its window.</summary>
    public static SceneObject CloseButton() => Cross().With<CloseWindowButton>();

    /// <summary>A line to type in, as wide as a window's content. It carries an <see cref="InputField"/>.</summary>
    public static SceneObject Input(string name, string placeholderKey)
    {
        var style = Theme.Body with { Size = 46 };
        var caret = Block("Caret", Theme.Gold).Size(4, 58).At(Anchor.Left);
        var text = Value("Typed", style).Fill().Align(Anchor.Left).WithChildren(caret).As(out Label label);
        var hint = Text(placeholderKey, style with { Colour = Theme.Lilac.WithAlpha(0.55f) }).Fill(new Insets(10, 0)).Align(Anchor.Left);
        label.MinFontSize = null;
        return Picture(Sprites.Input, Group("Line", hint, text).Fill(new Insets(34, 12)).With<Clip>())
            .Named(name)
            .Size(Theme.WindowContentWidth, 120)
            .With(new InputField(label, caret.Require<Image>(), hint.Require<Label>()));
    }
}
