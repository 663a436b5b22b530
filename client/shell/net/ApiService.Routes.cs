namespace Velmoran.Client.Assets.Scripts.Services;

public sealed partial class ApiService
{
    // Without a login the backend refuses the call, which is then reported like any other refusal.
    private string AuthId => auth.Auth?.Id ?? "";

    /// <summary>The sign-in screen tells the player why the stored login was refused.</summary>
    public IPromise<SignInResponse> CheckAuth(string authToken) =>
        Send(apiProtocol.GetAuthentication(authToken), tries: 1, canShowError: false, canResolveOnError: true);

    public IPromise<SignInResponse> SignIn(SignInRequest request) =>
        Send(apiProtocol.SignIn(request), canShowError: false, canResolveOnError: true);

    public IPromise<SignInResponse> SignInWithToken(string token) => Send(apiProtocol.SignInWithToken(token));

    public IPromise<SignUpResponse> SignUp(SignUpRequest request) => Send(apiProtocol.SignUp(request));

    public IPromise<AccountResponse> Account(string authId) => Send(apiProtocol.GetAccount(authId));

    public IPromise<AccountResponse> FindAccount(string login, string provider) =>
        Send(apiProtocol.FindAccount(new FindAccoundRequest { Login = login, Provider = provider }));

    public IPromise<EmptyResponse> ChangeName(string text) => Send(apiProtocol.ChangeName(AuthId, text));

    public IPromise<ShopOffersResponse> GetShopOffers() => Send(apiProtocol.GetShopOffers(AuthId));

    public IPromise<ShopOfferBuyResponse> BuyShopOffer(string shopOfferId) =>
        Send(apiProtocol.Buy(AuthId, new ShopOfferReuqest { ShopOfferId = shopOfferId }));

    public Task<BeginIapResponse> BeginIap(string alias, string? paymentProvider, string description) =>
        SendAsync(apiProtocol.BeginIap(
            AuthId, new BeginIapRequest { IapAlias = alias, PaymentProvider = paymentProvider, Description = description }));

    public Task<ShopOfferBuyResponse> FinishIap(FinishIapReuqest request) => SendAsync(apiProtocol.FinishIap(AuthId, request));

    public Task<PurchasesResponse> GetPurchases() => SendAsync(apiProtocol.Purchases(AuthId));

    public Task<PurchaseStatusResponse> GetPurchaseStatus(PurchaseStatusRequest request) =>
        SendAsync(apiProtocol.PurchaseStatus(AuthId, request));

    public void SetShopOfferViewed(string shopOfferId) =>
        Send(apiProtocol.SetShopOfferViewed(AuthId, new ShopOfferReuqest { ShopOfferId = shopOfferId }));

    public IPromise<PlayerResponse> GetPlayer() => Send(apiProtocol.GetPlayer(AuthId));

    public IPromise SetCharacterSelected(SelectedCharacterRequest data) => Send(apiProtocol.SetCharacterSelected(AuthId, data));

    public IPromise<UnlockCharacterResponse> UnlockCharacter(string alias) => Send(apiProtocol.UnlockCharacter(AuthId, alias));

    public IPromise<UnlockCharacterResponse> TesterUnlockCharacter(string alias) =>
        Send(apiProtocol.Tester.UnlockCharacter(AuthId, alias));

    public IPromise<UnlockItemResponse> TesterUnlockItem(string alias) => Send(apiProtocol.Tester.UnlockItems(AuthId, alias));

    /// <summary>
    /// The reply is not published here: it may come after the player has entered another dungeon, and only the caller knows
    /// whether it is still the one to take (<see cref="DungeonService.Load"/>).
    /// </summary>
    /// <summary>Resolves with a reply whose error key is the caller's to read and to show.</summary>
    public IPromise<DungeonResponse> GetDungeon() =>
        Send(apiProtocol.GetDungeon(AuthId), canShowError: false, canResolveOnError: true, canPublish: false);

    /// <summary>
    /// The request goes on the bus first, so that the buttons that start a dungeon can lock. Its tries share one key, by which the
    /// backend knows a late one from a new wish. The reply is not published here, for the reason that <see cref="GetDungeon"/>
    /// gives (<see cref="DungeonService.Create"/>).
    /// </summary>
    public IPromise<DungeonResponse> CreateDungeon(string? alias)
    {
        var request = new DungeonCreateRequest { Alias = alias };
        SceneObject.Notify(request);
        return Send(ApiProtocol.Once(apiProtocol.CreateDungeon(AuthId, request)), canPublish: false);
    }

    public IPromise<DungeonResultsResponse> DeleteDungeon() => Send(apiProtocol.DeleteDungeon(AuthId));

    public IPromise SaveDeck(string characterId, IEnumerable<string> characterScrolls)
    {
        var request = new DeckRequest { CharacterId = characterId, Scrolls = [.. characterScrolls] };
        var isTester = auth.Account?.Roles.HasFlag(RoleTypes.Tester) ?? false;
        return Send(isTester ? apiProtocol.Tester.SaveDeck(AuthId, request) : apiProtocol.SaveDeck(AuthId, request));
    }

    public IPromise<OpenTempItemsResponse> OpenTempItems() => Send(apiProtocol.OpenTempItems(AuthId));

    public IPromise<OpenTempChestsResponse> OpenTempChests() => Send(ApiProtocol.Once(apiProtocol.OpenTempChests(AuthId)));

    public IPromise<FreeChestResponse> OpenFreeChests() => Send(apiProtocol.OpenFreeChests(AuthId));

    public IPromise<UnlockItemResponse> UnlockItem(string scrollAlias) =>
        Send(apiProtocol.UnlockItem(AuthId, new UnlockItemRequest { ScrollAlias = scrollAlias }));

    public IPromise<LevelUpItemResponse> LevelUpItem(string scrollAlias) =>
        Send(ApiProtocol.Once(apiProtocol.LevelUpItem(AuthId, new LevelUpItemRequest { ScrollAlias = scrollAlias })));

    public IPromise<EmptyResponse> DungeonTutorialComplete() => Send(apiProtocol.DungeonTutorialComplete(AuthId));

    public IPromise<EmptyResponse> ArenaTutorialComplete() => Send(apiProtocol.ArenaTutorialComplete(AuthId));

    public IPromise<GameServerResponse> GetGameServer() => Send(apiProtocol.GetGameServer(AuthId));

    public IPromise<AssetsInfoResponse> GetAssetsInfo() => Send(apiProtocol.GetAssetsInfo());

    public IPromise<ConfigResponse> GetConfig() => Send(apiProtocol.GetConfig());

    /// <summary>
    /// A report that fails is logged and shown to nobody: it tells of the game's fault, not of anything the player did. The line
    /// is marked as a request's, so that it is not reported in its turn.
    /// </summary>
    public void Error(ErrorRequest req)
    {
        var route = apiProtocol.Error(req);
        Send(route, tries: 0, canShowError: false, canResolveOnError: true).Then(response =>
        {
            if (response.Error is { } key)
                Log.Warning($"{HttpService.ErrorPrefix} {HttpHelper.Combine(route.Host, route.Service)} {route.Method} {key}");
        });
    }

    public IPromise<RatingResponse> GetRating() => Send(apiProtocol.GetRating());
}
