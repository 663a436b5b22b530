namespace Velmoran.Core;

/// <summary>A side of the board: <c>Up</c> is growing Y, <c>Right</c> is growing X.</summary>
public enum Direction : short
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
