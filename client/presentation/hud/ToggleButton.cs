/*
 * Keeps a panel and two optional icons in step with IsOpened, which a tap flips.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Opens and closes a panel.</summary>
public sealed class ToggleButton : Component, IClickHandler, IOpenedToAct
{
    /// <summary>
    /// A value set before OnStart decides whether the panel starts open.
    /// </summary>
    public bool IsOpened;
    public required SceneObject ToggleTarget;
    public SceneObject? OpenedIcon;
    public SceneObject? ClosedIcon;

    public void OnClick() => Toggle();

    public void Toggle()
    {
        IsOpened = !IsOpened;
        ToggleTarget.PopPanel(IsOpened);
        UpdateIcons();
    }

    public void Close()
    {
        // Toggle would open a panel that is already closed, hence the check.
        if (IsOpened)
            Toggle();
    }

    protected override void OnStart()
    {
        ToggleTarget.Transform.LocalScale = IsOpened ? Vector3.One : Vector3.Zero;
        UpdateIcons();
    }

    private void UpdateIcons()
    {
        OpenedIcon?.IsActive = IsOpened;
        ClosedIcon?.IsActive = !IsOpened;
    }
}
