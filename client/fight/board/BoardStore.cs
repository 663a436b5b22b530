/*
 * Holds the room as a flat list of cells, which CreateBoard replaces whole when a NextRoom message
 * comes, and which the other subscriptions then change in place. Lookups search that list by
 * coordinates and give null outside the room, and the neighbour, wall and sight queries rest on
 * them. A cell keeps its occupant's id, its building and the walls on its sides. A CellModel kept
 * from an earlier room no longer follows the game.
 */
using Nuvrek.Algorithms.Drawing.Line;

namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The cells of the current room with their walls and buildings, and who stands in which.</summary>
public sealed class BoardStore : Component, IBoard
{
    private static readonly (int X, int Y)[] Corners = [(1, 1), (-1, -1), (1, -1), (-1, 1)];

    private ConfigStore configStore = null!;

    /// <summary>In the order of the room's package; empty until the first room.</summary>
    public IReadOnlyList<CellModel> Board { get; private set; } = [];

    public IBoardCell? GetCell(int x, int y) => GetCellModel(x, y);

    public IBoardCell[] GetCells() => [.. Board];

    /// <summary>
    /// Columns come in the order in which their X first appears in Board, so an index into the
    /// result is a coordinate only if the package lists the cells that way.
    /// </summary>
    public IBoardCell[][] GetCols() => [.. Board.GroupBy(cell => cell.X).Select(column => column.ToArray<IBoardCell>())];

    public CellModel? GetCellModel(int x, int y) => Board.FirstOrDefault(cell => cell.X == x && cell.Y == y);

    public CellModel? GetCellModel(BoardCellPackage? cell) => cell is null ? null : GetCellModel(cell.X, cell.Y);

    public bool IsExitCell(BoardCellPackage moveToCell) => GetCellModel(moveToCell) is { Type: CellType.Exit };

    public bool IsExitCell(ICell cell) => GetCellModel(cell.X, cell.Y) is { Type: CellType.Exit };

    /// <summary>Where the cell lies that is farthest from (0, 0), in world space.</summary>
    public Vector3 FarCell() => Board.Select(cell => cell.ToVector()).Aggregate(Vector3.Zero, Vector3.Max);

    public CellModel? GetExitCell() => Board.FirstOrDefault(cell => cell.Type == CellType.Exit);

    /// <summary>
    /// Neighbours outside the room are left out, and walls are not considered. For (0, 0) in a room
    /// without negative coordinates the result is (1, 0) and (0, 1), and with diagonals (1, 1) as
    /// well.
    /// </summary>
    public CellModel[] GetNeibours(BoardCellPackage cell, bool withDiagonals = false)
    {
        var offsets = VelmoranPathFinder.Sides.Concat(withDiagonals ? Corners : []);
        return [.. offsets.Select(offset => GetCellModel(cell.X + offset.X, cell.Y + offset.Y)).OfType<CellModel>()];
    }

    public bool HasWall(int x1, int y1, int x2, int y2) => GetCellModel(x1, y1)?.HasWall(x2, y2) ?? false;

    /// <summary>
    /// Checks each step between successive points of the line. A line of a single point has no
    /// steps, and so no walls.
    /// </summary>
    public bool HasWallsAtLine(IBoardCell cell1, IBoardCell cell2)
    {
        var points = new BresenhamLineCreator().Create(cell1.X, cell1.Y, cell2.X, cell2.Y);
        return points.Zip(points.Skip(1)).Any(step => IsCut(step.First.X, step.First.Y, step.Second.X, step.Second.Y));
    }

    /// <summary>An actor on the exit, or outside the room, stands in no cell.</summary>
    public void MoveActor(string actorId, BoardCellPackage? moveToCell)
    {
        // Done even when the new cell is refused below, so an actor that takes the exit also
        // leaves its old cell, and none stands in two.
        RemoveActor(actorId);
        if (GetCellModel(moveToCell) is { Type: not CellType.Exit } cell)
            cell.ActorId = actorId;
    }

