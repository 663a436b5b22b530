using Nuvrek.Network.Sockets;

namespace Nuvrek.Network;

public delegate void ConnectionDelegate(Connection connection);

public delegate void PackageDelegate(Connection connection, AbstractPackage package);

public delegate void ErrorDelegate(Connection connection, Exception exception, AbstractPackage? package);

/// <summary>Carries packages over one socket session. It has no thread of its own: it receives on the session's.</summary>
public class Connection
{
    private protected const string Label = "CONNECTION";

    private ISocketSession? socket;
    private PackageWaiter? packageWaiter;

    public event ConnectionDelegate? Disconnected;

    public event PackageDelegate? PackageSent;

    public event PackageDelegate? PackageReceived;

    /// <summary>A received frame could not be read, or a handler of its package failed. The connection stays usable.</summary>
    public event ErrorDelegate? Error;

    public bool IsConnected => socket is { IsConnected: true };

    /// <summary>Starts on a session. Call it before the session connects, so that no byte is missed.</summary>
    public virtual void Init(ISocketSession socket)
    {
        LeaveSession();
        this.socket = socket;
        packageWaiter = new PackageWaiter();
        packageWaiter.Ready += OnPackageReady;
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
    /// Every send comes through here. The id is made beforehand so that a request can listen for its answer first.
    /// </summary>
    protected internal virtual void Send(AbstractPackage package, string packageId)
    {
        package.PackageId = packageId;
        Log.Debug(Label, $"Send package: {packageId}");
        Write(package.WithIds(packageId, package.RequestPackageId));
        PackageSent?.Invoke(this, package);
    }

    protected virtual void OnPackageReceived(AbstractPackage package)
    {
        Log.Debug(Label, $"Package received {package.PackageId}");
        PackageReceived?.Invoke(this, package);
    }

    private protected void Write(AbstractPackage package)
    {
        if (socket is null)
            throw new InvalidOperationException("The connection has no session to send on");

        socket.Send(PackageSerializer.Serialize(package));
    }

    private void LeaveSession()
    {
        socket?.Received -= OnDataReceived;
        socket?.Disconnected -= OnDisconnected;
    }

    private void OnDisconnected(ISocketSession session)
    {
        LeaveSession();
        Disconnected?.Invoke(this);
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
            Log.Error(failure);
            Guard.Run(() => Report(failure, package));
        }
    }

    private void Report(Exception failure, AbstractPackage? package)
    {
        if (package is not null)
        {
            Log.Debug($"Package type: {package.GetType().FullName}");
            Log.Debug(CredentialMask.ToJson(package));
        }

        Error?.Invoke(this, failure, package);
    }
}
