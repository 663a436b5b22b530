using Nuvrek.Network.Packages;

namespace Nuvrek.Network.Handlers;

/// <summary>Typed subscriptions, requests and answers on a connection.</summary>
public static class ConnectionExtensions
{
    public static PackageHandler<TConnection, TPackage> Handle<TConnection, TPackage>(
        this TConnection connection, PackageHandlerDelegate<TConnection, TPackage> handler, bool once = false)
        where TConnection : Connection
        where TPackage : AbstractPackage => new(connection, handler, once);

    public static PackageHandler<TConnection, TPackage> Handle<TConnection, TPackage>(
        this TConnection connection, AsyncPackageHandlerDelegate<TConnection, TPackage> handler, bool once = false)
        where TConnection : Connection
        where TPackage : AbstractPackage => new(connection, handler, once);

    public static PackageHandler<TConnection, TResponsePackage, TPackage> Handle<TConnection, TResponsePackage, TPackage>(
        this TConnection connection, AsyncRequestHandlerDelegate<TConnection, TResponsePackage, TPackage> handler, bool once = false)
        where TConnection : Connection
        where TResponsePackage : AbstractPackage
        where TPackage : AbstractPackage => new(connection, handler, once);

    /// <summary>Sends the package and calls back, on the receive thread, with the package that answers it.</summary>
    public static void Request<TConnection, TResponsePackage>(
        this TConnection connection,
        AbstractPackage package,
        PackageHandlerDelegate<TConnection, TResponsePackage> response,
        PackageHandlerDelegate<TConnection, ServerError>? error = null)
        where TConnection : Connection
        where TResponsePackage : AbstractPackage =>
        ListenThenSend(
            connection, package, id => _ = new ResponseHandler<TConnection, TResponsePackage>(connection, id, response, error));

    /// <summary>Sends the package and calls back, on the thread pool, with the package that answers it.</summary>
    public static void Request<TConnection, TResponsePackage>(
        this TConnection connection,
        AbstractPackage package,
        AsyncPackageHandlerDelegate<TConnection, TResponsePackage> response,
        AsyncPackageHandlerDelegate<TConnection, ServerError>? error = null)
        where TConnection : Connection
        where TResponsePackage : AbstractPackage =>
        ListenThenSend(
            connection, package, id => _ = new ResponseHandler<TConnection, TResponsePackage>(connection, id, response, error));

    /// <summary>Sends a package as the answer to a received one.</summary>
    public static void Response(this Connection connection, AbstractPackage responsePackage, AbstractPackage requestPackage)
    {
        responsePackage.RequestPackageId = requestPackage.PackageId;
        connection.Send(responsePackage);
    }

    private static void ListenThenSend(Connection connection, AbstractPackage package, Callback<string> listen)
    {
        // Subscribe before writing: on loopback the answer can arrive before Send returns.
        var packageId = Connection.NewPackageId();
        listen(packageId);
        connection.Send(package, packageId);
    }
}
