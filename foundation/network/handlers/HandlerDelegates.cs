namespace Nuvrek.Network.Handlers;

public delegate void PackageHandlerDelegate<in TConnection, in TPackage>(TConnection connection, TPackage package)
    where TConnection : Connection
    where TPackage : AbstractPackage;

public delegate Task AsyncPackageHandlerDelegate<in TConnection, in TPackage>(TConnection connection, TPackage package)
    where TConnection : Connection
    where TPackage : AbstractPackage;

/// <summary>Gives the answer to a request, or null to send none.</summary>
public delegate TResponsePackage? RequestHandlerDelegate<in TConnection, out TResponsePackage, in TPackage>(
    TConnection connection, TPackage package)
    where TConnection : Connection
    where TResponsePackage : AbstractPackage
    where TPackage : AbstractPackage;

public delegate Task<TResponsePackage?> AsyncRequestHandlerDelegate<in TConnection, TResponsePackage, in TPackage>(
    TConnection connection, TPackage package)
    where TConnection : Connection
    where TResponsePackage : AbstractPackage
    where TPackage : AbstractPackage;

/// <summary>A validator or handler of the <see cref="PackageHandlersQueue"/>: gives an answer, or null for none.</summary>
public delegate Task<AbstractPackage?> PackageHandler(Connection connection, AbstractPackage package);
