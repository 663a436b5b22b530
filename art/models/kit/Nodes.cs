using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Wraps models as parts of templates.</summary>
public static class Nodes
{
    /// <summary>Just above the tallest flagstone.</summary>
    public const double FloorTop = .14;

    /// <summary>An outlined solid that is bright enough to read anywhere.</summary>
    public static MeshDescription Prop(Action<Shape> build) => new(Shape.Inked(build), Material.Figure);

    /// <summary>A prop that turns its front to the camera, however the room is turned.</summary>
    public static MeshDescription Token(Action<Shape> build) =>
        Prop(shape => build(shape.At(Turn(0, 180, 0) * Mirror))) with { FacesCamera = true };

    /// <summary>A solid that is dark until a light falls on it.</summary>
    public static MeshDescription Scenery(Action<Shape> build) => new(Shape.Plain(build), Material.Scenery);

    /// <summary>Something translucent that lies on the floor.</summary>
    public static MeshDescription Decal(Action<Shape> build) =>
        new(Shape.Plain(floor => build(floor.At(0, FloorTop, 0))), Material.Ground);

    /// <summary>Something translucent in the air.</summary>
    public static MeshDescription Veil(Action<Shape> build) => new(Shape.Plain(build), Material.Effect);

    /// <summary>A veil modelled flat on the ground, with its front at the top, and shown square to the camera.</summary>
    public static MeshDescription Billboard(Action<Shape> build) =>
        Veil(shape => build(shape.At(Turn(-90, 0, 0) * Move(0, 0, -2.5)))) with { FacesCamera = true };

    public static TemplateNode Shadow(double radius) => Node("shadow", Decal(floor => floor.Blot(radius, Shade, .62)));

    /// <summary>Bobs and sways a model, so that it catches the eye.</summary>
    public static TemplateNode Floating(MeshDescription model) => Node("float", Forever(
        Turns("model", (0, V(0, -28, 0)), (2.4, V(0, 28, 0)), (4.8, V(0, -28, 0))),
        Rises("model", (0, 0), (1.2, .45), (2.4, 0), (3.6, .45), (4.8, 0))))
        .Holding(Node("model", model));

    public static TemplateNode Node(string name, params ComponentDescription[] components) => new(name) { Components = components };

    /// <summary>The root of a template, which takes the name that it is filed under.</summary>
    public static TemplateNode Root(params ComponentDescription[] components) => Node("", components);

    extension(TemplateNode node)
    {
        public TemplateNode At(double x, double y, double z) => node with { Position = V(x, y, z) };

        public TemplateNode Holding(params TemplateNode[] children) => node with { Children = [.. node.Children, .. children] };
    }
}
