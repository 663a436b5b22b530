using System.Net;
using System.Net.Sockets;

namespace Nuvrek.Tcp;

/// <summary>A listening socket that hands over each client, and outlives both a failed accept and a failed hand-over.</summary>
internal class Acceptor : IDisposable
{
    private const int Backlog = 1000;

    // Accepts fail at once for as long as the process is out of handles; the pause keeps that from filling the log.
    private const int PauseAfterFailureMilliseconds = 100;

    private readonly Socket listener;
    private volatile bool isStopped;

    /// <exception cref="SocketException">The address cannot be listened on.</exception>
    public Acceptor(IPEndPoint endPoint)
    {
        listener = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(endPoint);
            listener.Listen(Backlog);
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }

        Address = new NetworkAddress { Host = endPoint.Address.ToString(), Port = ((IPEndPoint)listener.LocalEndPoint!).Port };
    }

    public NetworkAddress Address { get; }

    public void Start(Callback<Socket> accepted, Callback<SocketException> failed) => Guard.RunOnPool(async () =>
    {
        while (!isStopped)
        {
            try
            {
                HandOver(await Accept().ConfigureAwait(false), accepted);
            }
            catch (Exception) when (isStopped)
            {
                return;
            }
            catch (SocketException failure)
            {
                failed(failure);
                await Task.Delay(PauseAfterFailureMilliseconds).ConfigureAwait(false);
            }
        }
    });

    public void Dispose()
    {
        isStopped = true;
        listener.Dispose();
    }

    /// <summary>Overridable because nothing short of exhausting the process makes a real accept fail.</summary>
    protected virtual Task<Socket> Accept() => listener.AcceptAsync();

    private static void HandOver(Socket client, Callback<Socket> accepted)
    {
        try
        {
            accepted(client);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            client.ShutAndClose();
        }
    }
}
