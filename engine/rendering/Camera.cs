using System.Numerics;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Input;
using Velmoran.Engine.Ui;

namespace Velmoran.Engine.Rendering;

/// <summary>
/// Looks along its object's +Z. The main camera is <c>World.Find&lt;Camera&gt;()</c>; screen points are canvas units, Y up.
/// </summary>
public sealed class Camera : Component, IViewpoint, IPicker
{
    private static readonly Vector2 ScreenSize = Canvas.ScreenSize;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 26;

    public float Near { get; set; } = 10;

    public float Far { get; set; } = 400;

    public Rgba Background { get; set; } = Rgba.Hex(0x14101F);

    /// <summary>A pool of this colour in the middle of the background keeps the void from looking flat.</summary>
    public Rgba Haze { get; set; } = Rgba.Hex(0x3A2C6A);

    /// <summary>Takes row vectors from world space to clip space.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), ScreenSize.X / ScreenSize.Y, Near, Far);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * ScreenSize;
    }

    /// <summary>In viewport units the screen is 1 wide and 1 high.</summary>
    public Vector2 ScreenToViewport(Vector2 screen) => screen / ScreenSize;

    public Ray ScreenRay(Vector2 screen)
    {
        var slope = (screen - ScreenSize / 2) * (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / ScreenSize.Y);
        return new(Transform.Position, Vector3.Normalize(Vector3.Transform(new Vector3(slope, 1), Transform.Rotation)));
    }

    /// <summary>The object of the nearest collider under the screen point.</summary>
    public SceneObject? Pick(Vector2 screenPoint)
    {
        var (ray, colliders) = (ScreenRay(screenPoint), World.All<Collider>());
        var nearest = (Distance: float.PositiveInfinity, Target: (SceneObject?)null);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsRunning && colliders[i].Raycast(ray) is { } distance && distance < nearest.Distance)
                nearest = (distance, colliders[i].SceneObject);
        }

        return nearest.Target;
    }
}
