/*
 * Counts down the player's turn and draws it on twelve numerals. FightNextPlayer starts or ends
 * the turn, OnUpdate runs the clock, and FightTurnTimeLeft corrects it. Drawing goes through
 * DrawNumbers, while a tap and a timeout both go through Skip, which sends SkipClicked. The clock
 * runs only while isPlayerTurn is true and IsStoped is false.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// The dial that ends the player's turn and shows what is left of it: in one lap its numerals turn from green to orange, and in the
/// next they vanish.
/// </summary>
public sealed class SkipButtonComponent : Component
{
    private const int MAX_SECONDS = 24;
    private const int ONE_CIRCLE_SECONDS = 12;
    private const int ADD_SECONDS = 6;

    public required Template NumberTemplate;

    /// <summary>From the middle of the dial to its numbers.</summary>
    public required float RingRadius;

    /// <summary>Shown while others act.</summary>
    public required SceneObject EnemiesTurn;

    /// <summary>Shown during the player's own turn.</summary>
    public required SceneObject Label;

    private PlayerStore player = null!;
    private SkipButtonNumber[] numbers = [];
    /// <summary>
    /// Default counts to zero and then skips the turn. Client pauses under an overlay, gains time
    /// with each action and does not skip. NoTimer does not count.
    /// </summary>
    private TimerType timerType;
    private bool isPlayerTurn;
    private bool isOverlayShown;
    private float seconsLeft;
    /// <summary>
    /// The seconds last drawn, so that the frames within one second do not redraw the dial.
    /// </summary>
    private int lastNumberUpdate;

    private bool IsStoped => timerType == TimerType.NoTimer || (timerType == TimerType.Client && isOverlayShown);

    public void OnClick() => Skip();

    protected override void OnStart()
    {
        player = World.Require<PlayerStore>();
        EnemiesTurn.IsActive = false;
        numbers = [.. Enumerable.Range(0, ONE_CIRCLE_SECONDS).Select(CreateNumber)];

        SceneObject.Subscribe<NextRoomPackage>(room => timerType = room.Timer);
        SceneObject.Subscribe<FightNextPlayer>(OnFightNextPlayer);
        SceneObject.Subscribe<FightTurnTimeLeft>(OnFightTurnTimeLeft, _ => isPlayerTurn);
        SceneObject.Subscribe<ShowOverlay>(() => isOverlayShown = true);
        SceneObject.Subscribe<HideOverlay>(() => isOverlayShown = false);
        SceneObject.Subscribe<FightAttackResult>(OnFightActionPackage);
        SceneObject.Subscribe<FightCastResult>(OnFightActionPackage);
        SceneObject.Subscribe<FightMoveResult>(OnFightActionPackage);

        // Otherwise the clock would run on behind the result window, and skip a turn of a fight that is over.
        SceneObject.Subscribe<LeftFromRoomPackage>(EndTurn, left => left.PlayerId == player.Player.Id);
        SceneObject.Subscribe<DungeonCompletePackage>(EndTurn);
        SceneObject.Subscribe<DungeonFailedPackage>(EndTurn);
    }

    protected override void OnUpdate()
    {
        if (!isPlayerTurn || IsStoped)
            return;

        seconsLeft -= World.Time.Delta;
        // The cast cuts off the fraction: 11.9 is drawn as 11, and the last numeral vanishes when
        // less than a second is left.
        if (seconsLeft > 0)
            UpdateNumbers((int)seconsLeft);
        else if (timerType == TimerType.Default)
            Skip();
    }

    private SkipButtonNumber CreateNumber(int index)
    {
        var number = World.Instantiate(NumberTemplate, SceneObject.Child("numbers")).Require<SkipButtonNumber>();
        // Starts straight above the middle and turns 30 degrees for each numeral, so the fourth
        // stands 90 degrees from the first.
        number.Transform.LocalPosition = new Vector3(0, RingRadius, 0).RotateByXY(index * 360f / ONE_CIRCLE_SECONDS);
        number.SetText(World.Require<LocalizationStore>().GetRomeNumber(index + 1));
        return number;
    }

    private void OnFightNextPlayer(FightNextPlayer package)
    {
        if (package.PlayerId == player.Player.Id)
        {
            isPlayerTurn = true;
            // Only the Default timer takes its time from the package; the others start with one
            // lap, all orange.
            seconsLeft = timerType == TimerType.Default ? package.SecondsLeft : ONE_CIRCLE_SECONDS;
            DrawNumbers((int)seconsLeft);
            (EnemiesTurn.IsActive, Label.IsActive) = (false, true);
            return;
        }

        EndTurn();
        // When one opponent follows another the sign is already up, and is not popped in again.
        if (EnemiesTurn.IsActive)
            return;

        (EnemiesTurn.IsActive, Label.IsActive) = (true, false);
        EnemiesTurn.PopIn();
    }

    private void OnFightTurnTimeLeft(FightTurnTimeLeft package)
    {
        seconsLeft = package.SecondsLeft;
        UpdateNumbers(package.SecondsLeft);
        if (package.SecondsLeft <= ONE_CIRCLE_SECONDS)
            PlayTimeLeftSound();
    }

    private void OnFightActionPackage()
    {
        // Results outside the player's turn add time too, but OnFightNextPlayer sets seconsLeft
        // afresh before the clock runs again.
        if (timerType == TimerType.Client)
            seconsLeft += ADD_SECONDS;
    }

    private void Skip()
    {
        if (!isPlayerTurn)
            return;

        // Ends the turn before notifying, so a further tap sends nothing until the next turn
        // begins.
        EndTurn();
        SceneObject.Notify(new SkipClicked());
    }

    private void EndTurn()
    {
        isPlayerTurn = false;
        DrawNumbers(0);
    }

    private void UpdateNumbers(int secondsLeft)
    {
        if (secondsLeft != lastNumberUpdate)
            DrawNumbers(secondsLeft);
    }

    private void DrawNumbers(int secondsLeft)
    {
        lastNumberUpdate = secondsLeft;
        if (secondsLeft == ONE_CIRCLE_SECONDS)
            PlayTimeLeftSound();

        for (var index = 0; index < numbers.Length; index++)
        {
            // With 18 seconds left the first six numerals are orange and the rest green. With 5
            // left the first seven are hidden and the rest orange. From 24 up all are green, and
            // at 0 all are hidden.
            if (index < ONE_CIRCLE_SECONDS - secondsLeft)
                numbers[index].Hide();
            else if (index < MAX_SECONDS - secondsLeft)
                numbers[index].ShowOrange();
            else
                numbers[index].ShowGreen();
        }
    }

    private void PlayTimeLeftSound() => World.Require<AudioManager>().Play(World.Require<AssetsStore>().Gui.TimeLeft);
}
