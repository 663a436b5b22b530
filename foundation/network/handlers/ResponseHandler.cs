using Nuvrek.Network.Packages;

namespace Nuvrek.Network.Handlers;

/// <summary>Waits, without a time-out, for the first package that answers one request, and calls back with it.</summary>
public sealed class ResponseHandler<TConnection, TResponsePackage>
    where TConnection : Connection
    where TResponsePackage : AbstractPackage
{
    /// <summary>The callbacks run on the receive thread, and their failures go to the connection.</summary>
    public ResponseHandler(
        Connection connection,
        string requestPackageId,
        PackageHandlerDelegate<TConnection, TResponsePackage> response,
        PackageHandlerDelegate<TConnection, ServerError>? error) =>
        Listen(connection, requestPackageId, answer =>
        {
            try
            {
                if (answer.GetType() == typeof(TResponsePackage))
                    response((TConnection)connection, (TResponsePackage)answer);
                else if (answer is ServerError refusal)
                    error?.Invoke((TConnection)connection, refusal);
            }
            catch (InvalidCastException failure) when (answer is TResponsePackage)
            {
                LogFailedConversion(failure, answer);
            }
        });

    /// <summary>The callbacks run on the thread pool, and their failures are logged.</summary>
    public ResponseHandler(
        Connection connection,
        string requestPackageId,
        AsyncPackageHandlerDelegate<TConnection, TResponsePackage> response,
        AsyncPackageHandlerDelegate<TConnection, ServerError>? error) =>
        Listen(connection, requestPackageId, answer => Guard.RunOnPool(async () =>
        {
            try
            {
                if (answer.GetType() == typeof(TResponsePackage))
                    await response((TConnection)connection, (TResponsePackage)answer).ConfigureAwait(false);
                else if (answer is ServerError refusal && error is not null)
                    await error((TConnection)connection, refusal).ConfigureAwait(false);
            }
            catch (InvalidCastException failure) when (answer is TResponsePackage)
            {
                LogFailedConversion(failure, answer);
            }
        }));

    private static void Listen(Connection connection, string requestPackageId, Callback<AbstractPackage> answered)
    {
        connection.PackageReceived += OnReceived;

        void OnReceived(Connection sender, AbstractPackage package)
        {
            if (package.RequestPackageId != requestPackageId)
                return;

            connection.PackageReceived -= OnReceived;
            if (package.GetType() == typeof(TResponsePackage) || package is ServerError)
                answered(package);
            else if (package is not ServerAuthRequired)
                LogUnexpected(package);
        }
    }

    private static void LogUnexpected(AbstractPackage package) =>
        Log.Error(
            $"Ожидался пакет типа \"{typeof(TResponsePackage).FullName}\", пакет ошибки \"{typeof(ServerError).FullName}\" "
            + $"или \"{typeof(ServerAuthRequired).FullName}\", но пришел пакет \"{package.GetType().FullName}\"");

    private static void LogFailedConversion(InvalidCastException failure, AbstractPackage package)
    {
        Log.Error(failure);
        Log.Debug(
            "ResponseDetector.InvalidCastException. "
            + $"Не удается преобразовать {package.GetType().FullName} в {typeof(TResponsePackage).FullName}");
    }
}
