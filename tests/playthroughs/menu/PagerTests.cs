/*
 * Plays the menu's tabs and dungeon groups on a started game and checks which screen is in view,
 * what the preferences hold under the store's key, and what a restart brings back. xUnit builds a
 * new instance for each test case, so every case gets its own game and Dispose ends it. Checks of
 * the visible screen go through AssertShown, which lets the slide finish first.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

public sealed class PagerTests : IDisposable
{
    private readonly Game game = Game.AfterTutorial();

    private string Remembered => game.Preferences.GetText(ScreenStore.STORAGE_KEY);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tabs_slide_to_their_screens_and_only_the_maps_are_remembered()
    {
        AssertShown("Dungeons");
        Assert.Equal("""{"ScreenIndex":2,"Arena":null,"Dungeon":null}""", Remembered);

        foreach (var tab in new[] { "Arena", "Shop", "Heroes" })
        {
            game.Tap("Tabs/" + tab);
            AssertShown(tab);
        }

        // The bracket stays because the log text is cut only after the prefix. The Heroes tab
        // reports itself as "characters".
        Assert.Equal(
            ["dungeons)", "arena)", "shop)", "characters)"], game.Log.After("[ANALYTICS] screen_opened params(name:").TakeLast(4));
        // Shop and Heroes were opened after Arena, yet Arena returns, since only the two maps are
        // written as the screen to reopen.
        game.Restart();
        AssertShown("Arena");
    }

    [Fact]
    public void Picked_groups_are_stored_and_the_arena_map_reopens_on_its_own()
    {
        game.Run(1);
        game.Tap("Tabs/Arena");
        game.Tap("Groups/Town");
        Assert.Equal("""{"ScreenIndex":3,"Arena":2,"Dungeon":null}""", Remembered);

        game.Tap("Tabs/Dungeons");
        game.Tap("Groups/Skeletons");
        Assert.Equal("""{"ScreenIndex":2,"Arena":2,"Dungeon":2}""", Remembered);

        game.Restart();
        // The stored screen is 2, so the restart opens Dungeons and Arena needs a tap. Town is not
        // tapped again: its node can be tapped only if the stored group 2 was reopened.
        game.Tap("Tabs/Arena");
        game.Run(1);
        Assert.True(game.CanTap(DungeonAliases.Arena2));
        Assert.Equal(["Town"], game.All("ArenaMap/Selected").Select(mark => mark.Parent!.Name));
    }

    /// <summary>
    /// 7, -1 and broken JSON fall back to Dungeons. Screen 3 with group 0 or 9 keeps the Arena
    /// screen and discards only the group.
    /// </summary>
    [Theory]
    [InlineData("""{"ScreenIndex":7}""", "Dungeons")]
    [InlineData("""{"ScreenIndex":-1}""", "Dungeons")]
    [InlineData("not json", "Dungeons")]
    [InlineData("""{"ScreenIndex":3,"Arena":0}""", "Arena")]
    [InlineData("""{"ScreenIndex":3,"Arena":9}""", "Arena")]
    public void A_bad_stored_screen_opens_a_good_one(string stored, string screen)
    {
        game.Preferences.SetText(ScreenStore.STORAGE_KEY, stored);

        game.Restart();

        AssertShown(screen);
        Assert.Single(game.All("Village/Selected"));
    }

    [Fact]
    public void A_link_opens_its_address_outside_the_game()
    {
        var link = new Link { Url = new Uri("https://example.org/rules") };
        game.Do(() => game.Get<MainGuiCanvas>().SceneObject.WithChildren(Ui.Button("Next").With(link)));

        game.Tap(link.SceneObject);

        Assert.Equal([link.Url], game.Device.OpenedUrls);
    }

    private void AssertShown(string tab)
    {
        // Half a second covers the slide; a screen that has arrived has its corner exactly at
        // zero.
        game.Run(0.5);
        Assert.Equal(Vector2.Zero, game.All(tab + "Screen").First().Rect().WorldRect.Min);
        Assert.Equal([tab], game.All("Tabs/Label").Select(label => label.Parent!.Name));
    }
}
