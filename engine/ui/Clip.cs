namespace Velmoran.Engine.Ui;

/// <summary>What lies below this object is neither drawn nor hit outside the object's upright box.</summary>
public sealed class Clip : UiComponent
{
    /// <summary>Rounds the corners of what is drawn; half the side of a square makes a disc.</summary>
    public float CornerRadius { get; set; }
}
