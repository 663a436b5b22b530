using System.Net;
using System.Net.Sockets;
using Nuvrek.Network;
using Nuvrek.Network.Handlers;
using Nuvrek.Tcp.Zarn;

namespace Velmoran.Bench;

/// <summary>What framing, JSON, acknowledgements and resend timers add to a trip over the loopback interface.</summary>
internal static class WireTrial
{
    private const int WarmUpRounds = 10;
    private const int Rounds = 10;
    private const int TripsInRound = 1000;

    public static void Run()
    {
        GamePackages.Register();
        var request = new FightRotate { ActorId = Guid.NewGuid().ToString("N"), Direction = Direction.Left };
        using var answered = new SemaphoreSlim(0);
        using var server = new ZarnServer();
        var connection = Connect(server);

        Ask();
        var bytes = PackageSerializer.Serialize(request);
        using var bare = ConnectToEcho(bytes.Length);

        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => (Figure: Trips(Ask), Floor: Trips(Echo))).ToArray()[WarmUpRounds..];
        var (figure, floor) = (rounds.SelectMany(round => round.Figure).Median(), rounds.SelectMany(round => round.Floor).Median());
        Report.Ratio("A request and its answer over ConnectionWithRetry", figure, floor, "us", mark: 4);
        Report.Note($"Floor: the request's {bytes.Length} bytes echoed between two blocking sockets. Medians, in turns.");
        connection.Disconnect();

        void Ask()
        {
            connection.Request<Connection, FightRotate>(request, (_, _) => { answered.Release(); });
            answered.Wait();
        }

        void Echo()
        {
            bare.Write(bytes);
            bare.ReadExactly(bytes);
        }
    }

    private static double[] Trips(Action trip) => [.. Enumerable.Range(0, TripsInRound).Select(_ => Time(trip))];

    private static double Time(Action trip)
    {
        var start = Stopwatch.GetTimestamp();
        trip();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static ConnectionWithRetry Connect(ZarnServer server)
    {
        server.Connected += session => Open(session).Handle<Connection, FightRotate>((link, request) =>
            link.Response(new FightRotate { ActorId = request.ActorId, Direction = request.Direction }, request));
        server.StartListening(new NetworkAddress { Host = IPAddress.Loopback.ToString() });

        var (client, connected) = (new ZarnClient(), new TaskCompletionSource());
        var connection = Open(client);
        client.Connected += _ => connected.SetResult();
        client.Connect(server.Address!);
        connected.Task.Wait();
        return connection;
    }

    private static ConnectionWithRetry Open(ISocketSession session)
    {
        var connection = new ConnectionWithRetry(new Timeouts(), retryTimeout: 333, retryAttempts: 10);
        connection.Init(session);
        return connection;
    }

    private static NetworkStream ConnectToEcho(int length)
    {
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
            for (var buffer = new byte[length]; stream.Read(buffer) is > 0 and var read;)
                stream.Write(buffer, 0, read);
        }
    }

    private sealed class Timeouts : ITimeoutService
    {
        public void Timeout(int milliseconds, Callback call) => Task.Delay(milliseconds).ContinueWith(_ => call(), TaskScheduler.Default);
    }
}
