/*
 * Pays on a web page while the game waits under a cover. The client begins a purchase, opens its
 * page, asks StatusRoute until the purchase is settled, cancelled or given up, and then calls
 * FinishRoute, whose answer decides whether coins are given. AtPaymentPage brings a game to the
 * point where the cover is up, and PressInBrowser plays the customer on the page.
 */
using static Velmoran.Tests.Playthroughs.Shopping;

namespace Velmoran.Tests.Playthroughs;

public sealed class WebPaymentTests
{
    private const string NotPaid = "Error.PurchaseNotPaid";

    /// <summary>
    /// The game is returned covered and with its first status calls possibly under way. The caller
    /// owns it and must dispose of it.
    /// </summary>
    private static Game AtPaymentPage(string language = "en")
    {
        var game = InShop(PaymentProviders.YOO_KASSA, language);
        game.TapHeap();
        game.UntilCovered();
        return game;
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Game_is_covered_until_the_page_is_paid(string language)
    {
        using var game = AtPaymentPage(language);
        game.AssertTextsSound();
        Assert.False(game.CanTap("Tabs/Heroes"));
        game.Tap("Payment.OpenAgain");
        // The expected list repeats the first address, so this demands exactly two openings and
        // the same page both times.
        Assert.Equal([game.Device.OpenedUrls[0], game.Device.OpenedUrls[0]], game.Device.OpenedUrls);

        game.PressInBrowser("confirm");
        game.AcknowledgeCoins();

        Assert.Equal(Heap, game.Coins);
        Assert.Empty(game.All(WebPurchaseStrategy.WEB_VIEW_NAME));
    }

    [Theory]
    [InlineData("page")]
    [InlineData("cover")]
    public void Cancelling_ends_the_wait_at_once_and_the_next_purchase_works(string where)
    {
        using var game = AtPaymentPage();
        game.Log.Expect(NotPaid);

        if (where == "page")
            game.PressInBrowser("cancel");
        else
            game.Tap("Payment.Return");
        // Two seconds is far less than the full wait, so a cancellation that only let the
        // questions run out would fail here.
        game.Until(() => game.Web.Count(FinishRoute) == 1, seconds: 2);
        game.Acknowledge(NotPaid);
        Assert.Equal(0, game.Stored.Coins);

        game.TapHeap();
        game.UntilCovered();
        game.PressInBrowser("confirm");
        game.AcknowledgeCoins();
    }

    /// <summary>
    /// Nobody pays the page in either case, so the finish call refuses. A status of Complete
    /// therefore gives nothing without the backend's agreement.
    /// </summary>
    [Theory]
    [InlineData(PurchaseStatus.Failed)]
    [InlineData(PurchaseStatus.Complete)]
    public void Settled_purchase_is_asked_about_no_more_and_the_backend_has_the_last_word(PurchaseStatus status)
    {
        using var game = InShop(PaymentProviders.YOO_KASSA);
        game.Log.Expect(NotPaid);
        game.Web.Replace(StatusRoute, Invariant($$"""{ "Status": {{(int)status}} }"""));

        game.TapHeap();
        game.Acknowledge(NotPaid);

        Assert.Equal((1, 1), (game.Web.Count(StatusRoute), game.Web.Count(FinishRoute)));
    }

    [Fact]
    public void Second_purchase_is_refused_and_leaves_the_first_under_way()
    {
        using var game = AtPaymentPage();
        game.Log.Expect("Purchase in process.");
        string? refusal = null;

        // The refusal comes back as an error in the result, while the first purchase goes on
        // waiting for its page.
        game.Do(async () => refusal = (await game.Get<PurchaseService>().BuyProduct(IapAliases.BuyWizzard)).Error);
        game.PressInBrowser("confirm");
        game.AcknowledgeCoins();

        // One begin call means the second purchase was turned away before it reached the server.
        Assert.Equal((ErrorKeys.PurchaseInProcess, 1), (refusal, game.Web.Count(BeginRoute)));
    }

    [Fact]
    public void Page_that_is_left_alone_is_asked_about_300_times()
    {
        using var game = AtPaymentPage();
        game.Log.Expect(NotPaid);

        // The limit has to be longer than the wait itself, so 400 seconds leaves room for the 300
        // questions.
        game.Until(() => game.Web.Count(FinishRoute) == 1, seconds: 400);
        game.Acknowledge(NotPaid);

        Assert.Equal(300, game.Web.Count(StatusRoute));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Page_paid_around_a_restart_is_finished_in_the_menu(bool programEnds)
    {
        using var game = AtPaymentPage();
        // Two status calls show that the client is in the midst of asking when the restart cuts it
        // off.
        game.Until(() => game.Web.Count(StatusRoute) == 2);

        // One case starts the program anew, the other only sets up the scenes again, so a wait
        // left over from before could still be alive in the second.
        if (programEnds)
            game.Launch();
        else
            game.Do(ScenesService.Init);
        game.UntilScene("Preload");
        game.PressInBrowser("confirm");
        game.AcknowledgeCoins();

        Assert.Equal(Heap, game.Coins);
        // A single finish call shows that the old wait and the menu's check did not both complete
        // the purchase.
        Assert.Equal(1, game.Web.Count(FinishRoute));
    }

    [Fact]
    public void Purchase_id_which_opens_the_page_never_reaches_the_log()
    {
        using var game = AtPaymentPage();
        game.Until(() => game.Web.Count(StatusRoute) == 1);
        game.Launch();
        game.UntilScene("Preload");
        game.PressInBrowser("confirm");
        game.AcknowledgeCoins();
        game.Restart();

        // Makes sure the menu really asked for left-over purchases, or the absence from the log
        // would prove little.
        Assert.NotEqual(0, game.Web.Count(PurchasesRoute));
        game.Log.AssertLacks(game.Device.OpenedUrls[0].Segments[^1]);
    }

    [Fact]
    public void Only_a_web_address_is_opened()
    {
        using var game = InShop(PaymentProviders.PAY_ONLINE_TEST);
        game.Log.Expect(ErrorKeys.NoOpenWebPage);

        // Buying again for each address also shows that the refusal before it left no purchase
        // under way.
        foreach (var address in (string[])["", "file:///etc/passwd", "/bin/sh", "velmoran://play/?auth=1"])
        {
            game.Web.Replace(BeginRoute, $$"""{ "PurchaseId": "1", "OpenWebPage": "{{address}}" }""");
            game.TapHeap();
            game.Acknowledge(ErrorKeys.NoOpenWebPage);
        }

        Assert.Empty(game.Device.OpenedUrls);
    }
}
