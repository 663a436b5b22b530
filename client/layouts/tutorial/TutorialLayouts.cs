namespace Velmoran.Client.Layouts;

/// <summary>The window of a text step, and the arrow.</summary>
internal static class TutorialLayouts
{
    /// <summary>The panel lies below the middle of the board and above the hand, and grows upwards with its text.</summary>
    public static SceneObject StepWindow() => Ui.Group(
            "TutorialStep",
            Ui.Panel(
                    "Panel",
                    Ui.Parchment(Ui.Text("", Theme.Written with { Size = 44 }).Named("Text")).Width(860),
                    Ui.Row("Buttons").Height(132).Span(),
                    Ui.Icon(Glyphs.Question, 130).At(Anchor.TopLeft, -26, 44).Free(),
                    Ui.Cross().OnClick<TutorialStepDescription>(window => window.HandleCloseClick()))
                .Width(Theme.WindowWidth).Pad(new Insets(40, 56, 40, 44)).At(0, -140).Scaled(0))
        .With(new TutorialStepDescription { TutorialStepButtonTemplate = new Template(StepButton) });

    /// <summary>It points up, as it does from below its target.</summary>
    public static SceneObject Arrow() => Ui.Node("TutorialArrow").WithChildren(Ui.Picture(Sprites.TutorialArrow).Scaled(1, -1)).PassThrough();

    private static SceneObject StepButton() => Ui.Button("").Width(410).With<ButtonComponent>();
}
