using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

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

    private static List<SceneObject> Plates(Game game) => [.. game.All("HoverTreasure/TreasureIcon").Where(plate => !plate.IsDoomed)];
}
