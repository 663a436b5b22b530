using System.Text;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The web between the client and the server, with a place for every fault.</summary>
public sealed class MemoryWeb(Wire wire, Func<WebCall, WebReply> server) : IWeb
{
    /// <summary>What the client logs for a request or a reply that was lost.</summary>
    public const string NoAnswer = "The server did not answer";

    public event Action<WebCall>? Sent;

    /// <summary>The client is told that the request got no answer.</summary>
    public event Action<WebCall>? Failed;

    public List<WebCall> Calls { get; } = [];

    public Func<WebCall, Fault> RequestFault { get; set; } = _ => Fault.None;

    /// <summary>Strikes after the server has acted.</summary>
    public Func<WebCall, Fault> ReplyFault { get; set; } = _ => Fault.None;

    /// <summary>A reply from here takes the server's place.</summary>
    public Func<WebCall, WebReply?> Intercept { get; set; } = _ => null;

    /// <summary>Loses every request of these routes, or of all when none is named, until <see cref="Mend"/>.</summary>
    public void Break(params string[] routes) =>
        RequestFault = call => routes.Length == 0 || routes.Contains(call.Route()) ? Fault.Lost : Fault.None;

    /// <summary>Answers every request of the route with this body, until <see cref="Mend"/>.</summary>
    public void Replace(string route, string body) =>
        Intercept = call => call.Route() == route ? new WebReply(200, Encoding.UTF8.GetBytes(body)) : null;

    public void Mend() => (RequestFault, ReplyFault, Intercept) = (_ => Fault.None, _ => Fault.None, _ => null);

    public int Count(string route) => Calls.Count(call => call.Route() == route);

    public Task<WebReply> Send(WebCall request)
    {
        var answer = new TaskCompletionSource<WebReply>();
        Calls.Add(request);
        Sent?.Invoke(request);
        Pass(RequestFault(request), () =>
        {
            var reply = Intercept(request) ?? server(request);
            Pass(ReplyFault(request), () => answer.TrySetResult(reply));
        });
        return answer.Task;

        void Pass(Fault fault, Action arrive)
        {
            if (fault == Fault.Lost)
                wire.Carry(Fail);
            else
                wire.Carry(arrive, fault);
        }

        void Fail()
        {
            if (answer.TrySetResult(WebReply.Failed(NoAnswer)))
                Failed?.Invoke(request);
        }
    }
}

public static class WebCallExtensions
{
    /// <summary>The verb and the path, such as "DELETE Dungeon".</summary>
    public static string Route(this WebCall call) => $"{call.Method} {new Uri(call.Url).AbsolutePath.TrimStart('/')}";
}
