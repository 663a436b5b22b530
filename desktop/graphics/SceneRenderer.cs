using System.Numerics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Velmoran.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the bound framebuffer, premultiplied on a clear ground.</summary>
internal sealed class SceneRenderer(GL gl) : IDisposable
{
    private const int IndicesPerQuad = 6;

    private static readonly int MeshStride = Unsafe.SizeOf<Vertex>();
    private static readonly int LayerStride = Unsafe.SizeOf<TranslucentVertex>();

    /// <summary>What the warm-up draws its triangles with, so that none of them covers a pixel.</summary>
    private static readonly Matrix4x4 Nothing = Matrix4x4.CreateScale(0);

    private static readonly VertexInput[] SceneryInputs = [new(3, Float, Stride: 12), new(4, UnsignedByte, Stride: 4, Stream: 1)];

    /// <summary>The fields of <see cref="TranslucentVertex"/>.</summary>
    private static readonly VertexInput[] LayerInputs =
    [
        new(3, Float, LayerStride, Offset: 0),
        new(4, UnsignedByte, LayerStride, Offset: 12),
        new(2, Float, LayerStride, Offset: 16),
    ];

    /// <summary>The fields of <see cref="Vertex"/>, less the colour's alpha.</summary>
    private static readonly VertexInput[] MeshInputs =
    [
        new(3, Float, MeshStride, Offset: 0),
        new(3, Float, MeshStride, Offset: 12),
        new(3, Float, MeshStride, Offset: 24),
        new(1, Float, MeshStride, Offset: 40),
        new(1, Int, MeshStride, Offset: 44),
    ];

    private readonly ShaderProgram plain = new(gl, Shaders.Plain, Shaders.Fill);
    private readonly ShaderProgram pictured = new(gl, Shaders.Plain, Shaders.Picture);
    private readonly ShaderProgram figures = new(gl, Shaders.Figure, Shaders.Fill);
    private readonly TriangleBuffer scenery = new(gl, BufferUsageARB.DynamicDraw, SceneryInputs);
    private readonly TriangleBuffer layer = new(gl, BufferUsageARB.StreamDraw, LayerInputs);
    private readonly UploadCache<Mesh, TriangleBuffer> meshes = new(mesh => Upload(gl, mesh));
    private readonly UploadCache<Sprite, SpriteTexture> textures = new(sprite => new SpriteTexture(gl, sprite.Image));
    private int sceneryShape;
    private int sceneryColours;

    public IEnumerable<ShaderProgram> Programs => [plain, pictured, figures];

    /// <summary>
    /// Steps that draw triangles of no size into the bound framebuffer, with every program, state and kind of texture that a
    /// picture uses. A software renderer builds the code for each pairing when it first meets it: on its main thread, in the
    /// middle of a frame.
    /// </summary>
    public IEnumerable<Action> WarmUps()
    {
        yield return WarmUpScenery;
        yield return WarmUpFigures;
        yield return WarmUpLayer;

        // Sides that are powers of two and sides that are not make different code, and so does making the smaller pictures.
        foreach (var (width, height) in ((int, int)[])[(2, 2), (2, 3), (3, 2), (3, 3)])
            yield return () => WarmUpPicture(width, height);
    }

    public void ForgetUnused()
    {
        meshes.ForgetUnused();
        textures.ForgetUnused();
    }

    public void Draw(DrawList list)
    {
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawScenery(list);

        // A software renderer can now fill the scenery in on its other threads while this one places the figures.
        gl.Flush();
        DrawFigures(list);

        BlendOver();
        DrawLayer(list.Ground, list.View);
        DrawSprites(list);
        DrawLayer(list.Effects, list.View);
    }

    public void Dispose()
    {
        scenery.Dispose();
        layer.Dispose();
    }

    private void WarmUpScenery()
    {
        (sceneryShape, sceneryColours) = (-1, -1);
        scenery.SetVertices<Vector3>([default, default, default]);
        scenery.SetVertices<uint>([0, 0, 0], stream: 1);
        scenery.SetIndices([0, 1, 2]);
        Solid();
        plain.Use(Nothing);
        scenery.Draw();
    }

