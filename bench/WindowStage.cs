namespace Velmoran.Bench;

/// <summary>One timed frame: events, the client's step, drawing and the swap. As in the program, the server works outside it.</summary>
internal readonly record struct Frame(FrameParts Parts, bool HasCameraMoved, bool HasEffects, string Scene)
{
    public double Milliseconds => Parts.Total;
}

/// <summary>Where the time of a frame went, in milliseconds: the engine's own work, and the driver's.</summary>
/// <param name="Picture">Handing the 3D picture to the driver.</param>
/// <param name="Flush">Skia's flush, and the swap that waits for the driver to finish.</param>
internal readonly record struct FrameParts(
    double Events, double Update, double Layout, double DrawList, double Picture, double Paint, double Flush)
{
    public double Total => Events + Update + Layout + DrawList + Picture + Paint + Flush;

    public double Engine => Update + Layout + DrawList + Paint;

    public double Driver => Events + Picture + Flush;
}

/// <summary>Shows a playthrough in the real window, at 60 frames to a second of game time but without waiting between them.</summary>
internal sealed class WindowStage(GameWindow window, Playthrough game)
{
    /// <summary>Frames in which a world takes the window over from another.</summary>
    public const int SettlingFrames = 5;

    private static readonly long[] Stamps = new long[8];
    private static readonly Action StampSettling = () => Stamps[2] = Stopwatch.GetTimestamp();
    private static readonly Action<ScreenStep> StampStep = step => Stamps[4 + (int)step] = Stopwatch.GetTimestamp();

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
            var parts = Split(window, game.World, play);
            (var before, view) = (view, game.World.Find<Camera>()?.ViewProjection);
            frames.Add(new Frame(parts, view != before, game.World.All<Particles>().Any(IsEffect), game.Scene));
        };
        script();
        game.AroundFrame = unseen;
        return frames;
    }

    public static double Time(GameWindow window, World world, Action step) => Split(window, world, step).Total;

    public static FrameParts Split(GameWindow window, World world, Action step)
    {
        (world.Settling, window.Passed) = (StampSettling, StampStep);
        Array.Clear(Stamps);
        Stamps[0] = Stopwatch.GetTimestamp();
        window.Pump(world);
        Stamps[1] = Stopwatch.GetTimestamp();
        step();
        Stamps[3] = Stopwatch.GetTimestamp();
        window.Show(world);
        Stamps[7] = Stopwatch.GetTimestamp();
        if (Stamps[2] == 0)
            Stamps[2] = Stamps[3];
        return new FrameParts(Between(0, 1), Between(1, 2), Between(2, 3), Between(3, 4), Between(4, 5), Between(5, 6), Between(6, 7));

        static double Between(int from, int to) => Stopwatch.GetElapsedTime(Stamps[from], Stamps[to]).TotalMilliseconds;
    }

    public static World EmptyWorld(PlatformServices platform) => new(platform, new Dictionary<string, Func<IEnumerable<SceneObject>>>());

    private bool IsEffect(Particles particles) => particles is { IsRunning: true, Count: > 0 } && !ambient.Contains(particles);
}
