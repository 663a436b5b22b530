using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Nuvrek.Core.Entities;
using Velmoran.Tests.Support;

namespace Velmoran.Tests.Server.Fights;

/// <summary>A raw socket on the game port that sends whatever it is told to, and says when the server has closed it.</summary>
internal sealed class Intruder : IDisposable
{
    private static readonly System.Text.RegularExpressions.Regex PackageIds = new("\"PackageId\":\"([0-9a-f]{32})\"");

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };

    private Intruder()
    {
    }

    public static async Task<Intruder> Open(NetworkAddress address)
    {
        var intruder = new Intruder();
        await intruder.socket.ConnectAsync(IPAddress.Parse(address.Host!), address.Port);
        return intruder;
    }

    /// <summary>The marker and a body length: the start of a frame.</summary>
    public static byte[] Header(int bodyLength)
    {
        var header = new byte[TestPackages.HeaderSize];
        BinaryPrimitives.WriteInt32LittleEndian(header, PackageSettings.PACKAGE_BEGINING);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), bodyLength);
        return header;
    }

    /// <summary>A frame of a known package class whose JSON is given as it stands.</summary>
    public static byte[] Frame<T>(string json) where T : AbstractPackage => TestPackages.Frame(PackageTable.NameOf(typeof(T)), json);

    public static string NewId() => Guid.NewGuid().ToString("N");

    /// <returns>False once the server has closed the link.</returns>
    public async Task<bool> TrySend(byte[] bytes)
    {
        try
        {
            await socket.SendAsync(bytes);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Sends the chunk again and again, until the server closes the link or the total is sent.</summary>
    /// <returns>The bytes sent.</returns>
    public async Task<long> Flood(byte[] chunk, long total)
    {
        long sent = 0;
        while (sent < total && await TrySend(chunk))
            sent += chunk.Length;
        return sent;
    }

    /// <summary>Reads and drops whatever the server sends, until it closes the link or the reader stops.</summary>
    /// <returns>Whether the server closed the link; the bytes received.</returns>
    public async Task<(bool IsClosed, long Received)> Drain(CancellationToken stop)
    {
        var buffer = new byte[1 << 16];
        long received = 0;
        try
        {
            while (await socket.ReceiveAsync(buffer, stop) is > 0 and var length)
                received += length;
            return (true, received);
        }
        catch (SocketException)
        {
            return (true, received);
        }
        catch (OperationCanceledException)
        {
            return (false, received);
        }
    }

    public async Task<(bool IsClosed, long Received)> Drain(TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        return await Drain(timer.Token);
    }

    /// <summary>
    /// Reads until what the server has sent holds the text, it closes the link, or the patience runs out. It acknowledges each
    /// package it hears, as a client does: the server writes nothing more to a link until what it wrote last is acknowledged.
    /// </summary>
    public async Task<bool> Hears(string text, TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience > TimeSpan.Zero ? patience : TimeSpan.Zero);
        return await Hears(text, timer.Token);
    }

    /// <summary>The same, until the reader stops.</summary>
    public async Task<bool> Hears(string text, CancellationToken stop)
    {
        var heard = new List<byte>();
        var acknowledged = new HashSet<string>();
        var buffer = new byte[1 << 16];
        try
        {
            while (await socket.ReceiveAsync(buffer, stop) is > 0 and var length)
            {
                heard.AddRange(buffer[..length]);
                var said = System.Text.Encoding.UTF8.GetString([.. heard]);
                foreach (var id in PackageIds.Matches(said).Select(match => match.Groups[1].Value).Where(acknowledged.Add))
                    await TrySend(Frame<ApprovePackage>($$"""{"PackageId":"{{NewId()}}","ApprovePackageId":"{{id}}"}"""));
                if (said.Contains(text, StringComparison.Ordinal))
                    return true;
            }
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
        }

        return false;
    }

    public void Dispose() => socket.Dispose();
}
