/*
 * Drives the REST routes as a player would, and keeps in Auth the identity that later calls
 * present. Route helpers build a request with Api and hand it to Call or Send, which go through
 * Fetch to the transport given at construction, so the same test code runs in process, over
 * HttpClient or over IWeb. SignUp must come before anything that uses Key. Send hands back replies
 * that carry an error, for tests of refusals, while Call fails the test on one.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Nuvrek.Network.Http;
using Velmoran.Api.Network;
using Velmoran.Api.Network.Player;
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Server.Backend;

/// <summary>A client of the REST routes, over HTTP or straight into a server object.</summary>
public sealed class Visitor(string url, Func<ServerRequest, ServerReply> transport)
{
    public const string Platform = "android_google_play";

    /// <summary>The real client sends it with every request.</summary>
    public static readonly KeyValuePair<string, string> Json = new("Content-Type", "application/json");

    /// <summary>
    /// Shared by the visitors that go over HTTP, so they draw on one connection pool; the proxy is
    /// off so that requests go straight to the address.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public ApiProtocol Api { get; } = new(url);

    public AuthDto Auth { get; set; } = new();

    public string Key => Auth.Id;

    /// <summary>
    /// Asks the server again at each read, as do Player, Hero and Offers, so a value kept in a
    /// variable doesn't follow later changes.
    /// </summary>
    public PlayerResponse Profile => Call(Api.GetPlayer(Key));

    public PlayerDto Player => Profile.Player;

    /// <summary>
    /// Throws unless exactly one character is selected.
    /// </summary>
    public CharacterDto Hero => Profile.Characters.Single(hero => hero.IsSelected);

    public List<ShopOfferDto> Offers => Call(Api.GetShopOffers(Key)).Offers;

    public static Visitor OverHttp(string url) => new(url, request =>
    {
        using var message = new HttpRequestMessage(new(request.Method), request.Url);
        message.Content = new ReadOnlyMemoryContent(request.Body);
        foreach (var (name, value) in request.Headers ?? [])
        {
            // HttpClient keeps the headers of the body apart: Content-Type is refused among the
            // request's own and goes to the content instead.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = Http.Send(message);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return new(response.StatusCode, $"{response.Content.Headers.ContentType}", body.ToArray());
    });

    /// <summary>Over the game's own web transport: a call that gets no reply fails with the transport's reason.</summary>
    public static Visitor Over(IWeb web, string url) => new(url, request =>
    {
        // Only POST and PUT carry a body here; one given with another method is dropped.
        var call = new WebCall(request.Method, request.Url.ToString())
        {
            Headers = [.. request.Headers ?? []],
            Body = request.Method is "POST" or "PUT" ? request.Body.ToArray() : null,
        };
        var reply = web.Send(call).GetAwaiter().GetResult();
        // An HTTP error status is still a reply and is returned; the content type isn't passed on
        // and reads as empty.
        return reply.Error is null ? new((HttpStatusCode)reply.Status, "", reply.Body) : throw new HttpRequestException(reply.Error);
    });

    /// <summary>The same player, over HTTP to another address, as after a restart of the server on the same folder.</summary>
    public Visitor At(string other)
    {
        var moved = OverHttp(other);
        moved.Auth = Auth;
        return moved;
    }

    public Visitor SignUp(string? name = "")
    {
        // A fresh login each time, so that two visitors never sign up as the same player.
        var login = $"anonymous__{Guid.NewGuid():N}";
        Auth = Call(Api.SignUp(new() { Login = login, Name = name, Provider = "anonymous", Platform = Platform })).Auth!;
        return this;
    }

    public ServerReply Fetch(string method, string address, string body = "", KeyValuePair<string, string>[]? headers = null) =>
        Fetch(method, address, Encoding.UTF8.GetBytes(body), headers);

    public ServerReply Fetch(string method, string address, byte[] body, KeyValuePair<string, string>[]? headers = null) =>
        transport(new(method, new(new(url), address), headers, body));

    /// <summary>The reply, whether it carries an error key or not.</summary>
    public TResponse Send<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route, string? body = null)
    {
        // A body given by the caller replaces the serialized request, which lets a test send text
        // that the route's type couldn't produce; the address still comes from the route.
        var address = HttpHelper.CreateUrl(route.Method, route.Request, route.Host, route.Service);
        body ??= route.Method is "POST" or "PUT" ? JsonConvert.SerializeObject(route.Request) : "";

        var reply = Fetch(route.Method, address, body, [Json, .. route.Headers ?? []]);
        // Errors of the game are expected inside a 200 reply, so any other status fails the test
        // here, before the body is parsed.
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonConvert.DeserializeObject<TResponse>(Encoding.UTF8.GetString(reply.Body))!;
    }

    public TResponse Call<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> route) where TResponse : AbstractResponse
    {
        var response = Send(route);
        Assert.Null(response.Error);
        return response;
    }

    public string BeginPurchase(string alias, string provider = "google_play") =>
        Call(Api.BeginIap(Key, new() { IapAlias = alias, PaymentProvider = provider })).PurchaseId;

    public PurchaseStatusResponse ShowReceipt(string purchaseId, string? receipt) =>
        Send(Api.PurchaseStatus(Key, new() { PurchaseId = purchaseId, Data = new() { Android = new() { ReceiptData = receipt } } }));

    /// <returns>The id of the purchase, confirmed and not yet finished.</returns>
    public string PayInStore(string alias)
    {
        // The receipt must be issued for the same alias as the purchase begun here. Finish is left
        // to the caller, so a test can act between payment and delivery.
        var id = BeginPurchase(alias);
        Assert.Equal(PurchaseStatus.Confirmed, ShowReceipt(id, LocalStoreReceipt.Issue(alias).ToString()).Status);
        return id;
    }

    public ShopOfferBuyResponse Finish(string purchaseId) => Send(Api.FinishIap(Key, new() { PurchaseId = purchaseId }));

    public ShopOfferBuyResponse Buy(ShopOfferDto offer) => Send(Api.Buy(Key, new() { ShopOfferId = offer.Id }));

    public DungeonResponse Enter(string? alias = null) => Send(Api.CreateDungeon(Key, new() { Alias = alias }));

    public DungeonResultsResponse Leave() => Call(Api.DeleteDungeon(Key));
}
