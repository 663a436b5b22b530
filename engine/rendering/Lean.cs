using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Keeps its object tipped away from the camera, whichever way its parent and the camera turn.</summary>
public sealed class Lean(LeanDescription description) : Component
{
    protected override void OnLateUpdate()
    {
        if (World.Find<Camera>() is not { } camera)
            return;
        var axis = Vector3.Transform(camera.Transform.Right, Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity));
        Transform.LocalRotation = Rotations.About(axis, description.Degrees);
    }

    private Transform? Parent => SceneObject.Parent?.Transform;
}
