using System.Collections.Concurrent;
using Nuvrek.Core.Callbacks;
using Nuvrek.Core.Timers;
using Nuvrek.Network.Sockets;

namespace Velmoran.Tests.Server.Fights;

/// <summary>A client's end of a game connection. It keeps what it is sent until the test takes it.</summary>
internal sealed class Link : ConnectionWithRetry, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly BlockingCollection<AbstractPackage> inbox = [];

    public Link(ISocketSession socket) : base(new NoResends(), retryTimeout: 0, retryAttempts: 0)
    {
        PackageReceived += (_, package) => inbox.Add(package);
        Init(socket);
    }

    /// <summary>Everything that has arrived since the last look.</summary>
    public List<AbstractPackage> News()
    {
        var packages = new List<AbstractPackage>();
        while (inbox.TryTake(out var package))
            packages.Add(package);
        return packages;
    }

    public T Next<T>()
    {
        Assert.True(inbox.TryTake(out var package, Patience), $"No {typeof(T).Name} came.");
        return Assert.IsType<T>(package);
    }

    /// <summary>Sends a request and returns the next package, which must be its answer.</summary>
    public T Ask<T>(AbstractPackage request) where T : AbstractPackage
    {
        Send(request);
        var answer = Next<T>();
        Assert.Equal(request.PackageId, answer.RequestPackageId);
        return answer;
    }

    /// <summary>Sends a request and waits for its answer, passing over whatever else comes first.</summary>
    public AbstractPackage AnswerTo(AbstractPackage request)
    {
        Send(request);
        while (true)
        {
            Assert.True(inbox.TryTake(out var package, Patience), $"No answer to {request.GetType().Name} came.");
            if (package.RequestPackageId == request.PackageId)
                return package;
        }
    }

    public NextRoomPackage Enter(AuthDto auth)
    {
        Next<ServerWelcome>();
        Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = auth.Login, AuthId = auth.Id });
        Send(new FindOrCreateDungeonPackage());
        return Next<NextRoomPackage>();
    }

    public void Dispose() => Disconnect();

    private sealed class NoResends : ITimeoutService
    {
        public void Timeout(int milliseconds, Callback call) { }
    }
}
