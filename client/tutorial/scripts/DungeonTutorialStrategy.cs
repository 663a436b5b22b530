using static Velmoran.Client.Assets.Scripts.Components.StepPlace;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Leads a new player from the menu through the first dungeon and back. The steps are in the file beside this one.</summary>
public sealed partial class DungeonTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    private const string NAME = "dungeon";

    /// <summary>The fight has left the way out to this script.</summary>
    private bool mustLeave;

    private bool hasTappedPlay;

    protected override void BeginInternal()
    {
        mustLeave = hasTappedPlay = false;
        Run.On<CloseTutorialWindow>(Cancelled);
        Run.Once<NextRoom>(AbortInAnotherFight);
        Run.On<DungeonCompletePackage>(() => mustLeave = true);
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_STARTED, NAME);
        Say("Tutorial.Dungeon.Step1.0", Step1YesClick, "dungeon_01", Middle, button: "Yes!");
    }

    protected override void Fail(string reason)
    {
        base.Fail(reason);
        LeaveIfComplete();
    }

    /// <summary>The menu takes taps for a moment before the script begins, and again while it waits for its dungeon.</summary>
    private void AbortInAnotherFight()
    {
        var alias = Gui.World.Require<DungeonStore>().Dungeon?.Alias;
        if (!hasTappedPlay || Gui.World.Require<ConfigStore>().Data.Dungeons.Exists(dungeon => dungeon.IsArena && dungeon.Alias == alias))
            Abort();
    }

    private void LastStepOkClick()
    {
        Hide();
        Complete().Then(Run.Guard(ReturnToMenu), Run.Guard(() => Say(LastText, LastStepOkClick)));
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_COMPLETE, NAME);
        ReportStep("dungeon_45");
    }

    /// <summary>The menu's tutorial, which follows this one, is about the cards found. Without them there is none.</summary>
    private void ReturnToMenu()
    {
        LeaveIfComplete();
        WaitForWindowHide(typeof(ScrollsFoundWindow)).Then(End);
        Run.Once<CabinetEntered>(() => Gui.World.Require<Cabinet>().WonItemsSeen.Catch(Run.Guard(Abort)));
    }

    private void Cancelled()
    {
        ReportStep("dungeon_cencel");

        // Leaving restarts the client, which by then must be told that the tutorial is over.
        Complete().Finally(LeaveIfComplete);
        Abort();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_CANCELED, NAME);
    }

    private IPromise Complete() =>
        Services.Api.DungeonTutorialComplete().Then(() => Services.Bus.Notify(new DungeonTutorialComplete()));

    private void LeaveIfComplete()
    {
        if (!mustLeave)
            return;

        mustLeave = false;
        Services.Dungeons.Complete(isReturned: false);
    }
}
