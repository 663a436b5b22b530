namespace Velmoran.Client.Layouts;

/// <summary>The window of a text step, and the arrow.</summary>
internal static class TutorialLayouts
{
    /// <summary>The panel is wide and low, so that at the top or the bottom of the screen it leaves a whole room in view.</summary>
    public static SceneObject StepWindow() => Ui.Block("TutorialStep", Rgba.Clear)
        .WithChildren(Ui.Group("Margins", StepPanel()).Fill(new Insets(0, 40, 0, 16)))
        .With(new TutorialStepDescription { TutorialStepButtonTemplate = new Template(StepButton), Shade = Rgba.Black.WithAlpha(0.25f) });

    /// <summary>It points up, as it does from below its target, and its tip is where it stands: the rest of it keeps off the target.</summary>
    public static SceneObject Arrow() =>
        Ui.Node("TutorialArrow").WithChildren(Ui.Picture(Sprites.TutorialArrow).Scaled(1, -1).At(0, -ArrowLength / 2)).PassThrough();

    /// <summary>The arrow's picture, from its tip to its tail.</summary>
    public const float ArrowLength = 192;

    /// <summary>
    /// Its badges sit on its upper corners without reaching past its sides, and it is narrow enough that they stay on the screen
    /// while it overshoots as it grows in.
    /// </summary>
    private static SceneObject StepPanel() => Ui.Panel(
            "Panel",
            Ui.Parchment(Ui.Text("", Theme.Written).Named("Text")).Width(900).Pad(new Insets(60, 46)),
            Ui.Row("Buttons").Height(112).Span(),
            Ui.Icon(Glyphs.Question, 110).At(Anchor.TopLeft, 0, 34).Free(),
            Ui.Cross().At(Anchor.TopRight, 0, 34).OnClick<TutorialStepDescription>(window => window.HandleCloseClick()))
        .Width(960).Pad(new Insets(30, 36, 30, 30)).Gap(10).Scaled(0);

    private static SceneObject StepButton() => Ui.Button("").Size(430, 112).With<ButtonComponent>();
}
