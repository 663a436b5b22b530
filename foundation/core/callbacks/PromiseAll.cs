namespace Nuvrek.Core.Callbacks;

/// <summary>Resolves when every given promise has resolved, and rejects as soon as one of them rejects.</summary>
public sealed class PromiseAll : Promise
{
    private readonly IPromise[] promises;

    public PromiseAll(IEnumerable<IPromise> promises)
    {
        this.promises = [.. promises];
        if (this.promises.Length == 0)
            Resolve();

        foreach (var promise in this.promises)
            promise.Then(OnResolved, Reject);
    }

    private void OnResolved()
    {
        if (promises.All(promise => promise.IsResolved))
            Resolve();
    }
}
