namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    /// <summary>Longer than any window waits before it opens by itself.</summary>
    private static readonly TimeSpan WindowDelay = TimeSpan.FromSeconds(2);

    private static readonly string[] WaysOut = ["OkButton", "Ok", "Cancel", "CloseButton", "Retry"];

    /// <summary>
    /// Closes whatever opens, as a player in a hurry would, until the condition has held for a while with no window open.
    /// </summary>
    public void CloseWindowsUntil(Func<bool> condition, string what)
    {
        var disturbed = Clock.GetUtcNow();
        Until(IsSettled, what: what);

        bool IsSettled()
        {
            var buttons = World.FindAll<Button>().Where(button => WaysOut.Contains(button.SceneObject.Name));
            if ((FirstAim(buttons) ?? TutorialCue()) is { } wayOut)
                TapAt(wayOut);
            if (World.Find<WindowBehaviour>() is not null || !condition())
                disturbed = Clock.GetUtcNow();
            return Clock.GetUtcNow() - disturbed > WindowDelay;
        }
    }

    public void UntilFreeInTheMenu() => CloseWindowsUntil(() => Scene == "Cabinet", "the menu with no window open");
}
