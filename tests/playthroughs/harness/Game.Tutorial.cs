namespace Velmoran.Tests.Playthroughs;

// A player who knows nothing: they tap the step window's first button, or the clear spot that the arrow points at.
public sealed partial class Game
{
    private const float ScanStep = 4;

    private static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(0.5);

    /// <summary>The names of the tutorials' steps, as they were reported.</summary>
    public IEnumerable<string> TutorialSteps => Reported("tutorial_step");

    /// <summary>The step window shows a text, or the arrow points.</summary>
    public bool IsTutorialAsking => TutorialCue() is not null;

    /// <summary>The names that went with each report of an analytics event.</summary>
    public IEnumerable<string> Reported(string analyticsEvent) =>
        Log.After($"[ANALYTICS] {analyticsEvent} platform={SettingsStore.PlatformType} name=");

    /// <summary>
    /// A new player's first minutes: the first dungeon and the menu's tutorial, whose last tap enters the second dungeon.
    /// </summary>
    public void FollowFirstTutorials() => FollowTutorial(() => TutorialSteps.Contains("cabinet_19"));

    /// <summary>Follows until the step has been reported and, unless it only waits, has shown its text or its arrow.</summary>
    public void FollowTutorialTo(string step)
    {
        var before = TutorialSteps.Count(name => name == step);
        FollowTutorial(() => TutorialSteps.Count(name => name == step) > before);
    }

    /// <summary>Does what the tutorials ask, and closes the windows of what their dungeon brought, until the condition holds.</summary>
    /// <param name="beforeTap">Runs whenever the player is about to tap.</param>
    public void FollowTutorial(Func<bool> until, Action<Vector2>? beforeTap = null)
    {
        var answered = Clock.GetUtcNow();
        while (true)
        {
            Vector2? cue = null;
            Until(() => until() || IsSteady(ref cue), what: $"the tutorial to go on from \"{TutorialSteps.LastOrDefault()}\"");
            if (until())
                return;

            beforeTap?.Invoke(cue!.Value);
            TapAt(cue!.Value);
            if (Within(ReactionTime, () => until() || TutorialCue() != cue))
                answered = Clock.GetUtcNow();
            else if (Clock.GetUtcNow() - answered > Patience)
                throw Failure($"Nothing answers the taps at {cue} that \"{TutorialSteps.LastOrDefault()}\" asks for.");
        }
    }

    private bool IsSteady(ref Vector2? cue)
    {
        var before = cue;
        cue = TutorialCue() ?? FirstAim(World.FindAll<WindowBehaviour>()
            .Where(window => window is DungeonCompleteWindow or ScrollsFoundWindow)
            .SelectMany(window => window.SceneObject.GetAllInTree<Button>()));
        return cue is not null && cue == before;
    }

    /// <summary>Where a tutorial wants the next tap, if it wants one.</summary>
    public Vector2? TutorialCue() =>
        FirstAim(World.FindAll<ButtonComponent>())
        ?? All("TutorialArrow").Select(arrow => arrow.Transform).Where(arrow => Screen.Contains(arrow.Position.AsVector2()))
            .Select(PointedAt).FirstOrDefault();

    private Vector2? FirstAim(IEnumerable<Component> buttons) =>
        buttons.Select(button => Aim(button.SceneObject)).FirstOrDefault(aim => aim is not null);

    /// <summary>The middle of the stretch along the arrow's line that is not shielded.</summary>
    private Vector2? PointedAt(Transform arrow)
    {
        var clear = Enumerable.Range(0, (int)(Screen.Size.Y / ScanStep))
            .Select(index => new Vector2(arrow.Position.X, index * ScanStep))
            .Where(point => World.HitUi(point)?.Name != "Shield")
            .ToArray();
        Vector2? middle = clear.Length > 0 ? clear[clear.Length / 2] : null;
        return (middle?.Y - arrow.Position.Y) * arrow.LocalScale.Y > 0 ? middle : null;
    }
}
