/*
 * Measures the game from outside, as child processes whose findings come back as printed numbers
 * or log lines. The playthroughs are first saved to data folders and ended, so that a child
 * carries on from there. An empty window in a process of its own gives the floor for memory and
 * launch time.
 */
namespace Velmoran.Bench;

/// <summary>What the program costs as a whole: garbage, memory and the time to start.</summary>
internal static class ProgramTrials
{
    private const int Launches = 3;
    private const int PollMilliseconds = 10;
    private const string MenuLine = "[LOAD_SCENE] Cabinet";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Idle()
    {
        using var inMenu = new SavedGame(Playthrough.AfterTutorial());
        using var inFight = new SavedGame(Room.Large.Enter());
        // The wired game answers with bytes per idle frame, then peak megabytes. The empty window
        // answers with a time stamp, then its peak without a camera and its peak with one; the
        // indexes below follow that order.
        var menu = Child.Ask(Child.WiredGame, inMenu.Data.Root);
        var fight = Child.Ask(Child.WiredGame, inFight.Data.Root);
        var empty = Child.Ask(Child.EmptyWindow);

        Report.Bytes("Bytes allocated per idle frame, menu or fight", Math.Max(menu[0], fight[0]), mark: 256);
        Report.Note(Invariant($"Means over all threads, server included: menu {menu[0]:0} B, fight {fight[0]:0} B (its turn clock runs)."));
        Report.Ratio("Peak memory in a fight, server included", fight[1], empty[2], "MB", mark: 1.5);
        Report.Note($"Peak resident set from launch through the monsters' turns in the {Room.Large}.");
        Report.Note("Floor: a process that shows a world with only a camera in the same window, with no client, server or sound.");
        Report.Note(Invariant($"{fight[1] / empty[1]:0.00}x the same window with nothing in it ({empty[1]:0} MB: no multisampled buffer)."));
    }

    public static void Launch()
    {
        using var saved = new SavedGame(Playthrough.AfterTutorial());

        // A returning player is signed in and has the bundles.
        LaunchGame(saved.Data);
        // Game and floor launch alternately, so a change in the machine's load during the trial
        // touches both.
        var pairs = Enumerable.Range(0, Launches).Select(_ => (Game: LaunchGame(saved.Data), Empty: LaunchEmptyWindow())).ToList();

        var (figure, floor) = (pairs.Select(pair => pair.Game).Median(), pairs.Select(pair => pair.Empty).Median());
        Report.Ratio("Launch to menu, returning player", figure, floor, "ms", mark: 5);
        Report.Note("The real program, until it logs that it loads the menu. Building and drawing the menu's first frame come on top.");
        Report.Note($"Floor: the same process with the empty window, until its first frame. Medians of {Launches}, in turns.");
    }

    public static void CheckPatience(Stopwatch waiting)
    {
        if (waiting.Elapsed > Patience)
            throw new TimeoutException("The game did not get past its start.");
    }

    private static double LaunchEmptyWindow()
    {
        var start = Stopwatch.GetTimestamp();
        // The child prints the Stopwatch stamp of its first frame, and the clock is shared by
        // processes on one machine, so it can be set against the parent's start. What the child
        // does after that frame is not counted.
        return Stopwatch.GetElapsedTime(start, (long)Child.Ask(Child.EmptyWindow)[0]).TotalMilliseconds;
    }

    private static double LaunchGame(DataFolder data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(data.Log)!);
        // Creating the file empties it before the launch, so the menu line of an earlier launch
        // cannot end the wait at once. Sharing lets the game write while this reader is open.
        using var log = new StreamReader(new FileStream(data.Log, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite));
        var waiting = Stopwatch.StartNew();
        using var game = Process.Start(Child.Game(data))!;
        try
        {
            // A pass reads only what was added since the last one. The result can be late by about
            // one poll, 10 ms.
            while (!log.ReadToEnd().Contains(MenuLine, StringComparison.Ordinal))
            {
                CheckPatience(waiting);
                Thread.Sleep(PollMilliseconds);
            }

            return waiting.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Runs after a timeout too, and waits for the exit, so that the next launch does not
            // meet a game still using the same data.
            game.Kill();
            game.WaitForExit();
        }
    }
}
