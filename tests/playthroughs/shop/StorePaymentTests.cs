/*
 * Buys coins and books through the device's store and checks that a payment is granted once,
 * however it is interrupted. The usual path is TapHeap, then the PaymentSheet, then the status
 * call that carries the receipt, then the finish call, and last a window to acknowledge. Tests
 * break or delay one of these calls, mend the connection, and let a restart, a check or a new
 * purchase complete what was left. The last two tests replace the store with a ScriptedStore,
 * whose callback decides how each payment is answered.
 */
using static Velmoran.Tests.Playthroughs.Shopping;

namespace Velmoran.Tests.Playthroughs;

public sealed class StorePaymentTests
{
    /// <summary>
    /// Leaves a purchase that is paid in the store but not completed. Losing StatusRoute keeps the
    /// receipt from the server, and losing FinishRoute stops the purchase one step later. The
    /// connection works again on return, so a caller that wants more failures must break it anew.
    /// </summary>
    private static void PayWithoutConnection(Game game, string lostRoute, int heap = 0)
    {
        game.Log.Expect(MemoryWeb.NoAnswer);
        game.Web.Break(lostRoute);
        game.TapHeap(heap);
        game.Tap("PaymentSheet/Pay");
        game.Acknowledge("Error.PurchaseInterrupted");
        game.Web.Mend();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Cancelled_payment_gives_nothing_and_a_paid_one_gives_its_coins_once(string language)
    {
        using var game = InShop(language: language);
        game.Log.Expect("PurchaseFailureReason: Cancelled");

        game.TapHeap();
        game.UntilSeen("Payment.NoMoney");
        game.AssertTextsSound();
        game.Tap("PaymentSheet/Cancel");
        game.Acknowledge("Error.PaymentCancelled");
        // Reads the stored balance as well as relying on the screen, since coins granted wrongly
        // might not be shown yet.
        Assert.Equal(0, game.Stored.Coins);

        game.TapHeap();
        game.Tap("PaymentSheet/Pay");
        game.AcknowledgeCoins();
        Assert.Equal(Heap, game.Coins);
        // The cancelled attempt has no receipt to send, so the single status call belongs to the
        // paid one.
        Assert.Equal(1, game.Web.Count(StatusRoute));

        game.Restart();
        game.Run(1);
        Assert.Equal(Heap, game.Coins);
        Assert.Empty(game.All("LoadingWindow"));
        // An empty list means the next run finds no payment to complete, which is why no window
        // opens after the restart.
        Assert.Equal("[]", game.Preferences.GetText(LocalStore.PaymentsKey));
        // Receipts of the local store begin with this text, so its absence shows that none was
        // written to the log.
        game.Log.AssertLacks("local-store:");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Purchase_window_is_titled_by_how_the_purchase_ended(string language)
    {
        using var game = InShop(language: language);
        game.Log.Expect("PurchaseFailureReason: Cancelled");
        var texts = game.Get<LocalizationStore>();

        game.TapHeap();
        game.Tap("PaymentSheet/Cancel");
        // Waits for the text without acknowledging it, because Outcome reads the window while it
        // is still open.
        game.UntilSeen("Error.PaymentCancelled");
        Assert.Equal((texts.Translate("Failed"), false), Outcome());
        game.Acknowledge("Error.PaymentCancelled");

        game.TapHeap();
        game.Tap("PaymentSheet/Pay");
        game.UntilSeen(texts.Interporate("CoinsBought", new { Gold = Heap }));
        Assert.Equal((texts.Translate("Bought"), true), Outcome());

        (string, bool) Outcome() => (game.Get<LoadingWindow>().Title.SceneObject.Require<Label>().Text, game.Get<LoadingWindow>().Coins.IsActive);
    }

    [Fact]
    public void Store_serves_the_client_that_a_restart_has_rebuilt()
    {
        using var game = InShop();
        // Leaves the payment sheet open, so that the restart happens in the middle of a purchase.
        game.TapHeap();
        game.UntilSeen("Payment.NoMoney");

        // The payment that was open ends as cancelled, and its log line has to be expected before
        // the restart.
        game.Log.Expect("PurchaseFailureReason: Cancelled");
        game.RestartClient();
        game.Tap("Tabs/Shop");
        game.TapHeap();
        game.Tap("PaymentSheet/Pay");
        game.AcknowledgeCoins();

        // The store outlives the client, so the rebuilt client finds it initialized and must still
        // receive its payments.
        Assert.Equal(1, game.Log.Count("Already initialized"));
        Assert.Equal(Heap, game.Coins);
    }

    [Theory]
    [InlineData(StatusRoute)]
    [InlineData(FinishRoute)]
    public void Payment_cut_short_by_a_restart_is_finished_in_the_next_run(string lastRoute)
    {
        using var game = InShop();
        // The request is held up and not refused, so the restart comes while the client is still
        // waiting and has shown no error.
        game.Web.RequestFault = call => call.Route() == lastRoute ? Fault.Late : Fault.None;
        game.TapHeap();
        game.Tap("PaymentSheet/Pay");
        game.Until(() => game.Web.Count(lastRoute) == 1);
        // Mended before the restart, or the next run would be held up at the same call.
        game.Web.Mend();

        game.Restart();
        // The coins do not show until the window of the finished purchase is acknowledged.
        Assert.Equal(0, game.Coins);
        game.AcknowledgeCoins();

        Assert.Equal((Heap, Heap), (game.Coins, game.Stored.Coins));
    }

    [Fact]
    public void Book_that_is_finished_in_the_next_run_is_no_longer_on_sale()
    {
        using var game = InShop();
        game.Log.Expect(MemoryWeb.NoAnswer);
        game.Web.Break(FinishRoute);
        // Picks a tile that is not sold for coins, which is the kind that can be marked as bought.
        game.Tap<ShopOffer>(tile => !tile.Offer.IsForCoins());
        game.Tap("BuyButton");
        game.Tap("PaymentSheet/Pay");
        game.Acknowledge("Error.PurchaseInterrupted");
        game.Web.Mend();

        game.Restart();
        game.Acknowledge("Success");

        // Requires exactly one mark, and that it sits on a tile of the kind bought above.
        Assert.False(Assert.Single(game.All("ShopOffers/Bought")).GetInParents<ShopOffer>()!.Offer.IsForCoins());
    }

    [Fact]
    public void Purchase_whose_receipt_was_lost_is_not_paid_for_again()
    {
        using var game = InShop();
        PayWithoutConnection(game, StatusRoute);

        // No tap on the PaymentSheet follows: the same heap completes from the payment already
        // made.
        game.TapHeap();
        game.AcknowledgeCoins();

        Assert.Equal(Heap, game.Coins);
    }

    [Fact]
    public void Purchase_that_the_menu_has_finished_is_not_given_again_as_the_next_one()
    {
        using var game = InShop();
        PayWithoutConnection(game, FinishRoute);
        // Completes the left-over purchase as the menu does, before the same product is bought
        // again.
        game.Do(game.Get<PurchaseService>().CheckPurchases);
        game.AcknowledgeCoins();

        game.TapHeap();
        game.Tap("PaymentSheet/Pay");
        game.AcknowledgeCoins();

        // Both payments count. Taking the second for a repeat of the first would leave only one
        // Heap.
        Assert.Equal(2 * Heap, game.Coins);
    }

    [Fact]
    public void Older_payment_does_not_complete_the_awaited_one_and_is_not_lost()
    {
        using var game = InShop();
        PayWithoutConnection(game, StatusRoute);
        game.TapHeap(1);
        game.UntilSeen("Payment.NoMoney");

        // Brings back the older payment while the sheet for the second heap is open, so the client
        // has to tell them apart by more than their arrival.
        game.Do(game.Get<StorePurchaseStrategy>().RestorePurchases);
        game.Tap("PaymentSheet/Pay");
        game.AcknowledgeCoins(1500);
        // The older payment was kept through the second purchase, and the rebuilt client now
        // completes it.
        game.RestartClient();
        game.AcknowledgeCoins();

        Assert.Equal(1500 + Heap, game.Coins);
    }

    [Fact]
    public void Left_over_purchases_are_finished_one_window_at_a_time_and_a_failure_keeps_them()
    {
        // Asking for the same heap again would finish the first purchase rather than pay for a second.
        using var game = InShop();
        PayWithoutConnection(game, FinishRoute);
        PayWithoutConnection(game, FinishRoute, heap: 1);

        // The helper has mended the connection, so the finish call is broken again for the next
        // run.
        game.Web.Break(FinishRoute);
        game.Restart();
        game.Acknowledge("Error.PurchaseInterrupted");
        // A reply with null in place of the list must be taken as nothing to do: no window and no
        // failure.
        game.Web.Replace(PurchasesRoute, """{ "Purchases": null }""");
        game.Restart();
        game.Run(1);
        Assert.Empty(game.All("LoadingWindow"));

        game.Web.Mend();
        game.Restart();
        // Three seconds would be enough for a second window to grant its coins too, if it did not
        // wait for the first.
        game.Run(3);
        Assert.Equal(Heap, game.Coins);
        game.AcknowledgeCoins();
        game.AcknowledgeCoins(1500);
        Assert.Equal(Heap + 1500, game.Coins);
    }

    [Theory]
    [InlineData("deferred", "Error.PaymentDeferred")]
    [InlineData("declined", "Error.PaymentFailed")]
    [InlineData("closed", "Error.PaymentFailed")]
    [InlineData("unknown platform", "Error.PaymentFailed")]
    [InlineData("sold out", "Error.ProductNotFound")]
    [InlineData("never opened", "Error.PurchasesNotInitialized")]
    public void Every_other_answer_of_a_store_ends_the_purchase_and_says_how(string trouble, string key)
    {
        // The trouble is matched by name: two cases report a failure, and the others hand over the
        // payment, marked as deferred only in the case of that name.
        var store = new ScriptedStore(trouble == "unknown platform" ? StoreKind.Other : StoreKind.Android, (listener, payment) =>
        {
            if (trouble == "declined")
                listener.OnPurchaseFailed(payment.ProductId, StoreFailure.Declined);
            else if (trouble == "closed")
                listener.OnInitializeFailed(StoreFailure.Unavailable);
            else
                listener.ProcessPurchase(payment with { IsDeferred = trouble == "deferred" });
        });
        using var game = InShop(store: store);
        game.Log.Allow("[PURCHASE]", "Payment method not implemented");
        // An empty list of products and a missing one are different cases: the first must end in
        // ProductNotFound, the second in PurchasesNotInitialized.
        store.Products = trouble switch { "sold out" => [], "never opened" => null, _ => store.Products };

        // The second attempt shows that the first one left nothing under way.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.TapHeap();
            game.Acknowledge(key);
        }

        Assert.Equal(0, game.Web.Count(FinishRoute));
        // Two attempts give two lines, so each failure is reported with its own key and none is
        // swallowed.
        Assert.Equal(2, game.Log.Count($"[ANALYTICS] product_buy_error platform={SettingsStore.PlatformType} name={key}"));
    }

    [Fact]
    public void Store_opens_without_the_consent_check_and_its_receipt_goes_in_its_own_field()
    {
        using var game = InShop();
        // The failed Preparation stands for a consent check that did not go through, and the
        // purchase must work all the same. The store is set before the restart, so that the next
        // run opens it.
        game.Store = new ScriptedStore(StoreKind.Apple, (listener, payment) => listener.ProcessPurchase(payment))
        {
            Preparation = Task.FromException(new StoreConsentException("Offline")),
        };
        game.Log.Allow("Offline", nameof(StoreConsentException));
        game.Restart();

        game.Tap("Tabs/Shop");
        game.TapHeap();
        game.AcknowledgeCoins();

        var body = game.Web.Calls.Single(call => call.Route() == StatusRoute).Body!;
        // The receipt must sit under the field named for this kind of store.
        Assert.Contains("""{"Apple":{"ReceiptData":"local-store:gold:""", System.Text.Encoding.UTF8.GetString(body));
    }
}
