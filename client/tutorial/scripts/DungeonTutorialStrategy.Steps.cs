/*
 * Holds the script of the first dungeon as a chain: each method shows a text or points at
 * something, and hands over the method that runs once the player has answered. It goes from the
 * menu through three rooms to the last text, whose button leads to LastStepOkClick. Steps in the
 * fight wait for taps on cells, avatars, scrolls and enemies, or for the messages NextRoom and
 * YourTurn. The flags hasTappedPlay and mustLeave link the chain to the handlers that
 * BeginInternal subscribes, which can abort or cancel it between steps.
 */
using static Velmoran.Client.Assets.Scripts.Components.StepPlace;

namespace Velmoran.Client.Assets.Scripts.Services;

// Each step is named after the tap or the event that leads to it.
public sealed partial class DungeonTutorialStrategy
{
    private const string LittleOrc = CharacterAliases.OrcGreenMicroAlias;
    private const string BigOrc = CharacterAliases.OrcGreenGruntAlias;
    private const string SkipButton = "SkipButton";
    /// <summary>
    /// Shown by OnDungeonCompletePackage, and again by LastStepOkClick when the request to complete
    /// the tutorial fails, so that the player can try once more.
    /// </summary>
    private const string LastText = "Tutorial.Dungeon.Step25";

    // In the menu.
    private void Step1YesClick() => Say("Tutorial.Dungeon.Step1.1", Step1ISeeClick, "dungeon_02", Middle, button: "ISee");

    private void Step1ISeeClick()
    {
        // Two buttons with different ways on: Ok continues to the Play button, and NoIKnow cancels
        // the whole tutorial.
        ShowDescription("Tutorial.Dungeon.Step2", new ButtonParams(Ok, Step2OkClick), new ButtonParams("NoIKnow", Cancelled));
        ReportStep("dungeon_03");
    }

    private void Step2OkClick() => Await(Tap<PlayButton>("Play"), Step2PlayClick, "dungeon_04");

    private void Step2PlayClick()
    {
        // Must be set before NextRoom arrives. AbortInAnotherFight hears the same message, and
        // aborts the script while this is false.
        hasTappedPlay = true;
        Hide();
        Await(Message<NextRoom>(), OnFirstRoom, "dungeon_05");
    }

    // The first room: treasures and the exit.
    private void OnFirstRoom() => Say("Tutorial.Dungeon.Step3", Step3OkClick);
    /// <summary>
    /// The closest treasure is looked for anew in each of the two steps, so the second arrow goes
    /// by what is left after the first tap. The three altair steps below work the same way.
    /// </summary>
    private void Step3OkClick() => Await(ShowArrowOnClosestTreasure(), Step3FirstTreasureClick, "dungeon_06");
    private void Step3FirstTreasureClick() => Await(ShowArrowOnClosestTreasure(), Step3SecondTreasureClick, "dungeon_07");
    private void Step3SecondTreasureClick() => Say("Tutorial.Dungeon.Step4", Step4OkClick, "dungeon_08");
    private void Step4OkClick() => Say("Tutorial.Dungeon.Step5", Step5OkClick, "dungeon_09");
    private void Step5OkClick() => Await(ShowArrowOnExitCell(), Step5ExitClick, "dungeon_10");

    // The second room: an attack and the runes.
    private void Step5ExitClick() => Say("Tutorial.Dungeon.Step6", Step6OkClick, "dungeon_11");
    private void Step6OkClick() => Say("Tutorial.Dungeon.Step7", Step7OkClick, "dungeon_12");
    private void Step7OkClick() => Await(ShowArrowOnClosestEnemy(LittleOrc), Step8SelectedTarget, "dungeon_13");
    private void Step8SelectedTarget() => Say("Tutorial.Dungeon.Step9", Step9OkClick, "dungeon_14");
    private void Step9OkClick() => Await(ShowArrowOnClosestAltair(), Step9Move1, "dungeon_15");
    private void Step9Move1() => Await(ShowArrowOnClosestAltair(), Step9Move2, "dungeon_16");
    private void Step9Move2() => Await(ShowArrowOnClosestAltair(), Step9Move3, "dungeon_17");
    private void Step9Move3() => Say("Tutorial.Dungeon.Step10", Step10OkClick, "dungeon_18");
    private void Step10OkClick() => Await(ShowArrowOnExitCell(), Step10ExitClick, "dungeon_19");

