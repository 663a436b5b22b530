using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Opens connections as fast as it is let, sends the same bytes on each and never reads a byte of what comes back, as a process
/// that asks for a long answer by the thousand would, or that begins a long body on each. It keeps the latest of them open and
/// closes the rest, and stops by itself after so long.
/// </summary>
internal sealed class Unreader : IAsyncDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Task run;

    private Unreader(Uri address, byte[] request, int perSecond, int held, TimeSpan longest) =>
        run = Task.Run(() => Run(address, request, perSecond, held, longest));

    /// <summary>The connections opened so far.</summary>
    public int Opened { get; private set; }

    /// <param name="held">How many of its connections it keeps open at most: more than the server's bound.</param>
    public static Unreader Start(string url, string path, int perSecond, int held, TimeSpan longest) =>
        Start(url, Encoding.ASCII.GetBytes($"GET /{path} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"), perSecond, held, longest);

    /// <param name="bytes">What it sends on each connection.</param>
    /// <param name="held">How many of its connections it keeps open at most: more than the server's bound.</param>
    public static Unreader Start(string url, byte[] bytes, int perSecond, int held, TimeSpan longest) =>
        new(new Uri(url), bytes, perSecond, held, longest);

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await run;
        stop.Dispose();
    }

    private async Task Run(Uri address, byte[] request, int perSecond, int most, TimeSpan longest)
    {
        var held = new Queue<Socket>();
        try
        {
            while (!stop.IsCancellationRequested && clock.Elapsed < longest)
            {
                for (var due = (int)(clock.Elapsed.TotalSeconds * perSecond); Opened < due; Opened++)
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    _ = Ask(socket, address, request);
                    held.Enqueue(socket);
                    if (held.Count > most)
                        held.Dequeue().Dispose();
                }

                await Task.Delay(5, CancellationToken.None);
            }
        }
        finally
        {
            foreach (var socket in held)
                socket.Dispose();
        }
    }

    private static async Task Ask(Socket socket, Uri address, byte[] request)
    {
        try
        {
            await socket.ConnectAsync(address.Host, address.Port);
            await socket.SendAsync(request);
        }
        catch (Exception)
        {
            // Refused, closed by the server, or closed by the unreader itself.
        }
    }
}
