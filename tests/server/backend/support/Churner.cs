using System.Diagnostics;
using System.Net.Sockets;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Opens connections to a port at a steady rate and sends nothing on them, as a process that opens them by the thousand would. It
/// keeps the latest of them open and closes the rest, and stops by itself after so many or so long. It may open them in bursts,
/// as a server that has been without the processor for a while finds them queued. It times how long the server keeps them.
/// </summary>
internal sealed class Churner : IAsyncDisposable
{
    /// <summary>More than the REST port holds, so that the port stays full.</summary>
    private const int Held = 1500;

    private readonly CancellationTokenSource stop = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Task run;
    private long keptTicks;

    private Churner(Uri address, int perSecond, int most, TimeSpan longest, TimeSpan every) =>
        run = Task.Run(() => Run(address, perSecond, most, longest, every));

    /// <summary>The connections opened so far.</summary>
    public int Opened { get; private set; }

    /// <summary>How long the server kept the latest of these connections that it closed; zero until it has closed one.</summary>
    public TimeSpan Kept => TimeSpan.FromTicks(Interlocked.Read(ref keptTicks));

    /// <param name="every">How long it waits between one burst of connections and the next; null opens them steadily.</param>
    public static Churner Start(string url, int perSecond, int most, TimeSpan longest, TimeSpan? every = null) =>
        new(new Uri(url), perSecond, most, longest, every ?? TimeSpan.FromMilliseconds(5));

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await run;
        stop.Dispose();
    }

    private async Task Run(Uri address, int perSecond, int most, TimeSpan longest, TimeSpan every)
    {
        var held = new Queue<Socket>();
        try
        {
            while (!stop.IsCancellationRequested && Opened < most && clock.Elapsed < longest)
            {
                for (var due = Math.Min(most, (int)(clock.Elapsed.TotalSeconds * perSecond)); Opened < due; Opened++)
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    _ = Time(socket, address);
                    held.Enqueue(socket);
                    if (held.Count > Held)
                        held.Dequeue().Dispose();
                }

                await Task.Delay(every, CancellationToken.None);
            }
        }
        finally
        {
            foreach (var socket in held)
                socket.Dispose();
        }
    }

    /// <summary>Connects, and times how long the server keeps the connection, unless the churner closes it first.</summary>
    private async Task Time(Socket socket, Uri address)
    {
        TimeSpan? opened = null;
        try
        {
            await socket.ConnectAsync(address.Host, address.Port);
            opened = clock.Elapsed;
            await socket.ReceiveAsync(new byte[1]);
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Closed by the server as well, without a word.
        }
        catch (Exception)
        {
            // Refused, or closed by the churner itself.
            return;
        }

        if (opened is { } start)
            Interlocked.Exchange(ref keptTicks, (clock.Elapsed - start).Ticks);
    }
}
