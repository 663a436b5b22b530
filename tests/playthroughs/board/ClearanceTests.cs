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

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
