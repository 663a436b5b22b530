using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.RegularExpressions;

namespace Velmoran.Tests.Desktop;

/// <summary>The program as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string NoSound = "Warning: No sound device was found, so the game will be silent.";

    private readonly TempFolder data = new();
    private readonly List<Process> games = [];

    private string Log => Read("logs/client.log");

    public void Dispose()
    {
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
        var game = Start(display.Name);
        await Until(() => game.HasExited || Log.Contains("[LOAD_SCENE] Cabinet"));
        Assert.False(game.HasExited, Log);

        // A window that failed to draw has nowhere near this many colours.
        await Until(() =>
        {
            using var screen = display.Screenshot();
            return screen.Pixels.Distinct().Count() > 1000;
        });

        var second = await Outcome(Start(display.Name));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains(data.Root, Assert.Single(second.Terminal));

        game.Terminate();
        var first = await Outcome(game);
        Assert.Equal(0, first.ExitCode);
        Assert.True(first.Terminal is [NoSound], string.Join('\n', first.Terminal));
        Assert.DoesNotContain(File.ReadAllText(data["device-id"]), Log);
    }

    [DisplayFact]
    public async Task The_local_server_shares_the_log_and_its_link_signs_in_a_game_that_is_pointed_at_it()
    {
        using var display = new VirtualDisplay();
        Start(display.Name);
        await Until(() => Log.Contains("[LOAD_SCENE] Auth"));
        var server = Regex.Match(Log, @"http://[\d.:]+/").Value;

        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var signUp = new { Login = "ann@example.com", Name = "Ann", Platform = "android_google_play", Provider = "email" };
        using var reply = await web.PostAsJsonAsync(server + "Auth/SignUp", signUp);
        Assert.Contains("[SERVER] [OUTBOX]", Log);

        var link = Read("outbox.txt").Trim().Split(' ')[^1];
        StartIn(data["other"], display.Name, ["--server", server, link]);
        await Until(() => Read("other/logs/client.log").Contains("[LOAD_SCENE] Cabinet"));
        Assert.Contains("ann@example.com", Read("other/preferences.json"));
        Assert.False(File.Exists(data["other/server.db"]));
    }

    [DisplayFact]
    public async Task Without_a_display_or_without_OpenGL_it_says_so_in_one_sentence()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        foreach (var (name, lack) in new[] { (null, "needs a display"), (display.Name, "needs OpenGL 3.3") })
        {
            var (exitCode, terminal) = await Outcome(Start(name));

            Assert.Equal(1, exitCode);
            Assert.Contains(lack, Assert.Single(terminal));
        }
    }

    [Theory]
    [InlineData("--server", "ftp://example.org")]
    [InlineData("--static", "example.org")]
    [InlineData("--sever")]
    public async Task A_mistaken_command_line_is_named_and_starts_nothing(params string[] arguments)
    {
        var (exitCode, terminal) = await Outcome(Start(display: null, arguments));

        Assert.Equal(1, exitCode);
        Assert.Contains(arguments[^1], terminal[0]);
        Assert.Empty(Directory.GetFileSystemEntries(data.Root));
    }

    private static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(VirtualDisplay.Patience);
        while (!condition())
            await Task.Delay(50, patience.Token);
    }

    private static async Task<(int ExitCode, string[] Terminal)> Outcome(Process game)
    {
        using var patience = new CancellationTokenSource(VirtualDisplay.Patience);
        var terminal = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        return (game.ExitCode, terminal.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    private string Read(string file) => File.Exists(data[file]) ? File.ReadAllText(data[file]) : "";

    private Process Start(string? display, params string[] arguments) => StartIn(data.Root, display, arguments);

    private Process StartIn(string folder, string? display, string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velmoran.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        games.Add(Process.Start(start)!);
        return games[^1];
    }
}
