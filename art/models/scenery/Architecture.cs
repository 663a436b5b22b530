using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Floors and walls. Each stands on the middle of a cell, and is low enough to see and tap past.</summary>
public static class Architecture
{
    /// <summary>From the middle of a cell to the middle of the border beside it.</summary>
    private const double BorderLine = Stonework.HalfCell + .7;

    public static TemplateNode Floor() => Root(Scenery(cell => cell.Pave(1)));

    /// <summary>A cell that nobody can enter: the ceiling has come down on it.</summary>
    public static TemplateNode BlockedFloor() => Root(Scenery(cell =>
    {
        cell.At(Turn(0, 90, 0)).Pave(.8);
        cell.Boulder(-.6, .6, 2.2);
        foreach (var side in cell.Radial(6, 20))
            side.Boulder(0, side.Roll(2.2, 2.8), side.Roll(.9, 1.3));
        cell.At(Turn(0, 35, 78) * Move(2.4, 1, -1.4)).Lathe(7, Masonry * 1.15, (0, .85), (3.2, .8));
        cell.Grass(-2.8, -2.8);
    }));

    /// <summary>The border along the cell's front edge, and the cliff under it.</summary>
    public static TemplateNode Border() => Root(
        Scenery(cell =>
        {
            var wall = cell.At(0, 0, BorderLine);
            wall.At(0, -.3, 0).Course(1.15, 1.4, 2.9, 2.3, 2.8);
            wall.At(-1.2, .85, 0).Course(.62, 1.15, 2.2);
            wall.At(0, -1.6, -.1).Course(1.3, 1.4, 1.7, 3.3, 3);
            wall.At(-2.6, -1.6, -1.4).Crag(2.2, 7);
            wall.At(0, -1.6, -1.2).Crag(2.1, 10.5);
            wall.At(2.7, -1.6, -1.5).Crag(2.3, 8.5);
        }),
        Decal(floor => floor.Sheet(1, 1, (u, v) =>
            (V((u - .5) * 2 * Stonework.HalfCell, 0, Stonework.HalfCell - v * 1.5), Shade, .5 * (1 - v)))));

    /// <summary>Closes the border at the cell's front left corner, and carries the torch that stands there.</summary>
    public static TemplateNode Corner() => Root(Scenery(cell =>
    {
        var corner = cell.At(-5, 0, 5);
        corner.At(0, -1.8, 0).Block(V(2.5, 2, 2.5));
        corner.At(0, -1.7, 0).Crag(1.6, 6);
    }));

    public static TemplateNode InnerCorner() => Root(Scenery(cell => cell.At(-BorderLine, -.3, BorderLine).Block(V(1.6, 1.7, 1.6))));

    /// <summary>The wall between two cells, centred on the origin and running from back to front.</summary>
    public static TemplateNode Wall() => Root(
        Scenery(shape =>
        {
            var wall = shape.At(Turn(0, 90, 0));
            wall.Course(.95, 1, 2.1, 2.7, 2.2);
            wall.At(0, .95, 0).Course(.75, .85, 1.4, 2.1, 2.2, 1.3);
            foreach (var end in wall.BothSides)
                end.At(3.95, 0, 0).Box(V(0, 1.05, 0), V(1.2, 2.1, 1.2), Masonry * 1.1, .2, .92);
        }),
        Decal(floor => floor.Sheet(1, 2, (u, v) =>
            (V((v - .5) * 3.4, 0, (u - .5) * 2 * Stonework.HalfCell), Shade, v == .5 ? .7 : 0))));

    public static TemplateNode Brazier() => Pillar(post =>
    {
        post.Box(V(0, 1.3, 0), V(1.25, 2.6, 1.25), Masonry, .22, .88);
        post.Box(V(0, 2.6, 0), V(1.65, .5, 1.65), Masonry * 1.15, .18);
        post.Lathe(7, Rust.Glowing(.5) * .75, (2.8, .35), (3.4, .8));
    }, Torch(Fire, Ember).At(0, 3.35, 0));

    public static TemplateNode Cresset() => Pillar(post =>
    {
        post.Lathe(6, Masonry * 1.1, (.7, .68), (2.3, .52), (2.55, .85), (2.85, .85));
        foreach (var side in post.Radial(4, 45))
            side.Tube(3, Iron.Glowing(.5), (0, 2.7, .5, .2), (0, 3.3, .9, .16), (0, 3.9, .75, 0));
    }, Torch(Fire, Ember).At(0, 3, 0));

    public static TemplateNode GhostLight() => Pillar(post =>
    {
        post.Lathe(6, Masonry, (.7, .7), (2.2, .6));
        Faces.Skull(post.At(Size(.68) * Turn(0, 170, 0) * Move(0, 2.8, 0)), Ivory, Air);
    }, Torch(Water, Air.Mix(White, .5)).At(0, 3.45, 0));

    private static TemplateNode Pillar(Action<Shape> shaft, TemplateNode flame) => Root(Scenery(post =>
    {
        post.Box(V(0, .35, 0), V(1.75, .9, 1.75), Masonry, .22);
        shaft(post);
    })).Holding(Shadow(1.7), flame);

    private static TemplateNode Torch(Tint flame, Tint heart) => Node("flame",
        Scenery(bowl => bowl.Lathe(5, heart.Lit, (0, .5), (.35, .55), (1.1, 0))),
        new GlowDescription(flame.Alpha(.45), 2.6f) { Flicker = .12f },
        Motes.Flames(flame, heart, size: .62) with { Rate = 11, Lift = 1 })
        .Holding(Node("light", new LightDescription(flame * 1.15, 10) { Flicker = .12f }).At(0, 1.2, 0));
}
