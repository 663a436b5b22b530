using System.Numerics;
using System.Runtime.InteropServices;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <param name="Colour">With the intensity multiplied in.</param>
public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Colour);

/// <summary>
/// A mesh of <see cref="Shading.Figure"/>, with its bones at <paramref name="FirstBone"/> of <see cref="DrawList.Bones"/>.
/// </summary>
public record struct FigureDraw(Mesh Mesh, Material Material, int FirstBone, int BoneCount, bool IsMirrored)
{
    /// <summary>What the point lights add where the figure stands.</summary>
    public Vector3 Pool { get; internal set; }
}

/// <summary>
/// The 3D picture of one frame, ready for any renderer: scenery and figures, then ground, sprites and effects.
/// One list is filled again every frame and, once it has grown to size, allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<PointLight> lights = [];
    private readonly List<FigureDraw> figures = [];
    private readonly List<Matrix4x4> bones = [];
    private readonly List<Sprite> pictures = [];
    private View view;

    /// <summary>Without one the list is empty.</summary>
    public Camera? Camera { get; private set; }

    public ref readonly View View => ref view;

    public SceneryBatch Scenery { get; } = new();

    public ReadOnlySpan<FigureDraw> Figures => CollectionsMarshal.AsSpan(figures);

    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public TranslucentLayer Ground { get; } = new();

    /// <summary>One quad of six indices for each of <see cref="Pictures"/>.</summary>
    public TranslucentLayer Sprites { get; } = new();

    public ReadOnlySpan<Sprite> Pictures => CollectionsMarshal.AsSpan(pictures);

    public TranslucentLayer Effects { get; } = new();

    public void Collect(World world)
    {
        Clear();
        Camera = world.Find<Camera>();
        if (Camera is not null)
        {
            view = new View(Camera);
            var drawables = world.All<Drawable>();
            for (var i = 0; i < drawables.Count; i++)
            {
                if (drawables[i] is { IsRunning: true, Opacity: > 0 })
                    Draw(drawables[i]);
            }
        }

        var shining = CollectionsMarshal.AsSpan(lights);
        Scenery.Finish(shining, view.KeyLight);
        foreach (ref var figure in CollectionsMarshal.AsSpan(figures))
            figure.Pool = Lighting.PoolAt(bones[figure.FirstBone].Translation, shining);
    }

    internal void AddLight(PointLight light) => lights.Add(light);

    internal void AddFigure(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> pose)
    {
        figures.Add(new(mesh, material, bones.Count, pose.Length, pose[0].IsMirror()));
        bones.AddRange(pose);
    }

    internal void AddSprite(Sprite sprite, Vector2 size, in Matrix4x4 space, uint colour)
    {
        pictures.Add(sprite);
        Sprites.AddQuad(space.Translation, space.X.AsVector3() * (size.X / 2), space.Y.AsVector3() * (size.Y / 2), colour);
    }

    private void Draw(Drawable drawable)
    {
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            drawable.IsEnabled = false;
            drawable.World.Log.Exception(exception);
        }
    }

    private void Clear()
    {
        lights.Clear();
        figures.Clear();
        bones.Clear();
        pictures.Clear();
        Scenery.Begin();
        Ground.Clear();
        Sprites.Clear();
        Effects.Clear();
    }
}
