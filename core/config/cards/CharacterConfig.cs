namespace Velmoran.Core.Config.Entities;

/// <summary>The part of a card that makes it a hero, a creature or a monster.</summary>
public sealed class CharacterConfig
{
    public CharacterTypes Type { get; set; }

    /// <summary>At card level 0.</summary>
    public short Health { get; set; }

    /// <summary>Inventory slots.</summary>
    public byte MaxTreasures { get; set; }

    public CharacterAbilities[]? Abilities { get; set; }
    public string Weapon { get; set; }
    public string? Shield { get; set; }
    public string[]? Items { get; set; }

    /// <summary>Null for a character that cannot be bought.</summary>
    public UnlockCostConfig? UnlockCost { get; set; }
}
