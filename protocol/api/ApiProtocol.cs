/*
 * Builds HttpMethodInfo values that join a backend route with its verb, request and headers, for
 * other code to send. The methods share only the server URL and keep nothing between calls. Those
 * that take an authId pass it through CreateHeaders; the others pass null headers. A route alone
 * does not identify a call, since Character serves GET, PUT and POST, so verb and route have to be
 * changed together. Once can wrap a call that carries a request, before it is sent.
 */
using Velmoran.Api.Network.Account;
using Velmoran.Api.Network.Auth;
using Velmoran.Api.Network.Character;
using Velmoran.Api.Network.Chest;
using Velmoran.Api.Network.Deck;
using Velmoran.Api.Network.Dungeon;
using Velmoran.Api.Network.General;
using Velmoran.Api.Network.Items;
using Velmoran.Api.Network.Player;
using Velmoran.Api.Network.Registration;
using Velmoran.Api.Network.Shop;
using Velmoran.Api.Network.Temp;

namespace Velmoran.Api.Network;

/// <summary>The backend's routes. Each builder describes a call as data; none sends or checks anything.</summary>
public sealed class ApiProtocol(string serverUrl)
{
    public const string VelmoranAuthKey = "VelmoranAuth";
    /// <summary>
    /// Once appends this header to the call's own, or starts a list when they are null: SaveDeck's
    /// one header becomes two, and SignIn's null becomes one. The key is 32 hex digits drawn anew
    /// each time Once runs, so a retry has to send the same returned object; wrapping the call
    /// again would make it look like a new one.
    /// </summary>
    public const string RequestKey = "Idempotency-Key";

    /// <summary>
    /// Created together with this object, and its constructor parses serverUrl, so a URL that
    /// cannot be read as absolute throws UriFormatException here and not at the first tester call.
    /// </summary>
    public TesterApiProtocol Tester { get; } = new(serverUrl);

    /// <summary>
    /// Makes a new array on each call, so no two calls built here share their headers.
    /// </summary>
    public static KeyValuePair<string, string>[] CreateHeaders(string authId) => [new(VelmoranAuthKey, authId)];

