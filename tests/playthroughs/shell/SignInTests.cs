/*
 * Plays the ways into an account: a code by e-mail, a link, a guest, a stored login, a lost or
 * locked database, and sign-ins that overlap. The private helpers tap through the panels, and
 * RequestCode has to come before EnterCode, as the code is taken from the letter that the server
 * sent. Faults on game.Web break or hold back chosen routes so that answers come in the order a
 * test needs, and game.Lateness sets the delay of the held ones. The stores, the server's
 * database, the log and the request counts then show who got in and how often something was done.
 */
using Microsoft.Data.Sqlite;
using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

public sealed class SignInTests
{
    private const string Email = "ann@example.com";

    /// <summary>Signs up by e-mail as far as the letter, and gives the code in it.</summary>
    private static string RequestCode(Game game)
    {
        game.Tap("Login.ByEmail");
        game.Type("EmailInput", Email);
        game.Tap("EmailPanel/Next");
        game.Type("NameInput", "Ann");
        game.Tap("NamePanel/Play");
        // The confirmation text shows that the request has been answered, so the letter is in the
        // outbox when the code is read.
        game.UntilSeen("Login.ConfirmEmail");
        return game.Server.Outbox.LatestCode(Email)!;
    }

    /// <summary>
    /// Needs the confirmation panel to be open, as RequestCode leaves it. It does not wait for the
    /// answer, so a caller may expect a refusal or the menu.
    /// </summary>
    private static void EnterCode(Game game, string code)
    {
        game.Type("CodeInput", code);
        game.Tap("ConfirmationPanel/Ok");
    }

    /// <summary>
    /// Starts at the choice of methods and fits a guest who has no name yet. Once the guest is
    /// known the name panel does not come, so tests that sign in again tap the first two controls
    /// themselves.
    /// </summary>
    private static void SignInAsGuest(Game game)
    {
        game.Tap("Login.WithoutAuth");
        game.Tap("AnonymousPanel/Next");
        game.Type("NameInput", "Guest");
        game.Tap("NamePanel/Play");
        game.UntilScene("Cabinet");
    }

    [Fact]
    public void Email_player_signs_in_with_the_code_after_a_wrong_one_and_stays_signed_in()
    {
        using var game = Game.AtSignInScreen();
        var code = RequestCode(game);

        // The panel stays open after a refusal, so the right code can follow without a new letter.
        EnterCode(game, "WRONG-CODE");
        game.UntilSeen("Error.WrongCode");
        EnterCode(game, code);
        game.UntilScene("Cabinet");
        // No code is entered after this, so the player has to come back through the stored login.
        game.Restart();

        Assert.Equal("Ann", game.Player.Name);
        game.Log.AssertLacks(code, "WRONG-CODE", game.Get<AuthStore>().Auth!.Id);
    }

    [Theory]
    [InlineData("")]
    [InlineData("&from=letter")]
    [InlineData("#top")]
    public void Link_signs_in_the_waiting_game(string ending)
    {
        using var game = Game.AtSignInScreen();
        var code = RequestCode(game);

        // The code ends where a further parameter or a fragment begins. If "&from=letter" or
        // "#top" stayed part of it, the server would not know the code.
        game.Do(() => game.Device.ActivateLink($"velmoran://play?auth={code}{ending}"));
        game.UntilScene("Cabinet");

        Assert.Equal("Ann", game.Player.Name);
        game.Log.AssertLacks(code);
    }

