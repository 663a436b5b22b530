namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A popup of choices, which are its children. Only one is open at a time.</summary>
public sealed class PossibleActionsList : Component, IOpenedToAct
{
    /// <summary>Resolved by a choice, and left pending when the popup closes without one.</summary>
    public IPromise<PossibleAction> Show(IEnumerable<PossibleAction> actions)
    {
        SceneObject.Notify(new HideAll());

        var promise = SceneObject.Promise<PossibleAction>();
        foreach (var action in actions)
            ShowAction(promise, action);
        SceneObject.PopIn().Then(() => SceneObject.Notify(new PossibleActionsDisplayed()));
        return promise.Then(_ => Hide());
    }

    public void Hide() => SceneObject.RemoveAllChildren();

    void IOpenedToAct.Close() => Hide();

    protected override void OnStart() => SceneObject.Subscribe<HideAll>(Hide);

    private void ShowAction(Promise<PossibleAction> promise, PossibleAction decision)
    {
        var button = World.Instantiate(World.Require<AssetsStore>().Embeded.PossibleAction, SceneObject).Require<PossibleActionComponent>();
        (button.Promise, button.Decision) = (promise, decision);
    }

    /// <summary>Closes every popup.</summary>
    public sealed class HideAll;
}
