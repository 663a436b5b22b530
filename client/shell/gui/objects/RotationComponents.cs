using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Keeps its object unturned, however its parents turn.</summary>
public sealed class FixRotation : Component
{
    protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
}

/// <summary>Keeps its object turned like the camera's rig.</summary>
public sealed class LookToCameraComponent : Component
{
    protected override void OnLateUpdate()
    {
        if (World.Find<Camera>()?.SceneObject.Parent is { } rig)
            Transform.Rotation = rig.Transform.Rotation;
    }
}

/// <summary>Turns its object after another one, ever more promptly the longer the game has run.</summary>
public sealed class RotateWith : Component
{
    private const float PromptnessPerSecond = 0.002f;

    public float ShiftX;
    public float ShiftY;
    public float ShiftZ;
    public SceneObject? With;

    private Quaternion shift;

    protected override void OnStart() => shift = Rotations.FromAngles(ShiftX, ShiftY, ShiftZ);

    protected override void OnUpdate()
    {
        if (!With.IsAlive())
            return;
        var factor = Math.Min(1, (float)World.Time.SinceStart * PromptnessPerSecond);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, With.Transform.Rotation * shift, factor);
    }
}
