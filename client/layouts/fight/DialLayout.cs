namespace Velmoran.Client.Layouts;

/// <summary>
/// The dial in the top right corner. While the opponents act its face shows an hourglass: the toast tells of their turn, and a
/// second banner would only repeat it.
/// </summary>
public static class DialLayout
{
    /// <summary>Brings the ring of numerals out to the sectors of the dial's picture.</summary>
    private const float RingScale = 2.63f;

    public static SceneObject Build() => Ui.Group(
        "Dial",
        Ui.Picture(
                Sprites.Dial,
                Ui.Node("numbers").Scaled(RingScale),
                Ui.Picture(Sprites.DialWaiting),
                Ui.Picture(Sprites.DialButton, Ui.Text("SkipRound", Theme.Label with { Size = 33 }).Wrapped().Size(104, 84).At(0, 3))
                    .Named("Label")
                    .As(out var label),
                Ui.Icon(Glyphs.Hourglass, 96).Named("EnemiesTurn").PassThrough().As(out var enemiesTurn))
            .Named("SkipButton")
            .Scaled(1.14f)
            .At(384, 804)
            .With(new SkipButtonComponent
            {
                NumberTemplate = new(Number),
                RingRadius = 35,
                EnemiesTurn = enemiesTurn,
                Label = label,
            })
            .OnClick<SkipButtonComponent>(dial => dial.OnClick()));

    private static SceneObject Number() => Ui.Node("Number", new SkipButtonNumber
    {
        GreenNumberTemplate = new(() => Face("Green", Rgba.Hex(0x3F9E3A))),
        OrangeNumberTemplate = new(() => Face("Orange", Rgba.Hex(0xE8781E))),
    });

    private static SceneObject Face(string name, Rgba colour) => Ui.Node(name, new LabelComponent()).WithChildren(
        Ui.Picture(Sprites.DialSector).Tinted(colour).Scaled(1 / RingScale).With<FacingOutwards>(),
        Ui.Value("Text", Theme.Label with { Size = 22 }).Size(42, 30).Scaled(1 / RingScale));
}
