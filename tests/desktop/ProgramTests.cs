/*
 * Runs the desktop program as a separate process, as a player would, and judges it from outside:
 * by its log, its files, its exit code, its error output and the screen. Each test starts games
 * through Start or StartIn, waits with Until for a line in the log, and reads how a run ended with
 * Outcome. Log, ServerUrl and Received read the log in the root data folder afresh each time, so a
 * game started in another folder has to be read by its own path. Dispose ends the games before it
 * deletes the folder that they write to.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmoran.Api.Network;
using Velmoran.Client.Assets.Scripts.Stores;
using Velmoran.Game.Network.Binary.Packages;

namespace Velmoran.Tests.Desktop;

/// <summary>The program as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string NoSound = "Warning: No sound device was found, so the game will be silent.";
    private const string CannotStart = "Velmoran cannot start";

    private readonly TempFolder data = new();
    private readonly List<Process> games = [];

    private string Log => Read("logs/client.log");

    /// <summary>
    /// The first address in the log, or an empty string while there is none, so it is read only
    /// after a scene has been logged as loaded.
    /// </summary>
    private string ServerUrl => Regex.Match(Log, @"http://[\d.:]+/").Value;

    public void Dispose()
    {
        // Some games have ended by now, and Kill does nothing to those. The wait matters for the
        // others, since a game that is still closing could write to the folder while it is being
        // deleted.
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        data.Dispose();
    }

    [DisplayFact]
    public async Task A_new_player_reaches_the_menu_and_a_second_start_on_the_folder_is_refused()
    {
        using var display = new VirtualDisplay();
        // Mode 755 lets other users read the folder. The check at the end can then pass only if
        // the program itself has taken those rights away.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(data.Root, (UnixFileMode)0b111_101_101);
        var game = Start(display.Name);
        // An early exit ends the wait too, so that a failed start is reported at once with its log
        // and not as a timeout.
        await Until(() => game.HasExited || Log.Contains("[LOAD_SCENE] Cabinet"));
        Assert.False(game.HasExited, Log);

        // A window that failed to draw has nowhere near this many colours.
        await Until(() =>
        {
            using var screen = display.Screenshot();
            return screen.Pixels.Distinct().Count() > 1000;
        });

        // The first game is still running on the folder here. The second stays up until its
        // message box is answered, so its outcome can be awaited only after that.
        var starting = Start(display.Name);
        await display.AnswerMessageBox(CannotStart);
        var second = await Outcome(starting);
        Assert.Equal(1, second.ExitCode);
        Assert.Contains(data.Root, Assert.Single(second.Terminal));

        // Unlike Kill, this asks the game to end, and a game that is asked must close down in
        // order and return 0.
        game.Terminate();
        var first = await Outcome(game);
        Assert.Equal(0, first.ExitCode);
        // The pattern holds only for exactly one line. The warning is expected because StartIn
        // names no real audio driver; anything more on the terminal is a failure.
        Assert.True(first.Terminal is [NoSound], string.Join('\n', first.Terminal));
        Assert.DoesNotContain(File.ReadAllText(data["device-id"]), Log);
        if (!OperatingSystem.IsWindows())
            AssertOwnerOnly(data.Root);
    }

    [DisplayFact]
    public async Task The_local_server_shares_the_log_and_its_link_signs_in_a_game_that_is_pointed_at_it()
    {
        using var display = new VirtualDisplay();
        Start(display.Name);
        await Until(() => Log.Contains("[LOAD_SCENE] Auth"));
        var server = ServerUrl;

        // A proxy set for the machine must not come between the test and a server on loopback.
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var signUp = new { Login = "ann@example.com", Name = "Ann", Platform = "android_google_play", Provider = "email" };
        using var reply = await web.PostAsJsonAsync(server + "Auth/SignUp", signUp);
        Assert.Contains("[SERVER] [OUTBOX]", Log);

        // The link is the last word of the outbox. Trim comes first, as the line end would
        // otherwise stick to the link.
        var link = Read("outbox.txt").Trim().Split(' ')[^1];
        // The second game gets a folder of its own, because the first still runs on the root
        // folder.
        StartIn(data["other"], display.Name, ["--server", server, link]);
        await Until(() => Read("other/logs/client.log").Contains("[LOAD_SCENE] Cabinet"));
        Assert.Contains("ann@example.com", Read("other/preferences.json"));
        // With no database in its folder, the second game has kept no server data of its own and
        // must have signed in at the first game's server.
        Assert.False(File.Exists(data["other/server.db"]));
    }

    // The client tries a request that got no answer three times more; its web transport sends it once more only to the server that
    // the game started, which a server named on the command line is not, on loopback too.
    [DisplayFact]
    public async Task A_server_named_on_the_command_line_that_loses_every_answer_gets_each_request_as_often_as_the_client_tries_it()
    {
        using var display = new VirtualDisplay();
        using var server = new AnswerlessServer();
        Start(display.Name, "--server", server.Url);

        // Every attempt fails at once, so the game has asked all that it will within moments of the last.
        await Until(() => DateTime.UtcNow - server.LastArrival > TimeSpan.FromSeconds(5));

        // The configuration is the first thing that the game asks for, and the only thing until it has it.
        var arrivals = string.Join(", ", server.Arrivals.Select(request => $"{request.Key}: {request.Value}"));
        // One try and three more make four. The name ends in a space because the server joins the
        // path and the request's key with one, and this request carries no key. A request that
        // never came counts as 0.
        Assert.True(server.Arrivals.GetValueOrDefault("GET /Config ") == 4, arrivals);
    }

    [DisplayFact]
    public async Task A_fight_goes_on_where_it_stood_when_the_program_was_killed()
    {
        const string tapDial = "mousemove --window %1 462 78 click 1", tapRotate = "mousemove --window %1 446 690 click 1";
        using var display = new VirtualDisplay();
        await PrepareArena(display);

        var game = Start(display.Name);
        await UntilOwnTurn(1);
        // Single also checks that the room was sent just once. This first state is kept to compare
        // with the one after the restart.
        var opening = Received<NextRoomPackage>().Single();
        display.Do(tapDial);
        await UntilOwnTurn(2);
        await TapUntil(display, tapRotate, () => Received<FightRotateResult>() is not []);
        // The direction is taken from the server's last answer, not from the tap, since TapUntil
        // may have tapped more than once.
        var facing = Received<FightRotateResult>().Last().Direction;
        // Kill also deletes the log, so the turns and packages counted below belong to the second
        // run alone.
        await Kill(game);

        Start(display.Name);
        await UntilOwnTurn(1);
        var resumed = Received<NextRoomPackage>().Single();
        // The same actors show that it is the same fight, and their changed state shows that it
        // did not begin again from the opening. Either check alone would let one of those mistakes
        // pass.
        Assert.Equal(opening.VisibleActors.Select(actor => actor.Id), resumed.VisibleActors.Select(actor => actor.Id));
        Assert.NotEqual(JsonConvert.SerializeObject(opening.VisibleActors), JsonConvert.SerializeObject(resumed.VisibleActors));
        Assert.Equal(facing, resumed.PlayerActors.Single().Direction);

        // The resumed fight must still take orders, not only be shown.
        await TapUntil(display, tapRotate, () => Received<FightRotateResult>() is not []);
        // A log line has two words before its level, so the pattern finds the level only in third
        // place and not the same word inside a message.
        Assert.DoesNotMatch(@"(?m)^\S+ \S+ (Error|Exception) ", Log);
    }

    [DisplayFact]
    public async Task A_damaged_database_or_override_file_stops_the_start_with_a_box_and_a_log_line_that_say_why_and_where()
    {
        using var display = new VirtualDisplay();
        (string Folder, Action<string> Damage, string Reason)[] table =
        [
            ("database", HalveDatabase, "server.db: SQLite Error 11"),
            ("override", folder => Write(folder, "config/common.json", """{ "fightStartSeconds": 900 }"""),
                "common.json: The key \"fightStartSeconds\" has a wrong value. Error converting value 900 to type 'System.Byte'."),
        ];

        foreach (var (name, damage, reason) in table)
        {
            // Each case has its own folder, so that neither the damage nor the log of one reaches
            // the next. The override fails because 900 is above 255, the most that a byte holds.
            var folder = data[name];
            damage(folder);
            var game = StartIn(folder, display.Name, []);
            await display.AnswerMessageBox(CannotStart);
            var (exitCode, terminal) = await Outcome(game);

            Assert.Equal(1, exitCode);
            // Single proves that the failed start logged this one line and nothing else.
            var line = Assert.Single(Read($"{name}/logs/client.log").Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(reason, line);
            Assert.Contains($"The data folder is {folder}.", line);
            Assert.Contains(reason, Assert.Single(terminal));
        }

        static void HalveDatabase(string folder)
        {
            Directory.CreateDirectory(folder);
            // Opening and querying it makes a genuine database. The inner block closes it before
            // the file is cut, so that nothing is written to it afterwards.
            using (var database = Velmoran.Server.Storage.Database.Open(folder))
                database.Players.Find("none");
            using var file = File.OpenWrite(Path.Combine(folder, "server.db"));
            // The first half keeps the header, so the file still looks like a database but lacks
            // pages that it refers to. SQLite reports that as error 11, a malformed database.
            file.SetLength(file.Length / 2);
        }

        static void Write(string folder, string file, string text)
        {
            Directory.CreateDirectory(Path.Combine(folder, Path.GetDirectoryName(file)!));
            File.WriteAllText(Path.Combine(folder, file), text);
        }
    }

    [DisplayFact]
    public async Task Without_OpenGL_3_3_a_box_and_the_log_say_so_and_without_a_display_the_terminal_and_the_log()
    {
        using VirtualDisplay plain = new(), withoutGlx = new("-extension", "GLX");
        // Mesa reads these variables and reports the older version, which gives a driver that
        // starts but offers too little.
        var olderDriver = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0", ["MESA_GLSL_VERSION_OVERRIDE"] = "130" };
        (string Folder, VirtualDisplay? Display, Dictionary<string, string> Environment, string Lack)[] table =
        [
            ("no display", null, [], "Velmoran needs a display to open its window on, and found none."),
            ("no GLX", withoutGlx, [], "Velmoran needs OpenGL 3.3, which this computer's graphics driver does not offer."),
            ("OpenGL 3.0", plain, olderDriver, "Velmoran needs OpenGL 3.3, which this computer's graphics driver does not offer."),
        ];

        foreach (var (name, display, environment, lack) in table)
        {
            var folder = data[name];
            var game = StartIn(folder, display?.Name, [], environment);
            // Without a display there is nowhere to show a box, so waiting for one would only run
            // out of patience.
            if (display is not null)
                await display.AnswerMessageBox(CannotStart);
            var (exitCode, terminal) = await Outcome(game);

            Assert.Equal(1, exitCode);
            var line = Assert.Single(Read($"{name}/logs/client.log").Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains($"{lack} The data folder is {folder}.", line);
            Assert.Contains(lack, Assert.Single(terminal));
        }
    }

    [Theory]
    [InlineData("--server", "ftp://example.org")]
    [InlineData("--static", "example.org")]
    [InlineData("--sever")]
    public async Task A_mistaken_command_line_is_named_and_starts_nothing(params string[] arguments)
    {
        // No display is needed, since a bad argument has to be refused before any window opens.
        var (exitCode, terminal) = await Outcome(Start(display: null, arguments));

        Assert.Equal(1, exitCode);
        // The last argument is the faulty one in each case: the address after a known option, or
        // the misspelt option itself.
        Assert.Contains(arguments[^1], terminal[0]);
        // An empty folder means that the arguments were refused before even a log was written.
        Assert.Empty(Directory.GetFileSystemEntries(data.Root));
    }

    /// <summary>No other user may read the folder or anything in it.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void AssertOwnerOnly(string folder)
    {
        var root = new DirectoryInfo(folder);
        // The mask picks the rights of the group and of everyone else, 077 in octal. An entry with
        // mode 700 gives 0 under it, and one with 755 gives 055.
        var others = (UnixFileMode)0b000_111_111;
        // The root is put in front because the enumeration yields only what lies below it. The
        // path is compared along with the mode so that a failure names the entry.
        Assert.All(root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(root), entry =>
            Assert.Equal((entry.FullName, (UnixFileMode)0), (entry.FullName, entry.UnixFileMode & others)));
    }

    /// <summary>Taps again now and then until the tap is answered: one that lands while a turn is being shown is not taken.</summary>
    private static async Task TapUntil(VirtualDisplay display, string tap, Func<bool> answered)
    {
        using var patience = new CancellationTokenSource(VirtualDisplay.Patience);
        // The first tap comes at once unless the answer is already there, and then one in every 40
        // polls of 50 ms, so about every two seconds.
        for (var polls = 0; !answered(); polls++)
        {
            if (polls % 40 == 0)
                display.Do(tap);
            await Task.Delay(50, patience.Token);
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        // When patience runs out the delay throws, which fails the test. A condition that already
        // holds returns without any delay.
        using var patience = new CancellationTokenSource(VirtualDisplay.Patience);
        while (!condition())
            await Task.Delay(50, patience.Token);
    }

    private static async Task<(int ExitCode, string[] Terminal)> Outcome(Process game)
    {
        using var patience = new CancellationTokenSource(VirtualDisplay.Patience);
        // The output is read to its end before the exit is awaited. The other way round, a game
        // that filled the pipe would wait for a reader and never exit.
        var terminal = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        return (game.ExitCode, terminal.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>Leaves a data folder whose player is past the tutorial and in an arena, with turns that no slow machine outlasts.</summary>
    private async Task PrepareArena(VirtualDisplay display)
    {
        Directory.CreateDirectory(data["config"]);
        // This has to be in place before the game starts its server. The value must fit a byte, so
        // it can be 255 at most.
        File.WriteAllText(data["config/common.json"], """{ "fightStartSeconds": 240 }""");
        var game = Start(display.Name);
        await Until(() => Log.Contains("[LOAD_SCENE] Cabinet"));

        // The preferences hold the logins as JSON text inside a JSON value, hence the two parses.
        var logins = JObject.Parse(JObject.Parse(Read("preferences.json")).Value<string>(AuthStore.AuthKey)!);
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The stored token makes the two requests below count as the player's own, so it is this
        // player who finishes the tutorial and enters the arena.
        web.DefaultRequestHeaders.Add(ApiProtocol.VelmoranAuthKey, logins.Value<string>(nameof(StoredAuth.LastAuthToken)));
        using var tutorial = await web.PostAsJsonAsync(ServerUrl + "tutorial/dungeon-complete", new { });
        using var arena = await web.PostAsJsonAsync(ServerUrl + "Dungeon", new { Alias = "arena_1" });
        await Kill(game);
    }

    /// <summary>As "kill -9" does. The log goes too, so that what is read from now on is the next run's.</summary>
    private async Task Kill(Process game)
    {
        game.Kill();
        await game.WaitForExitAsync();
        // Deleted only after the exit, since a game that still ran could write to it.
        File.Delete(data["logs/client.log"]);
    }

    /// <summary>
    /// Holds once the log has exactly one room and at least that many turns of its first player.
    /// Before the room arrives the pattern fails, so the player's id is not read too early.
    /// </summary>
    private Task UntilOwnTurn(int number) => Until(() =>
        Received<NextRoomPackage>() is [var room] && Regex.Count(Log, "Message NEXT PLAYER " + room.PlayerActors[0].PlayerId) >= number);

    /// <summary>
    /// Finds the packages by type name, in the order they were logged, and reads the rest of the
    /// line as JSON. The line end is part of the pattern, so a line that is still being written is
    /// left for the next poll.
    /// </summary>
    private T[] Received<T>() =>
    [
        .. Regex.Matches(Log, $@"PACKAGE RECEIVED\] {typeof(T).Name} (.*)\n")
            .Select(line => JsonConvert.DeserializeObject<T>(line.Groups[1].Value)!),
    ];

    /// <summary>
    /// A missing file reads as empty, which lets the waits begin before the game has created its
    /// log.
    /// </summary>
    private string Read(string file) => File.Exists(data[file]) ? File.ReadAllText(data[file]) : "";

    private Process Start(string? display, params string[] arguments) => StartIn(data.Root, display, arguments);

    /// <summary>
    /// A null display keeps the test run's own from reaching the game, and the Wayland name keeps
    /// it off a Wayland desktop. The extra variables are set last, so they win over these defaults.
    /// Each process is listed for Dispose to end.
    /// </summary>
    private Process StartIn(string folder, string? display, string[] arguments, Dictionary<string, string>? environment = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velmoran.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        games.Add(Process.Start(start)!);
        return games[^1];
    }
}
