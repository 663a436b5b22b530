using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

/// <summary>What the board shows over a figure leaves the figure in sight.</summary>
public sealed class ClearanceTests
{
    /// <summary>
    /// The orcs stand on the book of air, and others may stand in the cell beyond them; the cell of the book of fire is free, and its
    /// name stays on it.
    /// </summary>
    [Theory]
    [InlineData(1, "Book of Air", false)]
    [InlineData(1, "Book of Air", true)]
    [InlineData(2, "Book of Fire", true)]
    public void The_name_of_a_treasure_under_the_pointer_hides_nobody(int treasureId, string name, bool isCellBeyondTaken)
    {
        using var room = Stage(isCellBeyondTaken);
        var game = room.Game;
        var treasure = game.World.FindAll<TreasureComponent>().Single(each => each.Treasure.TreasureId == treasureId);
        game.Hover(treasure.SceneObject);

        var plate = game.Drawn(Assert.Single(game.All("HoverTreasure/TreasureIcon")).Rect());
        Assert.True(game.Sees(name));
        Assert.All(game.World.FindAll<CharacterComponent>(), figure => Assert.False(
            Overlap(plate, game.Drawn(figure)), $"The name is drawn over {figure.Model.Id}: {plate} and {game.Drawn(figure)}."));
    }

    /// <summary>Taps just in front of the party, and just below the dial: above the tap, where it opens, it would cover them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_of_the_rivals_covers_neither_the_party_nor_the_dial(bool atParty)
    {
        using var room = Stage();
        var game = room.Game;
        var party = game.World.FindAll<CharacterComponent>()
            .Where(figure => figure.Model.Id is "hero" or "wolf")
            .Select(game.Drawn)
            .ToList();
        var dial = Assert.Single(game.All("SkipButton")).Rect().WorldRect;
        var (under, orcs) = (atParty ? party.Aggregate(Union) : dial, game.Get<ActorsStore>().FindActor("orc")!);
        game.World.Pointer.Move(new Vector2(under.Centre.X, under.Min.Y - 20));
        game.Step();

        game.Do(() => game.Get<PossibleActionsManager>().Show(orcs.Cell, orcs.Characters.List, PossibleActionType.Attack));
        game.Run(seconds: 1);

        var popup = Assert.Single(game.All("PossibleActions")).Rect().WorldRect;
        Assert.Equal(2, game.World.FindAll<PossibleActionComponent>().Length);
        Assert.True(Game.Screen.Contains(popup.Min) && Game.Screen.Contains(popup.Max), $"The popup is cut by the screen's edge: {popup}.");
        Assert.All(party.Append(dial), covered => Assert.False(Overlap(popup, covered), $"The popup {popup} covers {covered}."));
    }

    /// <summary><see cref="Packages.Room"/>, with the book of air under the orcs and the book of fire on the cell beside them.</summary>
    private static StagedRoom Stage(bool isCellBeyondTaken = false) => new(next =>
    {
        next.VisibleTreasures =
        [
            new() { TreasureId = 1, Kind = TreasureKinds.Book, Alias = "book_air", Count = 1, Cell = At(2, 2) },
            new() { TreasureId = 2, Kind = TreasureKinds.Book, Alias = "book_fire", Count = 1, Cell = At(1, 2) },
        ];
        if (isCellBeyondTaken)
            next.VisibleActors = [.. next.VisibleActors, Squad(2, 3, "brute", "grunt")];
    });

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
