/*
 * Checks the client's side of the web API: what requests look like, how replies reach stores,
 * callers and the bus, when a request is repeated, and what gets into the log. StartApi sets up
 * the stores and services, stage.Web.Answer plays the server, and stage.Web.Calls keeps the
 * requests sent. Replies are handled in frames, so the tests step the stage before they look at
 * results. Two further tests cover ErrorsService, which sends logged problems to the server, and
 * one covers the web socket client.
 */
using System.Text;
using Newtonsoft.Json;
using static Velmoran.Tests.Client.ShellStage;

namespace Velmoran.Tests.Client;

public sealed class RestClientTests
{
    /// <summary>
    /// Enough for a request with its three repeats to come to an end.
    /// </summary>
    private const int EnoughFrames = 20;

    private static ApiService StartApi(Stage stage, params Component[] others) =>
        stage.StartServices([new AuthStore(), new PlayerStore(), new HttpService(), new ApiService(), .. others]).Require<ApiService>();

    [Fact]
    public void Requests_carry_their_record_headers_and_cache_buster()
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        stage.Web.Answer = _ => Text("{}");
        // Fills AuthStore through the bus. It has to come before the requests, because the value
        // of the VelmoranAuth header is this Id.
        api.SceneObject.Notify(new AuthDto { Id = "id" });

        api.FindAccount("a+b@c.d", "email");
        api.ChangeName("Ёж");
        api.DeleteDungeon();

