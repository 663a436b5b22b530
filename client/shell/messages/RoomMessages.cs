namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A player's runes changed.</summary>
public sealed class PlayerRunesChanged
{
    public required string PlayerId;
    public RunesPackage? Active;
    public RunesPackage? Total;
}

/// <summary>Treasures dropped on a cell.</summary>
public sealed class Loot
{
    public required TreasurePackage[] Treasures;
    public ActorModel? FromActor;
    public required BoardCellPackage Cell;
}

/// <summary>A character picked treasures up.</summary>
public sealed class PickUpTreasures
{
    public required string CharacterId;
    public required IEnumerable<FightEffectResult> Treasures;
    public required BoardCellPackage Cell;
}

/// <summary>Treasures stayed on a cell.</summary>
public sealed class TreasuresNotPicked
{
    public required IEnumerable<TreasurePackage> Treasures;
    public required BoardCellPackage Cell;
}

/// <summary>A treasure (loot, or runes added to an actor) went to the actor standing on <see cref="Cell"/>.</summary>
public sealed class TreasureGiven
{
    public required TreasurePackage Treasure;
    public required BoardCellPackage Cell;
}

/// <summary>An actor's treasures changed.</summary>
public sealed class TreasureChanged
{
    public required string ActorId;
}

/// <summary>A building's state changed.</summary>
public sealed class BuildingChanged
{
    public required CellModel Cell;
}

/// <summary>A door is seen to be opened or shut, and the board lets actors through it or not from now on.</summary>
public sealed class DoorNotification
{
    public required DoorActionResult Door;
}

/// <summary>Hide the rune shown on an altar.</summary>
public sealed class HideAltairRune
{
    public required BoardCellPackage Cell;
}

/// <summary>The party moves on to the next room.</summary>
public sealed class NextRoom
{
    public required NextRoomPackage Package;
}

/// <summary>A cell's rune is to be removed.</summary>
public sealed class RemoveRune
{
    public required CellModel Cell;
}
