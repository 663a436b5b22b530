namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Advances the tweeners of its object in the order they were started, so on a shared property the latest wins.</summary>
public sealed class TweenComponent : Component
{
    private readonly List<AbstractTweener> tweeners = [];

    public IPromise Tween(AbstractTweener tweener)
    {
        var promise = tweener.Start();
        tweeners.Add(tweener);
        return promise.Then(() => tweeners.Remove(tweener));
    }

    /// <summary>Drops tweeners where they are; their promises stay pending.</summary>
    public void Remove(Predicate<AbstractTweener> predicate) => tweeners.RemoveAll(predicate);

    /// <summary>Sends every tweener to its end.</summary>
    public void Stop() => tweeners.ForEach(tweener => tweener.Stop());

    protected override void OnUpdate()
    {
        foreach (var tweener in tweeners)
            tweener.Update();
    }
}
