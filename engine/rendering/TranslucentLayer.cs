/*
 * Collects one frame's effect geometry in two lists, vertices and the indices that join them into
 * triangles. Each Add method except AddRib first calls AddIndices with corners counted from the
 * vertex about to be added, then appends the vertices themselves. AddRib also reaches back to the
 * rib before it. Clear must empty both lists together, since indices are positions in the vertex
 * list.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <param name="Colour">Premultiplied, four bytes, red first.</param>
public readonly record struct TranslucentVertex(Vector3 Position, uint Colour, Vector2 Texel = default);

/// <summary>Unlit triangles in world space, gathered afresh every frame and blended in the order of their adding.</summary>
public sealed class TranslucentLayer
{
    private readonly List<TranslucentVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// A view of the list's own storage, so take it again after anything is added.
    /// </summary>
    public ReadOnlySpan<TranslucentVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    internal void AddMesh(Mesh mesh, Rgba tint, ReadOnlySpan<Matrix4x4> pose)
    {
        if (tint.A <= 0)
            return;
        // Must come before the vertices are added, because the current count is the base of the
        // new indices.
        AddIndices(mesh.Indices, vertices.Count);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var position = Vector3.Transform(vertex.Position, pose.Bone(vertex.Bone));
            vertices.Add(new(position, PackedColour.Blended(vertex.Colour * tint, vertex.Glow)));
        }
    }

    /// <summary><paramref name="right"/> and <paramref name="up"/> reach from the centre to the rim.</summary>
    internal void AddMote(MoteShape shape, Vector3 centre, Vector3 right, Vector3 up, Rgba colour, float additive)
    {
        if (colour.A <= 0)
            return;
        var mote = Mote.Of(shape, up.Length());
        AddIndices(mote.Indices, vertices.Count);
        foreach (var (x, y, alpha, whiteness) in mote.Points)
        {
            // Whiteness pulls the colour towards white while the point's alpha scales only the
            // cover.
            var shade = new Rgba(Vector3.Lerp(colour.ToRgb(), Vector3.One, whiteness), colour.A * alpha);
            vertices.Add(new(centre + right * x + up * y, PackedColour.Blended(shade, additive)));
        }
    }

    internal void AddQuad(Vector3 centre, Vector3 right, Vector3 up, uint colour)
    {
        AddIndices([0, 1, 2, 0, 2, 3], vertices.Count);
        vertices.Add(new(centre - right + up, colour, new(0, 0)));
        vertices.Add(new(centre + right + up, colour, new(1, 0)));
        vertices.Add(new(centre + right - up, colour, new(1, 1)));
        vertices.Add(new(centre - right - up, colour, new(0, 1)));
    }

    /// <summary>One cross-section of a ribbon that fades towards both edges.</summary>
    internal void AddRib(Vector3 centre, Vector3 side, uint colour, bool joinsPrevious)
    {
        // Negative corners are the three vertices of the previous rib: with 6 vertices present,
        // -3, -2, 1 become 3, 4, 7. Nothing else may be added between joined ribs, or the ribbon
        // would attach to it.
        if (joinsPrevious)
            AddIndices([-3, -2, 1, -3, 1, 0, -2, -1, 2, -2, 2, 1], vertices.Count);
        // Colour zero is fully transparent, which fades the ribbon from its centre line to the
        // edge.
        vertices.Add(new(centre - side, 0));
        vertices.Add(new(centre, colour));
        vertices.Add(new(centre + side, 0));
    }

    private void AddIndices(ReadOnlySpan<int> corners, int first)
    {
        foreach (var corner in corners)
            indices.Add(first + corner);
    }
}
