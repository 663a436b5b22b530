/*
 * Opens the free chest, follows its countdown to the next one and checks the reward against the
 * player's 100 starting coins. Time is moved by advancing the game's clock and then by running the
 * game.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class FreeChestTests : IDisposable
{
    private readonly Game game = Game.AfterTutorial(grant: player => player.Coins = 100);

    /// <summary>
    /// Looked up on each read, because a restart builds the menu anew.
    /// </summary>
    private string Countdown => game.All("FreeChest/After").Single().Require<Label>().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Free_chest_pays_once_and_again_after_its_countdown()
    {
        game.Tap("Tabs/Heroes");
        game.Tap("OpenFreeChest");
        game.Until(() => game.Coins > 100 && game.Sees(Invariant($"Found {game.Coins - 100} coins!")));
        game.Tap("LoadingWindow/OkButton");
        Assert.Equal(Invariant($"{game.Stored.Coins}"), game.Get<MenuCoinsComponent>().SceneObject.Require<Label>().Text);

        // Leaves 65 seconds, told as "1 minute". Some six seconds later it reads "59 seconds",
        // within the 7 allowed, and the 61 allowed after that cover the rest.
        game.Clock.Advance(TimeSpan.FromSeconds(game.Player.SecondsToFreeChest - 65));
        game.Restart();
        game.Step();
        Assert.False(game.CanTap("OpenFreeChest"));
        Assert.Equal("1 minute", Countdown);
        game.Until(() => Countdown == "59 seconds", seconds: 7);

        var coins = game.Coins;
        game.Until(() => game.CanTap("OpenFreeChest"), seconds: 61);
        game.Tap("OpenFreeChest");
        game.Until(() => game.Coins > coins);
    }

    [Fact]
    public void A_chest_that_could_not_be_opened_stays_ready()
    {
        game.Log.Allow(MemoryWeb.NoAnswer);
        game.Web.Break("POST Chest/Free");

        game.Tap("OpenFreeChest");
        game.UntilSeen(ErrorKeys.General);
        game.Tap("LoadingWindow/OkButton");

        game.Until(() => game.CanTap("OpenFreeChest"));
        Assert.Equal(100, game.Coins);
    }

    /// <summary>
    /// Words name only the largest whole unit, so 26 hours are "1 day", while the clock drops the
    /// day and shows 02:00:00. Half a second or a negative span counts as nothing left.
    /// </summary>
    [Theory]
    [InlineData("1.02:00:00", "1 day", "02:00:00")]
    [InlineData("07:05:09", "7 hours", "07:05:09")]
    [InlineData("00:00:00.5", "-", "00:00:00")]
    [InlineData("-00:10:00", "-", "00:00:00")]
    public void A_countdown_tells_the_time_left_and_stops_at_none(string left, string words, string clock)
    {
        game.Tap("OpenFreeChest");
        game.Tap("LoadingWindow/OkButton");
        var countdown = game.All("FreeChest/After").Single().Require<TimeLeftComponent>();
        var span = TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal((words, clock), (countdown.GetWords(span), TimeLeftComponent.GetHHMMSS(span)));
    }
}
