namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Moves a map to its first page of interest shortly after the menu opens, without that being remembered.</summary>
public abstract class AbstractScrollOnStart : Component
{
    private const int DelayMilliseconds = 300;

    protected abstract void ScrollCurrentAvailableDungeoun();

    protected override void OnStart() => SceneObject.Timeout(DelayMilliseconds, ScrollCurrentAvailableDungeoun);
}

/// <summary>Goes to the dungeon that is to be played next.</summary>
public sealed class ScrollToDungeonComponent : AbstractScrollOnStart
{
    protected override void ScrollCurrentAvailableDungeoun()
    {
        var current = SceneObject.Require<DungeonMapComponent>().Dungeons
            .SelectMany(page => page.SceneObject.GetAllInTree<DungeonLevelComponent>())
            .FirstOrDefault(node => node is { IsRunning: true, IsCurrent: true });
        if (current is not null)
            SceneObject.Notify(new ScrollToDungeon { Level = current.Level, DisableStore = true });
    }
}

/// <summary>Goes to the arenas that were picked last.</summary>
public sealed class ScrollToArenaComponent : AbstractScrollOnStart
{
    protected override void ScrollCurrentAvailableDungeoun()
    {
        var group = World.Require<ScreenStore>().LastScreen.Arena ?? ArenaGroup.Village;
        SceneObject.Notify(new ScrollToArena { Level = group, DisableStore = true });
    }
}
