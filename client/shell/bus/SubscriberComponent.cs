namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Ends the subscriptions of a scene object together with it.</summary>
public sealed class SubscriberComponent : Component
{
    private readonly List<Subscription> subscribtions = [];

    public Subscription Subscribe<T>(Callback<T> callback, bool once, Func<T, bool>? filter = null, int priority = 0) =>
        Keep(World.Require<NotificationsService>().Subscribe(callback, once, filter, priority));

    public Subscription Subscribe<T>(Callback callback, bool once, Func<T, bool>? filter = null, int priority = 0) =>
        Keep(World.Require<NotificationsService>().Subscribe(callback, once, filter, priority));

    // In a restart the bus may go before the objects that publish on it, and then nobody is left to listen.
    public void Notify<T>(T message) => World.Find<NotificationsService>()?.Notify(message);

    protected override void OnDestroyed()
    {
        subscribtions.ForEach(subscription => subscription.Unsubscribe());
        subscribtions.Clear();
    }

    private Subscription Keep(Subscription subscription)
    {
        subscribtions.RemoveAll(earlier => !earlier.IsActive);
        if (IsDestroyed)
            subscription.Unsubscribe();
        else
            subscribtions.Add(subscription);
        return subscription;
    }
}
