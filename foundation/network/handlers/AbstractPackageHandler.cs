using System.Reflection;

namespace Nuvrek.Network.Handlers;

/// <summary>
/// A subscription to the packages of exactly one class, with the markers of its handler's function run around it.
/// </summary>
public abstract class AbstractPackageHandler<TConnection, TPackage>
    where TConnection : Connection
    where TPackage : AbstractPackage
{
    private readonly BeforeHandlerAttribute[] before;
    private readonly AfterHandlerAttribute[] after;
    private readonly bool once;
    private TConnection? client;
    private PackageDelegate? receiver;

    private protected AbstractPackageHandler(Delegate handler, bool once)
    {
        before = MarkersOf<BeforeHandlerAttribute>(handler);
        after = MarkersOf<AfterHandlerAttribute>(handler);
        this.once = once;
    }

    /// <summary>Ends the subscription; safe from any thread.</summary>
    public void Unhandle() => Interlocked.Exchange(ref client, null)?.PackageReceived -= receiver;

    private protected static TMarker[] MarkersOf<TMarker>(Delegate handler)
        where TMarker : Attribute => [.. handler.Method.GetCustomAttributes<TMarker>(inherit: false)];

    private protected void Subscribe(TConnection connection, PackageDelegate onReceived)
    {
        (client, receiver) = (connection, onReceived);
        connection.PackageReceived += onReceived;
    }

    /// <summary>Handles the package on this thread, if it is of the right class. A failure goes to the caller.</summary>
    private protected void Handle(AbstractPackage package, PackageHandlerDelegate<TConnection, TPackage> handler)
    {
        if (client is not { } connection || package.GetType() != typeof(TPackage))
            return;

        RunBefore(connection, package);
        handler(connection, (TPackage)package);
        RunAfter(connection, package);
        if (once)
            Unhandle();
    }

    /// <summary>Handles the package on the thread pool, if it is of the right class. A failure is logged.</summary>
    private protected void HandleOnPool(AbstractPackage package, AsyncPackageHandlerDelegate<TConnection, TPackage> handler)
    {
        if (client is not { } connection || package.GetType() != typeof(TPackage))
            return;

        // Now rather than when the task ends: the next package may arrive long before that.
        if (once)
            Unhandle();

        Guard.RunOnPool(async () =>
        {
            RunBefore(connection, package);
            await handler(connection, (TPackage)package).ConfigureAwait(false);
            RunAfter(connection, package);
        });
    }

    private void RunBefore(Connection connection, AbstractPackage package) =>
        Array.ForEach(before, marker => marker.Execute(connection, package));

    private void RunAfter(Connection connection, AbstractPackage package) =>
        Array.ForEach(after, marker => marker.Execute(connection, package));
}
