namespace Velmoran.Core;

/// <summary>What a treasure is.</summary>
public enum TreasureKinds : short
{
    Gold = 2,
    Rune = 3,
    Weapon = 4,
    Shield = 5,
    Key = 6,
    Book = 7,
}

/// <summary>The element of a rune.</summary>
public enum RuneType : short
{
    Fire = 1,
    Air = 2,
    Nature = 3,
}
