using Nuvrek.Algorithms.Generation.Maze.Ellers;

namespace Velmoran.Server.Fights;

/// <summary>Puts up a room's inner walls.</summary>
internal static class Walls
{
    /// <summary>
    /// A whole maze is all corridors, where nobody can be outflanked; about half of one leaves both cover and room.
    /// </summary>
    private const float ShareKept = 0.55f;

    /// <summary>
    /// Takes the walls of a maze one by one, leaving out any that would cut a cell off or leave the exit the only way to it.
    /// </summary>
    public static void Raise(Room room)
    {
        var maze = new MazeGenerator(room.Width, room.Height).Generate();
        var walls = room.Spots
            .SelectMany(spot => spot.Neighbours.Where(room.Contains).Select(neighbour => Edge.Between(spot, neighbour)))
            .Distinct()
            .Where(edge => maze.GetCell(edge.Low.X, edge.Low.Y)!.HasWall(edge.High.X, edge.High.Y))
            .ToList();

        foreach (var wall in RandomUtil.Elements(walls, (int)Math.Ceiling(walls.Count * ShareKept)))
        {
            room.Walls.Add(wall);
            if (room.RoutesFrom(room.Entrances[0]).Count < room.Width * room.Height)
                room.Walls.Remove(wall);
        }
    }
}
