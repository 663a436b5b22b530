using Velmoran.Game.Network.Binary.Packages.Interaces;

namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>Answered by <see cref="FightMoveResult"/>.</summary>
public sealed class FightMovePackage : AbstractPackage, ICharacterIdProvider, IFightRequest
{
    public string ActorId { get; set; }
    public string CharacterId { get; set; }

    /// <summary>From the first step to the destination; for a move by a card, the destination alone.</summary>
    public CellPackage[] Path { get; set; }

    public string? ScrollAlias { get; set; }

    public string GetCharacterId() => CharacterId;
}

/// <summary>Answered by <see cref="FightAttackResults"/>.</summary>
public sealed class FightAttackPackage : AbstractPackage, ICharacterIdProvider, IFightRequest
{
    public string ActorId { get; set; }
    public string CharacterId { get; set; }
    public string TargetCharacterId { get; set; }
    public string? ScrollAlias { get; set; }

    /// <summary>The walk before the strike, or the cell that a jump attack lands on; else empty.</summary>
    public BoardCellPackage[] MoveCells { get; set; }

    public string GetCharacterId() => CharacterId;
}

/// <summary>Answered by <see cref="FightCastResult"/>. Targets that the spell does not need stay empty.</summary>
public sealed class FightCastPackage : AbstractPackage, ICharacterIdProvider, IFightRequest
{
    public TargetHand? TargetHand;

    public string ActorId { get; set; }
    public string CharacterId { get; set; }
    public string ScrollAlias { get; set; }
    public string? TargetId { get; set; }
    public CellPackage? TargetCell { get; set; }
    public int TargetTreasureId { get; set; }

    public string GetCharacterId() => CharacterId;
}

/// <summary>Leaves the dungeon; answered by <see cref="LeftFromRoomPackage"/>.</summary>
public sealed class FightReturnPackage : AbstractPackage, IFightRequest;

/// <summary>Ends the turn.</summary>
public sealed class FightSkip : AbstractPackage, IFightRequest;

/// <summary>Turns an actor to face another way.</summary>
public sealed class FightRotate : AbstractPackage, IFightRequest
{
    public string ActorId { get; set; }
    public Direction Direction { get; set; }
}

/// <summary>Turns an actor's formation.</summary>
public sealed class FightChangePositions : AbstractPackage, IFightRequest
{
    public string ActorId { get; set; }
    public Direction Direction { get; set; }
}

/// <summary>Walks up to a building and uses it.</summary>
public sealed class EnvironmentActionPackage : AbstractPackage, IFightRequest
{
    public string ActorId { get; set; }
    public string CharacterId { get; set; }
    public BoardCellPackage TargetCell { get; set; }
    public BoardCellPackage[] Path { get; set; }
}

public sealed class DropTreasurePackage : AbstractPackage, IFightRequest
{
    public string ActorId { get; set; }
    public int TreasureId { get; set; }
    public byte Count { get; set; }
    public RuneType RuneType { get; set; }
}

/// <summary>Takes a carried weapon or shield in hand.</summary>
public sealed class UseTreasurePackage : AbstractPackage, IFightRequest
{
    public string ActorId { get; set; }
    public int TreasureId { get; set; }
    public TargetHand TargetHand { get; set; }
}