    [Fact]
    public void Foreign_link_is_ignored_and_a_wrong_one_brings_a_panel_back()
    {
        using var game = Game.AtSignInScreen();
        // None of these holds a usable auth parameter: the first has no value, the second has
        // another name and the third has a second question mark. They must be dropped before
        // anything is sent.
        foreach (var query in new[] { "auth", "other=1", "auth=1?auth=2" })
            game.Do(() => game.Device.ActivateLink("velmoran://play?" + query));
        Assert.Equal(0, game.Web.Count("POST Auth/SignInWithToken"));

        // This link is well formed, so its code does go to the server and is refused. The guest
        // sign-in after it proves that the panels work again.
        game.Do(() => game.Device.ActivateLink("velmoran://play?auth=STALE"));
        game.UntilSeen("Error.WrongCode");

        SignInAsGuest(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Link_wins_over_the_stored_login_and_is_used_once(bool comesAtLaunch)
    {
        using var game = Game.AtSignInScreen();
        var link = "velmoran://play?auth=" + RequestCode(game);
        // The code is left unused and a guest signs in instead, so a stored login and a valid link
        // for another account exist side by side.
        game.Tap("CloseButton");
        SignInAsGuest(game);

        // The stored login's answers come first, and would open the menu while the link still waits for its own.
        game.Web.ReplyFault = call => call.Route() == "POST Auth/SignInWithToken" ? Fault.Late : Fault.None;
        // In one case the link is there before the client starts. In the other it arrives while
        // the sign-in scene is already at work on the stored login.
        game.Device.LaunchLink = comesAtLaunch ? link : null;
        game.Launch();
        game.UntilScene("Auth");
        if (!comesAtLaunch)
            game.Do(() => game.Device.ActivateLink(link));
        game.UntilScene("Cabinet");
        Assert.Equal("Ann", game.Player.Name);

        // Starting over within the same run must not send the link again: Ann comes back through
        // the stored login and the count stays at 1.
        game.Do(ScenesService.Init);
        game.UntilScene("Cabinet");
        Assert.Equal(("Ann", 1), (game.Player.Name, game.Web.Count("POST Auth/SignInWithToken")));
    }

    [Theory]
    [InlineData("GET Account")]
    [InlineData("GET Player")]
    [InlineData("DELETE Dungeon")]
    public void Failed_load_keeps_the_email_login_and_brings_a_panel_back(string route)
    {
        using var game = Game.AtSignInScreen();
        EnterCode(game, RequestCode(game));
        game.UntilScene("Cabinet");
        // The dungeon, and the day that passes after it, prepare the launch for the case in which
        // DELETE Dungeon fails.
        game.Do(() => game.Get<DungeonService>().Create());
        game.Run(1);
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Override("system.json", "{}");
        game.Log.Expect(MemoryWeb.NoAnswer);
        game.Web.Break(route);
        game.Launch();
        game.UntilSeen("Login.SelectAuthMethod");
        game.Web.Mend();
        // Nothing is typed after the failure, so Ann can only return if the failed load left her
        // stored login in place.
        game.Restart();

        Assert.Equal("Ann", game.Player.Name);
    }

    [Fact]
    public void Refused_stored_login_falls_back_to_the_guest_of_this_device()
    {
        using var game = Game.NewPlayer();
        var player = game.Player.Id;
        // Puts a token that the server does not know in place of the stored login. The same player
        // id afterwards shows that the device's guest was found again and no new one was made.
        game.Preferences.SetText("VelmoranAuth", """{"LastAuthToken":"forgotten"}""");

        game.Restart();

        Assert.Equal(player, game.Player.Id);
    }

    /// <summary>What was left is kept and named; nothing was left; an older server that names no file.</summary>
    [Theory]
    [InlineData("en", "kept")]
    [InlineData("ru", "kept")]
    [InlineData("en", "gone")]
    [InlineData("ru", "gone")]
    [InlineData("en", "unnamed")]
    public void A_player_whose_database_was_lost_is_told_so_and_starts_anew(string language, string loss)
    {
        using var game = Game.NewPlayer(language: language);
        var player = game.Player.Id;
        // The game has to be down before its database file is changed or deleted.
        game.Quit();
        var database = Path.Combine(game.DataFolder, Database.FileName);
        if (loss == "kept")
        {
            // Without pooling the file is released when the connection is disposed. A pooled
            // connection would keep it open into the next launch.
            using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var drop = connection.CreateCommand();
            // The file remains but its tables are gone, so there is something left to set aside
            // under a server.lost name. In the other cases the file itself is missing and no such
            // copy appears.
            drop.CommandText = "DROP TABLE players; DROP TABLE tickets; DROP TABLE dungeons; DROP TABLE purchases";
            drop.ExecuteNonQuery();
        }
        else
        {
            File.Delete(database);
        }

        if (loss == "unnamed")
            game.Web.Replace("GET Auth", """{ "Error": "Error.SaveLost" }""");

        game.Log.Expect("was in use before");
        // Taken before the launch, so that the later comparison shows no account was made while
        // the window was still waiting.
        var signUps = game.Web.Count("POST Auth/SignUp");
        game.Launch();
        game.UntilSeen("SaveLost");
        var kept = Directory.GetFiles(game.DataFolder, "server.lost-*.db").Select(Path.GetFileName).ToList();
        Assert.Equal(loss == "kept" ? 1 : 0, kept.Count);

        // It waits for the player however long they take to read it, and nothing else is said meanwhile.
        game.Run(seconds: 60);
        var texts = game.Get<LocalizationStore>();
        // The client can go only by the reply. In the unnamed case the reply gives the error
        // without a file, so the general text is due, although the database was in fact deleted
        // here.
        var told = loss switch
        {
            "kept" => texts.Format("SaveLost.KeptAs", kept[0]!),
            "gone" => texts.Translate("SaveLost.Gone"),
            _ => texts.Translate("SaveLost.Kept"),
        };
        Assert.True(game.Sees(told), "The window is not there.");
        game.AssertTextsSound(told);
        Assert.Equal(("Auth", 0), (game.Scene, game.Log.Count("[NOTIFICATION] ShowMessage")));
        Assert.Equal(signUps, game.Web.Count("POST Auth/SignUp"));

        game.Tap("SaveLostWindow/OkButton");
        // A new player may be led to the menu or straight into a dungeon, so either scene ends the
        // wait.
        game.Until(() => game.Scene is "Cabinet" or "Dungeon");
        Assert.NotEqual(player, game.Player.Id);
    }

    [Theory]
    [InlineData("before the game starts")]
    [InlineData("once the sign-in is resumed")]
    public void A_sign_in_that_another_program_keeps_from_saving_gets_in_once_it_lets_go(string when)
    {
        const string busy = "The database is taken by another writer.";
        using var game = Game.AtSignInScreen();
        EnterCode(game, RequestCode(game));
        game.UntilScene("Cabinet");
        var player = game.Player.Id;

        // The shop makes a player's offers when it is first asked for them, as for a new player.
        game.Server.Database.Players.Edit(player, record => record.DailyOffers.Clear());
        game.Quit();

        using var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Database.FileName)};Pooling=False");
        other.Open();
        // Keeps the lock from being taken twice, since a second BEGIN on the same connection would
        // fail.
        var isLocked = false;
        void Lock()
        {
            using var begin = other.CreateCommand();
            // IMMEDIATE takes SQLite's write lock at once instead of at the first write, so no
            // other connection can save until this one lets go.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
            isLocked = true;
        }

        if (when == "before the game starts")
            Lock();
        // In the second case the lock falls after GET Auth has been served, between the accepted
        // login and the saving that follows. In the first case isLocked is already true and the
        // handler does nothing.
        game.Served += call =>
        {
            if (!isLocked && call.Route() == "GET Auth")
                Lock();
        };
        game.Log.Expect(busy);
        game.Launch();
        // Waiting for the message makes sure that the server ran into the lock before it is
        // released.
        game.Until(() => game.Log.Count(busy) > 0);

        // Closing the connection rolls back its open transaction and frees the lock. The client
        // then has to get in without a tap.
        other.Close();
        game.UntilScene("Cabinet");
        Assert.Equal(player, game.Player.Id);
        // The offers were emptied above, so finding some proves that the delayed save was made
        // after all.
        Assert.NotEmpty(game.Server.Database.Players.Find(player)!.DailyOffers);
    }

