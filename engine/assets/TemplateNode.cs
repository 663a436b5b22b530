using System.Numerics;

namespace Velmoran.Engine.Assets;

/// <summary>
/// One object of a template, as plain data. Space is left-handed: X right, Y up, forward +Z.
/// Meshes, clips and sprites are held directly; a bundle stores each once, however many templates share it.
/// </summary>
/// <example><code>
/// new TemplateNode("torch")
/// {
///     Components = [new MeshDescription(post, Material.Scenery)],
///     Children =
///     [
///         new("flame")
///         {
///             Position = new(0, 4, 0),
///             Components = [new GlowDescription(fire, Radius: 3), new LightDescription(fire, Range: 12)],
///         },
///     ],
/// };
/// </code></example>
public sealed record TemplateNode(string Name)
{
    public Vector3 Position { get; init; }

    /// <summary>
    /// Degrees: roll about Z, then pitch about X (positive tips +Z down), then yaw about Y (positive turns +Z to +X).
    /// </summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public bool Active { get; init; } = true;

    public IReadOnlyList<ComponentDescription> Components { get; init; } = [];

    public IReadOnlyList<TemplateNode> Children { get; init; } = [];

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<TemplateNode> Flatten() => Children.SelectMany(child => child.Flatten()).Prepend(this);

    /// <summary>The node's place in its parent.</summary>
    public Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(Rotation))
        * Matrix4x4.CreateTranslation(Position);
}
