using Velmoran.Server;
using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The steps that the shop's playthroughs share.</summary>
internal static class Shopping
{
    public const string BeginRoute = "POST Shop/BeginIap";
    public const string StatusRoute = "POST Shop/GetStatus";
    public const string FinishRoute = "POST Shop/FinishIap";
    public const string PurchasesRoute = "GET Shop/Purchases";

    /// <summary>What the smallest heap holds.</summary>
    public const int Heap = 300;

    /// <summary>On the shop's page, with that payment provider and without a coin.</summary>
    public static Game InShop(string provider = PaymentProviders.GOOGLE_PLAY, string language = "en", IStore? store = null)
    {
        var game = Game.AfterTutorial(language: language, grant: player => player.Coins = 0);
        game.Store = store;
        game.UseProvider(provider);
        game.Restart();
        game.Tap("Tabs/Shop");
        return game;
    }

    /// <summary>From the next launch on. An empty name means none.</summary>
    public static void UseProvider(this Game game, string provider)
    {
        game.Override("system.json", $$"""
            { "platforms": [
                { "Platform": "{{SettingsStore.PlatformType}}", "AuthProviders": ["anonymous"], "PaymentProvider": "{{provider}}" }
            ] }
            """);
        if (provider == "")
            game.Log.Expect("Payment method not implemented");
    }

    public static void RestartInShop(this Game game, Action<PlayerRecord> grant)
    {
        game.Grant(grant);
        game.Tap("Tabs/Shop");
    }

    /// <summary>The restart that follows every dungeon, in which the program itself goes on.</summary>
    public static void RestartClient(this Game game)
    {
        game.Do(ScenesService.Init);
        game.UntilScene("Preload");
        game.UntilScene("Cabinet");
    }

    public static void TapHeap(this Game game, int index = 0) => game.Tap<GoldOffer>(tile => tile.Index == index);

    /// <summary>Reads how a purchase ended, and closes its window.</summary>
    public static void Acknowledge(this Game game, string key)
    {
        game.UntilSeen(key);
        game.AssertTextsSound();
        var window = game.Get<LoadingWindow>();
        game.Tap(window.Button);
        game.Until(() => window.IsDestroyed);
    }

    public static void AcknowledgeCoins(this Game game, int coins = Heap) =>
        game.Acknowledge(game.Get<LocalizationStore>().Interporate("CoinsBought", new { Gold = coins }));

    /// <summary>Presses "confirm" or "cancel" on the page that the browser was last sent to.</summary>
    public static void PressInBrowser(this Game game, string button) =>
        game.Server.Handle(new ServerRequest("POST", new Uri($"{game.Device.OpenedUrls[^1]}/{button}")));

    public static void UntilCovered(this Game game) => game.UntilSeen("Payment.InBrowser");

    public static int Copies(this Game game) => game.Player.Items.Sum(item => item.Count);
}
