namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Runs its callbacks, in order, when its object is clicked.</summary>
public sealed class ClickComponent : Component, IClickHandler
{
    private readonly List<Callback> handlers = [];

    public void Subscribe(Callback callback) => handlers.Add(callback);

    public void OnClick()
    {
        foreach (var handler in handlers.ToArray())
            handler();
    }

    protected override void OnDestroyed() => handlers.Clear();
}