    private void WarmUpFigures()
    {
        using var mesh = Upload(gl, new Mesh([default, default, default], [0, 1, 2]));
        Solid();
        figures.Use(Nothing);
        mesh.Draw();
    }

    private void WarmUpLayer()
    {
        BlendOver();
        plain.Use(Nothing);
        LoadNothing();
        layer.Draw();
    }

    /// <summary>How the scenery and the figures are drawn: hiding what lies behind them.</summary>
    private void Solid()
    {
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    private void WarmUpPicture(int width, int height)
    {
        using var pixels = new SKBitmap(width, height);
        using var image = SKImage.FromBitmap(pixels);
        using var texture = new SpriteTexture(gl, image);
        BlendOver();
        pictured.Use(Nothing);
        LoadNothing();
        texture.Bind();
        layer.Draw();
    }

    private void LoadNothing()
    {
        layer.SetVertices<TranslucentVertex>([default, default, default]);
        layer.SetIndices([0, 1, 2]);
    }

    /// <summary>How everything after the solid shapes is drawn: over them, premultiplied, without hiding what lies behind.</summary>
    private void BlendOver()
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private static TriangleBuffer Upload(GL gl, Mesh mesh)
    {
        var buffer = new TriangleBuffer(gl, BufferUsageARB.StaticDraw, MeshInputs);
        buffer.SetVertices<Vertex>(mesh.Vertices);
        buffer.SetIndices(mesh.Indices);
        return buffer;
    }

    private void DrawFigures(DrawList list)
    {
        figures.Use(list.View.Projection);
        figures.Set("eye", list.View.Eye);
        figures.Set("keyLight", list.View.KeyLight);
        figures.Set("rimLight", list.View.RimLight);
        foreach (ref readonly var figure in list.Figures)
        {
            var wash = figure.Material.Wash;
            figures.Set("bones", list.Bones.Slice(figure.FirstBone, figure.BoneCount));
            figures.Set("pool", figure.Pool);
            figures.Set("tint", figure.Material.Tint.ToRgb());
            figures.Set("wash", new Vector4(wash.ToRgb(), wash.A));
            SetWinding(figure.IsMirrored);
            meshes.Of(figure.Mesh).Draw();
        }
    }

    private void DrawScenery(DrawList list)
    {
        var batch = list.Scenery;
        if (sceneryShape != batch.ShapeVersion)
        {
            scenery.SetVertices(batch.Positions);
            scenery.SetIndices(batch.Indices);
        }

        if (sceneryColours != batch.ColourVersion)
            scenery.SetVertices(batch.Colours, stream: 1);
        (sceneryShape, sceneryColours) = (batch.ShapeVersion, batch.ColourVersion);

        plain.Use(list.View.Projection);
        SetWinding(isMirrored: false);
        scenery.Draw();
    }

    private void DrawLayer(TranslucentLayer triangles, in View view)
    {
        if (Load(triangles, plain, view.Projection))
            layer.Draw();
    }

    private void DrawSprites(DrawList list)
    {
        if (!Load(list.Sprites, pictured, list.View.Projection))
            return;
        var pictures = list.Pictures;
        for (int first = 0, end = 1; end <= pictures.Length; end++)
        {
            if (end < pictures.Length && pictures[end] == pictures[first])
                continue;
            textures.Of(pictures[first]).Bind();
            layer.Draw(first * IndicesPerQuad, (end - first) * IndicesPerQuad);
            first = end;
        }
    }

    private bool Load(TranslucentLayer triangles, ShaderProgram program, Matrix4x4 projection)
    {
        if (triangles.Indices.IsEmpty)
            return false;
        program.Use(projection);
        layer.SetVertices(triangles.Vertices);
        layer.SetIndices(triangles.Indices);
        return true;
    }

    // In left-handed space the front of a triangle runs clockwise.
    private void SetWinding(bool isMirrored) => gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
}
