using System.Numerics;

namespace Velmoran.Engine.Assets;

/// <summary>A corner of a triangle. There are no textures: colour lives here, and so does light.</summary>
/// <param name="Colour">Alpha counts only under <see cref="Shading.Ground"/> and <see cref="Shading.Effect"/>.</param>
/// <param name="Glow">
/// In a solid mesh 0 is lit, 1 ignores the lights and <see cref="Outline"/> marks an outline hull.
/// In a translucent mesh 0 paints over what lies behind and 1 adds light to it.
/// </param>
/// <param name="Bone">The one bone that carries the vertex, as an index into <see cref="MeshDescription.Bones"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Colour, float Glow = 0, int Bone = 0)
{
    /// <summary>Unlit, and under <see cref="Shading.Figure"/> set back a little, so it shows on silhouettes only.</summary>
    public const float Outline = 2;
}

/// <summary>
/// Triangles, three indices each. A triangle (a, b, c) faces the way Cross(b - a, c - a) points; solid meshes show
/// only that side, translucent ones both. The arrays are shared by every copy and must not change.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;
}
