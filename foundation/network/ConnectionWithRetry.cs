using System.Collections.Concurrent;
using Nuvrek.Core.Timers;
using Nuvrek.Network.Packages;
using Nuvrek.Network.Sockets;

namespace Nuvrek.Network;

/// <summary>
/// A connection that acknowledges what it receives, writes again what is not acknowledged, and delivers a repeated package
/// once. It writes a package only once the one before it is acknowledged or given up, so its peer receives them in the order they
/// were sent: a package that has to be written again cannot be overtaken by those sent after it. Both ends must be of this kind.
/// </summary>
/// <param name="timeoutService">The timer for resends.</param>
/// <param name="retryTimeout">Milliseconds between two writes of an unacknowledged package.</param>
/// <param name="retryAttempts">How many times such a package is written again; at least once, whatever the number.</param>
public class ConnectionWithRetry(ITimeoutService timeoutService, int retryTimeout, int retryAttempts) : Connection
{
    /// <summary>The size at which the window of delivered ids is trimmed, so it remembers one fewer.</summary>
    private const int MAX_LIST_SIZE = 100;

    /// <summary>What a package kept for resending costs beyond its frame: itself, its timer and its entry.</summary>
    private const int BookkeepingBytes = 512;

    private const string Unacknowledged = "packages were not acknowledged";

    // Each id with what keeping its package costs.
    private readonly ConcurrentDictionary<string, int> waitForApprove = new();

    // Only the receive path touches these two, and it takes one chunk at a time.
    private readonly HashSet<string> justReceived = [];
    private readonly Queue<string> justReceivedQueue = new();

    // What is sent while another waits for its acknowledgement waits behind it, in the order it was sent.
    private readonly Lock order = new();
    private readonly Queue<PendingSend> waiting = new();
    private PendingSend? current;

    private int unapproved;
    private long unacknowledgedBytes;

    /// <summary>
    /// The most that the packages kept for resending may cost, their frames and bookkeeping together. A peer that lets more wait
    /// for its acknowledgements is disconnected.
    /// </summary>
    public long MaxUnacknowledgedBytes { get; set; } = long.MaxValue;

    /// <summary>Starts on a session. Nothing kept from an earlier one is written on it.</summary>
    public override void Init(ISocketSession socket)
    {
        base.Init(socket);
        unapproved = 0;
        DropResends();
    }

    protected internal override void Send(AbstractPackage package, string packageId)
    {
        // Framed at once: a package that cannot be framed fails its own send and holds up none behind it, and one that waits is
        // written as it was when it was sent.
        var send = new PendingSend(package, packageId, Frame(package, packageId));
        bool isNext;
        lock (order)
        {
            // Kept before writing: on loopback the acknowledgement can arrive before the write returns.
            waitForApprove[packageId] = BookkeepingBytes + send.Frame.Length;
            Interlocked.Add(ref unacknowledgedBytes, BookkeepingBytes + send.Frame.Length);
            isNext = current is null;
            if (isNext)
                current = send;
            else
                waiting.Enqueue(send);
        }

        if (isNext)
            Begin(send);
        else
            Log.Debug(Label, $"Waits for the package before it: {Describe(package, packageId)}");

        CloseIfOverBound();
    }

    private void Begin(PendingSend send)
    {
        SendFrame(send.Package, send.Id, send.Frame);
        ScheduleResend(send, retryAttempts);
    }

    private void CloseIfOverBound()
    {
        if (Interlocked.Read(ref unacknowledgedBytes) > MaxUnacknowledgedBytes)
            CloseUnacknowledging();
    }

    /// <summary>
    /// Forgets every package kept for resending, so that none is written again and nothing of them is kept. Under the lock of the
    /// order, so that a package sent meanwhile is either forgotten with the rest or written after them.
    /// </summary>
    protected void DropResends()
    {
        lock (order)
        {
            current = null;
            DropWaiting();
            foreach (var id in waitForApprove.Keys)
                Forget(id);
        }
    }

    /// <summary>The package that was written last is acknowledged or given up: the next one may go.</summary>
    private void Finish(string id)
    {
        PendingSend? next;
        lock (order)
        {
            if (current?.Id != id)
                return;

            current = waiting.TryDequeue(out next) ? next : null;
        }

        if (next is not null)
            Begin(next);
    }

