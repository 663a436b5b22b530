namespace Velmoran.Client.Layouts;

/// <summary>The loading screen. It has no toast, since the toast's sound is among the things being loaded.</summary>
public static class PreloadScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.Node("Canvas", new Canvas())
            .WithChildren(
                Backdrop(),
                Ui.Text("0%", Theme.Display).Named("Status").Wrapped().Size(940, 190).At(Anchor.Bottom, 0, 260).With<LoadControl>(),
                Ui.Button("Retry").Width(680).At(Anchor.Bottom, 0, 100)
                    .OnClick<PreloadScreen>(screen => screen.OnRetryButtonClick())
                    .As(out var retry))
            .With(new PreloadScreen { RetryButton = retry }),
    ];

    /// <summary>The picture and the name, which stay in place from loading to signing in.</summary>
    internal static SceneObject Backdrop() => Ui.Picture(Sprites.Title, Ui.Picture(Sprites.Logo).At(Anchor.Top, 0, -180)).Fill();
}
