namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The pages of the dungeon map.</summary>
public enum DungeonGroup
{
    Orcs,
    Zombies,
    Skeletons,
    Vampires,
    Demons,
}

/// <summary>The pages of the arena map.</summary>
public enum ArenaGroup
{
    No,
    Village,
    Town,
    Capitol,
}
