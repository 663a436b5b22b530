using Velmoran.Client;
using Velmoran.Server;
using Velmoran.Server.Hosting;
using Velmoran.Tests.Support;

namespace Velmoran.Bench;

/// <summary>The processes that are measured whole. Each prints its findings, one number to a line.</summary>
internal static class Subjects
{
    private const int EmptyFrames = 30;
    private const int SettlingFrames = 240;
    private const int IdleFrames = 180;
    private const int TurnsSkipped = 4;
    private const int TurnFrames = 120;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Prints the <see cref="Stopwatch"/> time stamp of its first frame, and its peak memory without and with a camera.</summary>
    public static void EmptyWindow()
    {
        using var window = new GameWindow();
        var log = new PlatformLog(_ => { });
        using var world = WindowStage.EmptyWorld(new PlatformServices
        {
            Clock = TimeProvider.System,
            Log = log,
            Device = new TestDevice(),
            Preferences = new MemoryPreferences(),
            Web = new TestWeb(),
            Analytics = new LogAnalytics(log),
        });

        WindowStage.Time(window, world, world.Step);
        Print(Stopwatch.GetTimestamp());
        PlayAndWeigh();
        world.Add(new SceneObject("Camera", new Camera()));
        PlayAndWeigh();

        void PlayAndWeigh()
        {
            for (var frame = 0; frame < EmptyFrames; frame++)
                WindowStage.Time(window, world, world.Step);
            PrintPeakMemory();
        }
    }

    /// <summary>
    /// The game wired as the program wires it, with real sockets, files, sound and time. Prints what all threads allocate in an
    /// idle frame, and its peak memory; in a fight, once the monsters have had their turns.
    /// </summary>
    public static void WiredGame(DataFolder data)
    {
        using var logFile = new LogFile(data.Log, Console.Error, TimeProvider.System);
        using var server = ServerHost.Start(new ServerOptions(data.Root));
        using var window = new GameWindow();
        using var platform = new DesktopPlatform(window, data, new PlatformLog(logFile.Write));
        using var world = GameClient.Launch(platform.Services, new BuildSettings(server.Url, server.Url));
        Action step = world.Step;

        for (var waiting = Stopwatch.StartNew(); world.SceneName is not ("Cabinet" or "Dungeon"); PlayFrame())
            ProgramTrials.CheckPatience(waiting);
        Play(SettlingFrames);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        Play(IdleFrames);
        Print((double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames);

        for (var turn = 0; turn < TurnsSkipped && world.SceneName == "Dungeon"; turn++)
        {
            var skip = world.Roots.SelectMany(SceneTree.Tree).First(node => node.Name == "SkipButton");
            var middle = ((RectTransform)skip.Transform).WorldRect.Centre;
            world.Pointer.Press(middle);
            world.Pointer.Release(middle);
            Play(TurnFrames);
        }

        PrintPeakMemory();

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                PlayFrame();
        }

        void PlayFrame() => Thread.Sleep((int)Math.Max(FrameLength.TotalMilliseconds - WindowStage.Time(window, world, step), 0));
    }

    private static void Print(double number) => Console.WriteLine(number.ToString(CultureInfo.InvariantCulture));

    private static void PrintPeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        Print(process.PeakWorkingSet64 / Report.Megabyte);
    }
}
