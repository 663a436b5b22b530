using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

/// <summary>What the board shows over a figure leaves the figure in sight.</summary>
public sealed class ClearanceTests : IDisposable
{
    private readonly StagedRoom room = new(next => next.VisibleTreasures =
    [
        new() { TreasureId = 1, Kind = TreasureKinds.Book, Alias = "book_air", Count = 1, Cell = At(2, 2) },
        new() { TreasureId = 2, Kind = TreasureKinds.Book, Alias = "book_fire", Count = 1, Cell = At(1, 2) },
    ]);

    private Game Game => room.Game;

    public void Dispose() => room.Dispose();

    /// <summary>The orcs stand on the book of air; the cell of the book of fire is free, and its name stays on it.</summary>
    [Theory]
    [InlineData(1, "Book of Air")]
    [InlineData(2, "Book of Fire")]
    public void The_name_of_a_treasure_under_the_pointer_hides_nobody_who_stands_on_it(int treasureId, string name)
    {
        var treasure = Game.World.FindAll<TreasureComponent>().Single(each => each.Treasure.TreasureId == treasureId);
        Game.Hover(treasure.SceneObject);

        var plate = Game.Drawn(Assert.Single(Game.All("HoverTreasure/TreasureIcon")).Rect());
        Assert.True(Game.Sees(name));
        Assert.All(Game.World.FindAll<CharacterComponent>(), figure => Assert.False(
            Overlap(plate, Game.Drawn(figure)), $"The name is drawn over {figure.Model.Id}: {plate} and {Game.Drawn(figure)}."));
    }

    /// <summary>Taps just in front of the party, and just below the dial: above the tap, where it opens, it would cover them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_of_the_rivals_covers_neither_the_party_nor_the_dial(bool atParty)
    {
        var party = Game.World.FindAll<CharacterComponent>()
            .Where(figure => figure.Model.Id is "hero" or "wolf")
            .Select(Game.Drawn)
            .ToList();
        var dial = Assert.Single(Game.All("SkipButton")).Rect().WorldRect;
        var (under, orcs) = (atParty ? party.Aggregate(Union) : dial, Game.Get<ActorsStore>().FindActor("orc")!);
        Game.World.Pointer.Move(new Vector2(under.Centre.X, under.Min.Y - 20));
        Game.Step();

        Game.Do(() => Game.Get<PossibleActionsManager>().Show(orcs.Cell, orcs.Characters.List, PossibleActionType.Attack));
        Game.Run(seconds: 1);

        var popup = Assert.Single(Game.All("PossibleActions")).Rect().WorldRect;
        Assert.Equal(2, Game.World.FindAll<PossibleActionComponent>().Length);
        Assert.True(Game.Screen.Contains(popup.Min) && Game.Screen.Contains(popup.Max), $"The popup is cut by the screen's edge: {popup}.");
        Assert.All(party.Append(dial), covered => Assert.False(Overlap(popup, covered), $"The popup {popup} covers {covered}."));
    }

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
