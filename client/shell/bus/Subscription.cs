namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One subscriber's place on the bus. Whoever holds it may end it at any time.</summary>
public sealed class Subscription(
    string type, bool once, Guid guid, int priority, Func<string, object, bool> callback, Callback<string, Guid> unsubscribe)
{
    private Func<string, object, bool>? callback = callback;
    private Callback<string, Guid>? unsubscribe = unsubscribe;

    public string Type { get; } = type;

    public Guid Guid { get; } = guid;

    /// <summary>It ends after the first message that passes its filter and is handled without a failure.</summary>
    public bool Once { get; } = once;

    public int Priority { get; } = priority;

    public bool IsActive => callback is not null;

    public void Notify<T>(string type, T message) where T : notnull
    {
        if (callback is not null && callback(type, message) && Once)
            Unsubscribe();
    }

    public void Unsubscribe()
    {
        unsubscribe?.Invoke(Type, Guid);
        callback = null;
        unsubscribe = null;
    }
}
