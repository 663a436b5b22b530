namespace Velmoran.Server.Fights;

/// <summary>The board of the current room and whatever stands or lies on it, the player's party aside.</summary>
public sealed class Room
{
    public required string Id { get; init; }
    public int Index { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
    public Spot Exit { get; init; }
    public List<Spot> Entrances { get; init; } = [];
    public List<Edge> Walls { get; init; } = [];
    public List<Building> Buildings { get; init; } = [];
    public List<Treasure> Floor { get; init; } = [];
    public List<Actor> Foes { get; init; } = [];
    public List<Character> Fallen { get; init; } = [];

    public IEnumerable<Spot> Spots =>
        Enumerable.Range(0, Width).SelectMany(x => Enumerable.Range(0, Height).Select(y => new Spot(x, y)));

    public bool Contains(Spot spot) => spot.X >= 0 && spot.X < Width && spot.Y >= 0 && spot.Y < Height;

    public bool HasWall(Spot one, Spot other) => Walls.Contains(Edge.Between(one, other));

    /// <summary>Whether two cells of the room are neighbours with no wall between them.</summary>
    public bool Adjoins(Spot from, Spot to) => from.StepsTo(to) == 1 && Contains(to) && !HasWall(from, to);

    public IEnumerable<Spot> Adjoining(Spot spot) => spot.Neighbours.Where(neighbour => Adjoins(spot, neighbour));

    public Building? BuildingAt(Spot spot) => Buildings.Find(building => building.Spot == spot);

    /// <summary>The shortest walk to every cell that can be reached. A walk may end on the exit but never crosses it.</summary>
    public Dictionary<Spot, Spot[]> RoutesFrom(Spot start, Func<Spot, bool>? canEnter = null)
    {
        var routes = new Dictionary<Spot, Spot[]> { [start] = [] };
        var front = new Queue<Spot>([start]);
        while (front.TryDequeue(out var spot))
        {
            foreach (var next in Adjoining(spot).Where(next => !routes.ContainsKey(next) && canEnter?.Invoke(next) != false))
            {
                routes[next] = [.. routes[spot], next];
                if (next != Exit)
                    front.Enqueue(next);
            }
        }

        return routes;
    }
}

/// <summary>An altar or a door.</summary>
public sealed class Building
{
    public required BuildingConfig Config { get; init; }
    public Spot Spot { get; init; }
    public bool IsPassable { get; set; }
    public List<string> UsedBy { get; init; } = [];

    public bool Offers(BuildingEffectType effect, string playerId) => Config.Effect?.Type == effect && !UsedBy.Contains(playerId);
}
