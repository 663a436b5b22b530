/*
 * Runs a chain of steps in the menu in which each method shows a text or waits for a tap, a
 * message or a pause, and names the method that follows. BeginInternal starts the chain and
 * LastStepOk ends it, while a CloseTutorialWindow message can lead to Cancelled from any step
 * between. The steps rely on the screen that the tap before them has opened, so their order is the
 * order of the menu's own screens. The small helpers at the end differ in what they do to the
 * cover before they wait.
 */
using static Velmoran.Client.Assets.Scripts.Components.StepPlace;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Shows a player the menu after the first dungeon: the deck, a level-up, the free chest and the way back to the map.</summary>
public sealed class CabinetTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    private const string NAME = "cabinet";
    /// <summary>
    /// Time given to a screen or a card's window to open before its control is wanted; TapSoon and
    /// TapInCardWindow use it.
    /// </summary>
    private const int OpeningMilliseconds = 350;
    private const int SlideMilliseconds = 300;

    protected override void BeginInternal()
    {
        Run.On<CloseTutorialWindow>(Cancelled);
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_STARTED, NAME);
        Say("Tutorial.Cabinet.Step1", Step26OkClick, "cabinet_01", Middle);
    }

    // The deck.
    private void Step26OkClick() => Await(Tap<MenuButtonComponent>("Heroes"), Step26HeroesClick, "cabinet_02");
    private void Step26HeroesClick() =>
        Await(TapSoon<AvatarInfoComponent>(CharacterAliases.HuntressAlias), Step26HuntressClick, "cabinet_03");
    private void Step26HuntressClick() => Say("Tutorial.Cabinet.Step2", Step27OkClick, "cabinet_04", Top);
    private void Step27OkClick() =>
        Await(TapSoon<CabinetScrollComponent>(CharacterAliases.RunAttackAlias), TakeRunAttack, "cabinet_05");
    /// <summary>
    /// Taking a card needs two taps, one on the card in the list and one on the button in the
    /// window that it opens. The shield after it goes the same way, so both rounds ask for
    /// SelectScrollButton.
    /// </summary>
    private void TakeRunAttack() => Await(TapInCardWindow("SelectScrollButton"), Step27RunAttackTakeClick);
    private void Step27RunAttackTakeClick() =>
        Await(TapSoon<CabinetScrollComponent>(ItemAliases.WoodenShieldAlias), TakeShield, "cabinet_06");
    private void TakeShield() => Await(TapInCardWindow("SelectScrollButton"), Step27ThrowWeaponClick);
    private void Step27ThrowWeaponClick() => Say("Tutorial.Cabinet.Step3", Step28OkClick, "cabinet_07");

    // The level-up.
    private void Step28OkClick() => Say("Tutorial.Cabinet.Step4", Step29OkClick, "cabinet_08");
    private void Step29OkClick() => Await(Tap<CabinetScrollComponent>(CharacterAliases.HuntressSpearAlias), LevelUpSpear, "cabinet_09");
    private void LevelUpSpear() => Await(TapInCardWindow("LevelUpScrollButton"), Step29HuntressSpearLevellUpClick);
    private void Step29HuntressSpearLevellUpClick() => Await(Tap<CloseWindowButton>("OkButton"), Step4Close, "cabinet_10");

    // The free chest.
    private void Step4Close() => Say("Tutorial.Cabinet.Step5", Step5OkClick, "cabinet_11");
    private void Step5OkClick() => Await(Tap<Button>("CloseCharacterScreenButton"), OnCloseCharacterScreen, "cabinet_12");
    private void OnCloseCharacterScreen() => Await(HoldFor(SlideMilliseconds), OpenChest, "cabinet_13");

    // A chest that the player opened before the script came to it shows its countdown, and leaves nothing to open.
    private void OpenChest()
    {
        // The pattern matches only a button that is found and inactive. Then the script goes
        // straight to Step6, past cabinet_14 and cabinet_15. A null result doesn't match, and
        // takes the else branch like an active button.
        if (FindUITarget("OpenFreeChest", typeof(Button)) is { IsActiveInScene: false })
            OnStep5Complete();
        else
            Await(Tap<Button>("OpenFreeChest"), OnOpenFreeChestClick);
    }

    private void OnOpenFreeChestClick()
    {
        HideArrow();
        // Either message may answer the tap: FreeChestResponse leads on to the next step, and
        // FreeChestError ends in Fail, so that the script doesn't wait for a chest that won't
        // come.
        Run.Once<FreeChestError>(() => Fail("Tutorial could not open the free chest"));
        Await(Message<FreeChestResponse>(), OnOpenFreeChest, "cabinet_14");
    }

    private void OnOpenFreeChest() => Await(Pause(SlideMilliseconds), CloseChest);
    private void CloseChest() => Await(Tap<CloseWindowButton>("OkButton"), OnStep5Complete, "cabinet_15");

    // Off to the next dungeon.
    private void OnStep5Complete() => Say("Tutorial.Cabinet.Step6", OnStep6Ok, "cabinet_16", Middle);
    private void OnStep6Ok() => Await(Tap<MenuButtonComponent>("Dungeons"), Step6DungeonsClick, "cabinet_17");
    private void Step6DungeonsClick() => Await(HoldFor(SlideMilliseconds), Play);
    private void Play() => Await(Tap<PlayButton>("Play"), LastStepOk, "cabinet_18");

    private void LastStepOk()
    {
        Complete();
        ReportStep("cabinet_19");
    }

    private void Complete()
    {
        End();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_COMPLETE, NAME);
    }

    private void Cancelled()
    {
        Complete();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_CANCELED, NAME);
        ReportStep("cabinet_cencel");
    }

    private IPromise HoldFor(int milliseconds)
    {
        // The hold comes before the pause, so that the screen is shielded while it still slides.
        Hold();
        return Pause(milliseconds);
    }

    /// <summary>On a screen that the tap before has yet to open.</summary>
    private IPromise TapSoon<T>(string name)
    {
        Hold();
        return WaitClickOnUITargetWithTimeout(OpeningMilliseconds, name, typeof(T));
    }

    private IPromise TapInCardWindow(string name)
    {
        // Only the arrow is taken down here, with no new Hold as in TapSoon. The button is looked
        // up by name alone, without a component type.
        HideArrow();
        return WaitClickOnUITargetWithTimeout(OpeningMilliseconds, name);
    }
}
