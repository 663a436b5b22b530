namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Stands an actor's characters in their formation. The facing plays no part in it: the server sends the grid turned.</summary>
public sealed class ShiftsComponent(ActorComponent actor) : Component
{
    /// <summary>From the middle of the cell to a place, along each axis.</summary>
    public const float Shift = 2;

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

    /// <summary>The place of every id in the grid. A lone row, and whoever is alone in a row, stands in the middle.</summary>
    public static IEnumerable<(string Id, Vector3 Shift)> GetShifts(ActorCharactersModel characters)
    {
        var rows = characters.Positions
            .Select(row => row.OfType<string>().Where(id => id.Length > 0).ToArray())
            .Where(row => row.Length > 0)
            .ToArray();
        if (rows.SelectMany(row => row).ToArray() is { Length: > MostCharacters } crowd)
            throw new InvalidOperationException(Invariant($"Incorrect characters count: {crowd.Length}. {string.Join(", ", crowd)}"));

        return rows.SelectMany((row, rowIndex) => row.Select((id, column) =>
            (id, new Vector3(Offset(rowIndex, rows.Length), 0, Offset(column, row.Length)).RotateByXZ(GridTurn))));

        static float Offset(int index, int count) => (2 * index - (count - 1)) * Shift;
    }

    // The grid may be a result ahead of the views, and so name one who has none yet.
    private void ResetShifts()
    {
        foreach (var (id, shift) in GetShifts(actor.Model.Characters))
            actor.Find(id)?.Shift = shift with { Y = Level };
    }
}
