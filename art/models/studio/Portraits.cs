using System.Numerics;
using SkiaSharp;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Pictures of the models, as cut-outs for cards and frames.</summary>
public static class Portraits
{
    /// <summary>Head and shoulders, running off the bottom edge.</summary>
    public static SKImage Bust(Character character, int pixels)
    {
        var sitter = character with { Weapon = character.Weapon is null ? null : _ => { }, Shield = null };
        var mesh = Figure.Posed(sitter, new() { Head = V(-3, 4, 0) });
        var face = Vector3.Transform(Vector3.Zero, character.Frame.Head * Size(character.Scale));

        // Room for most of a tall hat, without letting it shrink the face to nothing.
        var headroom = Math.Clamp((mesh.Vertices.Max(vertex => vertex.Position.Y) - face.Y) / character.Scale + .2, 1.9, 2.75);
        const double BelowFace = 1.9;
        var centre = face + V(0, (headroom - BelowFace) / 2 * character.Scale, 0);
        return Rasteriser.Draw(mesh, new(centre, (headroom + BelowFace) / 2 * character.Scale, Yaw: 16, Pitch: 6), pixels);
    }

    /// <summary>The whole figure, armed and ready.</summary>
    public static SKImage FullLength(Character character, int pixels)
    {
        var ready = character.Kin.Gait == Gait.Prowl
            ? new Pose { Head = V(-5, 14, 0), Right = new(25), Tail = V(0, 0, 15) }
            : new Pose
            {
                Body = V(0, 8, 0),
                Head = V(-4, 2, 0),
                Right = new(22, 4, Swing: 14, Lean: 20),
                Left = new(14, Spread: 6),
                Legs = (-12, 14),
            };
        var mesh = Figure.Posed(character, ready);
        return Rasteriser.Draw(mesh, View.Fitting(mesh, yaw: character.Kin.Gait == Gait.Prowl ? 38 : 14, pitch: 10), pixels);
    }

    /// <summary>A weapon along the diagonal, and stouter than in the hand so that it reads on a small card.</summary>
    public static SKImage Weapon(Action<Shape> model, int pixels) =>
        Still(shape => model(shape.At(Size(1.3, 1, 1.3) * Mirror * Turn(0, 0, 42))), pixels);

    public static SKImage Shield(Action<Shape> model, int pixels) => Still(shape => model(shape.At(Size(1.7))), pixels);

    private static SKImage Still(Action<Shape> model, int pixels)
    {
        var mesh = Shape.Inked(model);
        return Rasteriser.Draw(mesh, View.Fitting(mesh, yaw: 14, pitch: 10), pixels);
    }
}
