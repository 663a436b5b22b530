/*
 * Plays two texts about the arena, each button starting the next step. The last button and a
 * CloseTutorialWindow message both end in Finish, with a different event and step name; entering
 * the cabinet goes to Abort instead.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Explains the arena.</summary>
public sealed class ArenaTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    private const string NAME = "arena";

    protected override void BeginInternal()
    {
        Run.On<CloseTutorialWindow>(Cancelled);

        // A door that was tapped just before takes the step window away with the menu.
        Run.Once<CabinetEntered>(Abort);
        Services.Bus.Notify(new ScrollToArena { Level = ArenaGroup.Village });
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_STARTED, NAME);
        Say("Tutorial.Arena.Step1", Step1OkClick, "arena_01");
    }

    private void Step1OkClick() => Say("Tutorial.Arena.Step2", Step2OkClick, "arena_02");

    private void Step2OkClick() => Finish(AnalyticsEvents.TUTORIAL_COMPLETE, "arena_14");

    private void Cancelled() => Finish(AnalyticsEvents.TUTORIAL_CANCELED, "arena_cencel");

    private void Finish(string analyticsEvent, string stepName)
    {
        End();
        Complete();
        AnalyticsUtil.CustomEvent(analyticsEvent, NAME);
        ReportStep(stepName);
    }

    /// <summary>
    /// The callback isn't wrapped in Run.Guard, so the message still goes out when the request
    /// answers after End. A failed request sends none.
    /// </summary>
    private void Complete() => Services.Api.ArenaTutorialComplete().Then(() => Services.Bus.Notify(new ArenaTutorialComplete()));
}
