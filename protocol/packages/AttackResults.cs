namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>A whole attack: the walk, the strike and the answer.</summary>
public sealed class FightAttackResults : AbstractActionResultPackage
{
    public string ActorId { get; set; }
    public string CharacterId { get; set; }
    public FightAttackResult Attack { get; set; }
    public FightAttackResult? Response { get; set; }
    public FightMoveResult? Move { get; set; }
    public byte ActionPointsLeft { get; set; }
}

/// <summary>One strike.</summary>
public sealed class FightAttackResult : AbstractPackage
{
    public string CharacterId { get; set; }
    public string TargetId { get; set; }
    public string? ScrollAlias { get; set; }
    public byte ScrollCooldown { get; set; }

    /// <summary>A card whose trigger took part in the strike.</summary>
    public string? AttackTriggerScrollAlias { get; set; }

    /// <summary>The <see cref="Direction"/> that the striker faces.</summary>
    public byte CharacterViewDirection { get; set; }

    /// <summary>Everything the striker's actor now carries; null when unchanged.</summary>
    public TreasurePackage[]? TreasuresLeft { get; set; }

    public FightTriggerResult[]? BeforeTriggers { get; set; }
    public FightTriggerResult[]? AfterTriggers { get; set; }
    public PlayerRunesPackage? RunesLeft { get; set; }
    public FightEffectResult[] Effects { get; set; }
    public ActorPackage[]? VisibleActors { get; set; }
    public TreasurePackage[]? VisibleTreasures { get; set; }
}