    [Fact]
    public void Signing_out_returns_to_the_sign_in_screen()
    {
        using var game = Game.AtSignInScreen();
        SignInAsGuest(game);

        game.Do(() => game.Get<NotificationsService>().Notify(new LeaveAccount()));
        game.Tap("Login.WithoutAuth");
        // No name is typed here, as the guest already has one; the name checked at the end shows
        // that it is the same guest.
        game.Tap("AnonymousPanel/Next");
        game.UntilScene("Cabinet");

        Assert.Equal("Guest", game.Player.Name);
    }

    /// <summary>
    /// The player taps again and again while the sign-in is on its way, and whatever the game sends but does not wait for reaches
    /// the server only after the game is in.
    /// </summary>
    [Fact]
    public void Taps_while_a_sign_in_is_under_way_start_no_other_and_cost_the_game_nothing()
    {
        using var game = Game.AtSignInScreen();
        SignInAsGuest(game);
        game.Do(() => game.Get<NotificationsService>().Notify(new LeaveAccount()));
        game.Tap("Login.WithoutAuth");
        game.Lateness = TimeSpan.FromSeconds(5);
        // The first sign-in goes through on time and any further one is held for 5 seconds. If a
        // tap did start another, it would reach the server after the game is in and put out the
        // auth id in use; the 6 seconds of waiting below give it time to do so.
        game.Web.RequestFault = call => call.Route() == "POST Auth/SignIn" && game.Web.Count("POST Auth/SignIn") > 1 ? Fault.Late : Fault.None;

        // The first tap may already have led out of the scene, so each further one is left out
        // once the scene is no longer Auth.
        for (var tap = 0; tap < 10; tap++)
            game.TapUnless("AnonymousPanel/Next", () => game.Scene != "Auth");
        game.UntilScene("Cabinet");
        game.Run(seconds: 6);
        IPromise? load = null;
        game.Do(() => load = game.Get<PlayerService>().Load());
        // A rejection ends the wait as well, so a lost auth id is reported by the assertion below
        // and not by a wait that runs out.
        game.Until(() => load!.IsResolved || load.IsRejected);

        Assert.True(load!.IsResolved, "The game's auth id was put out.");
        Assert.Equal(1, game.Web.Count("POST Auth/SignIn"));
    }

