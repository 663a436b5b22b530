using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Nuvrek.Core.Logging;
using Velmoran.Client;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;
using Velmoran.Engine.Platform;
using Velmoran.Server;
using Velmoran.Server.Hosting;

namespace Velmoran.Desktop;

/// <summary>Puts the window, the client and the local server together, and plays until the window is closed.</summary>
internal static class Program
{
    /// <summary>The title of the box that says why the game cannot start.</summary>
    private const string CannotStartTitle = "Velmoran cannot start";

    private static int Main(string[] args) => LaunchOptions.Parse(args, Launch);

    private static int Launch(LaunchOptions options)
    {
        using var logFile = new LogFile(options.Data.Log, Console.Error, TimeProvider.System);
        var log = new PlatformLog(logFile.Write);
        Log.RegisterWriter(new ServerLogWriter(logFile));
        try
        {
            Play(options, log);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ServerStartException or IOException or UnauthorizedAccessException)
        {
            CannotStart(exception.Message, options.Data.Root, log);
            return 1;
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, PlatformLog log)
    {
        options.Data.Seal();

        // The server and the graphics driver take about as long as each other to start.
        var ownerKey = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var starting = options.ServerUrl is null ? Task.Run(() => StartServer(options.Data, ownerKey)) : null;
        using var window = new GameWindow();
        using var server = starting?.GetAwaiter().GetResult();
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var termination = CloseOn(PosixSignal.SIGTERM, window);
        SetIcon(window);

        var serverUrl = options.ServerUrl ?? server!.Url;
        var ownServer = server is null ? ((string, string)?)null : (server.Url, ownerKey);
        using var platform = new DesktopPlatform(window, options.Data, log, options.Link, ownServer);
        using var world = GameClient.Launch(platform.Services, new BuildSettings(serverUrl, options.StaticUrl ?? serverUrl));
        window.Run(world);
    }

    /// <summary>
    /// A game started from a menu has no terminal that anyone reads, so the reason goes to a box and the log too. The box needs
    /// no OpenGL, so it also tells of a driver that is too old; without a display there is only the terminal and the log.
    /// </summary>
    private static void CannotStart(string reason, string dataFolder, PlatformLog log)
    {
        log.Error($"The game cannot start. {reason} The data folder is {dataFolder}.");
        MessageBox.ShowError(CannotStartTitle, $"{reason}\n\nThe data folder is {dataFolder}.");
    }

    private static ServerHost StartServer(DataFolder data, string ownerKey)
    {
        var host = ServerHost.Start(new ServerOptions(data.Root) { OwnerKey = ownerKey });
        host.Server.Outbox.Delivered += () => Console.WriteLine($"Your sign-in code is in {host.Server.Outbox.FilePath}");
        return host;
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            window.Close();
        });

    private static void SetIcon(GameWindow window)
    {
        using var builtIn = BundleReader.Open(Path.Combine(AppContext.BaseDirectory, "bundles", "builtin"));
        if (builtIn.Load<Sprite>("window_icon") is { } icon)
            window.SetIcon(icon.Image);
    }
}