        // Read without a step in between, so the requests must have left during the calls
        // themselves.
        var (get, post) = (stage.Web.Calls[0], stage.Web.Calls[1]);
        // The plus sign has to be escaped, since a bare + in a query is commonly read as a space.
        // The 18 digits at the end come with the POST as well.
        Assert.Matches(@"^http://backend/Account/Find\?Login=a%2Bb%40c\.d&Provider=email&\d+&\d{18}$", get.Url);
        // No VelmoranAuth header here, although a login is stored: looking up an account goes
        // without it, changing the name with it.
        Assert.Equal([new("Content-Type", "application/json")], get.Headers);
        Assert.Matches(@"^http://backend/Player/Name\?\d{18}$", post.Url);
        Assert.Equal([new("Content-Type", "application/json"), new("VelmoranAuth", "id")], post.Headers);
        Assert.Equal("""{"Name":"Ёж"}""", Encoding.UTF8.GetString(post.Body!));
        Assert.Equal([("GET", false), ("POST", true), ("DELETE", false)], stage.Web.Calls.Select(c => (c.Method, c.Body is not null)));
    }

    [Fact]
    public void Store_has_the_reply_before_the_caller_hears_of_it()
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        stage.Web.Answer = _ => Json(new PlayerResponse { Player = new() { Coins = 7 }, Characters = [] });
        var coins = 0;

        // Reads the store inside the callback. If the caller were told first, it would still find
        // 0 coins there.
        api.GetPlayer().Then(() => coins = stage.World.Require<PlayerStore>().Player.Coins);
        stage.Step(2);

        Assert.Equal(7, coins);
    }

    [Theory]
    [InlineData(500, "{}", "[REQUEST ERROR] http://backend/Rating GET Response status: 500")]
    [InlineData(200, "", "[REQUEST ERROR] http://backend/Rating GET Response is empty")]
    [InlineData(200, "<html>", "Unexpected character")]
    public void Transport_failure_is_tried_four_times(int status, string body, string logged)
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        // Calls 1 to 7 fail and the 8th succeeds. The first request uses up four and is rejected;
        // the second fails three times and gets through on its last try. That makes the 7 problems
        // counted below.
        stage.Web.Answer = _ => stage.Web.Calls.Count < 8 ? Text(body, status) : Text("{}");
        var (toasts, replies) = (stage.Listen<ShowMessage>(), stage.Listen<RatingResponse>());

        var failing = api.GetRating();
        stage.Step(EnoughFrames);
        var recovering = api.GetRating();
        stage.Step(EnoughFrames);

        Assert.True(failing.IsRejected);
        Assert.True(recovering.IsResolved);
        Assert.Single(replies);
        // Transport failures go to the log and don't bother the player with a message.
        Assert.Empty(toasts);
        Assert.Equal(7, stage.TakeProblems().Count(problem => problem.StartsWith(logged, StringComparison.Ordinal)));
    }

    [Fact]
    public void Error_key_is_toasted_and_rejects_except_where_the_caller_reads_it()
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        stage.Web.Answer = _ => Text("""{"Error":"Error.NotEnoughCoins"}""");
        var (toasts, published) = (stage.Listen<ShowMessage>(), stage.Listen<ShopOfferBuyResponse>());
        Task<ShopOfferBuyResponse>? purchase = null;

        var buying = api.BuyShopOffer("offer");
        var signingIn = api.SignIn(new SignInRequest());
        // Posted, so that the task is started inside a frame. Until then purchase is null, and the
        // ?. below makes the check fail if the call never ran.
        stage.World.Require<ThreadsafeService>().Call(() => purchase = api.FinishIap(new FinishIapReuqest()));
        stage.Step(EnoughFrames);

        Assert.True(buying.IsRejected);
        Assert.True(signingIn.IsResolved);
        Assert.True(purchase?.IsCompletedSuccessfully);
        // Three requests got the same error key but one toast appears: signing in and finishing a
        // purchase hand the reply to their caller instead.
        Assert.Equal("Error.NotEnoughCoins", Assert.Single(toasts).Message);
        Assert.Single(published);
        // One call for each request: an error key is an answer from the server and is not tried
        // again, unlike a transport failure.
        Assert.Equal(3, stage.Web.Calls.Count);
    }

    [Fact]
    public void Task_fails_with_the_last_transport_failure_and_logs_no_error()
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        Task? purchases = null;

        // No Answer is set on this stage, and the request then fails with "Cannot connect". After
        // four tries the task carries that message inside its AggregateException.
        stage.World.Require<ThreadsafeService>().Call(() => purchases = api.GetPurchases());
        stage.Step(EnoughFrames);

        Assert.Equal("Cannot connect", purchases?.Exception?.InnerException?.Message);
        Assert.Equal(4, stage.Web.Calls.Count);
    }

    /// <summary>
    /// The second body breaks off inside a key and can't be parsed as JSON, so hiding the
    /// credentials must not depend on parsing.
    /// </summary>
    [Theory]
    [InlineData("""{"Auth":{"Id":"secret-id","Login":"secret-login"}}""")]
    [InlineData("""{"Auth":{"Id":"secret-id","Log""")]
    public void No_line_shows_a_credential_even_of_a_reply_cut_short(string body)
    {
        using var stage = new Stage();
        var api = StartApi(stage);
        stage.Web.Answer = _ => Text(body);

        api.SignInWithToken("secret-code");
        api.FindAccount("secret-login", "anonymous");
        stage.Step(EnoughFrames);

        // Empties the list, since the broken body leaves problems that don't matter here.
        stage.TakeProblems();
        // Makes sure that a reply was logged at all; otherwise the check below would pass on an
        // empty log.
        Assert.Contains(stage.Lines, line => line.StartsWith("[RESPONSE] http://backend/Auth/SignInWithToken?", StringComparison.Ordinal));
        Assert.DoesNotContain(stage.Lines, line => line.Contains("secret-", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_problem_is_reported_once_per_level_and_a_failed_report_ends_the_chain()
    {
        using var stage = new Stage();
        StartApi(stage, new ErrorsService());
        // Every report fails too, and that failure is itself an error to report.
        stage.Web.Answer = call => WebReply.Failed("Cannot reach " + call.Url);

        Log.Error("Broken");
        Log.Error("Broken");
        Log.Warning("Broken");
        Log.Info("Fine");
        // Left out of the reports, like the repeated "Broken" and the Info line.
        Log.Error("[REQUEST ERROR] Refused");
        stage.Run(1);

        stage.TakeProblems();
        var reports = stage.Web.Calls.Select(call => JsonConvert.DeserializeObject<ErrorRequest>(Encoding.UTF8.GetString(call.Body!))!);
        // The third report tells that the first ones failed. When it fails as well, the message
        // and level are the same as before, so nothing more is sent and the chain ends.
        Assert.Equal(
            [("Broken", LogLevel.Error), ("Broken", LogLevel.Warning), ("Cannot reach http://backend/Error", LogLevel.Error)],
            reports.Select(report => (report.Message, report.Level)));
    }

    /// <summary>Past the rate, refused before it is read; on a full disk; and a fault of the server's own.</summary>
    [Theory]
    [InlineData(429, "Error.TooManyReports", "[REQUEST ERROR] http://backend/Error POST Response status: 429")]
    [InlineData(200, "Error.NotSaved", "[REQUEST ERROR] http://backend/Error POST Error.NotSaved")]
    [InlineData(200, "Error", "[REQUEST ERROR] http://backend/Error POST Error")]
    public void A_report_that_the_server_refuses_is_neither_shown_nor_sent_again_but_logged(int status, string key, string logged)
    {
        using var stage = new Stage();
        StartApi(stage, new ErrorsService());
        // With $$ just the doubled braces insert a value; the single ones are part of the JSON.
        stage.Web.Answer = _ => Text($$"""{"Error":"{{key}}"}""", status);
        var toasts = stage.Listen<ShowMessage>();

        Log.Error("Broken");
        Log.Warning("Broken");
        stage.Run(1);

        Assert.Empty(toasts);
        Assert.Equal(2, stage.Web.Calls.Count);
        var problems = stage.TakeProblems();
        // Two problems are the "Broken" lines and two are the refusals, which the next check reads
        // after skipping the first pair. For status 429 the line names the status and not the key.
        Assert.Equal(4, problems.Length);
        Assert.All(problems.Skip(2), line => Assert.StartsWith(logged, line));
    }

    [Fact]
    public void Web_socket_says_that_it_has_no_implementation()
    {
        using var stage = new Stage();
        var client = new WebSocketClient();

        var failure = Assert.Throws<NotImplementedException>(() => client.Connect(NetworkAddress.Parse("127.0.0.1:1")));

        Assert.Equal("web socket not implemented for current platform", failure.Message);
        Assert.Throws<NotImplementedException>(() => client.Send([1]));
        // The first client could be constructed, but another one made after the failed calls has
        // to throw.
        Assert.Throws<NotImplementedException>(() => new WebSocketClient());
        // Disposed before the count, so that whatever is logged on the way down is counted too.
        stage.World.Dispose();
        Assert.Single(stage.TakeProblems());
    }
}
