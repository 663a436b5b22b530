namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A map: a stack of pages, each as tall as the screen, that slides to the page of a group.</summary>
public abstract class AbstractMapComponent : Component
{
    /// <summary>The pages, from the top down.</summary>
    public required RectTransform[] Dungeons;

    /// <summary>Holds the pages, and moves.</summary>
    public required SceneObject Container;

    private RectTransform canvasRect = null!;

    protected void OnScrollToLevel(int level) =>
        Container.MovingUi(new Vector2(0, FindDungeonByLevel(level).Height * level), ease: TweenEasings.EaseOut);

    protected override void OnStart() => canvasRect = World.Require<MainGuiCanvas>().RectTransform;

    protected override void OnUpdate() => SetDungeonsHeight();

    private RectTransform FindDungeonByLevel(int level) => Dungeons[level];

    private void SetDungeonsHeight()
    {
        foreach (var page in Dungeons)
            page.SizeDelta = page.SizeDelta with { Y = canvasRect.Height };
    }
}

public sealed class DungeonMapComponent : AbstractMapComponent
{
    protected override void OnStart()
    {
        SceneObject.Subscribe<ScrollToDungeon>(scroll => OnScrollToLevel((int)scroll.Level));
        base.OnStart();
    }
}

public sealed class ArenaMapComponent : AbstractMapComponent
{
    protected override void OnStart()
    {
        SceneObject.Subscribe<ScrollToArena>(scroll => OnScrollToLevel(scroll.Level - ArenaGroup.Village));
        base.OnStart();
    }
}
