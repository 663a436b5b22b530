using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

/// <summary>What the board shows over a figure leaves the figure in sight.</summary>
public sealed class ClearanceTests
{
    /// <summary>
    /// The party stands on (0, 0) and the orcs on (2, 2); a row up the board is a row farther off on the screen. The book lies on the
    /// orcs' cell, beside it or in the cell beyond it, or beside the party, and others stand where a row says.
    /// </summary>
    [Theory]
    [InlineData(2, 2, null, null)]
    [InlineData(2, 2, 2, 3)]
    [InlineData(1, 2, 2, 3)]
    [InlineData(2, 3, null, null)]
    [InlineData(1, 0, null, null)]
    public void The_name_of_a_treasure_under_the_pointer_hides_nobody(int x, int y, int? othersX, int? othersY)
    {
        using var room = new StagedRoom(next =>
        {
            next.VisibleTreasures = [new() { TreasureId = 1, Kind = TreasureKinds.Book, Alias = "book_air", Count = 1, Cell = At(x, y) }];
            if (othersX is { } column && othersY is { } row)
                next.VisibleActors = [.. next.VisibleActors, Squad(column, row, "brute", "grunt")];
        });
        AssertNamedInPlace(room.Game, "Book of Air", x, y);
    }

    /// <summary>
    /// The book lies under the orcs on (2, 2), whose bodies take the pointer over most of it: resting on them names the book, and
    /// leaving them hides the name.
    /// </summary>
    [Fact]
    public void A_treasure_under_a_monster_is_named_with_the_pointer_on_the_monster()
    {
        using var room = new StagedRoom(next =>
            next.VisibleTreasures = [new() { TreasureId = 1, Kind = TreasureKinds.Book, Alias = "book_air", Count = 1, Cell = At(2, 2) }]);
        var orcs = room.Views.Actors.Single(actor => actor.Model.Id == "orc");
        AssertNamedInPlace(room.Game, "Book of Air", 2, 2, orcs.SceneObject);

        room.Game.Hover(room.Views.Actors.Single(actor => actor.Model.Id != "orc").SceneObject);
        Assert.False(room.Game.Sees("Book of Air"));
    }

    /// <summary>
    /// The Huntress and the Knight stand side by side on (1, 1), facing each of the four ways, and gold lies in each cell beside
    /// them: its name covers neither the hair nor the plume, nor the orcs on (2, 2), and hangs over the gold's own cell.
    /// </summary>
    [Theory]
    [MemberData(nameof(FacingsAndSides))]
    public void The_name_of_gold_beside_the_party_hides_nobody_whichever_way_the_party_faces(Direction facing, int x, int y)
    {
        using var room = new StagedRoom(next =>
        {
            var party = next.PlayerActors![0];
            (party.Cell, party.Direction) = (At(1, 1), facing);
            party.Characters.List = [Character("hero", "hero_huntress"), Character("knight", "creature_knight")];
            party.Characters.Positions = [["hero", "knight"], [null, null]];
            Array.ForEach(party.Characters.List, character => character.Direction = facing);
            next.VisibleTreasures = [new() { TreasureId = 1, Kind = TreasureKinds.Gold, Count = 13, Cell = At(x, y) }];
        });
        AssertNamedInPlace(room.Game, "Gold", x, y);
    }

    /// <summary>
    /// The party stands on gold on (1, 1), as after dropping it, with an altar in the cell beyond: the party's heads rise over the
    /// far half of the cell, and the altar stands beyond them. The pointer rests on the party.
    /// </summary>
    [Theory]
    [MemberData(nameof(Facings))]
    public void The_name_of_gold_under_the_party_keeps_to_its_cell_and_off_the_altar_beyond(Direction facing)
    {
        using var room = new StagedRoom(next =>
        {
            var party = next.PlayerActors![0];
            (party.Cell, party.Direction) = (At(1, 1), facing);
            Array.ForEach(party.Characters.List, character => character.Direction = facing);
            next.Cells![1].Cells[2].Building = new BoardBuildingPackage { Alias = DungeonAliases.ElementsAltair, IsPassable = true };
            next.VisibleTreasures = [new() { TreasureId = 1, Kind = TreasureKinds.Gold, Count = 13, Cell = At(1, 1) }];
        });
        AssertNamedInPlace(room.Game, "Gold", 1, 1, room.Views.Actors.Single(actor => actor.Model.Id == "hero").SceneObject);
    }

    /// <summary>Taps just in front of the party, and just below the dial: above the tap, where it opens, it would cover them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_of_the_rivals_covers_neither_the_party_nor_the_dial(bool atParty)
    {
        using var room = new StagedRoom();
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

    /// <summary>
    /// Hovers the one treasure, on (x, y), or what is given in its place: while the pointer rests there and the figures breathe, its name is clear of every one of
    /// them as drawn, and it keeps to the treasure's cell and off the buildings of other cells, so that it reads as that treasure's
    /// and no other's.
    /// </summary>
    private static void AssertNamedInPlace(Game game, string name, int x, int y, SceneObject? hovered = null)
    {
        game.Hover(hovered ?? Assert.Single(game.World.FindAll<TreasureComponent>()).SceneObject);

        var plate = game.Drawn(Assert.Single(game.All("HoverTreasure/TreasureIcon")).Rect());
        Assert.True(game.Sees(name));
        var figures = game.World.FindAll<CharacterComponent>();
        for (var moment = 0; moment < 16; moment++, game.Run(seconds: 0.25))
        {
            Assert.All(figures, figure => Assert.False(
                Overlap(plate, game.Drawn(figure)), $"The name is drawn over {figure.Model.Id}: {plate} and {game.Drawn(figure)}."));
        }

        // It may stand out of its cell by a quarter of the cell at most, and touches it.
        var own = game.Drawn(x, y);
        var (touch, quarter) = (new Vector2(2), own.Size / 4);
        Assert.True(Overlap(plate, new Rect(own.Min - touch, own.Max + touch)), $"The name {plate} hangs away from its cell: {own}.");
        Assert.True(
            Within(plate, new Rect(own.Min - quarter - touch, own.Max + quarter + touch)),
            $"The name {plate} stands out of its cell {own} by more than a quarter.");
        foreach (var building in game.World.FindAll<BuildingComponent>().Where(building => (building.Cell.X, building.Cell.Y) != (x, y)))
        {
            Assert.False(
                Overlap(plate, game.Drawn(building)),
                $"The name {plate} is drawn over the building on ({building.Cell.X}, {building.Cell.Y}): {game.Drawn(building)}.");
        }
    }

    public static TheoryData<Direction> Facings() => [.. Enum.GetValues<Direction>()];

    public static TheoryData<Direction, int, int> FacingsAndSides()
    {
        var rows = new TheoryData<Direction, int, int>();
        foreach (var facing in Enum.GetValues<Direction>())
        {
            foreach (var (x, y) in new[] { (1, 2), (2, 1), (1, 0), (0, 1) })
                rows.Add(facing, x, y);
        }

        return rows;
    }

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
