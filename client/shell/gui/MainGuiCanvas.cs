namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Marks the canvas that a scene's windows, overlay and toasts appear on.</summary>
public sealed class MainGuiCanvas : UiComponent
{
    /// <summary>How far down the controls along the top of the screen reach, which a tutorial's text at the top leaves in view.</summary>
    public float TopControls { get; set; }
}
