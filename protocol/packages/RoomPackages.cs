namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>The whole of the room that the party has entered.</summary>
public sealed class NextRoomPackage : AbstractPackage
{
    public string Id { get; set; }
    public PlayerPackage[] Players { get; set; }
    public PlayerActorPackage[] PlayerActors { get; set; }
    public BoardLinePacakge[] Cells { get; set; }
    public BoardWallPackage[] Walls { get; set; }
    public TreasurePackage[] VisibleTreasures { get; set; }
    public ActorPackage[] VisibleActors { get; set; }
    public TimerType Timer { get; set; }
    public bool IsLastRoom { get; set; }
}

/// <summary>Every foreign actor in view; one that is missing is hidden.</summary>
public sealed class VisibleActorsPackage : AbstractPackage
{
    public ActorPackage[] Actors { get; set; }
}

/// <summary>A treasure that a character carries or, without a character, that lies on its cell.</summary>
public sealed class TreasurePackage : AbstractPackage
{
    public int TreasureId { get; set; }
    public TreasureKinds Kind { get; set; }
    public RuneType RuneType { get; set; }
    public short Count { get; set; }
    public BoardCellPackage? Cell { get; set; }
    public string? CharacterId { get; set; }
    public string? Alias { get; set; }
    public byte Level { get; set; }
}
