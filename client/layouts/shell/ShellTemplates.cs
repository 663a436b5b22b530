/*
 * Builds the parts that scenes share: the modal overlay, a shadow, the toast and the window shown
 * while something is awaited. The toast and the waiting window hand their parts to a component,
 * which drives them.
 */
namespace Velmoran.Client.Layouts;

/// <summary>What every scene shows the same way: the overlay, the toast and the window that waits.</summary>
internal static class ShellTemplates
{
    public static SceneObject ModalOverlay() => Ui.Group("ModalOverlay", Ui.Block("Overlay", Rgba.Clear));

    /// <summary>
    /// Turned half round, so the fade runs the opposite way to the picture.
    /// </summary>
    public static SceneObject Shadow() => Ui.Picture(Sprites.Fade).Named("Shadow").Turned(180);

    /// <summary>
    /// The caller passes the canvas, since MessageComponent needs its rectangle. The insets leave
    /// the message 1020 - 80 = 940 by 108 - 24 = 84.
    /// </summary>
    public static SceneObject Toast(RectTransform canvas) =>
        Ui.Picture(Sprites.Toast, Ui.Value("Message", Theme.Body).Wrapped().Fill(new Insets(40, 12)))
            .Named("Toast")
            .Size(1020, 108)
            .PassThrough()
            .With(new MessageComponent { Canvas = canvas, BandReach = 40 });

    /// <summary>
    /// TextSpinner has to be added before As can give it out. The title and both outcomes are taken
    /// as LocalizationComponent, so their wording is changed by key. Both outcomes start visible
    /// here.
    /// </summary>
    public static SceneObject LoadingWindow() => Ui.Window(
            "LoadingWindow",
            Ui.Title("Loading", Sprites.RibbonViolet).As(out LocalizationComponent title),
            Ui.Value("Dots", Theme.Display with { Size = 140 }).Size(300, 150).With<TextSpinner>().As(out TextSpinner spinner),
            Ui.Node("Coins").Size(380, 300).WithChildren(
                    Ui.Icon(Sprites.Rays, 520).Tinted(Theme.Gold.WithAlpha(0.45f)),
                    Ui.Icon(Sprites.CoinsBig, 300))
                .As(out var coins),
            Outcome("SuccessText", Theme.Good).As(out LocalizationComponent success),
            Outcome("ErrorText", Theme.Bad).As(out LocalizationComponent error),
            Ui.Button("Ok").Named("OkButton").With<CloseWindowButton>().As(out var button))
        .Shaded()
        .With(new LoadingWindow { Title = title, Spinner = spinner, SuccessText = success, ErrorText = error, Button = button, Coins = coins });

    /// <summary>
    /// The fixed height gives success and error lines equal room.
    /// </summary>
    private static SceneObject Outcome(string name, Rgba colour) =>
        Ui.Paragraph("", Theme.Title with { Colour = colour }).Named(name).Height(150);
}
