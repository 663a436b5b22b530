/*
 * Enters dungeons and arenas from the map and checks which nodes are marked, refused or described.
 * Complete moves the player forward and returns the aliases in order of play, Marked reads which
 * nodes carry a given mark, and Monsters reads the portraits in the info window. One test builds a
 * pager of its own on the canvas instead of using the menu's.
 */
using Velmoran.Client.Layouts;
using static Velmoran.Core.Config.Constants.DungeonAliases;

namespace Velmoran.Tests.Playthroughs;

public sealed class MapTests
{
    [Theory]
    [InlineData(0, "Orcs")]
    [InlineData(5, "Orcs")]
    [InlineData(6, "Zombies")]
    [InlineData(16, "Skeletons")]
    public void The_map_opens_on_the_dungeon_that_Play_enters(int completed, string group)
    {
        using var game = Game.AfterTutorial();
        var way = Complete(game, completed);

        // Both sides are sorted, since only the set of nodes matters and not their order in the
        // scene.
        Assert.Equal(way.Order(), game.World.FindAll<DungeonLevelComponent>().Select(node => node.DungeonAlias).Order());
        Assert.Equal(way.Take(completed).Order(), Marked(game, "Complete").Order());
        // The way counts from zero, so with 6 complete the current dungeon is way[6], the seventh,
        // and the map opens on the zombies.
        Assert.Equal([way[completed]], Marked(game, "Current"));
        Assert.Equal([group], Marked(game, "Selected"));
        Assert.True(game.CanTap(way[completed]));

        game.Tap("Play");
        game.UntilScene("Dungeon");
        Assert.Equal(way[completed], game.Get<DungeonStore>().Dungeon!.Alias);
    }

    [Fact]
    public void With_every_dungeon_complete_only_the_arenas_are_left()
    {
        using var game = Game.AfterTutorial();
        // Take stops at the end of the list, so the largest number completes them all.
        Complete(game, int.MaxValue);

        Assert.Empty(game.All("DungeonMap/Play"));
        game.Tap("Tabs/Arena");
        game.Tap(Arena1);
        game.UntilScene("Dungeon");
    }

    [Fact]
    public void A_failed_entry_locks_every_door_for_three_seconds()
    {
        using var game = Game.AfterTutorial();
        game.Web.Replace("POST Dungeon", """{"Error":"Error.DungeonLocked"}""");

        game.Tap("Play");
        // Neither this second tap nor the arena's may send a request while the first failure keeps
        // the doors locked.
        game.Tap("Play");
        game.Tap("Tabs/Arena");
        game.Tap(Arena1);
        game.Run(2);
        Assert.Equal(1, game.Web.Count("POST Dungeon"));
        Assert.Empty(game.All("Screens/Enabled"));

        game.Web.Mend();
        // With the 2 seconds above this makes 3.2, just past the lock, and the arena can be
        // entered.
        game.Run(1.2);
        game.Tap(Arena1);
        game.UntilScene("Dungeon");
    }

    /// <summary>
    /// Too much glory refuses as well as too little: at 49 the first arena fits and the second does
    /// not, at 50 it is the other way round. The refusal turns to the page of a fitting arena,
    /// which the test taps without choosing a group.
    /// </summary>
    [Theory]
    [InlineData(49, "Town", Arena2, Arena1)]
    [InlineData(50, "Village", Arena1, Arena2_4x4)]
    [InlineData(100, "Town", Arena2_4x4, Arena3)]
    [InlineData(9000, "Village", Arena1, Arena3_4x4)]
    public void An_arena_that_does_not_fit_leads_to_the_page_of_one_that_does(int glory, string group, string refused, string fitting)
    {
        using var game = Game.AfterTutorial(grant: player => player.Glory = glory);
        game.Run(1);
        game.Tap("Tabs/Arena");
        game.Tap("Groups/" + group);

        game.Tap(refused);
        game.UntilSeen(ErrorKeys.NotEnoughGlory);
        Assert.Equal(0, game.Web.Count("POST Dungeon"));

        game.Tap(fitting);
        game.UntilScene("Dungeon");
        Assert.Equal(fitting, game.Get<DungeonStore>().Dungeon!.Alias);
    }

