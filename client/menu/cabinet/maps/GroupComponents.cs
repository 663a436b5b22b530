/*
 * Ties the buttons beside a map to it by messages alone. A click sends ScrollToDungeon or
 * ScrollToArena with the button's Level, and the buttons of that kind hear the same message and
 * set their marks in OnScrollToLevel. The mark therefore also follows a scroll that did not come
 * from these buttons, such as the one ArenaButton sends.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A button beside a map, which picks the page of its group and is marked while that page is in view.</summary>
public abstract class AbstractGroupComponent<TGroup> : Component, IClickHandler where TGroup : struct, Enum
{
    public required TGroup Level;
    public required SceneObject Icon;
    public required SceneObject Selected;

    public abstract void OnClick();

    protected abstract Sprite FindIcon(EmbededAssets assets);

    /// <summary>
    /// Runs in each button of the kind, so the one that matches is marked and the others lose their
    /// mark. Equals is used because == is not defined for a TGroup.
    /// </summary>
    protected void OnScrollToLevel(TGroup level) => Selected.IsActive = level.Equals(Level);

    protected override void OnStart()
    {
        // No page has been announced yet; the first scroll message sets the mark.
        Selected.IsActive = false;
        Icon.Require<Image>().Sprite = FindIcon(World.Require<AssetsStore>().Embeded);
    }
}

public sealed class DungeonGroupComponent : AbstractGroupComponent<DungeonGroup>
{
    public override void OnClick() => SceneObject.Notify(new ScrollToDungeon { Level = Level });

    protected override Sprite FindIcon(EmbededAssets assets) => assets.GetDungeonIcon(Level);

    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.Subscribe<ScrollToDungeon>(scroll => OnScrollToLevel(scroll.Level));
    }
}

public sealed class ArenaGroupComponent : AbstractGroupComponent<ArenaGroup>
{
    public override void OnClick() => SceneObject.Notify(new ScrollToArena { Level = Level });

    protected override Sprite FindIcon(EmbededAssets assets) => assets.GetArenaIcon(Level);

    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.Subscribe<ScrollToArena>(scroll => OnScrollToLevel(scroll.Level));
    }
}
