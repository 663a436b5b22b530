/*
 * Keeps LastScreen in step in memory and in storage. OnStart restores it, and the handlers then
 * replace it through Store as screens and groups change. ScreensComponent reads the screen from it
 * and ScrollToArenaComponent the arena group, so it has to start before they read it for the
 * restored value to count.
 */
using static Velmoran.Client.Assets.Scripts.Components.ScreensComponent;

namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Remembers, from one run to the next, which map the player was last on.</summary>
public sealed class ScreenStore : Component
{
    public const string STORAGE_KEY = "LAST_SCREEN";

    public StoredScreen LastScreen { get; private set; } = new(DUNGEONS_SCREEN_INDEX, null, null);

    protected override void OnStart()
    {
        // Stored data may lie outside the known ranges: a bad screen index drops the whole record,
        // a bad arena group only the group.
        if (StorageUtil.Restore<StoredScreen>(STORAGE_KEY) is { } stored && IsScreen(stored.ScreenIndex))
            LastScreen = stored.Arena is >= ArenaGroup.Village and <= ArenaGroup.Capitol ? stored : stored with { Arena = null };

        SceneObject.Subscribe<AfterCabinetScreenShow>(OnCabinetScreenShow, priority: BusPriority.Store);
        // Scrolls sent with DisableStore, such as those made when the menu opens, are filtered out
        // and so not saved as the player's choice.
        SceneObject.Subscribe<ScrollToDungeon>(
            OnScrollToDungeon, filter: scroll => !scroll.DisableStore, priority: BusPriority.Store);
        SceneObject.Subscribe<ScrollToArena>(
            OnScrollToArena, filter: scroll => !scroll.DisableStore, priority: BusPriority.Store);
    }

    private void OnCabinetScreenShow(AfterCabinetScreenShow shown)
    {
        // The shop and the characters are not kept: going from the arena to the shop leaves the
        // arena as the last screen.
        if (shown.ScreenIndex is DUNGEONS_SCREEN_INDEX or ARENA_SCREEN_INDEX)
            Store(new StoredScreen(shown.ScreenIndex, LastScreen.Arena, null));
    }

    /// <summary>
    /// Carries the arena group over, so that picking a dungeon group does not lose it.
    /// </summary>
    private void OnScrollToDungeon(ScrollToDungeon scroll) =>
        Store(new StoredScreen(DUNGEONS_SCREEN_INDEX, LastScreen.Arena, scroll.Level));

    private void OnScrollToArena(ScrollToArena scroll) => Store(new StoredScreen(ARENA_SCREEN_INDEX, scroll.Level, null));

    private void Store(StoredScreen screen) => StorageUtil.Store(STORAGE_KEY, LastScreen = screen);

    /// <summary>A screen, and the groups that were last picked on the two maps.</summary>
    public sealed record StoredScreen(int ScreenIndex, ArenaGroup? Arena, DungeonGroup? Dungeon);
}
