namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Holds the model that the other behaviours of a card draw. Whoever makes the card sets it before they start.</summary>
public sealed class ScrollComponent : UiComponent
{
    public ScrollModel? Model;
}

/// <summary>A behaviour of a card, on the holder's object or below it.</summary>
public abstract class ScrollBehaviour : UiComponent
{
    protected ScrollModel? Model => SceneObject.GetInParents<ScrollComponent>()?.Model;
}
