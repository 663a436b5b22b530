/*
 * Moves a column of pages past the canvas so that the chosen one fills it. A switcher sends
 * DungeonScreenSelected, and the pager answers in ShowScreen, which renames the label, slides the
 * column and sends DungeonScreenChanged with the names of the group's levels. LayOut is called on
 * each update but does its work only when the canvas width differs from lastWidth. Both methods
 * take the column's position from RestingPlace, so they agree on where it belongs.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A vertical pager of the dungeon groups that also names the one in view.</summary>
public sealed class DungeonScreensComponent : UiComponent
{
    // In the order of the pages. The dragons have a name and no page.
    private static readonly (string Name, string[] Levels)[] DungeonNames =
    [
        ("OrcsDungeon", ["GreenOrcsDungeon", "RedOrcsDungeon", "WhiteOrcsDungeon"]),
        ("ZombiesDungeon", ["GreenZombiesDungeon", "BlueZombiesDungeon", "BlackZombiesDungeon"]),
        ("SkeletonsDungeon", ["BoneSkeletonsDungeon", "GhostSkeletonsDungeon", "IronSkeletonsDungeon"]),
        ("VampiresDungeon", ["VampiresDungeon", "VampiresDungeon", "VampiresDungeon"]),
        ("DemonsDungeon", ["DemonsDungeon", "DemonsDungeon", "DemonsDungeon"]),
        ("DragonsDungeon", ["DragonsDungeon", "DragonsDungeon", "DragonsDungeon"]),
    ];

    public required RectTransform Orcs;
    public required RectTransform Zombies;
    public required RectTransform Skeletons;
    public required RectTransform Vampires;
    public required RectTransform Demons;
    public required RectTransform CanvasRect;
    public required DungeonNameComponent DungeonName;

    private float lastWidth;

    public int CurrentScreen { get; private set; }

    /// <summary>
    /// The pages hang downwards, so the column moves up: on a canvas 800 high, page 2 lies at -1600
    /// and the column rests at 1600.
    /// </summary>
    private Vector2 RestingPlace => new(0, CanvasRect.Height * CurrentScreen);

    public void ShowScreen(int screenIndex)
    {
        // Comes first, so that an index outside the table throws before the label or CurrentScreen
        // changes.
        var (name, levels) = DungeonNames[screenIndex];
        DungeonName.Show(name);
        // Has to be set before the slide, because RestingPlace is computed from it.
        CurrentScreen = screenIndex;
        SceneObject.MovingUi(RestingPlace);
        SceneObject.Notify(new DungeonScreenChanged { Levels = levels });
    }

    protected override void OnStart()
    {
        // lastWidth is still 0 here, so a canvas with any width gets its pages placed before the
        // first is shown.
        LayOut();
        ShowScreen(0);
        SceneObject.Subscribe<DungeonScreenSelected>(selected => ShowScreen(selected.ScreenIndex));
    }

    protected override void OnUpdate() => LayOut();

    private void LayOut()
    {
        if (CanvasRect.Width == lastWidth)
            return;

        foreach (var (index, page) in new[] { Orcs, Zombies, Skeletons, Vampires, Demons }.Index())
        {
            page.SizeDelta = new Vector2(0, CanvasRect.Height);
            page.AnchoredPosition = new Vector2(0, -index * CanvasRect.Height);
        }

        foreach (var illustrated in new[] { Orcs, Zombies, Skeletons })
            illustrated.SceneObject.GetInTree<Image>()?.KeepAspect = true;

        // The old offset was a multiple of the old height, so the column is put in place again at
        // once, without a slide.
        RectTransform.AnchoredPosition = RestingPlace;
        lastWidth = CanvasRect.Width;
    }
}

/// <summary>Picks a page of the <see cref="DungeonScreensComponent"/> when it is clicked.</summary>
public sealed class DungeonScreenSwitcher : AbstractNotificationButton
{
    public int ScreenIndex;

    protected override object CreateNotification() => new DungeonScreenSelected { ScreenIndex = ScreenIndex };
}

/// <summary>The label that names the page in view.</summary>
public sealed class DungeonNameComponent : Component
{
    public void Show(string dungeonName) => SceneObject.Require<LocalizationComponent>().SetKey(dungeonName);
}

/// <summary>Marks a page of the <see cref="DungeonScreensComponent"/>.</summary>
public sealed class DungeonScreen : Component;
