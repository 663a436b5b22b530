namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Marks the canvas that a scene's windows, overlay and toasts appear on.</summary>
public sealed class MainGuiCanvas : UiComponent;
