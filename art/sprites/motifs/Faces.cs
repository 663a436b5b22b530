/*
 * Paints the faces of the monster families, working from back to front: ears, horns or a collar
 * first, then the head over their inner ends, then hair, eyes and mouth. Mirrored features are
 * written for the right-hand side and passed to Both, but Zombie places its features singly, with
 * eyes of unequal size. The methods share only the palette and shape helpers and can be called in
 * any order.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The emblems of the monster families; the skeletons' is a plain skull.</summary>
internal static class Faces
{
    public static void Orc(Ink ink)
    {
        const uint hide = 0xFF7DBB42;
        // The ears start at x 24 to 26, inside the head's edge at about 28, so the head has to be
        // painted after them to hide the joins.
        ink.Both(() => ink.Solid("M24-12L50-24Q46 4 26 8Z", hide));
        ink.Solid("M-9-30L-12-44L-3-39L2-51L7-39L14-44L9-30Z", Danger, 2.4f, 1.5f);
        // S takes the mirror image of the last control point: (32, 42) reflected about (0, 42)
        // gives (-32, 42), so the left jaw matches the right without being written out.
        ink.Solid("M0-36C22-36 28-22 28-4C42 16 32 42 0 42S-42 16-28-4C-28-22-22-36 0-36Z", hide, 3);
        ink.Solid("M-4 0H4L9 9Q0 14-9 9Z", Dim(hide, .12f), .8f, 1.2f);
        ink.Line("M-18 25Q0 19 18 25", Dim(hide, .8f), 3.5f);
        ink.Both(() =>
        {
            ink.Solid("M5-3L22-11Q22 3 12 1Z", Lemon, 1.2f, 0);
            ink.Fill(Circle(13, -3, 3), Night);
            ink.Line("M4-6L23-14", Dim(hide, .75f), 5);
            // The tusk rises from the mouth, so it is painted after the mouth's line and covers
            // its corner.
            ink.Solid("M12 25Q13 14 22 6Q26 18 21 27Z", Parchment, 1.4f, 1);
        });
    }

    public static void Zombie(Ink ink)
    {
        ink.Solid("M0-42C44-42 40 0 32 14Q28 44 0 44T-32 14C-40 0-44-42 0-42Z", 0xFF72BFA8, 3);
        ink.Solid("M4-43Q36-42 37-16Q24-16 20-26Q6-26 4-43Z", 0xFFF08AA8, 2);
        ink.Solid(Circle(-14, -4, 12), Lemon, 2, 1);
        ink.Solid(Circle(16, 0, 7), Lemon, 2, 1);
        // Adding the circles makes one shape of both pupils, so a single Fill paints them.
        ink.Fill(Circle(-13, -3, 3.5f) + Circle(16, 0, 2.5f), Night);
        ink.Line("M-15 27L16 23M-8 21V32M1 20V31M10 19V29M-26-26L-10-30", Night, 3);
    }

    public static void Vampire(Ink ink)
    {
        const uint pallor = 0xFFD8D0F4;
        ink.Both(() =>
        {
            ink.Solid("M0 46Q34 40 48 2L10 18Z", Blood, 3);
            ink.Solid("M26-6L46-22Q44 4 26 12Z", pallor, 3);
        });
        ink.Solid("M0-40C36-40 34 0 28 14Q18 38 0 42Q-18 38-28 14C-34 0-36-40 0-40Z", pallor, 3);
        // The hair goes over the face and comes to a point at (0, -12). The eyes follow, since its
        // side locks reach down to y -4.
        ink.Solid("M0-46C30-46 36-24 31-4Q26-30 14-26L0-12L-14-26Q-26-30-31-4C-36-24-30-46 0-46Z", 0xFF453468, 2.4f);
        ink.Both(() =>
        {
            ink.Solid("M6 4L23-5Q22 10 6 4Z", Danger, 1.6f, 0);
            ink.Solid("M5 22L13 20L9 33Z", White, 1.4f, 0);
        });
        ink.Line("M-15 19Q0 24 15 19", Night, 3);
    }

    public static void Demon(Ink ink)
    {
        ink.Both(() => ink.Solid("M12-24Q32-26 32-50Q54-22 28-4Z", Parchment, 3));
        ink.Solid("M0-30C36-30 36 0 30 14Q18 38 0 48Q-18 38-30 14C-36 0-36-30 0-30Z", Danger, 3);
        // The mouth is about 9 deep at the middle, from y 24 to 33, and has to be there before the
        // white fangs that are painted onto it.
        ink.Fill("M-17 20Q0 28 17 20Q0 46-17 20Z", Night);
        ink.Both(() =>
        {
            ink.Solid("M5 4L25-8Q24 10 5 4Z", Lemon, 1.6f, 0);
            ink.Fill("M5 23L13 21L9 31Z", White);
        });
    }
}
