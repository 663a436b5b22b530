namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A wall between two neighbouring cells.</summary>
public sealed class Wall : IWall
{
    public int X1 { get; set; }
    public int Y1 { get; set; }
    public int X2 { get; set; }
    public int Y2 { get; set; }

    public bool IsBelongsTo(int x, int y) => (X1, Y1) == (x, y) || (X2, Y2) == (x, y);

    /// <summary>The two cells may be given in either order.</summary>
    public bool IsIt(int x1, int y1, int x2, int y2) => (X1, Y1, X2, Y2) == (x1, y1, x2, y2) || (X1, Y1, X2, Y2) == (x2, y2, x1, y1);
}
