/*
 * Draws an arena as nested ovals, with the far side at the top of the picture. Storeys picks one
 * of two builds: a pit fenced with stakes, or a stone arena with arcades and a sunken floor. OnRim
 * turns angles into points for flags, spectators, stakes and arches. In both builds the shadow is
 * painted first and the flags last.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A fighting ring seen from above its stands: a floor, a wall all round and a crowd on the far side.</summary>
internal sealed record Ring(SKColor Wall, SKColor Floor, SKColor Cloth)
{
    public const float RadiusX = 270;
    public const float RadiusY = 150;

    private static readonly SKColor[] Tunics = [Danger, Blue, Gold, Green, Violet, Parchment];
    /// <summary>
    /// Angles in degrees, with y downwards: negative ones lie on the far side, while 178 and 2 are
    /// just in front of the left and right ends.
    /// </summary>
    private static readonly float[] FlagAngles = [-128, -52, 178, 2];

    /// <summary>Rows of arches in the outer wall. A ring with none is fenced with stakes.</summary>
    public int Storeys { get; init; }

    private float Height => Storeys * 50;

    public void Draw(Ink ink)
    {
        ink.Fill(Oval(-12, Height + 16, RadiusX + 26, RadiusY + 10), 0x50102030);
        if (Storeys == 0)
        {
            Pit(ink, RadiusX, RadiusY);
            // The crowd stands outside the pit here and goes before the fence, whose stakes then
            // cover the spectators' feet.
            Crowd(ink, RadiusX + 16, RadiusY + 42);
            Fence(ink);
        }
        else
        {
            Arcade(ink);
            ink.Solid(Oval(0, 0, RadiusX, RadiusY), Lit(Wall, .2f), 3, 4);
            ink.Solid(Oval(0, 0, RadiusX - 16, RadiusY - 11), Dim(Wall, .35f), 1.6f, 0);
            Crowd(ink, RadiusX - 34, RadiusY - 24);
            ink.At(0, 22, 1, () =>
            {
                ink.Solid(Oval(0, -8, RadiusX - 52, RadiusY - 40), Wall, 1.6f, 3);
                Pit(ink, RadiusX - 62, RadiusY - 50);
            });
        }

        foreach (var point in FlagAngles.Select(angle => OnRim(angle, RadiusX, RadiusY)))
            ink.At(point.X, point.Y, .95f, () => Masonry.Flag(ink, Cloth));
    }

    private static SKPoint OnRim(float degrees, float radiusX, float radiusY)
    {
        // An angle of 0 gives the right end, 90 the point nearest the viewer and -90 the farthest.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * radiusX, sin * radiusY);
    }

    private static void Crowd(Ink ink, float radiusX, float radiusY)
    {
        // The fixed seed gives the same crowd at each drawing.
        var random = new Random(5);
        // The 31 seats lie 6 degrees apart from -180 to 0, which is the far half only. Sorting by
        // y paints the farthest first, so nearer figures overlap them.
        foreach (var seat in Enumerable.Range(0, 31).Select(index => OnRim(-180 + index * 6, radiusX, radiusY)).OrderBy(seat => seat.Y))
        {
            ink.At(seat.X, seat.Y + random.Between(4, 12), 1, () =>
            {
                ink.Solid(Arch(0, 8, 20, 20), Tunics[random.Next(Tunics.Length)], 1.4f, 0);
                ink.Solid(Circle(0, -16, 8), Mix(Skin, Wood, random.Between(0, .6f)), 1.4f, 0);
            });
        }
    }

    private void Pit(Ink ink, float radiusX, float radiusY)
    {
        // The markings are all sized from the given radii, because the stone arena passes a
        // smaller pit than the fenced one.
        var floor = Oval(0, 0, radiusX, radiusY);
        ink.Solid(floor, Floor, 2, 0);
        ink.Rim(floor, 6, 14, Fade(Dim(Floor, .6f), .4f));
        ink.Line(Oval(0, 4, radiusX * .72f, radiusY * .7f), Fade(Cloth, .45f), 6);
        ink.Dots(Oval(0, 4, radiusX * .84f, radiusY * .82f), Fade(Dim(Floor, .5f), .4f), 6, 24);
    }

    private void Fence(Ink ink)
    {
        const float gateway = 14;
        // Stakes stand every 5 degrees, except those within 14 of the front: 80, 85, 90, 95 and
        // 100 drop out, which leaves a gateway and 67 stakes.
        var stakes = Enumerable.Range(0, 72).Select(index => index * 5f).Where(angle => Math.Abs(angle - 90) > gateway);
        // Numbering follows the sort, so the three shades alternate in painting order, not round
        // the ring.
        foreach (var (index, foot) in stakes.Select(angle => OnRim(angle, RadiusX, RadiusY)).OrderBy(foot => foot.Y).Index())
            ink.At(foot.X, foot.Y, 1, () => ink.Solid("M-11 10V-26L0-40L11-26V10Z", Dim(Wall, index % 3 * .1f), 1.8f, 3));
    }

    private void Arcade(Ink ink)
    {
        // The corner radii equal the half sizes of the rim, so the top is the rim's own curve and
        // the bottom is the same curve lowered by Height.
        var facade = Box(-RadiusX, -RadiusY, RadiusX * 2, RadiusY * 2 + Height, RadiusX, RadiusY);
        ink.Solid(facade, Dim(Wall, .08f), 3, 5);
        for (var storey = 1; storey <= Storeys; storey++)
        {
            for (var angle = 18; angle < 170; angle += 12)
            {
                var sill = OnRim(angle, RadiusX, RadiusY);
                // Arches narrow towards the sides as the wall turns away: 34 wide at 90 degrees,
                // but about 13 at 18.
                var arch = Arch(sill.X, sill.Y + storey * 50 - 8, 30 * sill.Y / RadiusY + 4, 34);
                // The highest storey number lies lowest on the page, so it is the ground floor
                // that is lit.
                ink.Opening(arch, storey == Storeys ? Amber : Dim(Cloth, .3f), 2);
            }
        }
    }
}
