namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A party or a squad: the characters that stand together in one cell of the room.</summary>
public sealed class ActorModel
{
    /// <summary>Also the id of its main character.</summary>
    public string Id { get; set; } = "";

    public string? PlayerId { get; set; }

    /// <summary>The server names a cell for every actor. One that came without is off the board.</summary>
    public BoardCellPackage Cell { get; set; } = null!;

    public Direction Direction { get; set; }

    /// <summary>The records are shared with packages and views, so a new count means a new record.</summary>
    public TreasurePackage[] Treasures { get; set; } = [];

    public ActorCharactersModel Characters { get; } = new();

    public byte MovePoints { get; set; }

    public bool CanAct => MovePoints > 0 || Characters.HasActive;

    public void GiveTreasure(TreasurePackage treasure)
    {
        if (treasure.Kind is TreasureKinds.Rune or TreasureKinds.Weapon or TreasureKinds.Shield)
            return;

        Treasures = Array.Find(Treasures, treasure.StacksWith) is { } stack
            ? [.. Treasures.Select(held => held == stack ? held.WithCount(held.Count + treasure.Count) : held)]
            : [.. Treasures, treasure];
    }

    public void RemoveTreasures(IEnumerable<TreasurePackage> treasures)
    {
        var left = Treasures.Select(held => held.WithCount(held.Count - treasures.Where(held.StacksWith).Sum(lost => lost.Count)));
        Treasures = [.. left.Where(held => held.Count > 0)];
    }
}