    /// <summary>Goes by the id, since another actor may stand by now where this one was last seen.</summary>
    public void RemoveActor(string actorId) => Board.FirstOrDefault(cell => cell.ActorId == actorId)?.ActorId = null;

    public void SetBuildingPassable(BoardCellPackage cell, bool isPassabele)
    {
        if (GetCellModel(cell) is not { Building: { } building } model)
            return;

        building.IsPassable = isPassabele;
        // Sent after the change, so that listeners read the new state from the cell. A cell
        // without a building sends nothing.
        SceneObject.Notify(new BuildingChanged { Cell = model });
        World.Log.Message("SetBuildingPassable " + model);
    }

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        // Takes an earlier priority than the rest, which work at Store on the cells built here.
        SceneObject.Subscribe<NextRoom>(room => CreateBoard(room.Package), priority: BusPriority.BeforeStores);
        SceneObject.Subscribe<ActorDead>(dead => RemoveActor(dead.Id), priority: BusPriority.Store);
        SceneObject.Subscribe<CharacterMoveFinishedNotification>(
            move => MoveActor(move.ActorId, move.Cell), priority: BusPriority.Store);
        SceneObject.Subscribe<ActorUpdated>(update => MoveActor(update.ActorId, update.Cell), priority: BusPriority.Store);
        SceneObject.Subscribe<ActorLeft>(left => RemoveActor(left.Actor.Id), priority: BusPriority.Store);
        SceneObject.Subscribe<DoorNotification>(
            notice => SetBuildingPassable(notice.Door.Cell, notice.Door.IsPassabele), priority: BusPriority.Store);
        SceneObject.Subscribe<HideAltairRune>(OnAltarReached, priority: BusPriority.Store);
    }

    // The player has taken the rune of an altar, and a room shown again shows the altar without it.
    private void OnAltarReached(HideAltairRune step)
    {
        if (GetCellModel(step.Cell)?.Building is { Type: BuildingEffectType.GiveRuneToPlayer } altar)
            altar.IsEffectApplyed = true;
    }

    private void CreateBoard(NextRoomPackage package)
    {
        // Each wall is given to both cells it parts, so a wall between (0, 0) and (1, 0) is found
        // from either side.
        Wall[] walls = [.. package.Walls?.Select(wall => new Wall { X1 = wall.X1, Y1 = wall.Y1, X2 = wall.X2, Y2 = wall.Y2 }) ?? []];
        var actors = package.AllActors();
        Board =
        [
            .. package.Cells.SelectMany(line => line.Cells).Select(cell => new CellModel
            {
                X = cell.X,
                Y = cell.Y,
                Type = cell.Type,
                ActorId = Array.Find(actors, actor => cell.IsTheSame(actor.Cell))?.Id,
                Walls = Array.FindAll(walls, wall => wall.IsBelongsTo(cell.X, cell.Y)),
                Building = cell.Building is { } building ? CreateBuilding(building) : null,
            }),
        ];
    }

    /// <summary>
    /// An alias missing from the config throws, and since Board is assigned only once all cells are
    /// made, the former room then stays in place.
    /// </summary>
    private BuildingModel CreateBuilding(BoardBuildingPackage building) => new()
    {
        Alias = building.Alias,
        IsPassable = building.IsPassable,
        IsEffectApplyed = building.IsUsed,
        Config = configStore.Data.Buildings.First(config => config.Alias == building.Alias),
    };

    /// <summary>
    /// A diagonal step from (0, 0) to (1, 1) is cut only if the ways through (0, 1) and (1, 0) are
    /// both walled. One wall between (0, 0) and (0, 1) leaves the other way open.
    /// </summary>
    private bool IsCut(int fromX, int fromY, int toX, int toY)
    {
        if (fromX == toX || fromY == toY)
            return HasWall(fromX, fromY, toX, toY);

        // A diagonal step passes a corner, which can be rounded on either side.
        return IsWalled(fromX, toY) && IsWalled(toX, fromY);

        bool IsWalled(int x, int y) => HasWall(fromX, fromY, x, y) || HasWall(toX, toY, x, y);
    }
}
