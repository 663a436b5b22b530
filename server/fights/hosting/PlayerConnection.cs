using System.Buffers;
using Nuvrek.Core.Callbacks;
using Nuvrek.Core.Timers;
using Nuvrek.Network;
using Nuvrek.Network.Sockets;

namespace Velmoran.Server.Fights;

/// <summary>
/// One client's link, and what the server has learnt over it. It is closed when it takes too long over a frame or over signing in,
/// and it takes no package whose id is not one.
/// </summary>
internal sealed class PlayerConnection : ConnectionWithRetry
{
    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    private readonly GamePortConfig limits;
    private readonly TimeoutCallback signInAlarm;
    private readonly TimeoutCallback frameAlarm;
    private ISocketSession? session;
    private bool isFrameTimed;
    private string? playerId;

    public PlayerConnection(TcpConfig tcp, GamePortConfig limits, FaultLog faults, TimeProvider clock)
        : base(new Timeouts(clock), tcp.RetryInterval, tcp.RetryAttempts)
    {
        this.limits = limits;
        (signInAlarm, frameAlarm) = (new(clock), new(clock));
        MaxFrameBytes = limits.MaxFrameBytes;
        MaxUnacknowledgedBytes = limits.MaxUnacknowledgedBytes;
        Faults = faults;
        Disconnected += _ => StopWatching();
    }

    public string? PlayerId
    {
        get => playerId;
        set
        {
            playerId = value;
            if (value is not null)
                signInAlarm.Stop();
        }
    }

    /// <summary>How old the account of the player is, once signed in: the older, the lower (<see cref="PlayerTable.Seniority"/>).</summary>
    public long Seniority { get; set; }

    public FightSession? Session { get; set; }

    /// <summary>Starts on a session, which has a while to sign its player in.</summary>
    public override void Init(ISocketSession socket)
    {
        base.Init(socket);
        session = socket;

        // After the connection's own handler, so that it sees each chunk already taken in.
        socket.Received += OnChunkTaken;
        signInAlarm.Start(
            () => Close("links that did not sign in", $"Not signed in within {limits.AuthTimeoutSeconds} s"), limits.AuthTimeoutSeconds * 1000);
    }

    protected override void OnPackageReceived(AbstractPackage package)
    {
        // An id is kept for a while to recognise a repeat, and is sent back in answers.
        if (!IsPackageId(package.PackageId))
            throw new PackageReaderException("A package with a malformed id is dropped");

        base.OnPackageReceived(package);
    }

    /// <summary>Closes the link, and logs why unless many others have been closed for the same reason lately.</summary>
    public void Close(string kind, string reason)
    {
        Faults.Report(Label, kind, 1, () => Log.Info(Label, $"{reason}: the link is closed"));
        Disconnect();
    }

    /// <summary>
    /// A request that the peer is waiting for must be refused, or it would wait for ever. An acknowledgement is no request, and is
    /// never answered.
    /// </summary>
    protected override AbstractPackage? Salvage(byte[] body) =>
        PackageSerializer.ReadHeading(body) is ({ } type, var id) && type != typeof(ApprovePackage) && IsPackageId(id)
            ? new UnreadableRequest { PackageId = id }
            : null;

    private static bool IsPackageId(string? id) => id is { Length: 32 } && !id.AsSpan().ContainsAnyExcept(HexDigits);

    private void OnChunkTaken(ISocketSession socket, byte[] chunk)
    {
        if (IsInsideFrame == isFrameTimed)
            return;

        isFrameTimed = IsInsideFrame;
        if (isFrameTimed)
            frameAlarm.Start(
                () => Close("links that took too long over a frame", $"No frame completed within {limits.FrameTimeoutSeconds} s"),
                limits.FrameTimeoutSeconds * 1000);
        else
            frameAlarm.Stop();
    }

    private void StopWatching()
    {
        session?.Received -= OnChunkTaken;
        signInAlarm.Stop();
        frameAlarm.Stop();

        // Nothing written again can reach a peer that has gone.
        DropResends();
    }

    private sealed class Timeouts(TimeProvider clock) : ITimeoutService
    {
        public void Timeout(int milliseconds, Callback call) => new TimeoutCallback(clock).Start(call, milliseconds);
    }
}

/// <summary>
/// Stands for a request whose class and id could be read but not the rest, so that it can be acknowledged and refused. It never
/// goes on the wire.
/// </summary>
internal sealed class UnreadableRequest : AbstractPackage;
