/*
 * Runs a World on test doubles for the clock, device, preferences, web and sound. The constructor
 * wires them together; a test then registers scenes or sets answers, moves time with Step or Run,
 * and looks at the doubles or at Lines. Log entries arrive through Record, which also keeps those
 * that are not plain messages until TakeProblems or Dispose deals with them.
 */
using Microsoft.Extensions.Time.Testing;
using Velmoran.Engine;
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Support;

/// <summary>A world on a hand-driven clock. A logged problem that the test did not take fails it on disposal.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<LogEntry> problems = [];

    public Stage(string? bundleCacheFolder = null)
    {
        // The initialisers of the lists have run by now, so Record can already take what the world
        // logs while it is built.
        var log = new PlatformLog(Record);
        World = new World(
            new PlatformServices
            {
                Clock = Clock,
                Log = log,
                Device = Device,
                Preferences = Preferences,
                Web = Web,
                Analytics = new LogAnalytics(log),
                Sound = Sound,
                BundleCacheFolder = bundleCacheFolder,
            },
            Scenes);
    }

    public World World { get; }

    public FakeTimeProvider Clock { get; } = new();

    public TestDevice Device { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public TestWeb Web { get; } = new();

    public TestSoundOutput Sound { get; } = new();

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    public List<string> Lines { get; } = [];

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The clock moves first, so timers that fall due fire before the world's step, which
            // then sees the new time.
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step();
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.02 seconds is 1.2 frames, so two steps are made.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>The texts of the warnings and errors so far, which no longer count against the test.</summary>
    public string[] TakeProblems()
    {
        string[] texts = [.. problems.Select(entry => entry.Text)];
        problems.Clear();
        return texts;
    }

    public void Dispose()
    {
        // The world goes first, so that problems logged while it shuts down count as well.
        World.Dispose();
        Assert.True(problems.Count == 0, string.Join('\n', problems.Select(entry => $"{entry.Text}\n{entry.Stack}")));
    }

    private void Record(LogEntry entry)
    {
        // Only one entry at a time may change the two lists, should several threads log at once.
        lock (Lines)
        {
            Lines.Add(entry.Text);
            if (entry.Kind != LogKind.Message)
                problems.Add(entry);
        }
    }
}
