using System.Numerics;

namespace Velmoran.Engine.Rendering;

/// <summary>Where the camera stands in one frame, and the lights that turn with it.</summary>
public readonly struct View
{
    internal View(Camera camera)
    {
        var place = camera.Transform;
        (Eye, Rotation, Right, Up) = (place.Position, place.Rotation, place.Right, place.Up);
        Projection = camera.ViewProjection;
        var ahead = Vector3.Cross(Right, Vector3.UnitY);
        KeyLight = -0.42f * Right + 0.6f * Vector3.UnitY - 0.68f * ahead;
        RimLight = 0.8f * Right + 0.5f * Vector3.UnitY + 0.33f * ahead;
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>From world space to clip space.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>Towards the main light, over the viewer's left shoulder.</summary>
    public Vector3 KeyLight { get; }

    /// <summary>Towards the cool light behind the figures.</summary>
    public Vector3 RimLight { get; }

    /// <summary>The point moved towards the eye: the same place on the screen, but in front of its surroundings.</summary>
    public Vector3 Lifted(Vector3 point, float by) => point + (Eye - point).Unit() * by;
}
