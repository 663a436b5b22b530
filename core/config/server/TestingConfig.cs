/*
 * Holds optional overrides for a server under test as plain properties without logic, where a
 * nullable one left out stays null and so differs from a chosen 0, while a bool left out is simply
 * false.
 */
namespace Velmoran.Core.Config.Entities;

/// <summary>Switches for trying things out on a server. An empty one is not set.</summary>
public sealed class TestingConfig
{
    public RunesConfig? GiveStartupRunes { get; set; }
    public byte? RoomsCount { get; set; }
    public string? AddMonster { get; set; }
    public string? ReplaceMonster { get; set; }
    public string? Character { get; set; }
    public string? Creature { get; set; }
    public string? AiCreature { get; set; }
    public bool NoWalls { get; set; }
    public bool AlwaysWithDoors { get; set; }
    public string? UseOnlyAiPlayerCharacters { get; set; }
    public TreasureKinds? GiveStartupTreasure { get; set; }
    public bool RestoreRunesOnStartup { get; set; }
    public bool NoStartupItems { get; set; }
    public byte? EnemiesCount { get; set; }
    public short? MonstresHealth { get; set; }
    public short? GamerAiHealth { get; set; }
    public short? HeroesHealth { get; set; }
    public bool IsAiDisabled { get; set; }
    /// <summary>
    /// Up has the value 0, so only null can tell that no direction was chosen.
    /// </summary>
    public Direction? MonsterStartDirection { get; set; }
    public string[]? Inventory { get; set; }
    public byte? InventoryItemCount { get; set; }
}
