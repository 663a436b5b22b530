namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>One thing that happened to one character.</summary>
public sealed class FightEffectResult : AbstractPackage
{
    public string CharacterId { get; set; }
    public string TargetId { get; set; }

    /// <summary>The card behind the effect.</summary>
    public string? Alias { get; set; }

    public short ValueChange { get; set; }
    public short ValueBecome { get; set; }
    public EffectType Type { get; set; }
    public TreasurePackage? Treasure { get; set; }
    public TargetHand? TargetHand { get; set; }

    /// <summary>What this effect caused in turn, to any depth: a death after damage, loot after a death.</summary>
    public FightEffectResult[]? Next { get; set; }

    public BoardCellPackage? FromCell { get; set; }
}

/// <summary>What a card's trigger did.</summary>
public sealed class FightTriggerResult : AbstractPackage
{
    public string CharacterId { get; set; }
    public FightEffectResult[] Effects { get; set; }
    public bool IsSecret { get; set; }
    public string ScrollAlias { get; set; }
}

/// <summary>What lasting enchantments did.</summary>
public sealed class FightEnchantImpactResults : AbstractPackage
{
    public FightTriggerResult[] Results { get; set; }
}

/// <summary>The enchantments that ended.</summary>
public sealed class FightEnchantsFinished : AbstractPackage
{
    public FightEffectResult[] Effects { get; set; }
}
