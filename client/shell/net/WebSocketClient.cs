/*
 * Drives a web socket from the frame loop. Connect only creates the socket and its connecting
 * routine; the updater component then calls Update each frame, which advances that routine and
 * afterwards hands out received messages. The updater's scene object is found by name and reused,
 * and it holds one client at a time.
 */
using System.Collections;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The socket seam over a <see cref="WebSocket"/>, polled once a frame. The game itself connects over TCP.</summary>
public sealed class WebSocketClient : ISocketClient
{
    public const string UpdaterName = "Web Socket Client Updater";

    private WebSocket? socket;
    private IEnumerator? connecting;

    public WebSocketClient()
    {
        var owner = World.Current.Find(UpdaterName) ?? World.Current.Add(new SceneObject(UpdaterName, new DontDestroyComponent()));
        var updater = owner.GetOrAdd<WebSocketClientUpdater>();
        // The updater has a single slot, so a new client disconnects the one before it, which
        // would otherwise get no more turns.
        updater.Socket?.Disconnect();
        updater.Socket = this;
    }

    public event SocketSessionPackage? Received;

    public event SocketSessionDelegate? Connected;

    public event SocketSessionDelegate? Disconnected;

    public bool IsConnected { get; private set; }

    public void Connect(NetworkAddress address)
    {
        socket = new WebSocket(address.Host, address.Port);
        connecting = socket.Connect();
    }

    public void Disconnect()
    {
        if (socket is null)
            return;

        socket.Close();
        IsConnected = false;
        Disconnected?.Invoke(this);
    }

    public void Send(byte[] buffer) => socket?.Send(buffer);

    internal void Update()
    {
        // One step per frame; MoveNext returns false when the routine has ended. Clearing it makes
        // Connected fire once per Connect.
        if (connecting is not null && !connecting.MoveNext())
        {
            connecting = null;
            IsConnected = true;
            Connected?.Invoke(this);
        }

        // Empties the queue within one frame. IsConnected is read again before each message, so a
        // handler that disconnects ends the loop.
        while (IsConnected && socket?.Recv() is { } message)
            Received?.Invoke(this, message);
    }
}

/// <summary>Gives a <see cref="WebSocketClient"/> its turn in every frame, and closes it when the game ends.</summary>
public sealed class WebSocketClientUpdater : Component
{
    public WebSocketClient? Socket;

    protected override void OnUpdate() => Socket?.Update();

    protected override void OnDestroyed() => Socket?.Disconnect();
}
