/*
 * Times single frames in the real window and prints how they compare with a floor measured in the
 * same process. One trial alternates a room whose camera turns with two nearly empty worlds and
 * compares medians over all rounds. The other plays part of a fight and sets its frames with
 * particles against the whole recording. Both gather their samples through a WindowStage, and
 * Report judges them against a mark.
 */
namespace Velmoran.Bench;

/// <summary>How long the frames of a fight take.</summary>
internal static class FrameTrials
{
    private const int Rounds = 6;
    private const int FramesInRound = 50;
    private const int ActionsPlayed = 10;
    private const int LoadingFrames = 20;

    public static void Rooms()
    {
        using var window = new GameWindow();
        Measure(window, Room.Small);
        Measure(window, Room.Large);
        Report.Note("Floor: a world with only a camera, so that it is anti-aliased too, in turns with the room.");
    }

    public static void Effects()
    {
        using var window = new GameWindow();
        using var game = Room.Small.Enter();
        using (var loading = WindowStage.EmptyWorld(game.World.Platform))
        {
            // In the program a fight always follows loading screens, which have neither camera nor effects.
            for (var frame = 0; frame < LoadingFrames; frame++)
                WindowStage.Time(window, loading, loading.Step);
        }

        // The stage remembers the particles present when it is made, so it has to be built after
        // the room is entered and before the fight starts.
        var stage = new WindowStage(window, game);
        // The recording is thrown away, which keeps the room's own first fifty frames out of the
        // fight's figures.
        stage.Record(() => game.Step(FramesInRound));

        var actions = 0;
        // The post-increment makes the condition false for its first ten calls and true on the
        // eleventh.
        var fight = stage.Record(() => game.Fight.PlayUntil(() => actions++ == ActionsPlayed));
        var (all, effects) = (fight.Select(frame => frame.Milliseconds), fight.Where(frame => frame.HasEffects));
        // At least one frame must show an effect: the percentile of an empty sequence throws.
        var slow = effects.Select(frame => frame.Milliseconds).Percentile(99);
        Report.Ratio("99th-percentile frame while effects play", slow, all.Median(), "ms", mark: 2);
        Report.Note($"Floor: the median of all {fight.Count} frames of the same fight; {effects.Count()} of them show particles.");
        var longest = effects.MaxBy(frame => frame.Milliseconds);
        Report.Longest("Longest frame while a fight's effects are first shown", longest.Milliseconds, ShaderCache.FirstSightMark);
        Report.Note($"The longest, {Report.Parts(longest.Parts)}.");
        Report.Note(Invariant($"Every effect is new to the process. Longest frame of all: {all.Max():0} ms."));
    }

    private static void Measure(GameWindow window, Room room)
    {
        using var game = room.Enter();
        using var bare = WindowStage.EmptyWorld(game.World.Platform);
        using var backdrop = WindowStage.EmptyWorld(game.World.Platform);
        backdrop.Add(new SceneObject("Camera", new Camera()));
        game.Log.Allow("[ROTATE CAMERA]");

        var stage = new WindowStage(window, game);
        List<FrameParts> figure = [];
        List<double> floor = [], smoothFloor = [];
        for (var round = 0; round < Rounds; round++)
        {
            // Besides taking the window back from the backdrop, these discarded frames leave the
            // stage with the current view, against which the first turning frame is compared.
            stage.Record(() => game.Step(WindowStage.SettlingFrames));
            figure.AddRange(stage.Record(TurnCamera).Where(frame => frame.HasCameraMoved).Select(frame => frame.Parts));
            floor.AddRange(Frames(bare));
            smoothFloor.AddRange(Frames(backdrop));
        }

        var (median, bareMedian) = (figure.Select(parts => parts.Total).Median(), floor.Median());
        Report.Ratio($"Median frame, {room}, HUD, camera moving", median, smoothFloor.Median(), "ms", mark: 3);
        Report.Note(Invariant($"{median / bareMedian:0.00}x a world with nothing in it ({bareMedian:0.00} ms: events, clear, swap)."));
        Report.Split(figure);

        void TurnCamera()
        {
            game.Tap("CameraButton");
            game.Step(FramesInRound);
        }

        // Times 55 frames and returns the last 50, so the change of world does not count towards
        // the floor.
        double[] Frames(World world) =>
            Enumerable.Range(0, WindowStage.SettlingFrames + FramesInRound)
                .Select(_ => WindowStage.Time(window, world, world.Step)).ToArray()[WindowStage.SettlingFrames..];
    }
}
