namespace Velmoran.Client.Layouts;

/// <summary>The popups that ask the player to choose.</summary>
internal static class ChoiceLayouts
{
    /// <summary>A row for a <see cref="PossibleActionsList"/> to fill. It grows upwards from where it is put.</summary>
    public static SceneObject Popup(string name) => Ui.Row(name).Gap(8).Align(Anchor.Bottom).At(Anchor.Bottom).With<KeepOnScreen>();

    public static SceneObject Choice() => Ui.Column(
            "PossibleAction",
            Ui.Node("Bg").Size(216, 214).As(out var picture).WithChildren(
                Ui.Icon("Image", 180).As(out Image image),
                Ui.Value("Count").At(Anchor.BottomRight, -8, 8).As(out Label count)),
            Ui.Text("", Theme.Heading with { Size = 36 }).Named("Label").Wrapped().Width(212).As(out LocalizationComponent label))
        .On(Sprites.PanelLit)
        .Pad(new Insets(16, 26))
        .Gap(4)
        .Pressable()
        .With(new PossibleActionComponent
        {
            Bg = picture,
            PortraitOffset = new(0, -15),
            Image = image,
            Label = label,
            Count = count,
        });
}
