/*
 * Checks the turn dial of a fight by handing the client packages and reading what the dial then
 * shows and which skips it raises. xUnit builds the class anew for each test, so each has its own
 * game, dial and list of skips. A test opens a turn through Begin, lets game time pass, then
 * compares Ring, one letter per numeral, with a pattern.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The dial stands alone in the menu here, where nothing else answers the packages of a fight.</summary>
public sealed class DialTests : IDisposable
{
    /// <summary>
    /// Seconds for the numerals to finish turning; Ring shows "-" for one with no face at full
    /// scale.
    /// </summary>
    private const double Turning = 0.4;

    private readonly Game game = Game.AfterTutorial();
    private readonly List<SkipClicked> skips;

    public DialTests()
    {
        game.Do(() => game.World.Add(DialLayout.Build(), game.Get<MainGuiCanvas>().SceneObject));
        game.Step();
        skips = game.Record<SkipClicked>();
    }

    /// <summary>A letter for each numeral from I on: green, orange or "-" for hidden.</summary>
    private string Ring => string.Concat(game.World.FindAll<SkipButtonNumber>().Select(number =>
        number.SceneObject.Children.SingleOrDefault(face => face.Transform.LocalScale == Vector3.One)?.Name[0] ?? '-'));

    /// <summary>
    /// Also fails the test if the log holds an unexpected warning or error.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void The_servers_timer_runs_two_laps_obeys_its_count_and_ends_the_turn_once()
    {
        Begin(TimerType.Default, seconds: 25);
        Assert.Equal("GGGGGGGGGGGG", Ring);
        // Two laps of twelve numerals share 25 seconds, about one change a second. With the 0.4
        // from Begin some 6.6 seconds have passed, so six are orange.
        game.Run(6.2);
        Assert.Equal("OOOOOOGGGGGG", Ring);

        game.Receive(new FightMoveResult());
        game.Receive(new FightTurnTimeLeft { SecondsLeft = 6 });
        game.Receive(new ShowOverlay());
        game.Run(Turning);
        Assert.Equal("-------OOOOO", Ring);
        Assert.Empty(skips);

        // Outlasts the six seconds left although the overlay is still up, and long enough to
        // expose a second skip.
        game.Run(10);
        Assert.Single(skips);
    }

    [Fact]
    public void The_clients_timer_gains_by_actions_waits_under_an_overlay_and_never_ends_the_turn()
    {
        Begin(TimerType.Client);
        game.Receive(new FightCastResult());
        game.Run(Turning);
        game.Receive(new ShowOverlay());
        // Would empty the ring if the overlay did not hold the clock.
        game.Run(30);
        Assert.Equal("OOOOOOOGGGGG", Ring);

        game.Receive(new HideOverlay());
        game.Run(30);
        Assert.Equal("------------", Ring);
        Assert.Empty(skips);
    }

    [Fact]
    public void A_room_without_a_timer_does_not_stop_the_clock_of_the_next()
    {
        Begin(TimerType.NoTimer);
        game.Run(30);
        Assert.Equal("OOOOOOOOOOOO", Ring);

        Begin(TimerType.Client);
        game.Run(3);
        Assert.Equal("----OOOOOOOO", Ring);
    }

    [Fact]
    public void A_tap_ends_only_the_players_own_turn_and_the_hourglass_tells_of_the_others()
    {
        Begin(TimerType.NoTimer);
        game.Tap("SkipButton");
        // The second tap in the same turn must add no skip.
        game.Tap("SkipButton");
        game.Receive(new FightNextPlayer { PlayerId = "monsters" });
        game.Tap("SkipButton");
        game.Run(Turning);
        Assert.Single(skips);
        Assert.Equal(("------------", true, false), (Ring, Waiting, game.Sees("End turn")));

        Begin(TimerType.NoTimer);
        Assert.Equal(("OOOOOOOOOOOO", false, true), (Ring, Waiting, game.Sees("End turn")));
    }

    [Fact]
    public void The_clock_stops_with_the_end_of_the_dungeon()
    {
        Begin(TimerType.Default, seconds: 5);
        game.Receive(new DungeonCompletePackage());
        // Twice the turn's five seconds, so a clock still running would have raised a skip.
        game.Run(10);

        Assert.Empty(skips);
    }

    private bool Waiting => game.Get<SkipButtonComponent>().EnemiesTurn.IsActiveInScene;

    /// <summary>
    /// The room sets the kind of timer before the player's turn starts; the closing run already
    /// uses up 0.4 seconds of that turn.
    /// </summary>
    private void Begin(TimerType timer, byte seconds = 0)
    {
        game.Receive(new NextRoomPackage { Timer = timer });
        game.Receive(new FightNextPlayer { PlayerId = game.Player.Id, SecondsLeft = seconds });
        game.Run(Turning);
    }
}
