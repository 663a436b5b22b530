/*
 * Delivers messages to subscribers filed under a string key, normally the full name of the
 * message's type. Subscribe wraps the callback and its filter in a Subscription and stores it in
 * priority order; Notify walks that order synchronously, so it returns only after the subscribers
 * have been called. Unsubscribe removes an entry by its key and Guid.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The message bus. A message reaches the subscribers of its exact type at once, highest priority first. Main thread only.
/// </summary>
public sealed class NotificationsService : Component
{
    // An array is replaced, never changed, so a delivery in progress keeps the subscribers it began with.
    private readonly Dictionary<string, Subscription[]> subscriptionsDic = [];

    public void Notify<T>(T message)
    {
        if (message is null)
            return;

        var type = message.GetType();
        // A string is its own key; anything else goes by its runtime type, so subscribers to a
        // base type or interface are not reached.
        var key = message as string ?? type.FullName!;
        World.Log.Message($"[NOTIFICATION] {type.Name} {LogJson.Render(message)}");

        foreach (var subscription in SubscriptionsOf(key))
        {
            try
            {
                subscription.Notify<object>(key, message);
            }
            catch (Exception exception)
            {
                // One failing subscriber is logged and the remaining ones still get the message.
                Log.Error(exception);
            }
        }
    }

    public Subscription Subscribe<T>(Callback<T> callback, bool once = false, Func<T, bool>? filter = null, int priority = 0)
    {
        var key = typeof(T).FullName!;
        var subscription = new Subscription(key, once, Guid.NewGuid(), priority, Deliver, Unsubscribe);
        // The sort is stable, so equal priorities keep the order of subscribing: a new 0 among 10,
        // 0 and -10 lands after the old 0.
        subscriptionsDic[key] = [.. SubscriptionsOf(key).Concat([subscription]).OrderByDescending(each => each.Priority)];
        return subscription;

        // Reports whether the callback ran: false means that the filter turned the message down.
        bool Deliver(string _, object message)
        {
            if (filter is not null && !filter((T)message))
                return false;

            callback((T)message);
            return true;
        }
    }

    public Subscription Subscribe<T>(Callback callback, bool once = false, Func<T, bool>? filter = null, int priority = 0) =>
        Subscribe(_ => callback(), once, filter, priority);

    public void Unsubscribe(string type, Guid guid)
    {
        if (subscriptionsDic.TryGetValue(type, out var subscriptions))
            subscriptionsDic[type] = Array.FindAll(subscriptions, subscription => subscription.Guid != guid);
    }

    private Subscription[] SubscriptionsOf(string key) => subscriptionsDic.GetValueOrDefault(key, []);
}
