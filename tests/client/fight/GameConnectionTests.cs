/*
 * Covers the life of the game connection: signing in, requests and their errors, refusals, lost
 * links and leaving a finished dungeon. FightStage has already connected when a test begins, so
 * each one plays the server's next move and runs frames. Outcomes are read from log lines, toasts,
 * web calls and the scene name, which stays empty until a scene is loaded.
 */
using Nuvrek.Network.Packages;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Client;

public sealed class GameConnectionTests
{
    /// <summary>
    /// Each line must appear exactly once, so a repeated sign-in or dungeon request fails the test
    /// as surely as a missing one.
    /// </summary>
    [Fact]
    public void Entering_authenticates_and_asks_for_the_dungeon_without_logging_the_auth_id()
    {
        using var fight = new FightStage();

        Assert.Single(fight.Stage.Lines, line => line.Contains("<<< REQUEST SENT] AuthenticatePackage", StringComparison.Ordinal));
        Assert.Single(fight.Stage.Lines, line => line.Contains("<<< PACKAGE SENT] FindOrCreateDungeonPackage", StringComparison.Ordinal));
        Assert.DoesNotContain(fight.Stage.Lines, line => line.Contains(FightStage.AuthId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_connect_that_fails_at_once_leads_to_the_menu_and_a_late_greeting_starts_nothing()
    {
        using var fight = new FightStage(canConnect: false);
        // Registers an empty menu scene so that the return to it has something to load.
        fight.Stage.Scenes["Cabinet"] = () => [];

        fight.Stage.Run(3.2f);

        Assert.Equal([ErrorKeys.EnterToDungeonFailed], fight.Toasts.Select(toast => toast.Message));
        Assert.Equal("Cabinet", fight.Stage.World.SceneName);
        Assert.DoesNotContain(fight.Stage.Lines, line => line.Contains("AuthenticatePackage", StringComparison.Ordinal));
        // No dungeon was entered, so no DELETE call may go out to leave one.
        Assert.DoesNotContain(fight.Stage.Web.Calls, call => call.Method == "DELETE");
    }

    /// <summary>
    /// Occupancy is read inside the callback, not after it. It shows (1,0) only if the stores
    /// handled the reply before the promise was resolved.
    /// </summary>
    [Fact]
    public void The_stores_have_an_answer_before_whoever_asked()
    {
        using var fight = FightStage.InRoom();
        string? seen = null;
        fight.Answer<FightMovePackage>(Walk(1, 0));

        fight.Connection.Request<FightMoveResult>(new FightMovePackage()).Then(_ => seen = fight.Occupancy);
        fight.Stage.Step(2);

        Assert.Equal("hero(1,0) orc(2,2)", seen);
    }

    /// <summary>
    /// The form with one type argument rejects without a value. The form that also names
    /// ServerError hands the error to Catch, so its message can be read.
    /// </summary>
    [Fact]
    public void A_server_error_rejects_either_kind_of_request()
    {
        using var fight = new FightStage();
        var rejections = new List<string?>();
        fight.Answer<FightReturnPackage>(new ServerError());
        fight.Answer<FightCastPackage>(new ServerError { Message = Refused });

        fight.Connection.Request<LeftFromRoomPackage>(new FightReturnPackage()).Catch(() => rejections.Add("no value"));
        fight.Connection.Request<FightCastResult, ServerError>(new FightCastPackage()).Catch(error => rejections.Add(error.Message));
        fight.Stage.Step(2);

        Assert.Equal(["no value", Refused], rejections);
    }

    /// <summary>
    /// The toast carries the player's id along with the error. Listeners still receive the result,
    /// so each of them has to check the error code itself.
    /// </summary>
    [Fact]
    public void A_refusal_is_told_to_its_player_and_still_published()
    {
        using var fight = FightStage.InRoom();
        var results = fight.Stage.Listen<FightCastResult>();

        fight.Send(new FightCastResult { PlayerId = Me, ErrorCode = Refused });

        Assert.Equal([(Refused, Me)], fight.Toasts.Select(toast => (toast.Message, toast.PlayerId!)));
        Assert.Single(results);
    }

    /// <summary>
    /// When the client closes the link itself, no toast appears and the scene stays as it was.
    /// </summary>
    [Theory]
    [InlineData(true, "Cabinet")]
    [InlineData(false, "")]
    public void Only_a_link_that_the_server_ended_is_reported_and_leads_to_the_menu(bool isByServer, string scene)
    {
        using var fight = new FightStage();
        fight.Stage.Scenes["Cabinet"] = () => [];

        if (isByServer)
            fight.Server.Disconnect();
        else
            fight.Connection.Disconnect();
        // Brackets the delay before the menu: nothing has loaded after 2.9 seconds, and the scene
        // is there after 3.2.
        fight.Stage.Run(2.9f);
        Assert.Equal("", fight.Stage.World.SceneName);
        fight.Stage.Run(0.3f);

        Assert.Equal(scene, fight.Stage.World.SceneName);
        Assert.Equal(isByServer ? [ErrorKeys.ConnectionLost] : [], fight.Toasts.Select(toast => toast.Message));
    }

    /// <summary>
    /// Both rows expect the same outcome: the link is closed and a single DELETE call is made.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_dungeon_closes_the_link_and_is_left_when_no_tutorial_is_running(bool isTutorialFinished)
    {
        using var fight = FightStage.InRoom();
        fight.Get<PlayerStore>().Player.IsDungeonTutorialFinished = isTutorialFinished;

        fight.Send(new DungeonCompletePackage());
        // Stops as soon as the link closes and gives up after 180 frames, so a link that stays
        // open fails the assertion instead of hanging the test.
        for (var frame = 0; frame < 180 && fight.Server.IsConnected; frame++)
            fight.Stage.Step();

        Assert.False(fight.Server.IsConnected);
        Assert.Equal(1, fight.Stage.Web.Calls.Count(call => call.Method == "DELETE"));
    }
}
