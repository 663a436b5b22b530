using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmoran.Tests.Desktop;

/// <summary>
/// Takes every request whole on loopback and loses its answer, as a proxy that drops them would: the connection is closed before
/// the head of an answer. It counts how often each request came, by the key that every attempt at one request shares.
/// </summary>
internal sealed class AnswerlessServer : IDisposable
{
    private const string KeyHeader = "Idempotency-Key:";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, int> arrivals = new();

    public AnswerlessServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>The verb, the path and the key of each request, and how often it came.</summary>
    public IReadOnlyDictionary<string, int> Arrivals => arrivals;

    /// <summary>When the last request came.</summary>
    public DateTime LastArrival { get; private set; } = DateTime.MaxValue;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            var link = await listener.AcceptTcpClientAsync(stop.Token);
            _ = Task.Run(() => Lose(link));
        }
    }

    private async Task Lose(TcpClient link)
    {
        using (link)
        {
            var reader = new StreamReader(link.GetStream(), Encoding.ASCII);
            var (line, key, length) = (await reader.ReadLineAsync(stop.Token), "", 0);
            while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 } header)
            {
                if (header.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase))
                    key = header[KeyHeader.Length..].Trim();
                if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(header["Content-Length:".Length..].Trim(), CultureInfo.InvariantCulture);
            }

            if (line is null)
                return;
            if (length > 0)
                await reader.ReadBlockAsync(new char[length], stop.Token);

            // The query ends in a time, new with every attempt.
            var request = $"{line.Split('?')[0]} {key}";
            arrivals.AddOrUpdate(request, 1, (_, count) => count + 1);
            LastArrival = DateTime.UtcNow;
            link.Client.Shutdown(SocketShutdown.Both);
        }
    }
}
