using System.Text;
using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nuvrek.Network.Http;
using Velmoran.Api.Network;

namespace Velmoran.Server.Backend;

/// <summary>Finds a request's handler, reads its record and checks its sender. A route is named by the client's own descriptor.</summary>
internal sealed class Router(Database database, Authenticator authenticator)
{
    private readonly Dictionary<(string Method, string Path), Func<ServerRequest, AbstractResponse>> routes = [];

    public ServerReply? Handle(ServerRequest request) =>
        routes.TryGetValue((request.Method, request.Url.AbsolutePath), out var route) ? ServerReply.Json(route(request)) : null;

    /// <summary>A route that anyone may call.</summary>
    public void Open<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route, Func<TRequest, TResponse> handler)
        where TRequest : class, new()
        where TResponse : AbstractResponse =>
        Add(route, request => handler(Read<TRequest>(request)));

    /// <summary>A route for a signed-in caller, whose player is saved as the handler leaves it if it changed.</summary>
    public void Signed<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> route, Func<Caller, TRequest, TResponse> handler, RoleTypes role = RoleTypes.User)
        where TRequest : class, new()
        where TResponse : AbstractResponse =>
        Add(route, request =>
        {
            var caller = Found(authenticator.Identify(request.Header(ApiProtocol.VelmoranAuthKey), request.Url), ErrorKeys.Unauthorized);
            Require(caller.Roles.HasFlag(role), ErrorKeys.Forbidden);

            var unchanged = JsonConvert.SerializeObject(caller.Player);
            var response = handler(caller with { RequestKey = request.Header(ApiProtocol.RequestKey) }, Read<TRequest>(request));
            if (JsonConvert.SerializeObject(caller.Player) != unchanged)
                database.Players.Save(caller.Player);
            return response;
        });

    public void Signed<TResponse>(HttpMethodInfo<EmptyRequest, TResponse> route, Func<Caller, TResponse> handler)
        where TResponse : AbstractResponse =>
        Signed(route, (caller, _) => handler(caller));

    private void Add<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route, Func<ServerRequest, AbstractResponse> handler)
    {
        var path = new Uri(HttpHelper.Combine(route.Host, route.Service)).AbsolutePath;
        // A reading route waits for no writer, and takes the write lock only if it turns out to change something.
        routes.Add(
            (route.Method, path),
            route.Method == "GET" ? request => database.Read(() => handler(request)) : request => database.Transact(() => handler(request)));
    }

    private static T Read<T>(ServerRequest request) where T : class, new()
    {
        try
        {
            if (request.Method is not ("POST" or "PUT"))
                return ReadQuery(request.Url).ToObject<T>()!;

            var text = Encoding.UTF8.GetString(request.Body ?? []);
            return Found(JsonConvert.DeserializeObject<T>(text) ?? new EmptyRequest() as T, ErrorKeys.BadRequest);
        }
        catch (JsonException)
        {
            throw new RefusalException(ErrorKeys.BadRequest);
        }
    }

    private static JObject ReadQuery(Uri url)
    {
        // The numbers that defeat caches come without a name.
        var query = HttpUtility.ParseQueryString(url.Query);
        return new(query.AllKeys.OfType<string>().Select(name => new JProperty(name, query[name])));
    }
}
