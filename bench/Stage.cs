namespace Velmoran.Bench;

/// <summary>One timed frame: events, the client's step, drawing and the swap. As in the program, the server works outside it.</summary>
internal readonly record struct Frame(double Milliseconds, bool HasCameraMoved, bool HasEffects);

/// <summary>Shows a playthrough in the real window, at 60 frames to a second of game time but without waiting between them.</summary>
internal sealed class Stage(GameWindow window, Playthrough game)
{
    /// <summary>Frames in which a world takes the window over from another.</summary>
    public const int SettlingFrames = 5;

    /// <summary>The torches and altars that sparkle from the start, and do not count as effects.</summary>
    private readonly HashSet<Particles> ambient = [.. game.World.All<Particles>()];

    private Matrix4x4? view;

    /// <summary>Every frame that passes while the script plays.</summary>
    public List<Frame> Record(Action script)
    {
        var (frames, unseen) = (new List<Frame>(), game.AroundFrame);
        game.FrameLength = TimeSpan.FromSeconds(1.0 / 60);
        game.AroundFrame = play =>
        {
            var milliseconds = Time(window, game.World, play);
            (var before, view) = (view, game.World.Find<Camera>()?.ViewProjection);
            frames.Add(new Frame(milliseconds, view != before, game.World.All<Particles>().Any(IsEffect)));
        };
        script();
        game.AroundFrame = unseen;
        return frames;
    }

    public static double Time(GameWindow window, World world, Action step)
    {
        var start = Stopwatch.GetTimestamp();
        window.Pump(world);
        step();
        window.Show(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static World EmptyWorld(PlatformServices platform) => new(platform, new Dictionary<string, Func<IEnumerable<SceneObject>>>());

    private bool IsEffect(Particles particles) => particles is { IsRunning: true, Count: > 0 } && !ambient.Contains(particles);
}
