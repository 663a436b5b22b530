namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The map is to show a newly opened level.</summary>
public sealed class ShowMapNewLevel;

/// <summary>The menu scene has started.</summary>
public sealed class CabinetEntered;

/// <summary>Show menu screen number <see cref="ScreenIndex"/>.</summary>
public sealed class CabinetScreenShow
{
    public int ScreenIndex;
}

/// <summary>The menu pager has shown screen <see cref="ScreenIndex"/>.</summary>
public sealed class AfterCabinetScreenShow
{
    public int ScreenIndex;
}

/// <summary>Move the dungeon map to a group; <see cref="DisableStore"/> keeps it from being remembered as the last screen.</summary>
public sealed class ScrollToDungeon
{
    public DungeonGroup Level;
    public bool DisableStore;
}

/// <summary>Move the arena map to a group; <see cref="DisableStore"/> keeps it from being remembered as the last screen.</summary>
public sealed class ScrollToArena
{
    public ArenaGroup Level;
    public bool DisableStore;
}

/// <summary>The dungeon map moved to another screen; <see cref="Levels"/> are the level aliases of that screen's dungeon.</summary>
public sealed class DungeonScreenChanged
{
    public required string[] Levels;
}

/// <summary>Select dungeon screen number <see cref="ScreenIndex"/>.</summary>
public sealed class DungeonScreenSelected
{
    public int ScreenIndex;
}

/// <summary>A hero was chosen in the hero details.</summary>
public sealed class CharacterSelectNotification
{
    public required string CharacterId;
}

/// <summary>The hero details were closed.</summary>
public sealed class CharacterDetailsHide;

/// <summary>A card of a hero's deck was tapped.</summary>
public sealed class ScrollClickNotification
{
    public required ScrollModel Model;
    public string? CharacterId;
}

/// <summary>The card window asks to put this card into the hero's items.</summary>
public sealed class UseScrollNotification
{
    public required ScrollModel Scroll;
}

/// <summary>A tester picked a card for testing.</summary>
public sealed class ScrollTestNotification
{
    public required ScrollModel Model;
}

/// <summary>A tester cleared the picked cards.</summary>
public sealed class ScrollTestClearNotification;

/// <summary>A level of the dungeon map was chosen.</summary>
public sealed class DungeconLevelSelected
{
    public required string Name;
}
