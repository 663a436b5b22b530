namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Counting treasures together without touching the records, which packages, stores and views share.</summary>
public static class TreasureStacks
{
    /// <summary>Whether the two are pieces of the same thing. Two different books or runes are not.</summary>
    public static bool StacksWith(this TreasurePackage treasure, TreasurePackage other) =>
        treasure.Kind == other.Kind && treasure.RuneType == other.RuneType && (treasure.Alias ?? "") == (other.Alias ?? "");

    public static TreasurePackage WithCount(this TreasurePackage treasure, int count) => new()
    {
        TreasureId = treasure.TreasureId,
        Kind = treasure.Kind,
        RuneType = treasure.RuneType,
        Count = (short)count,
        Cell = treasure.Cell,
        CharacterId = treasure.CharacterId,
        Alias = treasure.Alias,
        Level = treasure.Level,
    };
}
