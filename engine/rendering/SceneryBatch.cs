using System.Numerics;
using System.Runtime.InteropServices;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>
/// All scenery as one lit mesh in world space, so that a room of hundreds of pieces costs one draw call and any number of
/// lights costs the renderer nothing. It is kept between frames: a piece is placed again only when it has moved, and lit
/// again only when the light on it has changed.
/// </summary>
public sealed class SceneryBatch
{
    private static readonly int Lanes = Vector<float>.Count;

    private readonly List<Piece> pieces = [];
    private readonly List<PointLight> nearLights = [];
    private readonly List<VertexBlock> blocks = [];
    private readonly List<Vector3> positions = [];
    private readonly List<int> colours = [];
    private readonly List<int> indices = [];
    private int added;

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(positions);

    /// <summary>Four bytes for each position, red first.</summary>
    public ReadOnlySpan<int> Colours => CollectionsMarshal.AsSpan(colours);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Changes when <see cref="Positions"/> or <see cref="Indices"/> do.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Changes when <see cref="Colours"/> do.</summary>
    public int ColourVersion { get; private set; }

    internal void Begin() => added = 0;

    /// <summary>Pieces come in the same order every frame, so each is compared with the one that was in its place.</summary>
    internal void Add(Mesh mesh, Rgba tint, ReadOnlySpan<Matrix4x4> pose)
    {
        if (added == pieces.Count || pieces[added].Mesh != mesh)
            StartOverWith(mesh);
        var piece = pieces[added++];
        if (piece.Tint != tint || !pose.SequenceEqual(CollectionsMarshal.AsSpan(piece.Pose)))
            Place(piece, tint, pose);
    }

    internal void Finish(ReadOnlySpan<PointLight> lights, Vector3 keyLight)
    {
        if (added < pieces.Count)
            DropRest();
        foreach (var piece in pieces)
            Light(piece, lights, keyLight);
    }

    private void StartOverWith(Mesh mesh)
    {
        if (added < pieces.Count)
            DropRest();
        var piece = new Piece(mesh, blocks.Count, indices.Count);
        pieces.Add(piece);
        Resize(piece.FirstBlock + piece.BlockCount, piece.FirstIndex + mesh.Indices.Length);
    }

    private void DropRest()
    {
        Resize(pieces[added].FirstBlock, pieces[added].FirstIndex);
        pieces.RemoveRange(added, pieces.Count - added);
    }

    private void Resize(int blockCount, int indexCount)
    {
        CollectionsMarshal.SetCount(blocks, blockCount);
        CollectionsMarshal.SetCount(positions, blockCount * Lanes);
        CollectionsMarshal.SetCount(colours, blockCount * Lanes);
        CollectionsMarshal.SetCount(indices, indexCount);
        ShapeVersion++;
        ColourVersion++;
    }

    private void Place(Piece piece, Rgba tint, ReadOnlySpan<Matrix4x4> pose)
    {
        var first = piece.FirstBlock * Lanes;
        var target = CollectionsMarshal.AsSpan(blocks);
        (piece.Low, piece.High) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var i = 0; i < piece.Mesh.Vertices.Length; i++)
        {
            ref readonly var vertex = ref piece.Mesh.Vertices[i];
            ref readonly var space = ref pose.Bone(vertex.Bone);
            var position = positions[first + i] = Vector3.Transform(vertex.Position, space);
            var normal = Vector3.TransformNormal(vertex.Normal, space).Unit();
            var paint = (vertex.Colour * tint).ToRgb();
            target[piece.FirstBlock + i / Lanes].Set(i % Lanes, position, normal, paint, Math.Min(vertex.Glow, 1));
            (piece.Low, piece.High) = (Vector3.MinNative(piece.Low, position), Vector3.MaxNative(piece.High, position));
        }

        var (corners, isMirrored) = (piece.Mesh.Indices, pose[0].IsMirror());
        for (var i = 0; i < corners.Length; i++)
            indices[piece.FirstIndex + i] = first + corners[isMirrored ? corners.Length - 1 - i : i];

        piece.Tint = tint;
        piece.Pose.Clear();
        piece.Pose.AddRange(pose);
        piece.KeyLight = null;
        ShapeVersion++;
    }

    private void Light(Piece piece, ReadOnlySpan<PointLight> lights, Vector3 keyLight)
    {
        nearLights.Clear();
        foreach (var light in lights)
        {
            var nearest = Vector3.ClampNative(light.Position, piece.Low, piece.High);
            if (Vector3.DistanceSquared(light.Position, nearest) < light.Range * light.Range)
                nearLights.Add(light);
        }

        var near = CollectionsMarshal.AsSpan(nearLights);
        if (piece.KeyLight == keyLight && near.SequenceEqual(CollectionsMarshal.AsSpan(piece.Lights)))
            return;

        var source = CollectionsMarshal.AsSpan(blocks);
        var target = MemoryMarshal.Cast<int, Vector<int>>(CollectionsMarshal.AsSpan(colours));
        for (var i = piece.FirstBlock; i < piece.FirstBlock + piece.BlockCount; i++)
            target[i] = Lighting.Shade(source[i], near, keyLight);

        piece.KeyLight = keyLight;
        piece.Lights.Clear();
        piece.Lights.AddRange(near);
        ColourVersion++;
    }

    /// <summary>One mesh in the batch, with the pose and the light that its vertices show.</summary>
    private sealed record Piece(Mesh Mesh, int FirstBlock, int FirstIndex)
    {
        public readonly List<Matrix4x4> Pose = [];
        public readonly List<PointLight> Lights = [];
        public Rgba Tint;
        public Vector3? KeyLight;
        public Vector3 Low;
        public Vector3 High;

        public int BlockCount => (Mesh.Vertices.Length + Lanes - 1) / Lanes;
    }
}
