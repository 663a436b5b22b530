using Velmoran.Engine.Input;

namespace Velmoran.Engine.Ui;

/// <summary>
/// Makes its object look like something to press: it swells under the pointer and sinks while held. The looks are applied when it
/// is drawn, so they never disturb a tween or a layout.
/// </summary>
public sealed class Button : UiComponent, IClickHandler
{
    private const float HoveredScale = 1.025f;
    private const float PressedScale = 0.95f;
    private const float PressedBrightness = 0.85f;

    public event Action? Clicked;

    /// <summary>When false the object is drawn grey and swallows clicks: no handler on it or above it hears of them.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed => IsHovered && World.Pointer.Pressed == SceneObject;

    internal float Scale => IsPressed ? PressedScale : IsHovered ? HoveredScale : 1;

    internal float Brightness => IsPressed ? PressedBrightness : 1;

    private bool IsHovered => IsInteractable && World.Pointer.Clickable == SceneObject;

    public void OnClick() => Clicked?.Invoke();
}