    protected override void OnPackageReceived(AbstractPackage package)
    {
        Log.Debug(Label, $"New package: {Describe(package, package.PackageId)}");
        if (package is ApprovePackage approval)
        {
            var approved = approval.ApprovePackageId ?? "";
            if (Forget(approved))
                Finish(approved);
            return;
        }

        var id = package.PackageId ?? throw new PackageReaderException("The package has no id to acknowledge");
        var isNew = Remember(id);
        if (!isNew)
            Log.Debug(Label, $"Already received: {Describe(package, id)}");

        base.Send(new ApprovePackage { ApprovePackageId = id }, NewPackageId());
        if (isNew)
            base.OnPackageReceived(package);
    }

    private static string Describe(AbstractPackage package, string? id) => $"{package.GetType().FullName} ({id})";

    private bool Remember(string id)
    {
        if (!justReceived.Add(id))
            return false;

        justReceivedQueue.Enqueue(id);
        while (justReceivedQueue.Count >= MAX_LIST_SIZE)
            justReceived.Remove(justReceivedQueue.Dequeue());
        return true;
    }

    private void ScheduleResend(PendingSend send, int attempt) =>
        timeoutService.Timeout(retryTimeout, () => TryReSend(send, attempt));

    private void TryReSend(PendingSend send, int attempt)
    {
        if (!waitForApprove.ContainsKey(send.Id))
        {
            Log.Debug(Label, $"Package was approved, resend not needed. {Describe(send.Package, send.Id)}");
            return;
        }

        Log.Debug(Label, $"Resend package: {Describe(send.Package, send.Id)}");
        WriteFrame(send.Frame);
        if (attempt > 1)
        {
            ScheduleResend(send, attempt - 1);
            return;
        }

        Forget(send.Id);
        Finish(send.Id);

        // A peer that never acknowledges would otherwise write a line into the log for every package it is sent. Past the end of
        // its session a package cannot have been acknowledged, and the end is what matters.
        if (!IsConnected)
            Log.Debug(Label, $"Approve package not received after the session ended: {Describe(send.Package, send.Id)}");
        else if (Interlocked.Increment(ref unapproved) == 1)
            Faults.Report(Label, Unacknowledged, 1, () => Log.Warning(Label, $"Approve package not received for {send.Package.GetType().Name}"));
    }

    protected override void OnSessionEnded()
    {
        base.OnSessionEnded();

        DropWaiting();
        if (Interlocked.Exchange(ref unapproved, 0) is > 1 and var count)
            Faults.Report(Label, Unacknowledged, count - 1, () => Log.Warning(Label, Invariant($"{count - 1} more {Unacknowledged}")));
    }

    /// <summary>
    /// What waits behind an unacknowledged package can no longer reach the peer it was meant for; the resends of the one written
    /// end as they would have.
    /// </summary>
    private void DropWaiting()
    {
        lock (order)
        {
            foreach (var send in waiting)
            {
                Log.Debug(Label, $"Not written before the session ended: {Describe(send.Package, send.Id)}");
                Forget(send.Id);
            }

            waiting.Clear();
        }
    }

    /// <returns>Whether the package was still kept.</returns>
    private bool Forget(string id)
    {
        if (!waitForApprove.TryRemove(id, out var cost))
            return false;

        Interlocked.Add(ref unacknowledgedBytes, -cost);
        return true;
    }

    private void CloseUnacknowledging()
    {
        var waiting = Interlocked.Read(ref unacknowledgedBytes);
        Faults.Report(Label, "links that did not acknowledge", 1, () => Log.Warning(Label,
            Invariant($"Packages of {waiting} bytes wait to be acknowledged, more than {MaxUnacknowledgedBytes}: the link is closed")));
        Disconnect();
    }

    /// <summary>
    /// A send keeps its own frame, because its package object may change or be sent again, here or elsewhere, before it is
    /// acknowledged: what is written again is what was sent.
    /// </summary>
    private sealed record PendingSend(AbstractPackage Package, string Id, byte[] Frame);
}
