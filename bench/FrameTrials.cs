namespace Velmoran.Bench;

/// <summary>How long the frames of a fight take.</summary>
internal static class FrameTrials
{
    private const int Rounds = 6;
    private const int FramesInRound = 50;
    private const int ActionsPlayed = 10;

    public static void Rooms()
    {
        using var window = new GameWindow();
        Measure(window, Room.Small, mark: 5);
        Measure(window, Room.Large, mark: 8);
        Report.Note("Floor: a world with nothing in it (events, clear, swap), in turns with the room.");
    }

    public static void Effects()
    {
        using var window = new GameWindow();
        using var game = Room.Small.Enter();
        var stage = new Stage(window, game);
        stage.Record(() => game.Step(FramesInRound));

        var actions = 0;
        var fight = stage.Record(() => game.Fight.PlayUntil(() => actions++ == ActionsPlayed));
        var (all, effects) = (fight.Select(frame => frame.Milliseconds), fight.Where(frame => frame.HasEffects));
        var slow = effects.Select(frame => frame.Milliseconds).Percentile(99);
        Report.Ratio("99th-percentile frame while effects play", slow, all.Median(), "ms", mark: 2);
        Report.Note($"Floor: the median of all {fight.Count} frames of the same fight; {effects.Count()} of them show particles.");
        Report.Note(Invariant($"Every effect is new to the process. Longest frame: {all.Max():0} ms."));
    }

    private static void Measure(GameWindow window, Room room, double mark)
    {
        using var game = room.Enter();
        using var bare = Stage.EmptyWorld(game.World.Platform);
        using var backdrop = Stage.EmptyWorld(game.World.Platform);
        backdrop.Add(new SceneObject("Camera", new Camera()));
        game.Log.Allow("[ROTATE CAMERA]");

        var stage = new Stage(window, game);
        List<double> figure = [], floor = [], smoothFloor = [];
        for (var round = 0; round < Rounds; round++)
        {
            stage.Record(() => game.Step(Stage.SettlingFrames));
            figure.AddRange(stage.Record(TurnCamera).Where(frame => frame.HasCameraMoved).Select(frame => frame.Milliseconds));
            floor.AddRange(Frames(bare));
            smoothFloor.AddRange(Frames(backdrop));
        }

        var (median, smooth) = (figure.Median(), smoothFloor.Median());
        Report.Ratio($"Median frame, {room}, HUD, camera moving", median, floor.Median(), "ms", mark);
        Report.Note(Invariant($"{median / smooth:0.00}x an empty frame that is anti-aliased too ({smooth:0.00} ms: only a camera)."));

        void TurnCamera()
        {
            game.Tap("CameraButton");
            game.Step(FramesInRound);
        }

        double[] Frames(World world) =>
            Enumerable.Range(0, Stage.SettlingFrames + FramesInRound)
                .Select(_ => Stage.Time(window, world, world.Step)).ToArray()[Stage.SettlingFrames..];
    }
}
