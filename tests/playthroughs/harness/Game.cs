using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Velmoran.Server;
using Xunit.Sdk;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// The whole game in a test: client and server on one thread and one hand-driven clock, with real bytes between them. The same
/// seed plays the same game. A warning or error that <see cref="Log"/> was not told of fails the test in the frame it is logged.
/// </summary>
public sealed partial class Game : IDisposable
{
    private const string ServerUrl = "http://server.test/";
    private const int LogLinesShown = 40;

    private readonly Wire wire;
    private readonly Random launches;
    private Program? running;
    private bool hasFailed;
    private bool keepsDataFolder;

    /// <summary>A game that is installed but not launched yet, so its device, network and override files can be prepared.</summary>
    public Game(int seed = 1)
    {
        Seed = seed;
        launches = new Random(seed);
        wire = new Wire(Clock);
        Web = new MemoryWeb(wire, Serve);
        Sockets = new MemorySockets(wire);
    }

    /// <summary>A request has reached the backend, which has not looked at it yet.</summary>
    public event Action? Serving;

    /// <summary>The backend has just dealt with this request.</summary>
    public event Action<WebCall>? Served;

    public int Seed { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero));

    public TimeSpan FrameLength { get; set; } = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>For how much game time <see cref="Until"/> and <see cref="Tap(string)"/> wait.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Off unless a test is about it, since the cache writes every bundle to disk.</summary>
    public bool CachesBundles { get; init; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmoran-").FullName;

    public TestDevice Device { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    /// <summary>Takes the place of the game's own store from the next launch on.</summary>
    public IStore? Store { get; set; }

    /// <summary>Is handed the client's step of each frame, and so can time it or show it in a window.</summary>
    public Action<Action> AroundFrame { get; set; } = play => play();

    public MemoryWeb Web { get; }

    /// <summary>How long a message that is <see cref="Fault.Late"/> takes.</summary>
    public TimeSpan Lateness
    {
        get => wire.Lateness;
        set => wire.Lateness = value;
    }

    public MemorySockets Sockets { get; }

    public GameLog Log { get; } = new();

    public World World => Running.World;

    public LocalServer Server => Running.Server;

    public string Scene => World.SceneName;

    private Program Running => running ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The one service, store or other component of that type.</summary>
    public T Get<T>() where T : class => World.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Writes one of the server's override files, such as "system.json". The next launch reads it.</summary>
    public void Override(string file, string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "config")).FullName, file), json);

    /// <summary>Starts server and client, ending them first if they run, and plays the first frame.</summary>
    public void Launch()
    {
        Quit();

        using var seeded = RandomUtil.Seed(launches.Next());
        var server = new LocalServer(new ServerOptions(DataFolder) { Clock = Clock });
        server.HostFights(Sockets.CreateListener(), NetworkAddress.Parse("127.0.0.1:1"));
        var world = GameClient.Launch(CreatePlatform(), new BuildSettings(ServerUrl, ServerUrl) { CreateSocket = Sockets.CreateClient });
        running = new Program(server, world, ExecutionContext.Capture()!);
        Step();
    }

    /// <summary>Ends the program wherever it is and launches it again, as far as the menu or the dungeon that it resumes.</summary>
    public void Restart()
    {
        Launch();
        Until(() => Scene is "Cabinet" or "Dungeon");
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            InProgram(PlayFrame);
            FailOnUnexpectedLog();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>Plays until the condition holds, and fails if that takes more than <see cref="Patience"/> or the given seconds.</summary>
    public void Until(Func<bool> condition, double? seconds = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds is { } given ? TimeSpan.FromSeconds(given) : Patience, condition))
            throw Failure($"Waited in vain for {what}.");
    }

    public void UntilScene(string name) => Until(() => Scene == name, what: $"the scene \"{name}\"");

    /// <summary>Whether the condition came to hold within that much game time.</summary>
    public bool Within(TimeSpan time, Func<bool> condition)
    {
        var deadline = Clock.GetUtcNow() + time;
        while (!condition())
        {
            if (Clock.GetUtcNow() >= deadline)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs code of the client inside the next frame, for what no control can do yet or at all.</summary>
    public void Do(Callback action)
    {
        Get<ThreadsafeService>().Call(action);
        Step();
    }

    /// <summary>An exception to throw that tells where the game stands and how to replay it.</summary>
    public XunitException Failure(string message)
    {
        hasFailed = true;
        var place = running is null ? "not running" : Invariant($"scene \"{Scene}\", frame {World.Time.Frame}");
        var texts = running is null ? "" : string.Join(" | ", Labels.Select(label => label.Text));
        return new XunitException(Invariant($"{message}\nSeed {Seed}, {place}.\nOn the screen: {texts}\n{Log.Tail(LogLinesShown)}"));
    }

    /// <summary>
    /// Writes the whole log into the data folder and keeps the folder when the game is disposed, so a failure can be read at
    /// leisure. Returns where the log lies.
    /// </summary>
    public string KeepEvidence()
    {
        keepsDataFolder = true;
        var path = Path.Combine(DataFolder, "playthrough.log");
        Log.WriteTo(path);
        return path;
    }

    public void Dispose()
    {
        Quit();
        if (!keepsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (hasFailed)
            return;

        FailOnUnexpectedLog();
        if (Log.Missing is [var missing, ..])
            throw Failure($"\"{missing}\" was expected in the log and never came.");
    }

    private PlatformServices CreatePlatform()
    {
        var log = new PlatformLog(Log.Record);
        return new PlatformServices
        {
            Clock = Clock,
            Log = log,
            Device = Device,
            Preferences = Preferences,
            Web = Web,
            Store = Store,
            Analytics = new LogAnalytics(log),
            BundleCacheFolder = CachesBundles ? Path.Combine(DataFolder, "bundles") : null,
        };
    }

    private WebReply Serve(WebCall call)
    {
        Serving?.Invoke();
        var reply = Server.Handle(new ServerRequest(call.Method, new Uri(call.Url), call.Headers, call.Body));
        Served?.Invoke(call);
        return new WebReply((int)reply.Status, reply.Body);
    }

    private void PlayFrame()
    {
        Clock.Advance(FrameLength);
        wire.DeliverDue();
        AroundFrame(World.Step);
    }

    /// <summary>Ends client and server, as closing the window does.</summary>
    public void Quit()
    {
        if (running is not { } program)
            return;

        InProgram(() =>
        {
            program.World.Dispose();
            program.Server.Dispose();
            Sockets.Drop();
        });
        wire.Clear();
        running = null;
    }

    // The log and the random numbers follow the flow of execution, so each game keeps one of its own.
    private void InProgram(Action work) => ExecutionContext.Run(Running.Flow, static work => ((Action)work!)(), work);

    private void FailOnUnexpectedLog()
    {
        if (Log.Unexpected is [var entry, ..])
            throw Failure($"Unexpected in the log: {entry.Text}\n{entry.Stack}");
    }

    private sealed record Program(LocalServer Server, World World, ExecutionContext Flow);
}
