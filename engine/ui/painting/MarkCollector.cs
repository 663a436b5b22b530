using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>Flattens canvases into the marks that can be seen of them, in the order they are drawn.</summary>
internal sealed class MarkCollector(SKSizeI size)
{
    private const float NearestDepth = 0.1f;

    // Accents, tails and the outline reach beyond a text's box, by this part of the font size.
    private const float TextOverhang = 0.3f;

    /// <summary>
    /// A mark that covers less of a pixel than this is left out. With soft edges it could not move any channel by half a step; and
    /// the graphics context draws a shape shrunk that far, as a tween to nothing leaves it, by another route, whose code it would
    /// build in the middle of the tween.
    /// </summary>
    private const float LeastArea = 1 / 512f;

    private readonly List<(float Depth, Canvas Canvas, Matrix4x4 ToPixels)> standing = [];
    private readonly SKRectI screen = SKRectI.Create(size);

    public void CollectScreen(World world, List<Mark> marks)
    {
        var toPixels = Matrix4x4.CreateScale(size.Width / Canvas.ScreenSize.X, -size.Height / Canvas.ScreenSize.Y, 1);
        toPixels.M42 = size.Height;
        var canvases = world.All<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { WorldUnit: null, IsShown: true } canvas)
                Collect(canvas.SceneObject, new Context(toPixels, screen, Rgba.White), marks);
        }
    }

    public void CollectWorld(World world, List<Mark> marks)
    {
        if (world.Find<IViewpoint>() is not { } viewpoint)
            return;
        var canvases = world.All<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { WorldUnit: { } unit, IsShown: true } canvas)
                Project(canvas, unit, viewpoint.ViewProjection);
        }

        standing.Sort(static (left, right) => right.Depth.CompareTo(left.Depth));
        foreach (var (_, canvas, toPixels) in standing)
            Collect(canvas.SceneObject, new Context(toPixels, screen, Rgba.White), marks);
        standing.Clear();
    }

    /// <summary>Only the canvas' origin is projected; the rest stays flat, at the size that things have at that depth.</summary>
    private void Project(Canvas canvas, float unit, in Matrix4x4 viewProjection)
    {
        var origin = canvas.Transform.Position;
        var seen = Vector4.Transform(origin, viewProjection);
        if (seen.W < NearestDepth)
            return;
        var half = new Vector2(size.Width, size.Height) / 2;
        var zoom = new Vector3(viewProjection.M11, viewProjection.M21, viewProjection.M31).Length() / seen.W * half.X * unit;
        var toPixels = Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(canvas.Transform.Rotation))
            * Matrix4x4.CreateScale(zoom, -zoom, 1)
            * Matrix4x4.CreateTranslation(half.X * (1 + seen.X / seen.W), half.Y * (1 - seen.Y / seen.W), 0);
        standing.Add((seen.W, canvas, toPixels));
    }

    private static void Collect(SceneObject node, Context context, List<Mark> marks)
    {
        if (node.Transform is RectTransform rect)
        {
            for (var i = 1; i < node.Components.Count; i++)
                Apply(node.Components[i], rect, ref context);
            if (context.Tint.A <= 0 || context.Clip.IsEmpty)
                return;
            if (node.Get<Graphic>() is { IsEnabled: true } graphic)
                Add(graphic, context, marks);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Collect(node.Children[i], context, marks);
        }
    }

    private static void Apply(Component component, RectTransform rect, ref Context context)
    {
        if (!component.IsEnabled)
            return;
        switch (component)
        {
            case CanvasGroup group:
                context.Tint = context.Tint.WithAlpha(context.Tint.A * group.Alpha);
                context.IsGreyed |= group.IsGreyed;
                break;
            case Button button:
                context.ToPixels = Matrix4x4.CreateScale(button.Scale, new Vector3(rect.WorldRect.Centre, 0)) * context.ToPixels;
                context.Tint *= button.Brightness;
                context.IsGreyed |= !button.IsInteractable;
                break;
            case Clip clip:
                var box = Bound(rect.Rect, RectTransform.Flatten(rect.LocalToWorld * context.ToPixels));
                context.Clip = SKRectI.Intersect(context.Clip, SKRectI.Round(box));
                if (clip.CornerRadius > 0)
                    context.Mask = new RoundedBox(box, clip.CornerRadius * box.Width / rect.Width);
                break;
        }
    }

    private static void Add(Graphic graphic, in Context context, List<Mark> marks)
    {
        var matrix = RectTransform.Flatten(graphic.Transform.LocalToWorld * context.ToPixels);
        if (graphic.Colour.A <= 0 || !float.IsNormal(matrix.GetDeterminant()))
            return;
        var mark = graphic.Describe();
        if (mark.Rect.Size is not { X: > 0, Y: > 0 })
            return;

        var drawn = mark.Rect.Deflate(-TextOverhang * mark.Text?.FontSize ?? 0);
        if (MathF.Abs(matrix.GetDeterminant()) * drawn.Size.X * drawn.Size.Y < LeastArea)
            return;
        var reach = SKRectI.Ceiling(Bound(drawn, matrix), outwards: true);
        var bounds = SKRectI.Intersect(reach, context.Clip);
        if (bounds.IsEmpty)
            return;
        marks.Add(mark with
        {
            Colour = mark.Colour * context.Tint,
            Outline = mark.Outline * context.Tint.WithAlpha(context.Tint.A * mark.Colour.A),
            IsGreyed = context.IsGreyed,
            Matrix = matrix,
            Bounds = bounds,
            IsClipped = bounds != reach,
            Mask = context.Mask,
        });
    }

    private static SKRect Bound(Rect rect, in Matrix3x2 matrix)
    {
        var box = rect.Transform(matrix);
        return new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    /// <summary>What an object inherits from those above it.</summary>
    private record struct Context(Matrix4x4 ToPixels, SKRectI Clip, Rgba Tint, bool IsGreyed = false, RoundedBox Mask = default);
}
