using System.Net.Sockets;
using System.Text;

namespace Velmoran.Tests.Server.Backend;

/// <summary>One HTTP/1.1 connection to the REST port, kept open between requests, that reads a body as slowly as it is told.</summary>
internal sealed class RawHttp : IDisposable
{
    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly byte[] buffer = new byte[8 << 10];
    private int buffered;

    private RawHttp(int receiveBuffer)
    {
        if (receiveBuffer > 0)
            socket.ReceiveBufferSize = receiveBuffer;
    }

    /// <param name="receiveBuffer">What the system may hold for it unread; 0 leaves the system's own.</param>
    public static async Task<RawHttp> Open(string url, int receiveBuffer = 0)
    {
        var connection = new RawHttp(receiveBuffer);
        var address = new Uri(url);
        try
        {
            await connection.socket.ConnectAsync(address.Host, address.Port);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Sends a GET and reads the head of its reply.</summary>
    /// <returns>The length of the body, or null if the connection closed or the patience ran out first.</returns>
    public async Task<long?> Begin(string path, TimeSpan patience)
    {
        if (!await Send(Encoding.ASCII.GetBytes($"GET /{path} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"), patience)
            || await Head(patience) is not { } head)
            return null;
        return LengthOf(head);
    }

    /// <summary>The length of the body that a reply's head announces.</summary>
    public static long LengthOf(string head)
    {
        var length = head.Split("\r\n").Single(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        return long.Parse(length["Content-Length:".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sends bytes as they are: a request's head, or as much of its body as the caller likes.</summary>
    /// <returns>Whether the system took all of them within the patience.</returns>
    public async Task<bool> Send(ReadOnlyMemory<byte> bytes, TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        try
        {
            while (!bytes.IsEmpty)
                bytes = bytes[await socket.SendAsync(bytes, timer.Token)..];
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Reads the status line and the headers of a reply, and keeps what came after them for <see cref="Take"/>.</summary>
    /// <returns>Null if the connection closed or the patience ran out first.</returns>
    public async Task<string?> Head(TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        try
        {
            int end;
            while ((end = buffer.AsSpan(0, buffered).IndexOf("\r\n\r\n"u8)) < 0)
            {
                var read = buffered < buffer.Length ? await socket.ReceiveAsync(buffer.AsMemory(buffered), timer.Token) : 0;
                if (read == 0)
                    return null;
                buffered += read;
            }

            var head = Encoding.ASCII.GetString(buffer, 0, end);
            buffer.AsSpan(end + 4, buffered - end - 4).CopyTo(buffer);
            buffered -= end + 4;
            return head;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Whether the server closes the connection, with an end of its own rather than a reset, within the patience.</summary>
    public async Task<bool> Ends(TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        try
        {
            return buffered == 0 && await socket.ReceiveAsync(buffer, timer.Token) == 0;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Reads at most so many bytes of the body, and stops early if the connection closes or the patience runs out.</summary>
    /// <returns>The bytes read.</returns>
    public async Task<long> Take(long most, TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        long taken = Math.Min(most, buffered);
        buffer.AsSpan((int)taken, buffered - (int)taken).CopyTo(buffer);
        buffered -= (int)taken;
        try
        {
            while (taken < most && await socket.ReceiveAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, most - taken)), timer.Token) is > 0 and var read)
                taken += read;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
        }

        return taken;
    }

    /// <summary>Sends a POST of a JSON body and reads the whole reply.</summary>
    /// <returns>Whether all of it came within the patience.</returns>
    public async Task<bool> Post(string path, string json, TimeSpan patience)
    {
        var body = Encoding.UTF8.GetBytes(json);
        var head = $"POST /{path} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n";
        return await Send(Encoding.ASCII.GetBytes(head).Concat(body).ToArray(), patience)
            && await Head(patience) is { } reply && await Take(LengthOf(reply), patience) == LengthOf(reply);
    }

    /// <summary>Sends a GET and reads the whole reply.</summary>
    /// <returns>Whether all of it came within the patience.</returns>
    public async Task<bool> Get(string path, TimeSpan patience) =>
        await Begin(path, patience) is { } length && await Take(length, patience) == length;

    public void Dispose() => socket.Dispose();
}
