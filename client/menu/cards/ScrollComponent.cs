namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Holds the model that the other behaviours of a card draw. Whoever makes the card sets it before they start.</summary>
public sealed class ScrollComponent : UiComponent
{
    public ScrollModel? Model;

    /// <summary>Makes a card that is already on the screen show another model.</summary>
    public void Show(ScrollModel model)
    {
        Model = model;
        foreach (var behaviour in SceneObject.GetAllInTree<ScrollBehaviour>())
            behaviour.Redraw();
    }
}

/// <summary>A behaviour of a card, on the holder's object or below it.</summary>
public abstract class ScrollBehaviour : UiComponent
{
    protected ScrollModel? Model => SceneObject.GetInParents<ScrollComponent>()?.Model;

    public void Redraw()
    {
        if (Model is { } model)
            Draw(model);
    }

    protected abstract void Draw(ScrollModel model);

    protected override void OnStart() => Redraw();
}
