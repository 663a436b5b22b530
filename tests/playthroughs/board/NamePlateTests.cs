using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The name of a treasure under the pointer goes with the treasure, whether or not the pointer moves.</summary>
public sealed class NamePlateTests
{
    /// <summary>
    /// The pointer rests on the treasure and taps it there: the hero walks onto it and takes it, her figure coming between the
    /// pointer and the floor, and the pointer stays where it was.
    /// </summary>
    [Theory]
    [InlineData(TreasureKinds.Gold, 1, 1, null)]
    [InlineData(TreasureKinds.Gold, 0, 1, null)]
    [InlineData(TreasureKinds.Weapon, 2, 0, "orc_club")]
    public void A_name_goes_when_its_treasure_is_taken_under_a_pointer_that_rests(TreasureKinds kind, int x, int y, string? alias)
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            state.Lay(kind, new(x, y), alias, count: 6);
        });
        var treasure = Assert.Single(game.World.FindAll<TreasureComponent>());
        game.Hover(treasure.SceneObject);
        Assert.Single(Plates(game));

        game.TapAt(game.World.Pointer.Position);
        game.Fight.UntilInput();
        game.Run(seconds: 1);

        Assert.Contains(game.Fight.Party.Backpack, item => item.Kind == kind);
        Assert.Empty(game.World.FindAll<TreasureComponent>());
        Assert.Empty(Plates(game));
    }

    /// <summary>
    /// The orcs stand on a book on (2, 2), and gold lies on (2, 1), where they are to walk: their move has come, and the pointer comes
    /// onto them before their figures have left the book.
    /// </summary>
    [Fact]
    public void A_figure_names_what_lies_where_it_is_drawn_while_the_model_has_gone_ahead()
    {
        using var room = new StagedRoom(next => next.VisibleTreasures =
        [
            new() { TreasureId = 1, Kind = TreasureKinds.Book, Alias = "book_air", Count = 1, Cell = At(2, 2) },
            new() { TreasureId = 2, Kind = TreasureKinds.Gold, Count = 5, Cell = At(2, 1) },
        ]);

        room.Publish(new FightMoveResult { PlayerId = Monsters, CharacterId = "orc", Actor = Squad(2, 1, "orc", "mate"), Path = [At(2, 1)] });
        room.Game.Hover(Orcs(room));

        Assert.True(room.Game.Sees("Book of Air"), "The plate names no book.");
        Assert.False(room.Game.Sees("Gold"));
    }

    /// <summary>The pointer rests on the orcs, on a bare cell, as one of them drops gold and the gold lands there.</summary>
    [Fact]
    public void Loot_dropped_under_a_pointer_that_rests_is_named_as_it_lands()
    {
        using var room = new StagedRoom();
        room.Game.Hover(Orcs(room));
        Assert.Empty(Plates(room.Game));

        var gold = new TreasurePackage { TreasureId = 7, Kind = TreasureKinds.Gold, Count = 4, Cell = At(2, 2) };
        room.Publish(new Loot { Treasures = [gold], FromActor = room["mate"].Model.Actor, Cell = At(2, 2) });
        room.Game.Run(seconds: 1);

        Assert.Single(Plates(room.Game));
        Assert.True(room.Game.Sees("Gold"));
    }

    private static SceneObject Orcs(StagedRoom room) => room.Views.Actors.Single(actor => actor.Model.Id == "orc").SceneObject;

    private static List<SceneObject> Plates(Game game) => [.. game.All("HoverTreasure/TreasureIcon").Where(plate => !plate.IsDoomed)];
}
