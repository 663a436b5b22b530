using System.Net.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>
/// One end of a TCP connection that never blocks: sends are queued, and chunks arrive on pool threads, one at a time.
/// </summary>
public abstract class AbstractTcpAdapter
{
    private readonly Guid id = Guid.NewGuid();
    private readonly string label;
    private readonly Lock gate = new();

    // The buffer at the head stays queued while it is written, so the queue is empty exactly when no writer is at work.
    private readonly Queue<byte[]> outgoing = new();
    private long pendingBytes;
    private bool isConnected;

    private protected AbstractTcpAdapter(Socket socket, string label)
    {
        socket.NoDelay = true;
        Socket = socket;
        this.label = label;
    }

    public event Callback? Connected;

    public event Callback? Disconnected;

    public event Callback<byte[]>? Received;

    public bool IsConnected => Volatile.Read(ref isConnected);

    /// <summary>The most bytes that may wait to be sent. A peer that reads so slowly that more pile up is disconnected.</summary>
    public long MaxPendingBytes { get; set; } = long.MaxValue;

    /// <summary>Where a peer that is disconnected for reading too slowly is logged.</summary>
    public FaultLog Faults { get; set; } = FaultLog.Unbounded;

    private protected Socket Socket { get; }

    public abstract string GetAddress();

    /// <summary>Queues the buffer to go out whole and in its turn. Without a connection it is dropped.</summary>
    public void Send(byte[] buffer)
    {
        long pending;
        bool isWriterNeeded;
        lock (gate)
        {
            if (!IsConnected)
                return;

            outgoing.Enqueue(buffer);
            pending = pendingBytes += buffer.Length;
            isWriterNeeded = outgoing.Count == 1;
        }

        if (pending > MaxPendingBytes)
        {
            CloseSlowReader(pending);
            return;
        }

        if (!isWriterNeeded)
            return;

        // Begun on this thread: while the socket has room, the frame is out before Send returns and a Disconnect cannot overtake it.
        _ = Guard.RunAsync(() => WriteQueued(buffer));
    }

    /// <summary>Ends a live connection, and raises <see cref="Disconnected"/> before it returns.</summary>
    public void Disconnect()
    {
        if (Interlocked.Exchange(ref isConnected, false))
            Close();
    }

    /// <summary>Announces the connection, and only then reads, so that no byte arrives before its listeners.</summary>
    internal void Open(Callback? announce = null)
    {
        Volatile.Write(ref isConnected, true);
        Log.Debug(label, $"Connected ({id}) ({GetAddress()})");
        Guard.Run(() => Connected?.Invoke());
        if (announce is not null)
            Guard.Run(announce);

        Guard.RunOnPool(Read);
    }

    private protected abstract string DescribeChunk(int length);

    private void CloseSlowReader(long pending)
    {
        if (!Interlocked.Exchange(ref isConnected, false))
            return;

        Faults.Report(label, "links that read too slowly", 1, () =>
            Log.Warning(label, Invariant($"{pending} bytes wait to be sent, more than {MaxPendingBytes}: the link is closed ({GetAddress()})")));
        Close();
    }

    private protected void Close()
    {
        // What is still queued can never reach the peer.
        lock (gate)
        {
            outgoing.Clear();
            pendingBytes = 0;
        }

        Socket.ShutAndClose();
        Log.Debug(label, $"Disconnected ({id}) ({GetAddress()})");
        Guard.Run(() => Disconnected?.Invoke());
    }

    /// <summary>Logs a socket error, unless it is one of the ordinary ways for a connection to end.</summary>
    private protected void Report(Exception failure)
    {
        if (failure is not SocketException { SocketErrorCode: var code } || IsOrdinaryEnd(code))
            return;

        Log.Error($"{label} error code {code}");
        Log.Info($"{label} error code {code} ({GetAddress()})");
    }

    private static bool IsOrdinaryEnd(SocketError code) =>
        code is SocketError.ConnectionRefused or SocketError.ConnectionReset or SocketError.ConnectionAborted
            or SocketError.Shutdown or SocketError.OperationAborted;

    private async Task Read()
    {
        try
        {
            await Socket.ReadChunks(OnReceived).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            Report(failure);
        }

        Disconnect();
    }

    private void OnReceived(byte[] chunk)
    {
        Log.Debug(label, DescribeChunk(chunk.Length));
        Guard.Run(() => Received?.Invoke(chunk));
    }

    private async Task WriteQueued(byte[] first)
    {
        try
        {
            for (var buffer = first; buffer is not null; buffer = OnSent(buffer))
            {
                for (var rest = buffer.AsMemory(); !rest.IsEmpty;)
                    rest = rest[await Socket.SendAsync(rest).ConfigureAwait(false)..];
            }
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            Report(failure);
            Disconnect();
        }
    }

    /// <summary>Takes the written buffer off the queue and gives the next, if any.</summary>
    private byte[]? OnSent(byte[] sent)
    {
        byte[]? next;
        long pending;
        lock (gate)
        {
            if (!outgoing.TryDequeue(out _))
                return null;

            outgoing.TryPeek(out next);
            pending = pendingBytes -= sent.Length;
        }

        Log.Debug(label, $"Sent {sent.Length}. Pending {pending}. ({GetAddress()})");
        return next;
    }
}
