/*
 * Places four screens in a row, each as wide as the canvas, and moves the whole row to bring one
 * into view. OnStart opens the screen that ScreenStore remembers without a slide, and later
 * CabinetScreenShow requests slide to theirs. Both go through ShowScreen, which announces the
 * change with AfterCabinetScreenShow and reports it to analytics. VlidateWidth checks the canvas
 * on each update and lays the row out again when its width has changed.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The strip on which the menu's four screens stand side by side. It slides to the one that is asked for.</summary>
public sealed class ScreensComponent : UiComponent
{
    /// <summary>
    /// The indices are also the positions in ScreenNames and in the row that VlidateWidth lays out,
    /// so all of these have to keep the same order.
    /// </summary>
    public const int SHOP_SCREEN_INDEX = 0;
    public const int CHARACTERS_SCREEN_INDEX = 1;
    public const int DUNGEONS_SCREEN_INDEX = 2;
    public const int ARENA_SCREEN_INDEX = 3;

    private const float ANIMATION_TIME = 0.25f;

    private static readonly string[] ScreenNames = ["shop", "characters", "dungeons", "arena"];

    public required RectTransform Shop;
    public required RectTransform Characters;
    public required RectTransform Dungeons;
    public required RectTransform Arena;

    private RectTransform canvasRect = null!;
    private float lastWidth;

    /// <summary>Changes when a slide begins.</summary>
    public int CurrentScreen { get; private set; } = DUNGEONS_SCREEN_INDEX;

    /// <summary>
    /// On a canvas 400 wide, screen 2 begins at 800, so the row moves to -800.
    /// </summary>
    private Vector2 RestingPlace => new(-canvasRect.Width * CurrentScreen, 0);

    public static bool IsScreen(int screenIndex) => screenIndex is >= SHOP_SCREEN_INDEX and <= ARENA_SCREEN_INDEX;

    public void ShowScreen(int screenIndex, bool instant)
    {
        // Set before RestingPlace is read, which depends on it.
        CurrentScreen = screenIndex;
        if (instant)
            RectTransform.AnchoredPosition = RestingPlace;
        else
            SceneObject.MovingUi(RestingPlace, duration: ANIMATION_TIME, ease: TweenEasings.EaseOut);

        SceneObject.Notify(new AfterCabinetScreenShow { ScreenIndex = screenIndex });
        AnalyticsUtil.CustomEvent(AnalyticsEvents.SCREEN_OPENED, ScreenNames[screenIndex]);
    }

    protected override void OnStart()
    {
        // Has to come first, as both the layout and RestingPlace read canvasRect.
        canvasRect = World.Require<MainGuiCanvas>().RectTransform;
        VlidateWidth();
        ShowScreen(World.Require<ScreenStore>().LastScreen.ScreenIndex, instant: true);
        SceneObject.Subscribe<CabinetScreenShow>(request => ShowScreen(request.ScreenIndex, instant: false));
    }

    protected override void OnUpdate() => VlidateWidth();

    private void VlidateWidth()
    {
        var width = canvasRect.Width;
        if (width == lastWidth)
            return;

        foreach (var (index, screen) in new[] { Shop, Characters, Dungeons, Arena }.Index())
        {
            screen.SizeDelta = new Vector2(width, 0);
            screen.AnchoredPosition = new Vector2(index * width, 0);
        }

        Arena.SceneObject.SiblingIndex = 0;
        // The offset depends on the width: at screen 2, a change from 400 to 500 takes it from
        // -800 to -1000.
        RectTransform.AnchoredPosition = RestingPlace;
        lastWidth = width;
    }
}
