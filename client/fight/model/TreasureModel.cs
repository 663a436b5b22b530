namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One entry in a list of treasure icons.</summary>
public sealed class TreasureModel(TreasureKinds kind, RuneType runeType, int count)
{
    public TreasureModel(TreasurePackage treasure) : this(treasure, treasure.Count) { }

    public TreasureModel(TreasurePackage treasure, int count) : this(treasure.Kind, treasure.RuneType, count) =>
        (Id, Alias) = (treasure.TreasureId, treasure.Alias);

    public TreasureModel(TreasuresDto treasure) : this(treasure, treasure.Count) { }

    public TreasureModel(TreasuresDto treasure, int count) : this(treasure.Kind, treasure.RuneType, count) => Alias = treasure.Alias;

    public TreasureModel(TreasureKinds kind, string? alias) : this(kind, runeType: default, count: 0) => Alias = alias;

    /// <summary>The treasure's id in the fight; 0 for any other entry.</summary>
    public int Id { get; set; }

    public TreasureKinds Kind { get; set; } = kind;
    public RuneType RuneType { get; set; } = runeType;
    public int Count { get; set; } = count;

    /// <summary>The card or the book, where the kind needs one.</summary>
    public string? Alias { get; set; }
}
