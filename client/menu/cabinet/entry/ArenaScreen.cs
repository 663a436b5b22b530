namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Begins the arena tutorial whenever the arena map is shown to a player who has not finished it.</summary>
public sealed class ArenaScreen : Component
{
    private const int TutorialDelayMilliseconds = 300;

    private Timeout? tutorialTimeout;

    // The pager above it starts, and announces its first screen, before it does.
    protected override void OnCreated() => SceneObject.Subscribe<AfterCabinetScreenShow>(OnAfterCabinetScreenShow);

    private void OnAfterCabinetScreenShow(AfterCabinetScreenShow shown)
    {
        tutorialTimeout?.Stop();
        if (shown.ScreenIndex == ScreensComponent.ARENA_SCREEN_INDEX && !World.Require<PlayerStore>().Player.IsArenaTutorialFinished)
            tutorialTimeout = SceneObject.Timeout(TutorialDelayMilliseconds, BeginTutorial);
    }

    private void BeginTutorial()
    {
        var tutorialService = World.Require<ITutorials>();
        if (!tutorialService.IsAnyInProgress)
            tutorialService.ArenaTutorial.Begin();
    }
}
