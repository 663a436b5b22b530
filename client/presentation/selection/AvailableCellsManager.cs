/*
 * Puts markers on the cells or actors that a selection offers and takes them away again.
 * TargetSelectionManager calls one of the Select methods, which clears the old markers, finds the
 * candidates, through CellSearch or among the actors, and passes them to Mark. Mark is the one
 * place where markers are made, so the restriction is enforced there for each kind of selection.
 * Hovering only changes how opaque the existing markers are.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Marks the cells that the selected actor may act on. Every selection replaces the markers of the one before.</summary>
public sealed class AvailableCellsManager : Component
{
    private readonly List<AvailableCell> availableCells = [];
    private ActorsStore actorsStore = null!;
    private AssetsStore assets = null!;
    private BoardStore board = null!;
    private ConfigStore config = null!;
    /// <summary>
    /// Outlives Cancel and new selections; only RemoveRestriction clears it.
    /// </summary>
    private BoardCellPackage? restrictionCell;

    /// <summary>Move markers within the distance, and action markers within both distances together.</summary>
    public void SelectCells(BoardCellPackage start, float distance, float additionalDistance, bool ignoreWalls)
    {
        // An actor that cannot move is offered other actors instead of cells. SelectActors does
        // its own clearing, so Begin is not needed on this path.
        if (actorsStore.Selected is { Actor.Characters.CanNotMove: true })
        {
            SelectActors(start, distance);
            return;
        }

        if (Begin(start) is not { } search)
            return;

        foreach (var cell in search.GetMoveCells(distance, ignoreWalls))
            Mark(WithBuilding(cell), assets.General.MoveableCell);
        // With distances 3 and 2, actions reach 5. A free cell that can be walked to in 3 steps is
        // also within that reach and is marked by both loops.
        foreach (var cell in search.GetActionCells(distance + additionalDistance, ignoreWalls))
            Mark(WithBuilding(cell), assets.General.ActionCell);
    }

    public void SelectActors(
        BoardCellPackage start, float maxDistanse, TargetType? targetType = null, Func<ActorModel, bool>? filter = null)
    {
        Cancel();
        if (actorsStore.Selected is not { } selected)
            return;

        // An actor counts as a target if at least one of its characters is both alive and on the
        // board; the selected actor itself is left out.
        var targets = actorsStore.Actors
            .Where(actor => actor.Id != selected.Actor.Id && actor.Characters.List.Exists(each => each.IsAlive() && each.IsOnBoard()))
            .Where(actor => actor.Cell.Magnitude(start) <= maxDistanse && (targetType == TargetType.AllAtLine || actor.Cell.AtLine(start)))
            .Where(actor => filter?.Invoke(actor) ?? true);
        foreach (var actor in targets)
            Mark(actor.Cell, assets.General.MoveableCell);
    }

    public void SelectLines(BoardCellPackage start)
    {
        if (Begin(start) is not { } search)
            return;

        foreach (var (index, side) in VelmoranPathFinder.Sides.Index())
        {
            // Rays are numbered from 1 because a Line of 0 means that a marker belongs to no ray.
            foreach (var cell in search.GetLine(side.X, side.Y))
                Mark(cell.ToPackage(), assets.General.ActionCell, line: index + 1);
        }
    }

    public void Cancel() => Remove(_ => true);

    /// <summary>Until the restriction is removed, no other cell is offered.</summary>
    public void Restrict(BoardCellPackage cell)
    {
        // Stored for markers made later, while the line below deals with those already on the
        // board. Lifting the restriction does not bring back the removed ones; that takes a new
        // selection.
        restrictionCell = cell;
        Remove(marker => !marker.CurrentCell.IsTheSame(cell));
    }

    public void RemoveRestriction() => restrictionCell = null;

    public bool HasCell(byte x, byte y) => Find(x, y) is not null;

    /// <summary>
    /// Null when the cell has no marker. If it has two, the one made first is returned, which after
    /// SelectCells is the move marker.
    /// </summary>
    public AvailableCell? Find(byte x, byte y) => availableCells.Find(marker => marker.CurrentCell.X == x && marker.CurrentCell.Y == y);

    protected override void OnStart()
    {
        actorsStore = World.Require<ActorsStore>();
        assets = World.Require<AssetsStore>();
        board = World.Require<BoardStore>();
        config = World.Require<ConfigStore>();
        SceneObject.Subscribe<AvailableCellMouseEnter>(OnCellEnter);
        SceneObject.Subscribe<AvailableCellMouseExit>(OnCellExit);
    }

    /// <summary>
    /// Puts the building's alias on the package, because the marker looks that alias up when it
    /// starts, to decide whether an exit needs an arrow.
    /// </summary>
    private static BoardCellPackage WithBuilding(CellModel cell)
    {
        var package = cell.ToPackage();
        if (cell.Building is { } building)
            package.Building = new BoardBuildingPackage { Alias = building.Alias };
        return package;
    }

    /// <summary>
    /// Clears the board for a new selection. There is nothing to search without a selected actor, or from outside the room.
    /// </summary>
    private CellSearch? Begin(BoardCellPackage start)
    {
        // Comes before the checks, so the old markers vanish even when null is returned and the
        // caller stops.
        Cancel();
        return actorsStore.Selected is not null && board.GetCellModel(start) is { } from
            ? new CellSearch(board, from, config.Data.Common.AttackCost)
            : null;
    }

    private void Mark(BoardCellPackage cell, Template? template, int line = 0)
    {
        if (template is null || (restrictionCell is not null && !cell.IsTheSame(restrictionCell)))
            return;

        var marker = World.Instantiate(template, cell.ToVector(), Quaternion.Identity, SceneObject);
        availableCells.Add(marker.Add(new AvailableCell { CurrentCell = cell, Line = line }));
    }

    private void Remove(Predicate<AvailableCell> match)
    {
        // Destroying comes first, as the list is what still leads to the objects. The predicate
        // runs twice over each marker and must answer the same both times.
        availableCells.FindAll(match).ForEach(marker => marker.SceneObject.Destroy());
        availableCells.RemoveAll(match);
    }

    private void OnCellEnter(AvailableCellMouseEnter hover)
    {
        foreach (var marker in availableCells)
        {
            if (marker == hover.Cell || (hover.Cell.Line > 0 && hover.Cell.Line == marker.Line))
                marker.MakeOpaque();
            else
                marker.MakeTransparent();
        }
    }

    private void OnCellExit() => availableCells.ForEach(marker => marker.MakeOpaque());
}
