namespace Nuvrek.Network.Handlers;

/// <summary>
/// Handles packages of one class. A plain handler's failure goes to the connection; an asynchronous one's is logged.
/// </summary>
public sealed class PackageHandler<TConnection, TPackage> : AbstractPackageHandler<TConnection, TPackage>
    where TConnection : Connection
    where TPackage : AbstractPackage
{
    public PackageHandler(TConnection client, PackageHandlerDelegate<TConnection, TPackage> handler, bool once)
        : base(handler, once) => Subscribe(client, (_, package) => Handle(package, handler));

    public PackageHandler(TConnection client, AsyncPackageHandlerDelegate<TConnection, TPackage> asyncHandler, bool once)
        : base(asyncHandler, once) => Subscribe(client, (_, package) => HandleOnPool(package, asyncHandler));
}

/// <summary>Answers requests of one class. A failure is logged, and nothing is sent.</summary>
public sealed class PackageHandler<TConnection, TResponsePackage, TPackage> : AbstractPackageHandler<TConnection, TPackage>
    where TConnection : Connection
    where TResponsePackage : AbstractPackage
    where TPackage : AbstractPackage
{
    private readonly HandlerResponseAttribute[] responseSender;

    public PackageHandler(TConnection client, RequestHandlerDelegate<TConnection, TResponsePackage, TPackage> handler, bool once)
        : base(handler, once)
    {
        responseSender = MarkersOf<HandlerResponseAttribute>(handler);
        Subscribe(client, (_, package) =>
        {
            Log.Debug($"[HANDLE PACKAGE] {package.GetType().Name}");
            Guard.Run(() => Handle(package, Answer));
        });

        void Answer(TConnection connection, TPackage request) => SendResponse(connection, handler(connection, request), request);
    }

    public PackageHandler(
        TConnection client, AsyncRequestHandlerDelegate<TConnection, TResponsePackage, TPackage> asyncHandler, bool once)
        : base(asyncHandler, once)
    {
        responseSender = MarkersOf<HandlerResponseAttribute>(asyncHandler);
        Subscribe(client, (_, package) =>
        {
            Log.Debug($"[HANDLE PACKAGE ASYNC] {package.GetType().Name}");
            HandleOnPool(package, Answer);
        });

        async Task Answer(TConnection connection, TPackage request) =>
            SendResponse(connection, await asyncHandler(connection, request).ConfigureAwait(false), request);
    }

    private void SendResponse(Connection client, TResponsePackage? response, AbstractPackage package)
    {
        if (response is null)
            return;

        if (responseSender.Length == 0)
            client.Response(response, package);
        foreach (var sender in responseSender)
            sender.SendResponse(client, response, package);
    }
}
