/*
 * Builds houses, towers, walls and gates from three colours: one for the wall, one for the roof
 * and one for the light in the openings. Block is the base of the larger parts, which add
 * battlements, roofs or ledges around it and call Window for a lit opening. Positions are measured
 * from the foot of the building, so heights are negated to go up the page. The record holds no
 * other state, and equal arguments give equal drawings.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A style of building, from whose parts the chapels, castles and towns of the maps are put together.</summary>
internal sealed record Masonry(SKColor Wall, SKColor Roof, SKColor Light)
{
    public void Block(Ink ink, float x, float width, float height)
    {
        // The face reaches 8 below the baseline, which sinks the wall into the ground.
        var face = Box(x - width / 2, -height, width, height + 8, 3);
        ink.Solid(face, Wall, 2.4f, 4);
        // The seed comes from position and height, so a wall keeps its bricks each time it is
        // drawn. A wall at 118 that is 96 high always uses seed 214.
        var random = new Random((int)(x + height));
        for (var brick = 0; brick < width * height / 1100; brick++)
        {
            // Bricks are 16 by 7, and these limits keep them 6 clear of the sides and above the
            // baseline. The ranges are in order only for walls wider than 28 and higher than 18.
            var corner = new SKPoint(x + random.Between(6 - width / 2, width / 2 - 22), random.Between(10 - height, -8));
            ink.Fill(Box(corner.X, corner.Y, 16, 7, 2), Fade(brick % 2 == 0 ? Dim(Wall, .5f) : Lit(Wall, .5f), .35f));
        }
    }

    public void Rampart(Ink ink, float x, float width, float height)
    {
        // One more merlon is drawn than this count, because the loop includes both ends: a width
        // of 220 gives 7 gaps and 8 merlons. The width must be at least 30, as the count is also
        // the divisor for the spacing.
        var merlons = (int)(width / 30);
        for (var merlon = 0; merlon <= merlons; merlon++)
            ink.Solid(Box(x - width / 2 + merlon * (width - 18) / merlons, -height - 16, 18, 22, 2), Wall, 2.4f, 2.5f);
        Block(ink, x, width, height);
    }

    /// <summary>A tower under a pointed roof.</summary>
    public void Tower(Ink ink, float x, float width, float height, float spire)
    {
        Block(ink, x, width, height);
        // The window's foot is lowered by .42 of the width and its height is .25 * 1.7 = .425 of
        // it, so its top stays about 24 below the wall's top for any width.
        Window(ink, x, 24 + width * .42f - height, width * .25f);
        var eave = width / 2 + 12;
        ink.At(x, -height, 1, () =>
        {
            var (sagX, sagY) = (eave * .35f, -spire * .3f);
            ink.Solid(Svg($"M0 {-spire}Q{sagX} {sagY} {eave} 4Q0 14 {-eave} 4Q{-sagX} {sagY} 0 {-spire}Z"), Roof, 2.4f, 4);
            ink.Solid(Circle(0, -spire, 4.5f), Gold, 1.6f, 1);
        });
    }

    public void Dome(Ink ink, float x, float width, float height)
    {
        // The dome is drawn for a wall 100 wide and scaled to fit. The block and then the ledge
        // follow, to hide its lower edge.
        ink.At(x, -height, width / 100, () =>
        {
            ink.Solid("M-3-66L0-92L3-66Z", Gold, 1.6f, 0);
            ink.Solid("M-48 2C-62-40-16-50 0-72C16-50 62-40 48 2Z", Roof, 2, 4);
            ink.Line("M-20 0Q-26-36 0-68Q26-36 20 0", Fade(Dim(Roof, .5f), .5f), 2);
        });
        Block(ink, x, width, height);
        ink.Solid(Box(x - width / 2 - 6, -height - 4, width + 12, 12, 4), Lit(Wall, .2f), 2, 2);
        Window(ink, x, 26 + width * .34f - height, width * .2f);
    }

    public void Window(Ink ink, float x, float y, float width)
    {
        ink.Glow(x, y - width * .8f, width * 2.4f, Light, .5f);
        ink.Opening(Arch(x, y, width, width * 1.7f), Light, 2);
    }

    public void Gate(Ink ink, float width, float height)
    {
        // Both arches share a foot at 10, so the frame shows 12 at each side and 12 above, and
        // none below. The gate is centred on the origin, and callers move it with At.
        ink.Solid(Arch(0, 10, width + 24, height + 12), Lit(Wall, .15f), 2.4f, 3);
        ink.Opening(Arch(0, 10, width, height), Light, 3);
        ink.Glow(0, -height * .2f, height * 1.3f, Light, .55f);
    }

    /// <summary>A half-timbered house with its gable to the front.</summary>
    public void House(Ink ink, int storeys)
    {
        // One storey puts the eaves at -50 and two put them at -88. Further storeys would only
        // raise the wall, since windows are placed for two.
        var eaves = -12 - storeys * 38;
        // The chimney is drawn before the roof, which covers its base.
        ink.Solid(Box(20, eaves - 52, 15, 44, 2), Stone, 2, 2);
        ink.Solid(Svg($"M-46 4V{eaves}L0 {eaves - 44}L46 {eaves}V4Z"), Wall, 2.2f, 3);
        ink.Line(Svg($"M-43 2V{eaves}H43V2M0 {eaves}v-36"), Dim(Wood, .35f), 4);
        ink.Opening(Arch(-18, 4, 20, 34), Wood, 2);
        Window(ink, 19, -12, 14);
        if (storeys > 1)
        {
            ink.Line("M-43-46H43", Dim(Wood, .35f), 4);
            ink.Both(() => Window(ink, 19, -54, 14));
        }
        ink.At(0, eaves, 1, () => ink.Solid("M0-62Q28-28 62-2L52 12Q24-10 0-36Q-24-10-52 12L-62-2Q-28-28 0-62Z", Roof, 2.2f, 4));
    }

    /// <summary>A pennant on a pole.</summary>
    public static void Flag(Ink ink, SKColor cloth)
    {
        ink.Solid("M2-92Q24-98 54-82Q30-78 2-62Z", cloth, 2, 2.5f);
        ink.Solid(Box(-3, -96, 6, 98, 3), Wood, 1.8f, 0);
        ink.Solid(Circle(0, -98, 5), Gold, 1.6f, 1);
    }
}