    // The third room: the timer and the spear.
    private void Step10ExitClick() => Say("Tutorial.Dungeon.Step11", Step11OkClick, "dungeon_20");
    private void Step11OkClick() => Say("Tutorial.Dungeon.Step12", Step12OkClick, "dungeon_22");
    private void Step12OkClick() => Say("Tutorial.Dungeon.Step13", Step13OkClick, "dungeon_23");

    private void Step13OkClick()
    {
        // From here on the skip button takes taps, which Step22OkClick depends on when it asks for
        // one. If the button isn't found, nothing happens and the step goes on.
        FindUITarget(SkipButton, typeof(SkipButtonComponent))?.Get<Button>()?.IsInteractable = true;
        Await(ShowArrowOnClosestEnemy(LittleOrc), Step13Attack, "dungeon_24");
    }

    private void Step13Attack() => Say("Tutorial.Dungeon.Step14", Step14OkClick, "dungeon_25", button: "Wow!");

    // The knight.
    private void Step14OkClick() => Say("Tutorial.Dungeon.Step15", Step15OkClick, "dungeon_26", Top);
    private void Step15OkClick() => Say("Tutorial.Dungeon.Step16", Step16OkClick, "dungeon_27", Top);
    /// <summary>
    /// The knight is tapped first and his target second, so that the attack on the big orc is his.
    /// </summary>
    private void Step16OkClick() => Await(Tap<FightAvatarComponent>(CharacterAliases.KnightAlias), Step16KnightClick, "dungeon_28");
    private void Step16KnightClick() => Await(ShowArrowOnClosestEnemy(BigOrc), Step16Attack, "dungeon_29");
    private void Step16Attack() => Say("Tutorial.Dungeon.Step17", Step17OkClick, "dungeon_30", Top);

    // A spell.
    private void Step17OkClick() => Say("Tutorial.Dungeon.Step18", Step19CharacterClick, "dungeon_31", Top);
    /// <summary>
    /// The step names jump from dungeon_31 to dungeon_34, as they do from dungeon_20 to dungeon_22
    /// above: they are labels and not a count.
    /// </summary>
    private void Step19CharacterClick() => Say("Tutorial.Dungeon.Step20", Step20OkClick, "dungeon_34", Top);
    private void Step20OkClick() => Await(Tap<FightScrollComponent>(ItemAliases.ShurikenAlias), Step20ScrollClick, "dungeon_35");
    private void Step20ScrollClick() => Await(ShowArrowOnClosestEnemy(LittleOrc), Step20OrcClick, "dungeon_36");
    private void Step20OrcClick() => Say("Tutorial.Dungeon.Step21", Step21OkClick, "dungeon_37", Top);

    // The end of the turn, and of the dungeon.
    private void Step21OkClick() => Say("Tutorial.Dungeon.Step22", Step22OkClick, "dungeon_38");
    private void Step22OkClick() => Await(Tap<SkipButtonComponent>(SkipButton), Step22SkipClick, "dungeon_39");

    private void Step22SkipClick()
    {
        // There is nothing to tap until YourTurn comes, so the screen is held for the whole wait.
        Hold();
        Await(Message<YourTurn>(), Step22YourTurn, "dungeon_40");
    }

    private void Step22YourTurn() => Say("Tutorial.Dungeon.Step23", Step23OkClick, "dungeon_41", Top);
    private void Step23OkClick() => Say("Tutorial.Dungeon.Step24", Step24OkClick, "dungeon_42");
    /// <summary>
    /// This waits for the exit cell's promise. The DungeonCompletePackage message is heard
    /// separately, and sets mustLeave, without which LeaveIfComplete does nothing.
    /// </summary>
    private void Step24OkClick() => Await(ShowArrowOnExitCell(), OnDungeonCompletePackage, "dungeon_43");
    private void OnDungeonCompletePackage() => Say(LastText, LastStepOkClick, "dungeon_44");
}
