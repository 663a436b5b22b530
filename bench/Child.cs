using System.ComponentModel;

namespace Velmoran.Bench;

/// <summary>Starts the processes that measure and those that are measured.</summary>
internal static class Child
{
    public const string Trial = "--trial";
    public const string EmptyWindow = "--empty-window";
    public const string WiredGame = "--wired-game";
    public const string Empty = "empty";
    public const string Warm = "warm";

    public static ProcessStartInfo Bench(params string[] arguments) => new("dotnet", [typeof(Child).Assembly.Location, .. arguments]);

    public static ProcessStartInfo Game(DataFolder data) => new("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.Root]);

    /// <summary>The screen is just high enough for the window's full size, and sound is mixed though nobody hears it.</summary>
    public static ProcessStartInfo UnderXvfb(string[] arguments) =>
        new("xvfb-run", ["-a", "-s", "-screen 0 800x1100x24", "dotnet", .. Bench(arguments).ArgumentList])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

    /// <summary>Runs the bench again in a screen of its own, which a machine without a display needs Xvfb for.</summary>
    public static int RunUnderXvfb(string[] arguments)
    {
        try
        {
            return Run(UnderXvfb(arguments));
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine(
                "There is no display, and no xvfb-run to make one: ./test.sh installs it, or apt-get install xvfb xauth.");
            return 1;
        }
    }

    public static int Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs one of the <see cref="Subjects"/> and returns the numbers that it printed.</summary>
    public static double[] Ask(params string[] arguments)
    {
        var start = Bench(arguments);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? [.. lines.Select(line => double.Parse(line, CultureInfo.InvariantCulture))]
            : throw new InvalidOperationException($"\"{arguments[0]}\" failed.");
    }
}
