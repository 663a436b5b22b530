namespace Velmoran.Game.Network.Binary.Packages;

public sealed class FightMoveResult : AbstractActionResultPackage
{
    public string CharacterId { get; set; }

    /// <summary>The actor after the move; with an error, where it really stands.</summary>
    public ActorPackage Actor { get; set; }

    public BoardCellPackage[] Path { get; set; }
    public ActorPackage[]? VisibleActors { get; set; }
    public string? ScrollAlias { get; set; }
    public byte ScrollCooldown { get; set; }

    /// <summary>Everything the actor now carries; null when unchanged.</summary>
    public TreasurePackage[]? TreasuresLeft { get; set; }

    public FightEffectResult[]? PickedTreasures { get; set; }

    /// <summary>What the actor had no room for.</summary>
    public TreasurePackage[]? NotPickedTreasures { get; set; }

    public FightEffectResult[]? EnchantsFinished { get; set; }
    public FightTriggerResult[]? Triggers { get; set; }

    /// <summary>Null when unchanged.</summary>
    public PlayerRunesPackage? RunesLeft { get; set; }

    /// <summary>What falls from the actor on its last cell.</summary>
    public TreasurePackage[]? Loot { get; set; }

    public BuildingEffectResultPackage[]? BuildingEffects { get; set; }
    public ActorActionsPackage? ActionsLeft { get; set; }
    public TreasurePackage[]? VisibleTreasures { get; set; }
}

public sealed class FightRotateResult : AbstractActionResultPackage
{
    public string ActorId { get; set; }
    public Direction Direction { get; set; }
    public ActorPackage[]? VisibleActors { get; set; }
    public TreasurePackage[]? VisibleTreasures { get; set; }
    public string?[][] Positions { get; set; }
    public byte MovePointsLeft { get; set; }
}
