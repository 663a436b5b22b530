using static Velmoran.Client.Assets.Scripts.Utils.BoardCellExtensions;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One piece of decor, turned by so many degrees about the vertical.</summary>
public readonly record struct Decoration(Template? Template, Vector3 Position, float Turn = 0);

/// <summary>Chooses a room's torches, pillars and rubble from the letters of its id, so that it looks the same to everybody.</summary>
public sealed class RoomDecor(NextRoomPackage room, ZombiesEnvironmentAssets assets)
{
    private const float TorchOffset = 5;
    private const float RubbleOffset = 3;
    private const int FirstSkullLetter = 5;

    private static readonly Vector3 SkeletonPlace = new(-5.5f, 0, 12);

    private int Lines => room.Cells.Length;
    private int Length => room.Cells[0].Cells.Length;

    public IEnumerable<Decoration> Arrange() =>
    [
        .. Columns(),
        .. Rubble(firstLetter: 0, [assets.Rocks1, assets.Rocks2, assets.Rocks3]),
        .. Rubble(FirstSkullLetter, [assets.Skull1, assets.Skull2, assets.Skull3]),
        CreateScaffolding(),
        new(assets.Skeleton, SkeletonPlace),
    ];

    /// <summary>A short id is read round and round.</summary>
    private int Letter(int index) => string.IsNullOrEmpty(room.Id) ? 0 : room.Id[index % room.Id.Length];

    /// <summary>No two of altar, torch and pillar share a cell, and they claim theirs in that order.</summary>
    private IEnumerable<Decoration> Columns()
    {
        var taken = room.Cells.SelectMany(line => line.Cells).Where(HasRuneAltar).Select(cell => ((int)cell.X, (int)cell.Y)).ToHashSet();
        return [.. CreateTorchs(taken), .. CreatePillars(taken)];

        static bool HasRuneAltar(BoardCellPackage cell) =>
            cell.Building?.Alias is DungeonAliases.AirAltair or DungeonAliases.FireAltair or DungeonAliases.NatureAltair;
    }

    private IEnumerable<Decoration> CreateTorchs(HashSet<(int, int)> taken)
    {
        (Template? Template, int X, int Y)[] corners =
            [(assets.Pilar1, 0, 0), (assets.Pilar2, Lines - 1, 0), (assets.Pilar3, 0, Length - 1), (assets.Pilar1, Lines - 1, Length - 1)];
        foreach (var (template, x, y) in corners)
        {
            if (y < room.Cells[x].Cells.Length && taken.Add((x, y)))
                yield return new(template, GetVector(x, y) + new Vector3(Outwards(x), 0, Outwards(y)));
        }

        static float Outwards(int index) => index == 0 ? -TorchOffset : TorchOffset;
    }

    /// <summary>A pillar stands where four free cells meet.</summary>
    private IEnumerable<Decoration> CreatePillars(HashSet<(int, int)> taken)
    {
        Template?[] kinds = [assets.Pilar3, assets.Pilar1, assets.Pilar2];
        var count = 0;
        for (var x = 0; x < Lines - 2; x++)
        {
            for (var y = 0; y < Length - 2; y++)
            {
                (int, int)[] block = [(x, y), (x, y + 1), (x + 1, y), (x + 1, y + 1)];
                if (taken.Overlaps(block))
                    continue;
                taken.UnionWith(block);
                yield return new(kinds[(byte)Letter(count++) % kinds.Length], (GetVector(x, y) + GetVector(x + 1, y + 1)) / 2);
            }
        }
    }

    /// <summary>At most one heap in each line of cells.</summary>
    private IEnumerable<Decoration> Rubble(int firstLetter, Template?[] kinds)
    {
        for (var x = 0; x < Lines; x++)
        {
            var letter = Letter(firstLetter + x);
            var y = letter % Length;
            if (room.Cells[x].Cells.ElementAtOrDefault(y)?.Type == CellType.Common)
                yield return new(kinds[x * y % kinds.Length], GetVector(x, y) + new Vector3(Aside(x), 0, Aside(y)), letter);
        }

        static float Aside(int index) => (index % 3) switch
        {
            1 => RubbleOffset,
            2 => -RubbleOffset,
            _ => 0,
        };
    }

    /// <summary>Just outside the far, the left or the right border.</summary>
    private Decoration CreateScaffolding()
    {
        var turn = (byte)Letter(11) % 90;
        if (int.IsOddInteger(Letter(8)))
            return new(assets.Scaffolding, GetVector(Letter(9) % Lines, Length).Add(0, 0, -2), turn - 45);
        var y = Letter(10) % Length;
        var place = int.IsOddInteger(Letter(7)) ? GetVector(0, y).Add(-5.5f, 0) : GetVector(Lines, y).Add(-2, 0);
        return new(assets.Scaffolding, place, turn + 45);
    }
}