    /// <summary>The call with a key of its own, by which a backend can tell its retries from a new call with the same words.</summary>
    public static HttpMethodInfo<TRequest, TResponse> Once<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> call) =>
        new(call.Host, call.Service, call.Method, call.Request, [.. call.Headers ?? [], new(RequestKey, Guid.NewGuid().ToString("N"))]);

    /// <summary>
    /// Uses the same route as the sign-in calls but starts from an authId the caller already has,
    /// and gets the same reply type.
    /// </summary>
    public HttpMethodInfo<SignInResponse> GetAuthentication(string authId) =>
        new(serverUrl, "Auth", "GET", CreateHeaders(authId));

    public HttpMethodInfo<SignInRequest, SignInResponse> SignIn(SignInRequest request) =>
        new(serverUrl, "Auth/SignIn", "POST", request, null);

    /// <summary>
    /// SignUpResponse derives from SignInResponse, so the code that handles a sign-in can handle
    /// this reply too.
    /// </summary>
    public HttpMethodInfo<SignUpRequest, SignUpResponse> SignUp(SignUpRequest request) =>
        new(serverUrl, "Auth/SignUp", "POST", request, null);

    /// <summary>
    /// Shares SignIn's request type but fills only Secret; Login, Provider and Platform stay null,
    /// which is the token-alone form of the request.
    /// </summary>
    public HttpMethodInfo<SignInRequest, SignInResponse> SignInWithToken(string token) =>
        new(serverUrl, "Auth/SignInWithToken", "POST", new() { Secret = token }, null);

    public HttpMethodInfo<PlayerResponse> GetPlayer(string authId) =>
        new(serverUrl, "Player", "GET", CreateHeaders(authId));

    public HttpMethodInfo<ChangeNameRequest, EmptyResponse> ChangeName(string authId, string name) =>
        new(serverUrl, "Player/Name", "POST", new() { Name = name }, CreateHeaders(authId));

    public HttpMethodInfo<CharacterRequest, CharacterResponse> GetCharacter(string authId, CharacterRequest request) =>
        new(serverUrl, "Character", "GET", request, CreateHeaders(authId));

    /// <summary>
    /// Names the character by its id, while UnlockCharacter, on the same route, names it by alias;
    /// the two values are not interchangeable.
    /// </summary>
    public HttpMethodInfo<SelectedCharacterRequest, EmptyResponse> SetCharacterSelected(
        string authId, SelectedCharacterRequest request) =>
        new(serverUrl, "Character", "PUT", request, CreateHeaders(authId));

    public HttpMethodInfo<UnlockCharacterRequest, UnlockCharacterResponse> UnlockCharacter(string authId, string characterAlias) =>
        new(serverUrl, "Character", "POST", new() { Alias = characterAlias }, CreateHeaders(authId));

    public HttpMethodInfo<AccountResponse> GetAccount(string authId) =>
        new(serverUrl, "Account", "GET", CreateHeaders(authId));

    /// <summary>
    /// Needs no authId. A search that finds nothing is seen as a null Account in the reply, so the
    /// caller has to check for it.
    /// </summary>
    public HttpMethodInfo<FindAccoundRequest, AccountResponse> FindAccount(FindAccoundRequest request) =>
        new(serverUrl, "Account/Find", "GET", request, null);

    public HttpMethodInfo<GameServerResponse> GetGameServer(string authId) =>
        new(serverUrl, "GameServer", "GET", CreateHeaders(authId));

    public HttpMethodInfo<AssetsInfoResponse> GetAssetsInfo() =>
        new(serverUrl, "Asset/Info", "GET", null);

    public HttpMethodInfo<DungeonResponse> GetDungeon(string authId) =>
        new(serverUrl, "Dungeon", "GET", CreateHeaders(authId));

    /// <summary>
    /// An empty Alias in the request asks for the next dungeon in progression. The reply has the
    /// same type as GetDungeon's, so one handler can serve both.
    /// </summary>
    public HttpMethodInfo<DungeonCreateRequest, DungeonResponse> CreateDungeon(string authId, DungeonCreateRequest request) =>
        new(serverUrl, "Dungeon", "POST", request, CreateHeaders(authId));

    /// <summary>
    /// The reply carries the treasures, the glory change and the player as they are afterwards, so
    /// the caller has to read it to show the results.
    /// </summary>
    public HttpMethodInfo<DungeonResultsResponse> DeleteDungeon(string authId) =>
        new(serverUrl, "Dungeon", "DELETE", CreateHeaders(authId));

    public HttpMethodInfo<ShopOffersResponse> GetShopOffers(string authId) =>
        new(serverUrl, "Shop", "GET", CreateHeaders(authId));

    /// <summary>
    /// Starts an in-app purchase. FinishIap and PurchaseStatus both take a PurchaseId, so the
    /// caller has to keep the one from this reply.
    /// </summary>
    public HttpMethodInfo<BeginIapRequest, BeginIapResponse> BeginIap(string authId, BeginIapRequest request) =>
        new(serverUrl, "Shop/BeginIap", "POST", request, CreateHeaders(authId));

    public HttpMethodInfo<FinishIapReuqest, ShopOfferBuyResponse> FinishIap(string authId, FinishIapReuqest request) =>
        new(serverUrl, "Shop/FinishIap", "POST", request, CreateHeaders(authId));

    /// <summary>
    /// SetShopOfferViewed takes the same request type, so the compiler cannot tell the two apart by
    /// argument; the route decides whether an offer is bought or only marked.
    /// </summary>
    public HttpMethodInfo<ShopOfferReuqest, ShopOfferBuyResponse> Buy(string authId, ShopOfferReuqest request) =>
        new(serverUrl, "Shop/Buy", "POST", request, CreateHeaders(authId));

    public HttpMethodInfo<ShopOfferReuqest, EmptyResponse> SetShopOfferViewed(string authId, ShopOfferReuqest request) =>
        new(serverUrl, "Shop/Viewed", "POST", request, CreateHeaders(authId));

    public HttpMethodInfo<PurchaseStatusRequest, PurchaseStatusResponse> PurchaseStatus(string authId, PurchaseStatusRequest request) =>
        new(serverUrl, "Shop/GetStatus", "POST", request, CreateHeaders(authId));

    public HttpMethodInfo<PurchasesResponse> Purchases(string authId) =>
        new(serverUrl, "Shop/Purchases", "GET", CreateHeaders(authId));

    /// <summary>
    /// The request holds the whole deck in order, not a change to it, so a caller that alters one
    /// card still sends the full list.
    /// </summary>
    public HttpMethodInfo<DeckRequest, DeckResponse> SaveDeck(string authId, DeckRequest request) =>
        new(serverUrl, "Deck", "POST", request, CreateHeaders(authId));

    /// <summary>
    /// There is nothing to say beyond the account header, but the call still carries an empty
    /// request object, and so has the form that Once accepts.
    /// </summary>
    public HttpMethodInfo<EmptyRequest, OpenTempItemsResponse> OpenTempItems(string authId) =>
        new(serverUrl, "TempItems", "POST", new(), CreateHeaders(authId));

    public HttpMethodInfo<EmptyRequest, OpenTempChestsResponse> OpenTempChests(string authId) =>
        new(serverUrl, "Chest/Temp", "POST", new(), CreateHeaders(authId));

    public HttpMethodInfo<EmptyRequest, FreeChestResponse> OpenFreeChests(string authId) =>
        new(serverUrl, "Chest/Free", "POST", new(), CreateHeaders(authId));

    public HttpMethodInfo<UnlockItemRequest, UnlockItemResponse> UnlockItem(string authId, UnlockItemRequest request) =>
        new(serverUrl, "Items", "POST", request, CreateHeaders(authId));

    /// <summary>
    /// Differs from UnlockItem by verb on the same route: POST unlocks a card and PUT raises its
    /// level.
    /// </summary>
    public HttpMethodInfo<LevelUpItemRequest, LevelUpItemResponse> LevelUpItem(string authId, LevelUpItemRequest request) =>
        new(serverUrl, "Items", "PUT", request, CreateHeaders(authId));

    public HttpMethodInfo<EmptyRequest, EmptyResponse> DungeonTutorialComplete(string authId) =>
        new(serverUrl, "tutorial/dungeon-complete", "POST", new(), CreateHeaders(authId));

    public HttpMethodInfo<EmptyRequest, EmptyResponse> ArenaTutorialComplete(string authId) =>
        new(serverUrl, "tutorial/arena-complete", "POST", new(), CreateHeaders(authId));

    public HttpMethodInfo<ConfigResponse> GetConfig() =>
        new(serverUrl, "Config", "GET", null);

    public HttpMethodInfo<RatingResponse> GetRating() =>
        new(serverUrl, "Rating", "GET", null);

    /// <summary>
    /// Needs no authId, so a failure can be reported before anyone has signed in.
    /// </summary>
    public HttpMethodInfo<ErrorRequest, EmptyResponse> Error(ErrorRequest request) =>
        new(serverUrl, "Error", "POST", request, null);
}
