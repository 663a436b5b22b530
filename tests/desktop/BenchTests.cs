/*
 * Runs the built bench as a process of its own, in an environment without any display, and checks
 * that it fails with a single helpful line.
 */
using System.Diagnostics;

namespace Velmoran.Tests.Desktop;

public sealed class BenchTests
{
    [DisplayFact]
    public void The_bench_without_a_display_or_Xvfb_says_in_one_line_what_installs_it()
    {
        var bench = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Velmoran.Bench", "release", "Velmoran.Bench.dll"));
        // Started with the executable that runs this test, so the emptied PATH hides Xvfb without
        // hindering the start.
        var start = new ProcessStartInfo(Environment.ProcessPath!, [bench]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var empty = new TempFolder();
        start.Environment["PATH"] = empty.Root;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Both streams are drained at once, as a full pipe would block the bench.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEnd());
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Equal("", output.Result);
        Assert.Contains("./test.sh", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }
}
