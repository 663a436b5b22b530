/*
 * Stands in for a payment store whose outcome a test decides: Buy builds a payment with a locally
 * issued receipt and hands it, with the listener, to the answer function given at construction.
 */
namespace Velmoran.Tests.Playthroughs;

/// <summary>A store that gives the answers that the game's own never does.</summary>
internal sealed class ScriptedStore(StoreKind kind, Action<IStoreListener, StorePayment> answer) : IStore
{
    public StoreKind Kind => kind;

    public IStoreListener? Listener { get; set; }

    public IReadOnlyList<StoreProduct>? Products { get; set; }

    /// <summary>
    /// Already complete unless a test supplies its own task, with which it can delay or fail the
    /// preparation.
    /// </summary>
    public Task Preparation { get; init; } = Task.CompletedTask;

    public Task Prepare() => Preparation;

    public void Open(IReadOnlyList<StoreProduct> products) => Products = products;

    /// <summary>
    /// Listener has to be set before the first purchase, as it is passed on without a null check.
    /// </summary>
    public void Buy(StoreProduct product, string orderId) =>
        answer(Listener!, new StorePayment(product.Id, orderId, LocalStoreReceipt.Issue(product.Id).ToString()));

    public bool Restore() => true;

    public void Consume(StorePayment payment)
    {
    }
}