    [Fact]
    public void Late_answers_that_overtake_a_sign_in_open_the_dungeon_once()
    {
        using var game = Game.AtSignInScreen();
        SignInAsGuest(game);
        game.Lateness = TimeSpan.FromSeconds(5);
        // Holding the shop's reply keeps the second sign-in under way while the dungeon's reply,
        // asked for before the sign-out, comes in.
        game.Web.ReplyFault = call => call.Route() is "POST Dungeon" or "GET Shop" ? Fault.Late : Fault.None;

        // Play is pressed, and before its answer comes the player signs out and in again.
        game.Do(() => game.Get<DungeonService>().Enter());
        game.Do(() => game.Get<NotificationsService>().Notify(new LeaveAccount()));
        game.Tap("Login.WithoutAuth");
        game.Tap("AnonymousPanel/Next");
        game.UntilScene("Dungeon");
        game.Fight.UntilInput();

        // The late reply and the second sign-in both know of the dungeon and could each open it,
        // but the scene may be loaded once only.
        Assert.Equal(1, game.Log.Count("[LOAD_SCENE] Dungeon"));
    }

    [Fact]
    public void A_late_dungeon_of_a_sign_in_that_another_overtook_leaves_the_dungeon_entered_since_alone()
    {
        using var game = Game.AtSignInScreen();
        SignInAsGuest(game);
        game.Do(() => game.Get<NotificationsService>().Notify(new LeaveAccount()));
        game.Lateness = TimeSpan.FromSeconds(10);
        var isHeld = false;
        // Only the first GET Dungeon is held. The flag tells the test when the first sign-in is
        // stuck, so that the second starts no earlier.
        game.Web.ReplyFault = LateOnce("GET Dungeon", () => isHeld = true);

        // The first sign-in waits for its dungeon, a second gets in before it, and the player goes into a dungeon.
        game.Tap("Login.WithoutAuth");
        game.Tap("AnonymousPanel/Next");
        game.Until(() => isHeld);
        // Goes to the service directly, because the panel starts no other sign-in while one is
        // under way.
        game.Do(() => game.Get<AuthService>().SignInAnymous(game.Get<AuthStore>().GetAnonymousLogin()));
        game.UntilScene("Cabinet");
        game.Do(() => game.Get<DungeonService>().Enter());
        game.UntilScene("Dungeon");
        // This is as long as the lateness set above, so the held reply has arrived by its end. It
        // was made before the player had a dungeon and must not clear the one entered since.
        game.Run(seconds: 10);
        game.Fight.UntilInput();

        Assert.Equal("Dungeon", game.Scene);
        Assert.NotNull(game.Get<DungeonStore>().Dungeon);
        Assert.NotNull(game.Server.Database.Dungeons.Find(game.Player.Id));
    }

    [Fact]
    public void A_late_request_for_the_next_dungeon_leaves_the_arena_entered_since_to_be_played()
    {
        using var game = Game.AtSignInScreen();
        SignInAsGuest(game);
        game.Lateness = TimeSpan.FromSeconds(5);
        // Here the request is held and not the reply, so the server handles the old call only
        // after the arena has been entered and could put another dungeon in its place.
        game.Web.RequestFault = LateOnce("POST Dungeon", () => { });

        // Play is pressed, and before its request arrives the player signs out and in again and enters an arena.
        game.Do(() => game.Get<DungeonService>().Enter());
        game.Do(() => game.Get<NotificationsService>().Notify(new LeaveAccount()));
        game.Tap("Login.WithoutAuth");
        game.Tap("AnonymousPanel/Next");
        game.UntilScene("Cabinet");
        game.Do(() => game.Get<DungeonService>().Enter("arena_1"));
        game.UntilScene("Dungeon");
        // Ten seconds outlast the lateness of 5, so the old request and its reply are both through
        // before the check.
        game.Run(seconds: 10);
        game.Fight.UntilInput();

        // The client's store and the server's record are compared together, as the late request
        // could change either without the other.
        var (shown, kept) = (game.Get<DungeonStore>().Dungeon?.Alias, game.Server.Database.Dungeons.Find(game.Player.Id)?.Alias);
        Assert.Equal(("arena_1", "arena_1"), (shown, kept));
        Assert.Equal(1, game.Log.Count("[LOAD_SCENE] Dungeon"));
    }

    /// <summary>Holds back the first call of the route, and tells when it has been held.</summary>
    private static Func<WebCall, Fault> LateOnce(string route, Action held)
    {
        var isHeld = false;
        return call =>
        {
            // Calls of other routes, and later calls of the same one, pass untouched. The flag
            // lives in the returned function, so each LateOnce holds one call of its own.
            if (isHeld || call.Route() != route)
                return Fault.None;
            isHeld = true;
            held();
            return Fault.Late;
        };
    }
}
