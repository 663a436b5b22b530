using Nuvrek.Network.Sockets;

namespace Nuvrek.Network;

public delegate void ConnectionDelegate(Connection connection);

public delegate void PackageDelegate(Connection connection, AbstractPackage package);

public delegate void ErrorDelegate(Connection connection, Exception exception, AbstractPackage? package);

/// <summary>Carries packages over one socket session. It has no thread of its own: it receives on the session's.</summary>
public class Connection
{
    protected const string Label = "CONNECTION";

    private const string BadFrames = "bad frames";

    private ISocketSession? socket;
    private PackageWaiter? packageWaiter;
    private int badFrames;

    public event ConnectionDelegate? Disconnected;

    public event PackageDelegate? PackageSent;

    public event PackageDelegate? PackageReceived;

    /// <summary>A received frame could not be read, or a handler of its package failed. The connection stays usable.</summary>
    public event ErrorDelegate? Error;

    public bool IsConnected => socket is { IsConnected: true };

    /// <summary>The longest frame that the connection takes, header included. A session that announces more is closed.</summary>
    public int MaxFrameBytes { get; set; } = PackageSettings.DefaultMaxFrameBytes;

    /// <summary>Where the faults of the peer are logged. The links of one server share one, so that many peers cannot flood it either.</summary>
    public FaultLog Faults { get; set; } = FaultLog.Unbounded;

    /// <summary>Whether a frame has begun to arrive and has not yet arrived whole.</summary>
    protected bool IsInsideFrame => packageWaiter is { IsEmpty: false };

    /// <summary>Starts on a session. Call it before the session connects, so that no byte is missed.</summary>
    public virtual void Init(ISocketSession socket)
    {
        LeaveSession();
        this.socket = socket;
        badFrames = 0;
        packageWaiter = new PackageWaiter(MaxFrameBytes);
        packageWaiter.Ready += OnPackageReady;
        packageWaiter.Refused += OnFrameRefused;
        socket.Received += OnDataReceived;
        socket.Disconnected += OnDisconnected;
    }

    /// <summary>Sends the package under a new id, which the package keeps.</summary>
    public void Send(AbstractPackage package) => Send(package, NewPackageId());

    public void Disconnect()
    {
        if (socket is { IsConnected: true })
            socket.Disconnect();
        else if (socket is not null)
            OnDisconnected(socket);
    }

    internal static string NewPackageId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Logs the first frame of the session that could not be read or handled in full, and only counts the others, so that a peer
    /// that sends nothing else cannot fill the log. The count is logged when the session ends. Both go through the fault log,
    /// which may count them in turn.
    /// </summary>
    /// <returns>Whether it was logged in full.</returns>
    protected internal bool ReportBadFrame(Exception failure) =>
        Interlocked.Increment(ref badFrames) == 1 && Faults.Report(Label, BadFrames, 1, () => Log.Error(failure));

    /// <summary>
    /// Every send comes through here. The id is made beforehand so that a request can listen for its answer first.
    /// </summary>
    protected internal virtual void Send(AbstractPackage package, string packageId) => SendFrame(package, packageId, Frame(package, packageId));

    /// <summary>
    /// A package that names a known class and an id, but whose JSON does not fit the class, in place of the package; null to
    /// drop it unanswered.
    /// </summary>
    protected virtual AbstractPackage? Salvage(byte[] body) => null;

    /// <summary>The package framed under the id, which the package keeps.</summary>
    private protected static byte[] Frame(AbstractPackage package, string packageId)
    {
        package.PackageId = packageId;
        return PackageSerializer.Serialize(package.WithIds(packageId, package.RequestPackageId));
    }

    private protected void SendFrame(AbstractPackage package, string packageId, byte[] frame)
    {
        Log.Debug(Label, $"Send package: {packageId}");
        WriteFrame(frame);
        PackageSent?.Invoke(this, package);
    }

    protected virtual void OnPackageReceived(AbstractPackage package)
    {
        Log.Debug(Label, $"Package received {package.PackageId}");
        PackageReceived?.Invoke(this, package);
    }

    private protected void WriteFrame(byte[] frame)
    {
        if (socket is null)
            throw new InvalidOperationException("The connection has no session to send on");

        socket.Send(frame);
    }

    private void LeaveSession()
    {
        socket?.Received -= OnDataReceived;
        socket?.Disconnected -= OnDisconnected;
    }

    /// <summary>The session has ended: what was only counted on it is logged now.</summary>
    protected virtual void OnSessionEnded()
    {
        if (Interlocked.Exchange(ref badFrames, 0) is > 1 and var count)
            Faults.Report(Label, BadFrames, count - 1, () => Log.Warning(Label, Invariant($"{count - 1} more bad frames")));
    }

    private void OnDisconnected(ISocketSession session)
    {
        LeaveSession();
        OnSessionEnded();
        Disconnected?.Invoke(this);
    }

    private void OnFrameRefused(int bodyLength)
    {
        Faults.Report(Label, "links that announced too long a frame", 1, () =>
            Log.Warning(Label, Invariant($"A frame of {bodyLength + 8L} bytes is announced, more than {MaxFrameBytes}: the link is closed")));
        Disconnect();
    }

    private void OnDataReceived(ISocketSession session, byte[] bytes)
    {
        Log.Debug(Label, $"Bytes received {bytes.Length}");
        packageWaiter?.Push(bytes);
    }

    private void OnPackageReady(byte[] body)
    {
        Log.Debug(Label, $"Package ready: {body.Length}");
        AbstractPackage? package = null;
        try
        {
            package = PackageSerializer.Deserialize(body) ?? throw new PackageReaderException("The body holds no known package");
            OnPackageReceived(package);
        }
        catch (Exception failure)
        {
            var isFirst = ReportBadFrame(failure);
            Guard.Run(() => Report(failure, package, isFirst));
            if (package is null)
                Deliver(body);
        }
    }

    private void Deliver(byte[] unreadable)
    {
        try
        {
            if (Salvage(unreadable) is { } salvaged)
                OnPackageReceived(salvaged);
        }
        catch (Exception failure)
        {
            ReportBadFrame(failure);
        }
    }

    private void Report(Exception failure, AbstractPackage? package, bool isLogged)
    {
        if (isLogged && package is not null)
        {
            Log.Debug($"Package type: {package.GetType().FullName}");
            Log.Debug(CredentialMask.ToJson(package));
        }

        Error?.Invoke(this, failure, package);
    }
}
