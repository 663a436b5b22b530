/*
 * Serves as both the parent that starts the trials and the child that runs one of them, told apart
 * by the arguments. The parent checks the names, makes sure of a display, prints the heading and
 * starts a child process per trial, or two for a trial of first sights. The exit code tells
 * whether children failed; a missed mark shows only in the table.
 */
namespace Velmoran.Bench;

/// <summary>Runs the trials that are named, or all of them, each in a process of its own.</summary>
internal static class Program
{
    /// <summary>
    /// With no names given, the trials run in the order of these entries.
    /// </summary>
    private static readonly OrderedDictionary<string, Action> Trials = new()
    {
        ["frames"] = FrameTrials.Rooms,
        ["effects"] = FrameTrials.Effects,
        ["idle"] = ProgramTrials.Idle,
        ["launch"] = ProgramTrials.Launch,
        ["memory"] = MemoryTrial.Run,
        ["wire"] = WireTrial.Run,
        ["menu"] = MenuTrial.Run,
    };

    /// <summary>Those that measure what is shown for the first time, and so what the graphics driver compiles for it.</summary>
    private static readonly HashSet<string> FirstSights = ["effects", "menu"];

    private static int Main(string[] args)
    {
        switch (args)
        {
            case [Child.Trial, var name]:
                Trials[name]();
                return 0;
            case [Child.Trial, var name, var cache]:
                // The state has to be taken before the trial runs, because the trial's marks
                // depend on it: 50 ms with an empty cache, 33 ms otherwise.
                ShaderCache.Take(cache);
                Trials[name]();
                return 0;
            case [Child.EmptyWindow]:
                Subjects.EmptyWindow();
                return 0;
            case [Child.WiredGame, var folder]:
                Subjects.WiredGame(new DataFolder(folder));
                return 0;
            default:
                return RunTrials(args is [] ? [.. Trials.Keys] : args);
        }
    }

    private static int RunTrials(string[] names)
    {
        // One unknown name stops the whole run before any trial starts, with exit code 2.
        if (!names.All(Trials.ContainsKey))
        {
            Console.Error.WriteLine($"The trials are: {string.Join(' ', Trials.Keys)}");
            return 2;
        }

        // This comes before the heading, which opens a window and so needs a display.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return Child.RunUnderXvfb(names);

        Report.Heading();
        var failures = names.Sum(name => FirstSights.Contains(name)
            ? ShaderCache.RunTwice(name)
            : Child.Run(Child.Bench(Child.Trial, name)) == 0 ? 0 : 1);
        Report.Load();
        return failures == 0 ? 0 : 1;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
