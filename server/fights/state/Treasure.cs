namespace Velmoran.Server.Fights;

/// <summary>Something that lies on the floor or is carried. Only what lies on the floor has a <see cref="Spot"/>.</summary>
public sealed record Treasure(int Id, TreasureKinds Kind)
{
    public int Count { get; init; } = 1;
    public string? Alias { get; init; }
    public byte Level { get; init; }
    public RuneType Rune { get; init; }
    public Spot? Spot { get; init; }

    public bool IsGear => Kind is TreasureKinds.Weapon or TreasureKinds.Shield;

    public bool StacksWith(Treasure other) => !IsGear && Kind == other.Kind && Alias == other.Alias;
}
