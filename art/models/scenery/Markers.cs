using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What the game lays on the board to say where one may tap and who is chosen.</summary>
public static class Markers
{
    private const int Pixels = 192;
    private const float Side = 8;

    private static readonly SKMatrix Units = SKMatrix.CreateScaleTranslation(Pixels / Side, Pixels / Side, Pixels / 2f, Pixels / 2f);
    private static readonly Tint Go = 0x7CF060, Act = 0xFFC845;

    /// <summary>A green frame. It lies inside the brackets of <see cref="ActionCell"/>, as many cells get both.</summary>
    public static TemplateNode MoveCell() => Cell("move_cell", Go, reach: 3.15f, (canvas, pen) =>
    {
        canvas.DrawRoundRect(new SKRect(-3.15f, -3.15f, 3.15f, 3.15f), .7f, .7f, pen);
        canvas.RotateDegrees(45);
        canvas.DrawRect(new SKRect(-.45f, -.45f, .45f, .45f), pen);
    });

    public static TemplateNode ActionCell() => Cell("action_cell", Act, reach: 3.55f, (canvas, pen) =>
    {
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.DrawLine(1.7f, 3.55f, 2.6f, 3.55f, pen);
            canvas.DrawArc(new SKRect(1.65f, 1.65f, 3.55f, 3.55f), 0, 90, useCenter: false, pen);
            canvas.DrawLine(3.55f, 1.7f, 3.55f, 2.6f, pen);
            canvas.RotateDegrees(90);
        }
    });

    public static TemplateNode ChosenCharacter() => Root(Forever(Spins("ring", 4, V(0, 180, 0)))).Holding(Node("ring", Decal(floor =>
    {
        floor.Ring(2.15, .55, Holy.Glowing(.5));
        foreach (var side in floor.Radial(4))
            side.Face(Holy, Vector3.UnitY, V(0, 0, 2.95), V(.42, 0, 2.25), V(-.42, 0, 2.25));
    })));

    public static TemplateNode ChosenActor() => Root(Decal(floor => floor.Ring(3.5, .4, Holy.Lit, .5)));

    public static TemplateNode ExitArrow() => Root(Forever(Rises("arrow", (0, 0), (.5, 1.1), (1, 0)))).Holding(
        Node("arrow", Token(arrow => arrow.Plate(Go, Go.Mix(White, .6), .35, .68,
            (0, -1.4), (1.4, .2), (.55, .1), (.55, 1.4), (-.55, 1.4), (-.55, .1), (-1.4, .2)))).At(0, 3, 0));

    /// <summary>Unseen, it follows an actor's main character and takes the taps on it.</summary>
    public static TemplateNode ActorContainer() => Root(new CapsuleColliderDescription(V(0, 2.8, 0), Radius: 2.1f, Height: 5.6f));

    /// <summary>The collider is taller than a building's, so the marker gets the tap where both lie on a cell.</summary>
    private static TemplateNode Cell(string name, Tint tint, float reach, Action<SKCanvas, SKPaint> draw) =>
        Root(new BoxColliderDescription(V(0, .2, 0), V(Side, .4, Side))).Holding(
            new TemplateNode("picture")
            {
                Position = V(0, .32, 0),
                Rotation = V(90, 0, 0),
                Components = [new SpriteDescription(new(name, Paint(tint, reach, draw)), new(Side, Side))],
            });

    /// <summary>A wash that fades inwards from its reach, under the lines and their glow. Units are the board's.</summary>
    private static SKImage Paint(Tint tint, float reach, Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, .16f);
        using var fade = SKShader.CreateRadialGradient(default, reach * 1.4f,
            [tint.Alpha(0).ToSkia(), tint.Alpha(.3).ToSkia()], [.35f, 1], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = fade };
        surface.Canvas.SetMatrix(Units);
        surface.Canvas.DrawRoundRect(new SKRect(-reach, -reach, reach, reach), .8f, .8f, wash);
        Stroke(.42f, tint.Alpha(.5), blur);
        Stroke(.23f, tint.Mix(White, .15), null);
        return surface.Snapshot();

        void Stroke(float width, Rgba colour, SKMaskFilter? mask)
        {
            using var pen = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeCap = SKStrokeCap.Round,
                StrokeWidth = width,
                Color = colour.ToSkia(),
                MaskFilter = mask,
            };
            surface.Canvas.SetMatrix(Units);
            draw(surface.Canvas, pen);
        }
    }
}
