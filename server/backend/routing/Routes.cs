/*
 * Builds the handlers and registers their methods on one Router. Create makes the shared services
 * first, then the handlers that use them, then the routes, whose verb and path come from
 * ApiProtocol's descriptors. The registering method decides the treatment: Lasting answers with a
 * reply written in advance, Open and Unstored need no sign-in, and Signed identifies the caller,
 * checks the role and saves a changed player. A verb and path may be registered only once, since
 * the router's dictionary throws on a second Add.
 */
using Velmoran.Api.Network;
using Velmoran.Server.Content;

namespace Velmoran.Server.Backend;

/// <summary>Puts the backend together, and says which handler answers which route.</summary>
internal static class Routes
{
    // Only the verb, the path and the record types of a descriptor are used, so any host and auth id will do.
    private const string AnyHost = "http://localhost/";
    private const string Anyone = "";

    public static Router Create(
        ServerSettings settings,
        FaultLog faults,
        Database database,
        Authenticator authenticator,
        Outbox outbox,
        BundleHost bundles,
        ServerOptions options,
        Func<NetworkAddress?> gameAddress)
    {
        var (config, clock) = (settings.Gameplay, options.Clock);
        var view = new PlayerView(config, clock);
        // One Rewards serves accounts, heroes, chests, shop and purchases, so they add heroes and
        // cards by the same rules.
        var rewards = new Rewards(config);
        var offers = new Offers(config, clock);

        var accounts = new AccountRoutes(config, settings.Internal.SignUps, faults, database, authenticator, outbox, rewards, clock);
        var players = new PlayerRoutes(database, view);
        var heroes = new HeroRoutes(config, rewards);
        var cards = new CardRoutes(config, offers);
        var chests = new ChestRoutes(config, rewards, view, clock);
        var dungeons = new DungeonRoutes(config, database, new(config, offers), view, clock);
        var shop = new ShopRoutes(offers, rewards, view);
        var purchases = new PurchaseRoutes(config, database, offers, rewards, view);
        var general = new GeneralRoutes(
            config, settings.Internal.ErrorReports, faults, database.Refusals, bundles, options, gameAddress);

        var api = new ApiProtocol(AnyHost);
        var router = new Router(database, authenticator);

        // GetConfig runs here, once, and its reply is serialized now, so a later change to the
        // configuration does not reach clients through this route.
        router.Lasting(api.GetConfig(), general.GetConfig());
        router.Open(api.GetAssetsInfo(), _ => general.GetAssetsInfo());
        // Runs outside any database transaction; general.Admit sees the head first and can refuse
        // before the body is read.
        router.Unstored(api.Error(new()), general.Report, general.Admit);
        // The handler ignores the caller, but a request without a known auth id is still refused.
        router.Signed(api.GetGameServer(Anyone), _ => general.GetGameServer());

        router.Open(api.FindAccount(new()), accounts.Find);
        // Takes the overload that also passes the request, because whether it comes from the owner
        // is worked out from the request and not from the record.
        router.Open(api.SignUp(new()), (request, signUp) => accounts.SignUp(signUp, request.IsFromOwner(options)));
        router.Open(api.SignIn(new()), accounts.SignIn);
        router.Open(api.SignInWithToken(""), accounts.Confirm);
        router.Signed(api.GetAuthentication(Anyone), accounts.Resume);
        router.Signed(api.GetAccount(Anyone), accounts.GetAccount);

        router.Open(api.GetRating(), _ => players.GetRating());
        router.Signed(api.GetPlayer(Anyone), players.GetPlayer);
        router.Signed(api.ChangeName(Anyone, ""), players.ChangeName);
        router.Signed(api.DungeonTutorialComplete(Anyone), players.FinishDungeonTutorial);
        router.Signed(api.ArenaTutorialComplete(Anyone), players.FinishArenaTutorial);

        router.Signed(api.GetCharacter(Anyone, new()), heroes.Get);
        router.Signed(api.SetCharacterSelected(Anyone, new()), heroes.Select);
        router.Signed(api.UnlockCharacter(Anyone, ""), heroes.Unlock);
        router.Signed(api.SaveDeck(Anyone, new()), heroes.SaveDeck);
        router.Signed(api.UnlockItem(Anyone, new()), cards.Unlock);
        router.Signed(api.LevelUpItem(Anyone, new()), cards.LevelUp);

        router.Signed(api.OpenTempItems(Anyone), chests.OpenLooseCards);
        router.Signed(api.OpenTempChests(Anyone), chests.OpenBooks);
        router.Signed(api.OpenFreeChests(Anyone), chests.OpenFreeChest);

        router.Signed(api.GetDungeon(Anyone), dungeons.Get);
        router.Signed(api.CreateDungeon(Anyone, new()), dungeons.Create);
        router.Signed(api.DeleteDungeon(Anyone), dungeons.Leave);

        router.Signed(api.GetShopOffers(Anyone), shop.GetOffers);
        router.Signed(api.Buy(Anyone, new()), shop.Buy);
        router.Signed(api.SetShopOfferViewed(Anyone, new()), shop.MarkViewed);
        router.Signed(api.BeginIap(Anyone, new()), purchases.Begin);
        router.Signed(api.PurchaseStatus(Anyone, new()), purchases.GetStatus);
        router.Signed(api.FinishIap(Anyone, new()), purchases.Finish);
        router.Signed(api.Purchases(Anyone), purchases.List);

        // Signed asks for the User role by default; these routes name Tester, so a caller without
        // that flag is refused as forbidden before the body is parsed or the handler runs.
        router.Signed(api.Tester.SaveDeck(Anyone, new()), heroes.SaveTesterDeck, RoleTypes.Tester);
        router.Signed(api.Tester.UnlockCharacter(Anyone, ""), heroes.UnlockForTester, RoleTypes.Tester);
        router.Signed(api.Tester.UnlockItems(Anyone, ""), cards.UnlockForTester, RoleTypes.Tester);
        return router;
    }
}
