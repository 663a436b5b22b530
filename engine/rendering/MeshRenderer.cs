using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Draws a mesh, carried by its own object or by rigid bones below it.</summary>
public sealed class MeshRenderer(MeshDescription description) : Drawable
{
    private (Transform Joint, Matrix4x4 FromRest)[] bones = [];

    public Mesh Mesh => description.Mesh;

    /// <summary>Replacing it changes this object alone.</summary>
    public Material Material { get; set; } = description.Material;

    protected override void OnCreated() => bones = [.. description.Bones.Take(MeshDescription.MaxBones).Select(Bind)];

    internal override void Draw(DrawList list)
    {
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Math.Max(bones.Length, 1)];
        pose[0] = description.FacesCamera ? Facing(list.View) : Transform.LocalToWorld;
        for (var i = 0; i < bones.Length; i++)
            pose[i] = Pose(bones[i]);

        switch (Material.Shading)
        {
            case Shading.Scenery:
                list.Scenery.Add(Mesh, Material.Tint, pose);
                break;
            case Shading.Figure:
                list.AddFigure(Mesh, Material, pose);
                break;
            default:
                var layer = Material.Shading == Shading.Ground ? list.Ground : list.Effects;
                layer.AddMesh(Mesh, Material.Tint.WithAlpha(Material.Tint.A * Opacity), pose);
                break;
        }
    }

    /// <summary>
    /// What takes the vertices of a bone from the mesh into the world as they are drawn now. A vertex of a bone past the last is
    /// drawn with the last; a mesh without bones, where its object stands.
    /// </summary>
    public Matrix4x4 Pose(int bone) => bones.Length == 0 ? Transform.LocalToWorld : Pose(bones[Math.Min(bone, bones.Length - 1)]);

    private static Matrix4x4 Pose((Transform Joint, Matrix4x4 FromRest) bone) => bone.FromRest * bone.Joint.LocalToWorld;

    private Matrix4x4 Facing(in View view)
    {
        var facing = Matrix4x4.CreateScale(Transform.Scale) * Matrix4x4.CreateFromQuaternion(view.Rotation * Transform.LocalRotation);
        facing.Translation = Transform.Position;
        return facing;
    }

    // By local placements alone, since the object itself may be born at scale zero.
    private (Transform, Matrix4x4) Bind(string name)
    {
        var bone = SceneObject.Tree().FirstOrDefault(node => node.Name == name)
            ?? throw new InvalidOperationException($"\"{SceneObject.Path}\" has no bone \"{name}\".");
        var rest = Matrix4x4.Identity;
        for (var node = bone; node != SceneObject; node = node.Parent!)
        {
            rest *= Matrix4x4.CreateScale(node.Transform.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.Transform.LocalRotation)
                * Matrix4x4.CreateTranslation(node.Transform.LocalPosition);
        }

        return (bone.Transform, Matrix4x4.Invert(rest, out var fromRest) ? fromRest : Matrix4x4.Identity);
    }
}
