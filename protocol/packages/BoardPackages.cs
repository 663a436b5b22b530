namespace Velmoran.Game.Network.Binary.Packages;

public class CellPackage : AbstractPackage
{
    public byte X { get; set; }
    public byte Y { get; set; }
}

/// <summary>A cell of the board. In what a client sends, only the coordinates count.</summary>
public sealed class BoardCellPackage : CellPackage
{
    public CellType Type { get; set; }
    public BoardBuildingPackage? Building { get; set; }
}

public sealed class BoardBuildingPackage : AbstractPackage
{
    public string Alias { get; set; }
    public bool IsPassable { get; set; }

    /// <summary>The player it is sent to has had what it gives to each player once, so a room shown again shows it spent.</summary>
    public bool IsUsed { get; set; }
}

/// <summary>One line of the board. Readers place its cells by their coordinates, not by their order.</summary>
public sealed class BoardLinePacakge : AbstractPackage
{
    public BoardCellPackage[] Cells { get; set; }
}

/// <summary>A wall between two adjacent cells, given in either order.</summary>
public sealed class BoardWallPackage : AbstractPackage
{
    public int X1 { get; set; }
    public int Y1 { get; set; }
    public int X2 { get; set; }
    public int Y2 { get; set; }
}
