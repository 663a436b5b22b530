/*
 * Paints the backdrop from back to front: colour wash, sun or moon, stars, clouds, two ranges and
 * a row of pines. Distant things are blended with the last sky colour, so they fade into the air
 * at the horizon. The wash and the mountains reach a little below the horizon, where the ground is
 * meant to cover them.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>All that lies beyond the horizon: a sun or a moon, clouds and two ranges of mountains.</summary>
/// <param name="Colours">From the top of the page down to the horizon.</param>
internal sealed record Sky(SKColor[] Colours, SKColor Mountains, SKPoint Orb, SKColor OrbColour)
{
    private const string Cloud = "M-130 14Q-110-6-76 0Q-60-34-20-20Q14-50 50-14Q90-20 100 2Q130 0 146 14Z";

    public bool IsNight { get; init; }

    public float OrbRadius { get; init; } = 66;

    public float Horizon { get; init; } = Page.Horizon;

    /// <summary>
    /// Colours must hold at least one entry, since this takes the last.
    /// </summary>
    private SKColor Haze => Colours[^1];

    private SKColor Vapour => Lit(Haze, .3f);

    public void Draw(Ink ink, Random random)
    {
        ink.Wash(Box(0, 0, Page.Width, Horizon + 40), Colours);
        ink.At(Orb.X, Orb.Y, 1, IsNight ? Moon : Sun);
        // By day the loop never starts and draws no random numbers, so the same seed gives other
        // mountains by night.
        for (var star = 0; IsNight && star < 70; star++)
            ink.Fill(Circle(random.Between(0, Page.Width), random.Between(0, Horizon - 220), random.Between(1, 2.6f)), Fade(White, .7f));
        foreach (var (x, height, scale) in new[] { (130, 270, 1.2f), (990, 240, .9f), (270, 200, .6f) })
            ink.At(x, Horizon - height, scale, () => ink.Wash(Cloud, Fade(Vapour, .35f), Fade(Vapour, IsNight ? .45f : .9f)));

        // The far range stands 80 higher and is mixed with haze, and must come before the nearer
        // one.
        MountainRange(ink, random, Horizon - 220, Mix(Mountains, Haze, .3f));
        MountainRange(ink, random, Horizon - 140, Mountains);
        for (var x = 0f; x < Page.Width + 20; x += random.Between(12, 26))
            ink.At(x, Horizon + 10, random.Between(.5f, 1), () => ink.Fill(Plants.FarPine, Dim(Mountains, .3f)));
    }

    private void Sun(Ink ink)
    {
        // Rays and glow have fixed sizes, so OrbRadius changes only the disc; the moon's glow
        // grows with it.
        ink.Rays(0, 0, 620, OrbColour, .26f, 18);
        ink.Glow(0, 0, 320, OrbColour, .9f);
        ink.Fill(Circle(0, 0, OrbRadius), Lit(OrbColour, .7f), 2);
    }

    private void Moon(Ink ink)
    {
        ink.Glow(0, 0, OrbRadius * 3.6f, OrbColour, .7f);
        ink.Wash(Circle(0, 0, OrbRadius), Lit(OrbColour, .6f), OrbColour);
        var craters = Circle(-34, -22, 20) + Circle(28, 30, 26) + Circle(30, -46, 11) + Circle(-40, 44, 9);
        // The craters are laid out for a radius of 100 and scaled to the moon, by .66 at the
        // default.
        ink.At(0, 0, OrbRadius / 100, () => ink.Fill(craters, Fade(Dim(OrbColour, .4f), .25f)));
    }

    private void MountainRange(Ink ink, Random random, float top, SKColor colour)
    {
        var foot = Horizon + 50;
        // Each mountain is 450 wide and the next peak is at most 190 on, so they overlap without
        // gaps.
        for (var x = random.Between(-40, 30); x < Page.Width + 70; x += random.Between(130, 190))
        {
            // The peaks dip where they would hide the orb.
            var y = top + random.Between(-20, 40) + (Math.Abs(x - Orb.X) < 150 ? 62 : 0);
            // This ridge line serves both the mountain's outline and its hazy face, which keeps
            // the two edges together.
            var slope = Svg($"{x} {y}L{x + 64} {y + 76}L{x + 220} {foot}").Data;
            ink.Wash(Svg($"M{x - 230} {foot}L{x - 70} {y + 74}L{x - 46} {y + 62}L{slope}Z"), colour, Mix(colour, Haze, .5f));
            ink.Wash(Svg($"M{slope}H{x + 60}L{x + 8} {y + 96}L{x + 18} {y + 60}Z"), Fade(Haze, .45f), Fade(Haze, 0));
        }
    }
}
