namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A band across the screen by its upper and its lower edge, measured upwards from the middle of the canvas.</summary>
public sealed record OverlayVerticalInterval(int FromY, int ToY);

public sealed record OverlayOptions
{
    /// <summary>Darken only this band.</summary>
    public OverlayVerticalInterval? Position { get; init; }

    /// <summary>Darken all but this band. It wins over <see cref="Position"/>.</summary>
    public OverlayVerticalInterval? Space { get; init; }

    /// <summary>Let the pointer through to what lies below.</summary>
    public bool DisableRaycastTarget { get; init; }
}
