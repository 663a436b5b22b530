/*
 * Times three round trips over loopback within one process: a request answered through
 * ConnectionWithRetry, its bytes echoed by a ZarnServer without that layer, and the same bytes
 * echoed between two blocking sockets. Run opens the links, lets Trips time them in turn, and
 * reports the medians, with the blocking echo as the floor. The first two kinds share one
 * semaphore, so a trip must use up the release its own answer brings before the next trip starts.
 */
using System.Net;
using System.Net.Sockets;
using Nuvrek.Network;
using Nuvrek.Network.Handlers;
using Nuvrek.Tcp.Zarn;

namespace Velmoran.Bench;

/// <summary>What framing, JSON, acknowledgements and resend timers add to a trip over the loopback interface.</summary>
internal static class WireTrial
{
    /// <summary>
    /// Rounds -10 to -1 run in full but their times are dropped. Rounds 0 to 9 count, so each
    /// median is taken over 10 x 1000 = 10,000 trips.
    /// </summary>
    private const int WarmUpRounds = 10;
    private const int Rounds = 10;
    private const int TripsInRound = 1000;

    public static void Run()
    {
        GamePackages.Register();
        var request = new FightRotate { ActorId = Guid.NewGuid().ToString("N"), Direction = Direction.Left };
        using var answered = new SemaphoreSlim(0);
        using var server = new ZarnServer();
        server.Connected += session => Open(session).Handle<Connection, FightRotate>(Answer);
        var client = new ZarnClient();
        var connection = Open(client);
        Connect(client, server);

        Ask();
        var bytes = PackageSerializer.Serialize(request);
        using var bare = ConnectToEcho(bytes.Length);

        using var mirror = new ZarnServer();
        mirror.Connected += session => session.Received += (_, chunk) => session.Send(chunk);
        var transport = new ZarnClient();
        transport.Received += (_, _) => answered.Release();
        Connect(transport, mirror);

        var (figure, floor, carried) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = -WarmUpRounds; round < Rounds; round++)
        {
            // The three kinds alternate within a round, so that a slow spell of the machine weighs
            // on all of them and not on one.
            figure.AddRange(Trips(Ask, round));
            floor.AddRange(Trips(Echo, round));
            carried.AddRange(Trips(Carry, round));
        }

        Report.Ratio("A request and its answer over ConnectionWithRetry", figure.Median(), floor.Median(), "us", mark: 3);
        Report.Note($"Floor: the request's {bytes.Length} bytes echoed between two blocking sockets. Medians, in turns, no log.");
        Report.Note($"The game's own sockets, which block no thread, take {carried.Median():0} us for the same echo.");
        connection.Disconnect();
        transport.Disconnect();

        void Ask()
        {
            connection.Request<Connection, FightRotate>(request, (_, _) => { answered.Release(); });
            answered.Wait();
        }

        void Carry()
        {
            transport.Send(bytes);
            answered.Wait();
        }

        void Echo()
        {
            bare.Write(bytes);
            // The echo lands in the array it was sent from, so the same request is there for the
            // next trip.
            bare.ReadExactly(bytes);
        }
    }

    private static double[] Trips(Action trip, int round)
    {
        // The array is filled before the round is looked at; a lazy sequence would never run the
        // warm-up trips.
        double[] times = [.. Enumerable.Range(0, TripsInRound).Select(_ => Time(trip))];
        return round < 0 ? [] : times;
    }

    private static double Time(Action trip)
    {
        var start = Stopwatch.GetTimestamp();
        trip();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static void Answer(Connection link, FightRotate request) =>
        link.Response(new FightRotate { ActorId = request.ActorId, Direction = request.Direction }, request);

    private static void Connect(ZarnClient client, ZarnServer server)
    {
        server.StartListening(new NetworkAddress { Host = IPAddress.Loopback.ToString() });
        var connected = new TaskCompletionSource();
        // Subscribed before the connect call, or the event could pass unheard and the wait below
        // would not end.
        client.Connected += _ => connected.SetResult();
        client.Connect(server.Address!);
        connected.Task.Wait();
    }

    private static ConnectionWithRetry Open(ISocketSession session)
    {
        var connection = new ConnectionWithRetry(new Timeouts(), retryTimeout: 333, retryAttempts: 10);
        connection.Init(session);
        return connection;
    }

    private static NetworkStream ConnectToEcho(int length)
    {
        // Port 0 has the system pick a free port, which LocalEndpoint then tells. The accepted
        // socket outlives the listener.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var near = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        near.Connect(listener.LocalEndpoint);
        var far = listener.AcceptSocket();
        far.NoDelay = true;

        new Thread(Reflect) { IsBackground = true }.Start();
        return new NetworkStream(near, ownsSocket: true);

        void Reflect()
        {
            using var stream = new NetworkStream(far, ownsSocket: true);
            // Read gives 0 once the near end closes, which ends the thread. Parts of a message go
            // back as they come, and ReadExactly gathers them.
            for (var buffer = new byte[length]; stream.Read(buffer) is > 0 and var read;)
                stream.Write(buffer, 0, read);
        }
    }

    private sealed class Timeouts : ITimeoutService
    {
        public void Timeout(int milliseconds, Callback call) => Task.Delay(milliseconds).ContinueWith(_ => call(), TaskScheduler.Default);
    }
}
