using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json;
using Nuvrek.Core.Entities;
using Velmoran.Tests.Server.Backend;

namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// The server program in a process of its own, so that its memory can be measured apart from the tests. It logs to its standard
/// output at its usual level, and every line is kept.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();

    private ServerProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
    }

    public string Url { get; private set; } = "";

    /// <summary>What the server has printed so far.</summary>
    public string[] Output => [.. output];

    /// <summary>What the server has printed, once a line of it matches or ten seconds have passed: its output comes in its own time.</summary>
    public async Task<string[]> OutputOnce(Func<string, bool> line)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (!Output.Any(line) && DateTime.UtcNow < deadline)
            await Task.Delay(20);
        return Output;
    }

    /// <param name="gamePort">The game port's settings in <c>config/internal.json</c>; null leaves them all at their defaults.</param>
    /// <param name="descriptors">The most files and sockets that the process may have open; null leaves the system's limit.</param>
    /// <param name="isLowly">
    /// Whether the process runs at the least priority, so that whatever else the machine runs takes the processor from it first,
    /// as on a busy machine.
    /// </param>
    public static Task<ServerProcess> Start(string folder, object? gamePort = null, int? descriptors = null, bool isLowly = false) =>
        StartWith(folder, new { GamePort = gamePort }, descriptors, isLowly: isLowly);

    /// <param name="settings">The whole of <c>config/internal.json</c>.</param>
    /// <param name="descriptors">The most files and sockets that the process may have open; null leaves the system's limit.</param>
    /// <param name="ownerKey">What the process that starts the server tells it, as the game would; null for nothing.</param>
    /// <param name="isLowly">Whether the process runs at the least priority.</param>
    public static async Task<ServerProcess> StartWith(
        string folder, object settings, int? descriptors = null, string? ownerKey = null, bool isLowly = false)
    {
        GamePackages.Register();
        Directory.CreateDirectory(Path.Combine(folder, "config"));
        await File.WriteAllTextAsync(Path.Combine(folder, "config", "internal.json"), JsonConvert.SerializeObject(settings));

        string[] command = ["dotnet", typeof(LocalServer).Assembly.Location, "--data", folder, "--port", "0"];
        if (isLowly)
            command = ["nice", "-n", "19", .. command];
        if (descriptors is { } most)
            command = ["prlimit", $"--nofile={most}:{most}", .. command];
        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = true;
        if (ownerKey is not null)
            start.Environment[ServerOptions.OwnerVariable] = ownerKey;
        var server = new ServerProcess(Process.Start(start)!);
        try
        {
            var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(1);
            while (server.Output.Length == 0 && DateTime.UtcNow < deadline)
                await Task.Delay(20);
            server.Url = server.Output.First().Split(' ')[^1];
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>A new player in the tutorial dungeon, linked to the game server and already shown the first room.</summary>
    public Player Enter()
    {
        var visitor = Visitor.OverHttp(Url).SignUp();
        Assert.Null(visitor.Enter().Error);
        var game = visitor.Call(visitor.Api.GetGameServer(visitor.Key));
        var player = new Player(visitor, new NetworkAddress { Host = game.IpAddress, Port = game.Port });
        player.Room = player.Link.Enter(visitor.Auth);
        player.Link.Next<FightNextPlayer>();
        return player;
    }

    public bool HasExited => process.HasExited;

    /// <summary>The files and sockets that the process has open now.</summary>
    public int Descriptors() => Directory.GetFileSystemEntries($"/proc/{process.Id}/fd").Length;

    /// <summary>The memory that the process holds now.</summary>
    public long Memory()
    {
        process.Refresh();
        return process.WorkingSet64;
    }

    /// <summary>The bytes that the process has handed to the system to write so far, to files and sockets alike.</summary>
    public long Written()
    {
        var io = File.ReadAllLines($"/proc/{process.Id}/io").Single(line => line.StartsWith("wchar:", StringComparison.Ordinal));
        return long.Parse(io["wchar:".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Runs the work and gives the most memory that the process was seen to hold meanwhile, above what it held before.</summary>
    public async Task<long> GrowthDuring(Func<Task> work)
    {
        var resting = Memory();
        using var done = new CancellationTokenSource();
        var watch = Task.Run(async () =>
        {
            var peak = resting;
            while (!done.IsCancellationRequested)
            {
                peak = Math.Max(peak, Memory());
                await Task.Delay(20, CancellationToken.None);
            }

            return Math.Max(peak, Memory());
        });

        try
        {
            await work();
        }
        finally
        {
            await done.CancelAsync();
        }

        return await watch - resting;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

/// <summary>A well-behaved player of a <see cref="ServerProcess"/>.</summary>
internal sealed class Player(Visitor visitor, NetworkAddress address) : IDisposable
{
    public Visitor Visitor => visitor;

    public NetworkAddress Address => address;

    public Link Link { get; } = Dial(address);

    /// <summary>The room that the player was shown on entering.</summary>
    public NextRoomPackage Room { get; set; } = new();

    /// <summary>Whether the server still answers this player, who asks for something that it may have at any time.</summary>
    public bool IsServed()
    {
        var answer = Link.AnswerTo(new AuthenticatePackage { Login = visitor.Auth.Login, AuthId = visitor.Key });
        return answer is AuthenticatedPackage && Link.IsConnected;
    }

    public void Dispose() => Link.Dispose();

    private static Link Dial(NetworkAddress address)
    {
        var socket = new Nuvrek.Tcp.Zarn.ZarnClient();
        var link = new Link(socket);
        socket.Connect(address);
        return link;
    }
}
