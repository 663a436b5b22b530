using System.Diagnostics;

namespace Velmoran.Tests.Desktop;

internal static class Processes
{
    /// <summary>Asks the process to end, as a logout would.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}
