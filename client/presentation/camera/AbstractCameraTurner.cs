namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Turns its object about the vertical, by a share of what is left in every sixtieth of a second.</summary>
public abstract class AbstractCameraTurner : Component
{
    private const float StepsPerSecond = 60;

    // Ending the turn lets the picture come to rest.
    private const float Unnoticeable = 0.01f;

    public float Speed { get; init; } = 0.5f;
    public float Decay { get; init; } = 3;

    /// <summary>The degrees still to turn.</summary>
    protected float DeltaRotationY { get; set; }

    protected virtual float Share => Speed / Decay;

    protected override void OnUpdate()
    {
        if (DeltaRotationY == 0)
            return;
        var left = DeltaRotationY * MathF.Pow(1 - Share, World.Time.Delta * StepsPerSecond);
        if (Math.Abs(left) < Unnoticeable)
            left = 0;
        Transform.Rotate(Vector3.UnitY, DeltaRotationY - left);
        DeltaRotationY = left;
    }
}
