namespace Velmoran.Client.Layouts;

public static partial class Ui
{
    /// <summary>
    /// The text of a key in the player's language, named after the key. It is as large as its one line until it is given a size, a
    /// <see cref="Modifiers.MaxWidth"/> or <see cref="Modifiers.Wrapped"/>; then it shrinks to fit.
    /// </summary>
    public static SceneObject Text(string key, TextStyle? style = null) =>
        Value(key, style).With(new LocalizationComponent { LocalizationKey = key });

    /// <summary>An empty text for code to fill, sized like a <see cref="Text"/>.</summary>
    public static SceneObject Value(string name, TextStyle? style = null)
    {
        var (size, colour, outline, weight) = style ?? Theme.Label;
        var label = new Label
        {
            FontSize = size,
            MinFontSize = size * Theme.SmallestText,
            Colour = colour,
            Outline = outline,
            Weight = weight,
        };
        return Node(name, label, Fitter());
    }

    /// <summary>A sentence or a few, as wide as a window's content.</summary>
    public static SceneObject Paragraph(string key, TextStyle? style = null) =>
        Text(key, style ?? Theme.Body).Wrapped().Width(Theme.WindowContentWidth);

    /// <summary>A ribbon whose label is its child "Text". Without a key the label is left for code to fill.</summary>
    public static SceneObject Ribbon(string? key, Sprite? cloth = null) => Picture(
            cloth ?? Sprites.RibbonRed,
            (key is null ? Value("Text", Theme.Title) : Text(key, Theme.Title).Named("Text")).Fill(new Insets(110, 20, 110, 48)))
        .Width(800);

    /// <summary>The ribbon "Title" across the top edge of a window or a panel.</summary>
    public static SceneObject Title(string? key = null, Sprite? cloth = null) =>
        Ribbon(key, cloth).Named("Title").At(Anchor.Top, 0, 54).Free();

    /// <summary>Stands in for what the game does not have yet.</summary>
    public static SceneObject InDevelopment() =>
        Picture(Sprites.Banner, Text("InDevelopment", Theme.Display with { Size = 68 }).Fill(new Insets(130, 14))).Size(860, 150);

    /// <summary>The name of a section, between two flourishes.</summary>
    public static SceneObject Heading(string key, TextStyle? style = null) =>
        Row(key, Flourish().Scaled(-1, 1), Text(key, style ?? Theme.Heading).Named("Caption").MaxWidth(700), Flourish()).Span();

    /// <summary>A text that the caller gives, wrapped on a scroll as tall as it needs.</summary>
    public static SceneObject Parchment(SceneObject text) =>
        Column("Parchment", text.Wrapped().Span()).On(Sprites.Parchment).Width(Theme.WindowContentWidth).Pad(new Insets(64, 64));

    /// <summary>A number on a square sign; the number is the child "Text".</summary>
    public static SceneObject Badge(string name, Sprite sign, float size = 74) =>
        Icon(sign, size).Named(name).WithChildren(Value("Text", Theme.Label with { Size = size * 0.44f }).Size(size * 0.8f, size / 2));

    private static SceneObject Flourish() => Picture(Sprites.Flourish).Grow();
}
