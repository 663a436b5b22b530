namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Stands an actor's characters in their formation. The facing plays no part in it: the server sends the grid turned.</summary>
public sealed class ShiftsComponent(ActorComponent actor) : Component
{
    /// <summary>From the middle of the cell to a place, along each axis.</summary>
    public const float Shift = 2;

    /// <summary>
    /// Across, for two who each stand alone in their row: they take opposite corners. Seen along the column they would stand one
    /// behind the other, and the one in front would hide the other.
    /// </summary>
    public const float Stagger = Shift;

    /// <summary>From the middle of the cell to a place on a side with a wall: a figure's width short of the wall's face.</summary>
    public const float WallClearance = 1.2f;

    private const int MostCharacters = 4;
    private const float OutOfSight = -100;
    private const float GridTurn = 90;

    /// <summary>The height of the formation: on the exit it is far below the board.</summary>
    public float Level => World.Require<BoardStore>().IsExitCell(actor.Model.Cell) ? OutOfSight : 0;

    public void SetToShifts()
    {
        ResetShifts();
        foreach (var character in actor.AllCharacters)
            character.Move.PutAt(character.Model.Cell);
    }

    /// <summary>Those who are not at their place run there.</summary>
    public IPromise MoveToShifts()
    {
        if (actor.Destroyed)
            return Promise.Resolved();
        ResetShifts();
        return new PromiseAll(actor.AllCharacters.ConvertAll(character => character.Move.RunToShift()));
    }

    /// <summary>
    /// The place of every id in the grid. A lone row stands in the middle, and so does one who is alone in a row beside a full one;
    /// two who are each alone in their row stand a little apart across.
    /// </summary>
    public static IEnumerable<(string Id, Vector3 Shift)> GetShifts(ActorCharactersModel characters)
    {
        var rows = characters.Positions
            .Select(row => row.OfType<string>().Where(id => id.Length > 0).ToArray())
            .Where(row => row.Length > 0)
            .ToArray();
        if (rows.SelectMany(row => row).ToArray() is { Length: > MostCharacters } crowd)
            throw new InvalidOperationException(Invariant($"Incorrect characters count: {crowd.Length}. {string.Join(", ", crowd)}"));

        var isColumn = rows is [[_], [_]];
        return rows.SelectMany((row, rowIndex) => row.Select((id, column) =>
        {
            var across = isColumn ? (2 * rowIndex - 1) * Stagger : Offset(column, row.Length);
            return (id, new Vector3(Offset(rowIndex, rows.Length), 0, across).RotateByXZ(GridTurn));
        }));

        static float Offset(int index, int count) => (2 * index - (count - 1)) * Shift;
    }

    /// <summary>The place in the cell around <paramref name="centre"/>, drawn in from a wall on either side, which it would stand in.</summary>
    public static Vector3 AwayFromWalls(BoardStore board, Vector3 centre, Vector3 shift)
    {
        var (x, y) = ((int)MathF.Round(centre.X / BoardCellConsts.CELL_SIZE), (int)MathF.Round(centre.Z / BoardCellConsts.CELL_SIZE));
        return shift with { X = Clear(shift.X, Math.Sign(shift.X), 0), Z = Clear(shift.Z, 0, Math.Sign(shift.Z)) };

        float Clear(float offset, int dx, int dy) =>
            Math.Abs(offset) > WallClearance && board.HasWall(x, y, x + dx, y + dy) ? Math.Sign(offset) * WallClearance : offset;
    }

    // The grid may be a result ahead of the views, and so name one who has none yet.
    private void ResetShifts()
    {
        foreach (var (id, shift) in GetShifts(actor.Model.Characters))
            actor.Find(id)?.Shift = shift with { Y = Level };
    }
}
