/*
 * Builds the objects that EmbededLayouts offers as templates to the running fight, a new one on
 * each call. The speech bubble and the floating texts go through Caption, which puts a body on a
 * canvas in the world at the Unit scale and hands it to Legible. The lights go through Lamp, and
 * the floating treasure makes a larger canvas of its own. The floating icon and the enchant entry
 * have no canvas, so they must be placed under one.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>What the fight puts into the room while it runs: lights, speech bubbles and floating texts.</summary>
internal static class BoardTemplates
{
    /// <summary>At the camera's usual distance this makes a canvas unit as large in the room as on the screen.</summary>
    private const float Unit = 0.03f;

    private static readonly TextStyle Harm = new(68, Rgba.Hex(0xFFA03C), Theme.Night);
    private static readonly TextStyle Boon = new(64, Theme.Good, Theme.Night);
    private static readonly TextStyle Entry = Theme.Label with { Size = 28 };

    /// <summary>
    /// At height 0 the lamp sits exactly where its parent is, unlike the cell's lamps, which hang
    /// above it.
    /// </summary>
    public static SceneObject PartyLight() => Lamp("CharacterViewLight", new Rgba(0.8f, 0.55f, 0.14f, 1), range: 24, height: 0);

    /// <summary>
    /// Hanging higher narrows what a lamp reaches at the parent's level: a range of 12 from a
    /// height of 6 covers a radius of about 10.4 there, and 13 from a height of 4 about 12.4.
    /// </summary>
    public static SceneObject CellLight() => new SceneObject("CellLight").WithChildren(
        Lamp("common_light", new Rgba(0.2f, 0.17f, 0.13f, 1), range: 12, height: 6),
        Lamp("exit_light", new Rgba(0.7f, 0.35f, 1, 1), range: 13, height: 4));

    public static SceneObject Phrase()
    {
        var bubble = Ui.Row("Bubble", Ui.Text("", Theme.Written with { Size = 36 }).Named("Text").Wrapped().MaxWidth(460))
            .On(Sprites.Bubble)
            .Pad(new Insets(34, 20))
            .At(Anchor.Bottom, 0, 56);
        // The tail goes in as a trimming, so Legible is given the bubble alone as its body.
        return Caption("CreaturePhrase", bubble, Ui.Picture(Sprites.BubbleTail).At(0, 48));
    }

    public static SceneObject HarmText() => FloatingText(Harm);

    public static SceneObject BoonText() => FloatingText(Boon);

    public static SceneObject EnchantText() => FloatingText(Theme.Heading);

    public static SceneObject FloatingIcon() => Ui.Node("FloatingIcon").Size(48, 48).WithChildren(Ui.Icon("Icon", 48));

    /// <summary>It is shown at a twentieth of this size.</summary>
    public static SceneObject FloatingTreasure() =>
        Ui.InWorld("FloatingTreasure", Unit * 20, Ui.Node("Treasure", new FloatTreasureComponent()));

    /// <summary>
    /// Good and bad effects have a label each because the colour belongs to the label's style. The
    /// with expressions copy Entry, so the shared style stays as it is.
    /// </summary>
    public static SceneObject EnchantEntry() => Ui.Row(
            "PermanentListIcon",
            Ui.Icon("Image", 42),
            EntryText("name", Entry),
            EntryText("effectGreen", Entry with { Colour = Theme.Good }),
            EntryText("effectRed", Entry with { Colour = Theme.Bad }))
        .Gap(10)
        .Height(42)
        .With<EnchantIconComponent>();

    /// <summary>
    /// The cap bounds the whole entry: three texts of 260, the icon of 42 and three gaps of 10 make
    /// at most 852.
    /// </summary>
    private static SceneObject EntryText(string name, TextStyle style) => Ui.Value(name, style).MaxWidth(260).With<LabelComponent>();

    /// <summary>
    /// The Icons row starts empty and follows the text, so icons added to it line up after the
    /// words.
    /// </summary>
    private static SceneObject FloatingText(TextStyle style) =>
        Caption("FloatingText", Ui.Row("Line", Ui.Value("Text", style), Ui.Row("Icons").Gap(0)).Gap(2).At(0, 20));

    /// <summary>
    /// The body comes first among the children, and later siblings are in front, so trimmings are
    /// drawn over it.
    /// </summary>
    private static SceneObject Caption(string name, SceneObject body, params SceneObject[] trimmings) =>
        Ui.InWorld(name, Unit, Ui.Node("Caption", new Legible { Body = body.Rect() }).WithChildren([body, .. trimmings]));

    private static SceneObject Lamp(string name, Rgba colour, float range, float height) =>
        new(name, new Transform { LocalPosition = Vector3.UnitY * height }, new Light(new LightDescription(colour, range)));
}
