namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Where a treasure is, and how it reads in a log.</summary>
public static class TreasuresExtension
{
    /// <summary>It lies in a cell, and nobody carries it.</summary>
    public static bool IsOnBoard(this TreasurePackage treasure) => string.IsNullOrEmpty(treasure.CharacterId);

    public static bool IsInCharacter(this TreasurePackage treasure) => !treasure.IsOnBoard();

    public static string ToStr(this TreasurePackage treasure) => string.Concat(
        $"Kind:({treasure.Kind})",
        treasure.Kind == TreasureKinds.Gold ? Invariant($" {treasure.Count} ") : "",
        treasure.IsInCharacter() ? "To character:" + treasure.CharacterId : "",
        treasure.Cell is { } cell ? "At cell:" + cell.ToStr() : "");

    public static string ToStr(this IEnumerable<TreasurePackage> treasures) => string.Join(',', treasures.Select(ToStr));
}
