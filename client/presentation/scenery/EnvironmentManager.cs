/*
 * Rebuilds the room whenever a NextRoom message comes: the pieces of the last room are destroyed,
 * then templates are set at world positions worked out from the new package's cells and walls.
 * Each step puts its pieces down through Place, which also records them in the list that the next
 * room clears. Walls, buildings and a doorless exit are then given a component that ties them to
 * the board.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Builds each room from its package, in place of the one before: floor, border, walls, buildings and exit.</summary>
public sealed class EnvironmentManager : Component
{
    private const string Door = DungeonAliases.DoorAlias;
    private const string ArenaLastDoor = DungeonAliases.ArenaLastDoorAlias;

    private readonly List<SceneObject> elements = [];

    private ZombiesEnvironmentAssets Assets => World.Require<AssetsStore>().ZombiesEnvironment;

    protected override void OnStart() => SceneObject.Subscribe<NextRoom>(room => OnDungeon(room.Package));

    private void OnDungeon(NextRoomPackage room)
    {
        elements.ForEach(element => element.Destroy());
        elements.Clear();

        BoardCellPackage[] cells = [.. room.Cells.SelectMany(line => line.Cells)];
        // Checked after the clearing, so a room without cells still removes the old one. RoomDecor
        // could not go on from here: it reads the first line of cells and divides by its length.
        if (cells.Length == 0)
            return;
        CreateFloor(cells);
        CreateBorders(cells);
        CreateRoomWalls(room.Walls ?? []);
        CreateBuildings(cells);
        foreach (var (template, position, turn) in new RoomDecor(room, Assets).Arrange())
            Place(template, position, turn);
    }

    private void CreateFloor(BoardCellPackage[] cells)
    {
        foreach (var cell in cells.Where(cell => cell.Type is not (CellType.Exit or CellType.Abyss)))
            Place(cell.Type == CellType.Obstacle ? Assets.Floor01 : Assets.Floor01Red, cell.ToVector());
    }

    private void CreateBorders(BoardCellPackage[] cells)
    {
        foreach (var cell in cells.Where(cell => cell.Type != CellType.Abyss))
        {
            // A piece lies on the side that it is turned to; a corner, between that side and the one to its left.
            foreach (var side in Enum.GetValues<Direction>().Where(side => IsOpen(cell, side)))
            {
                Place(Assets.BottomWall, cell.ToVector(), side.ToDegrees());
                // Where two adjoining sides are open, the corner is added just for the one whose
                // left side is open too, so it is not laid twice.
                if (IsOpen(cell, DirectionUtil.RotateLeft(side)))
                    Place(Assets.BottomCorner, cell.ToVector(), side.ToDegrees());
            }
        }

        // Any listed cell closes the side, an abyss as well, so no border runs along an abyss. The
        // match is exact and in cells, not world units, with the step's Z standing for the board's
        // Y.
        bool IsOpen(BoardCellPackage cell, Direction side)
        {
            var step = Vector3.Zero.GetDirectionVector(side);
            return !cells.Any(other => other.X == cell.X + step.X && other.Y == cell.Y + step.Z);
        }
    }

    private void CreateRoomWalls(BoardWallPackage[] walls)
    {
        foreach (var wall in walls)
        {
            // The wall stands halfway between its two cells: 2:3 and 3:3 share Y, so it is not
            // turned and is named "2:3-3:3". The name keeps the package's order of the cells.
            var middle = (BoardCellExtensions.GetVector(wall.X1, wall.Y1) + BoardCellExtensions.GetVector(wall.X2, wall.Y2)) / 2;
            Place(Assets.Wall, middle, wall.Y1 == wall.Y2 ? 0 : 90)
                ?.Add(new WallComponent { Wall = Invariant($"{wall.X1}:{wall.Y1}-{wall.X2}:{wall.Y2}") });
        }
    }

    private void CreateBuildings(BoardCellPackage[] cells)
    {
        foreach (var cell in cells)
        {
            if (cell.Building?.Alias is not { } alias)
                continue;

            var template = alias == ArenaLastDoor ? Assets.Door : Assets.FindBuilding(alias);
            Place(template, cell.ToVector())?.Add(new BuildingComponent { Cell = cell });
        }

        // The exit marker is only for a room with neither kind of door, and goes on the first exit
        // cell found.
        var hasDoor = cells.Any(cell => cell.Building?.Alias is Door or ArenaLastDoor);
        if (!hasDoor && Array.Find(cells, cell => cell.Type == CellType.Exit) is { } exit)
            Place(Assets.Exit, exit.ToVector())?.Add(new ExitCellComponent { Cell = exit });
    }

    /// <summary>A missing template has been logged, and the rest of the room is built without it.</summary>
    private SceneObject? Place(Template? template, Vector3 position, float turn = 0)
    {
        if (template?.Build() is not { } element)
            return null;
        element.Transform.Position = position;
        element.Transform.Rotate(Vector3.UnitY, turn);
        // A piece left out of this list would outlive its room.
        elements.Add(element);
        return World.Add(element);
    }
}