    [Fact]
    public void A_node_tells_each_kind_of_monster_and_treasure_once_and_four_at_most()
    {
        using var game = Game.AfterTutorial();
        game.Tap(GreenOcrsDungeon1Alias);
        game.UntilSeen(GreenOcrsDungeon1Alias);
        Assert.Equal([CharacterAliases.OrcGreenMicroAlias, CharacterAliases.OrcGreenGruntAlias], Monsters(game));
        Assert.Equal(
            [TreasureKinds.Gold, TreasureKinds.Book], game.World.FindAll<TreasureIconComponent>().Select(icon => icon.Treasure!.Kind));
        game.Tap("DungeonInfoWindow/Ok");

        var dungeons = game.Get<ConfigStore>().Data.Dungeons;
        // One dungeon is given the rooms of all that are not arenas, to have more kinds of monster
        // than the window can hold. Four are shown, and the overflow is reported once.
        dungeons.Single(dungeon => dungeon.Alias == RedOcrsDungeon1Alias).Rooms =
            [.. dungeons.Where(dungeon => !dungeon.IsArena).SelectMany(dungeon => dungeon.Rooms)];
        game.Tap(RedOcrsDungeon1Alias);
        game.Run(1);

        Assert.Equal(4, Monsters(game).Count());
        Assert.Equal(1, game.ErrorReports("Not enuogh place to monsters: " + RedOcrsDungeon1Alias));
    }

    [Fact]
    public void The_named_pager_names_the_page_that_it_shows()
    {
        using var game = Game.AfterTutorial();
        var canvas = game.Get<MainGuiCanvas>();
        // One empty page per group, kept by group so that the pager's fields and the loop below
        // speak of the same nodes.
        var pages = Enum.GetValues<DungeonGroup>().ToDictionary(group => group, group => Ui.Node($"{group}", new DungeonScreen()).Rect());
        var name = Ui.Text("").With<DungeonNameComponent>();
        var pager = Ui.Group("Pager", pages.Values.Select(page => page.SceneObject)).With(new DungeonScreensComponent
        {
            Orcs = pages[DungeonGroup.Orcs],
            Zombies = pages[DungeonGroup.Zombies],
            Skeletons = pages[DungeonGroup.Skeletons],
            Vampires = pages[DungeonGroup.Vampires],
            Demons = pages[DungeonGroup.Demons],
            CanvasRect = canvas.RectTransform,
            DungeonName = name.Require<DungeonNameComponent>(),
        });
        var switcher = new DungeonScreenSwitcher();
        game.Do(() => canvas.SceneObject.WithChildren(pager, name, Ui.Button("Next").With(switcher)));

        foreach (var (group, page) in pages)
        {
            // A single button serves all groups: its index is changed before each tap, and half a
            // second lets the page slide to the screen's centre.
            switcher.ScreenIndex = (int)group;
            game.Tap(switcher.SceneObject);
            game.Run(0.5);

            Assert.Equal(Canvas.ScreenSize / 2, page.WorldRect.Centre);
            Assert.Equal($"{group}Dungeon", name.Require<LocalizationComponent>().LocalizationKey);
        }
    }

    /// <summary>Completes the first dungeons, and gives them all in the order of play.</summary>
    private static string[] Complete(Game game, int count)
    {
        // The configuration's order is the order of play; arenas are left out because they are not
        // part of the way.
        string[] way = [.. game.Get<ConfigStore>().Data.Dungeons.Where(dungeon => !dungeon.IsArena).Select(dungeon => dungeon.Alias)];
        game.Grant(player => player.CompleteDungeons.AddRange(way.Take(count)));
        // Gives the menu a second to take up the grant before a test reads the map.
        game.Run(1);
        return way;
    }

    /// <summary>
    /// A mark is a child of the node it marks, so the parent's name is the dungeon or group.
    /// </summary>
    private static IEnumerable<string> Marked(Game game, string mark) => game.All("DungeonMap/" + mark).Select(found => found.Parent!.Name);

    private static IEnumerable<string> Monsters(Game game) => game.All("MonstersList").Single().Children.Select(portrait => portrait.Name);
}
