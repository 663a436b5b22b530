/*
 * Ties bus subscriptions and messages to a scene object by going through its SubscriberComponent,
 * which GetOrAdd attaches on first use. Overloads without a once argument pass false to those that
 * have one, so a subscription repeats unless the caller asks otherwise.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The bus as components use it: a subscription made through a scene object ends with that object.</summary>
public static class SubscriberExtensions
{
    public static Subscription Subscribe<T>(
        this SceneObject owner, Callback<T> callback, Func<T, bool>? filter = null, int priority = 0) =>
        owner.Subscribe(callback, once: false, filter, priority);

    public static Subscription Subscribe<T>(
        this SceneObject owner, Callback<T> callback, bool once, Func<T, bool>? filter = null, int priority = 0) =>
        owner.GetOrAdd<SubscriberComponent>().Subscribe(callback, once, filter, priority);

    public static Subscription Subscribe<T>(
        this SceneObject owner, Callback callback, Func<T, bool>? filter = null, int priority = 0) =>
        owner.Subscribe(callback, once: false, filter, priority);

    public static Subscription Subscribe<T>(
        this SceneObject owner, Callback callback, bool once, Func<T, bool>? filter = null, int priority = 0) =>
        owner.GetOrAdd<SubscriberComponent>().Subscribe(callback, once, filter, priority);

    /// <summary>
    /// Even a sender that never subscribes gets a SubscriberComponent here. If the world has no
    /// NotificationsService, the message is dropped without an error.
    /// </summary>
    public static void Notify<T>(this SceneObject sender, T message) => sender.GetOrAdd<SubscriberComponent>().Notify(message);

    /// <summary>Shows the text of a key as a toast.</summary>
    public static void Toast(this SceneObject sender, string key) => sender.Notify(new ShowMessage { Message = key });
}
