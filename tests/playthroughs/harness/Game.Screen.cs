namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    public static readonly Rect Screen = new(Vector2.Zero, Canvas.ScreenSize);

    /// <summary>The labels that have a text and their middle on the screen, including those that an overlay dims.</summary>
    public IEnumerable<Label> Labels => World.FindAll<Label>().Where(IsOnScreen);

    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until the screen shows the key's text, in whichever language the game speaks.</summary>
    public void UntilSeen(string key) =>
        Until(() => World.Find<LocalizationStore>() is { } texts && Sees(texts.Translate(key)), what: $"\"{key}\" on the screen");

    private static bool IsOnScreen(Label label) =>
        label is { IsEnabled: true, Text.Length: > 0, RectTransform.WorldRect: var rect }
        && (label.SceneObject.GetInParents<Canvas>()?.WorldUnit is not null || (rect.Size.X > 0 && Screen.Contains(rect.Centre)));
}
