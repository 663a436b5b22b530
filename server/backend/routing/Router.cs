using System.Net;
using System.Net.Http.Headers;
using System.Text.Unicode;
using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nuvrek.Network.Http;
using Velmoran.Api.Network;
using Velmoran.Api.Network.Auth;

using Strict = System.Text.Json;

namespace Velmoran.Server.Backend;

/// <summary>Finds a request's handler, reads its record and checks its sender. A route is named by the client's own descriptor.</summary>
internal sealed class Router(Database database, Authenticator authenticator)
{
    private const string JsonType = "application/json";

    // Bodies are read as standard JSON of the record's own types: the client needs no leeway, and a forger is given none. Names
    // are matched in any letter case, as they always have been.
    private static readonly Strict.JsonSerializerOptions StrictOptions =
        new() { AllowDuplicateProperties = false, PropertyNameCaseInsensitive = true };

    private readonly Dictionary<(string Method, string Path), Func<ServerRequest, ServerReply>> routes = [];

    // What a route asks of a request before its body is read, beside its label.
    private readonly Dictionary<(string Method, string Path), Action<ServerRequest>> admissions = [];

    /// <summary>Refuses from the head alone what a route would refuse before its body is read.</summary>
    /// <exception cref="RefusalException">The body is not labelled as JSON, or the route does not let the request in.</exception>
    public void Admit(ServerRequest head)
    {
        var key = (head.Method, head.Url.AbsolutePath);
        if (!routes.ContainsKey(key))
            return;

        // Before anything is spent on it, so that a web page cannot use up what is let in either.
        RequireLabel(head);
        if (admissions.TryGetValue(key, out var admit))
            admit(head);
    }

    /// <summary>Answers a request that <see cref="Admit"/> let through.</summary>
    public ServerReply? Handle(ServerRequest request) =>
        routes.TryGetValue((request.Method, request.Url.AbsolutePath), out var route) ? route(request) : null;

    /// <summary>
    /// A route that anyone may call, whose answer stays the same while the server runs. It is written once: the configuration is
    /// the longest answer there is, asked for by every launch, and by anyone who would keep the server busy.
    /// </summary>
    public void Lasting<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route, TResponse answer)
        where TResponse : AbstractResponse
    {
        var reply = ServerReply.Json(answer);
        routes.Add((route.Method, PathOf(route)), _ => reply);
    }

    /// <summary>A route that anyone may call.</summary>
    public void Open<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route, Func<TRequest, TResponse> handler)
        where TRequest : class, new()
        where TResponse : AbstractResponse =>
        Add(route, request => handler(Read<TRequest>(request)));

    /// <summary>A route that anyone may call, whose handler reads the request's headers too.</summary>
    public void Open<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> route, Func<ServerRequest, TRequest, TResponse> handler)
        where TRequest : class, new()
        where TResponse : AbstractResponse =>
        Add(route, request => handler(request, Read<TRequest>(request)));

    /// <summary>A route that anyone may call and that keeps nothing in the database, so that it never waits for a writer.</summary>
    /// <param name="admit">Refuses a request that is not to be read at all; it is asked before the body is read.</param>
    public void Unstored<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> route, Func<TRequest, TResponse> handler, Action<ServerRequest> admit)
        where TRequest : class, new()
        where TResponse : AbstractResponse
    {
        var key = (route.Method, PathOf(route));
        routes.Add(key, request => ServerReply.Json(handler(Read<TRequest>(request))));
        admissions.Add(key, admit);
    }

    /// <summary>A route for a signed-in caller, whose player is saved as the handler leaves it if it changed.</summary>
    public void Signed<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> route, Func<Caller, TRequest, TResponse> handler, RoleTypes role = RoleTypes.User)
        where TRequest : class, new()
        where TResponse : AbstractResponse =>
        Add(route, request =>
        {
            // An auth id that the database does not know, where a database was lost, is most likely one that the lost one knew. The
            // refusal names the file that keeps it, in the one field of its own that a sign-in's reply has and other replies skip.
            var identified = authenticator.Identify(request.Header(ApiProtocol.VelmoranAuthKey), request.Url);
            if (identified is null && database.LostOne is { } kept)
                return new SignInResponse { Error = ErrorKeys.SaveLost, KeptSave = kept };

            var caller = Found(identified, ErrorKeys.Unauthorized);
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
        // A reading route waits for no writer, and takes the write lock only if it turns out to change something.
        routes.Add(
            (route.Method, PathOf(route)),
            route.Method == "GET"
                ? request => ServerReply.Json(database.Read(() => handler(request)))
                : request => ServerReply.Json(database.Transact(() => handler(request))));
    }

    private static string PathOf<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route) =>
        new Uri(HttpHelper.Combine(route.Host, route.Service)).AbsolutePath;

    private static T Read<T>(ServerRequest request) where T : class, new()
    {
        if (request.Method is not ("POST" or "PUT"))
            return ReadQuery<T>(request.Url);

        try
        {
            // Parsed from the bytes as they came, so that no copy of a long body is made as text; a text in it that is kept is
            // the one copy. Every byte must be UTF-8, even those of a member that the record has no place for.
            var body = request.Body.Span;
            Require(Utf8.IsValid(body), ErrorKeys.BadRequest);
            return Found(Strict.JsonSerializer.Deserialize<T>(body, StrictOptions), ErrorKeys.BadRequest);
        }
        catch (Strict.JsonException)
        {
            throw new RefusalException(ErrorKeys.BadRequest);
        }
    }

    /// <summary>A web page may send a form or plain text to any address without asking first, but not JSON.</summary>
    private static void RequireLabel(ServerRequest request)
    {
        if (request.Method is "POST" or "PUT" && !IsJson(request.Header("Content-Type")))
            throw new RefusalException(ErrorKeys.BadRequest, HttpStatusCode.UnsupportedMediaType);
    }

    private static bool IsJson(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && string.Equals(type.MediaType, JsonType, StringComparison.OrdinalIgnoreCase)
        && (type.CharSet is null || type.CharSet.Trim('"').Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    private static T ReadQuery<T>(Uri url)
    {
        try
        {
            return ReadQuery(url).ToObject<T>()!;
        }
        catch (Newtonsoft.Json.JsonException)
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
