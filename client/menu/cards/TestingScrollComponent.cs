namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A card in the tester's window: marked when it has been tried, and picked by a tap.</summary>
public sealed class TestingScrollComponent : ScrollBehaviour, IClickHandler
{
    public void OnClick()
    {
        if (Model is { } model)
            SceneObject.Notify(new ScrollTestNotification { Model = model });
    }

    protected override void Draw(ScrollModel model) => SceneObject.Child("selected").IsActive = model.IsTested;
}
