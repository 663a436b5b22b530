namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A tab of the menu: it asks for its screen, and shows its "Label" while that screen is in view.</summary>
public sealed class MenuButtonComponent : Component, IClickHandler
{
    public int ScreenIndex;

    public void OnClick() => SceneObject.Notify(new CabinetScreenShow { ScreenIndex = ScreenIndex });

    // The pager is drawn below the tabs, so it starts, and announces its first screen, before they do.
    protected override void OnCreated()
    {
        var label = SceneObject.Child("Label");
        SceneObject.Subscribe<AfterCabinetScreenShow>(shown => label.IsActive = shown.ScreenIndex == ScreenIndex);
    }
}
