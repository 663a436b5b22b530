using System.Diagnostics;
using Velmoran.Tests.Server.Fights;

namespace Velmoran.Tests.Server.Backend;

/// <summary>Watches a server process while it is attacked: the most descriptors and memory that it was seen to hold.</summary>
internal sealed class Peaks : IAsyncDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Task watch;

    private Peaks(ServerProcess server)
    {
        Resting = server.Memory();
        var port = new Uri(server.Url).Port;
        watch = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested && !server.HasExited)
            {
                try
                {
                    (Descriptors, Memory) = (Math.Max(Descriptors, server.Descriptors()), Math.Max(Memory, server.Memory()));
                    if (await Queue(port) is { } queue)
                    {
                        (Samples, Queued) = (Samples + 1, Math.Max(Queued, queue.Waiting));
                        Full += queue.Waiting > queue.Places ? 1 : 0;
                    }
                }
                catch (Exception failure) when (failure is IOException or InvalidOperationException or UnauthorizedAccessException)
                {
                    // The process has just ended.
                }

                await Task.Delay(50, CancellationToken.None);
            }
        });
    }

    public long Resting { get; }

    public int Descriptors { get; private set; }

    public long Memory { get; private set; }

    /// <summary>How many times the listen queue was looked at, how many of them it was full, and the most that it held.</summary>
    public int Samples { get; private set; }

    public int Full { get; private set; }

    public int Queued { get; private set; }

    public static Peaks Of(ServerProcess server) => new(server);

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await watch;
        stop.Dispose();
    }

    public override string ToString() =>
        $"the server held at most {Descriptors} descriptors and {Memory >> 20} MiB, from {Resting >> 20} MiB; its listen queue was " +
        $"full in {Full} of {Samples} looks, and held at most {Queued}";

    /// <summary>How many connections wait in the system's queue for the server to take them, and how many may.</summary>
    private static async Task<(int Waiting, int Places)?> Queue(int port)
    {
        var look = new ProcessStartInfo("ss", ["-Hltn", $"sport = :{port}"]) { RedirectStandardOutput = true };
        using var ss = Process.Start(look)!;
        var line = (await ss.StandardOutput.ReadToEndAsync()).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        await ss.WaitForExitAsync();
        return line.Length > 2 && int.TryParse(line[1], out var waiting) && int.TryParse(line[2], out var places) ? (waiting, places) : null;
    }
}
