namespace Velmoran.Engine.Ui;

/// <summary>Fades, greys or hides from the pointer its object and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    public bool IsGreyed { get; set; }

    public bool BlocksRaycasts { get; set; } = true;
}
