/*
 * Describes three arena pages as data and draws the buildings that belong to them. Each ArenaMap
 * gets a sky, land, road, ring style and wilderness, then the places of its rings and landmarks,
 * and paints itself when its Picture is drawn. The Masonry values hold a settlement's colours, so
 * the same house or tower methods serve several styles. Buildings are drawn upwards from y 0, so a
 * landmark's position is the spot where it stands on the ground.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The village at noon, the town at dusk and the capitol at dawn.</summary>
internal static class ArenaMaps
{
    /// <summary>
    /// The town and the capitol share this road and the rings below. The road passes (400, 880) and
    /// (600, 1380), close to the ring centres at (400, 860) and (580, 1350), so move the road and
    /// the rings together.
    /// </summary>
    private const string TwoRingRoad = "M540 600C540 720 400 720 400 880S640 1180 600 1380S520 1700 540 1940";

    private static readonly (float X, float Y, float Scale)[] TwoRings = [(400, 860, 1), (580, 1350, 1.14f)];
    private static readonly Masonry Thatched = new(Parchment, 0xFFD8A040, Gold);
    private static readonly Masonry Tiled = new(0xFFE8D0B0, 0xFFC84A3A, Gold);
    private static readonly Masonry Fortified = new(0xFF9A92B8, 0xFF3D6ED0, Gold);
    /// <summary>
    /// Unlike the other three styles, this one has Air as its third colour. Palace swaps its Light
    /// for Gold at the gate alone, on a copy made by "with", so this shared value does not change.
    /// </summary>
    private static readonly Masonry Marble = new(0xFFF0E4DC, Gold, Air);

    /// <summary>
    /// Each read builds the three maps anew, as the properties below keep nothing.
    /// </summary>
    public static Picture[] All => [Village.Picture, Town.Picture, Capitol.Picture];

    private static ArenaMap Village => new(
        "map_village",
        new([0xFF2C6CC8, 0xFF48A0E8, 0xFF8CD0F4, 0xFFE0F4E8], Mountains: 0xFF4E8CB0, Orb: new(870, 340), Lemon),
        new(0xFFB8D060, 0xFF66B84A, 0xFF287050),
        "M470 570C470 700 560 760 520 900V1300C520 1480 400 1560 480 1700S560 1860 540 1940",
        new(Wall: Wood, Floor: 0xFFE8C888, Cloth: Danger),
        new(Woodland.Tree, Woodland.Undergrowth))
    {
        // The road runs straight down x 520 from 900 to 1300, so this ring stands squarely on it.
        Rings = [(520, 1110, 1.22f)],
        Landmarks =
        [
            new(660, 640, 1.25f, Windmill),
            House(Thatched, 330, 640, .9f, 1), House(Thatched, 180, 700, 1.05f, 2), House(Thatched, 380, 790, 1.15f, 1),
            House(Thatched, 730, 800, 1.2f, 1), House(Thatched, 870, 690, .95f, 2), House(Thatched, 210, 1520, 1.5f, 1),
            new(720, 1450, 1.2f, Haystack), new(810, 1490, 1, Haystack), new(650, 1570, 1, OrcCamp.Campfire),
        ],
    };

    private static ArenaMap Town => new(
        "map_town",
        new([0xFF241E5C, 0xFF48388C, 0xFFB05A98, 0xFFFFA878], Mountains: 0xFF584488, Orb: new(170, 410), Amber),
        new(0xFF9AA060, 0xFF4C8C58, 0xFF20484C) { Road = 0xFFB8AEC0 },
        TwoRingRoad,
        new(Wall: 0xFF9A92B8, Floor: 0xFFD8B484, Cloth: Blue) { Storeys = 1 },
        new(Woodland.Tree, Woodland.Undergrowth))
    {
        Rings = TwoRings,
        Landmarks =
        [
            new(Page.Middle, Page.Horizon + 10, 1, TownWalls),
            House(Tiled, 760, 760, 1, 2), House(Tiled, 870, 800, 1.05f, 1), House(Tiled, 800, 960, 1.15f, 2), House(Tiled, 90, 720, .9f, 2),
            House(Tiled, 110, 1230, 1.3f, 2), House(Tiled, 240, 1190, 1.1f, 1), House(Tiled, 130, 1500, 1.45f, 2),
            new(820, 1110, 1, Market), new(270, 1610, 1.2f, Market),
        ],
    };

    /// <summary>
    /// The trees are picked from two oaks with the given Random. The undergrowth ignores that
    /// Random, as it has one kind of bush to offer.
    /// </summary>
    private static ArenaMap Capitol => new(
        "map_capitol",
        new([0xFF4A3CA8, 0xFF9A68C8, 0xFFF8A0A0, 0xFFFFE4A0], Mountains: 0xFF9A74B8, Orb: new(540, 400), Lemon) { OrbRadius = 120 },
        new(0xFFB0D078, 0xFF48A878, 0xFF1E5868) { Road = 0xFFF0E0D0, Flowers = 0xFFFFB8D8 },
        TwoRingRoad,
        new(Wall: 0xFFEADCD0, Floor: 0xFFF0CC80, Cloth: Blood) { Storeys = 2 },
        new(
            random => Woodland.OneOf(random, ink => Plants.Oak(ink, 0xFFF090C0), ink => Plants.Oak(ink, 0xFF58B868)),
            _ => ink => Plants.Bush(ink, 0xFF3EA468, 0xFFFFB8D8)))
    {
        Rings = TwoRings,
        Landmarks =
        [
            new(Page.Middle, Page.Horizon + 10, 1, Palace),
            new(810, 900, 1, Fountain), new(150, 1290, 1.15f, Fountain),
            new(760, 1110, 1, Monument), new(190, 1570, 1.3f, Monument),
        ],
    };

    /// <summary>
    /// Wraps the style and the number of storeys in a drawing, because a Prop carries only a place,
    /// a scale and something to draw.
    /// </summary>
    private static Prop House(Masonry style, float x, float y, float scale, int storeys) =>
        new(x, y, scale, ink => style.House(ink, storeys));

    private static void Windmill(Ink ink)
    {
        Thatched.Tower(ink, 0, 70, 130, 56);
        ink.Opening(Arch(0, 8, 24, 40), Wood, 2);
        // The origin moves to the hub, so each arm is drawn once, pointing up, and repeated around
        // it. The turn of 24 degrees keeps the sails from standing upright. The sail starts 24
        // from the hub, while the spar reaches it.
        ink.At(0, -128, 1, 24, () => ink.Around(4, () =>
        {
            ink.Solid(Box(0, -104, 26, 80, 2), White, 1.8f, 2);
            ink.Line("M0-84H26M0-64H26M0-44H26", Dim(Parchment, .4f), 1.6f);
            ink.Solid(Box(-3, -108, 6, 108, 2), Wood, 1.6f, 0);
        }));
        // Drawn after the arms to cover the place where their spars meet. It is outside the moved
        // origin, so it repeats the hub's height of -128.
        ink.Solid(Circle(0, -128, 8), Wood, 2);
    }

    private static void Haystack(Ink ink)
    {
        ink.Solid("M-42 2Q-40-62 0-70Q40-62 42 2Q0 14-42 2Z", Gold, 1.8f, 5);
        ink.Line("M-22-34L-26-14M-4-52L-6-32M16-38L20-18M2-18V0", Dim(Gold, .4f), 2.5f);
    }

    /// <summary>
    /// The stall is an icon drawn around its centre, so it is raised by 44 to stand on the ground.
    /// </summary>
    private static void Market(Ink ink) => ink.At(0, -44, 1, Things.Stall);

    private static void TownWalls(Ink ink)
    {
        ink.Both(() =>
        {
            // The houses go from the highest, near the middle, to the lowest, so each nearer one
            // overlaps the last. The rampart and tower after them hide their feet.
            foreach (var (x, y) in new[] { (170, -84), (290, -62), (400, -40) })
                ink.At(x, y, 1, () => Tiled.House(ink, 2));
            Fortified.Rampart(ink, 310, 480, 70);
            Fortified.Tower(ink, 350, 62, 120, 70);
        });
        // The middle wall follows the side walls, then come its towers, the gate and the shield,
        // each in front of what it stands against.
        Fortified.Rampart(ink, 0, 150, 150);
        ink.Both(() => Fortified.Tower(ink, 96, 70, 186, 92));
        Fortified.Gate(ink, 70, 100);
        ink.At(0, -128, .36f, Arms.SteelShield);
    }

    private static void Palace(Ink ink)
    {
        ink.Both(() =>
        {
            Marble.Block(ink, 230, 330, 96);
            // The windows stand at 110, 148 and so on to 376, which makes eight on each side. The
            // domes come later and stand in front of any window they overlap.
            for (var x = 110; x < 380; x += 38)
                ink.Opening(Arch(x, -10, 20, 62), Violet, 1.8f);
            Marble.Dome(ink, 390, 66, 140);
            Marble.Dome(ink, 190, 84, 166);
        });
        Marble.Dome(ink, 0, 160, 176);
        (Marble with { Light = Gold }).Gate(ink, 62, 84);
        ink.Both(() => ink.Solid("M50-110H74V-30L62-42L50-30Z", Blood, 2, 3));
    }

    private static void Fountain(Ink ink)
    {
        ink.Solid(Box(-76, -30, 152, 62, 76, 24), Marble.Wall, 2, 4);
        ink.Solid(Oval(0, -8, 64, 17), Air, 1.5f, 0);
        ink.Solid("M-8-8L-5-46Q-28-48-30-60H30Q28-48 5-46L8-8Z", Marble.Wall, 1.8f, 2.5f);
        // Each jet rises from the top of the bowl and ends at (44, -14), inside the pool, whose
        // half width is 64. Drawn last, the jets pass in front of the stem.
        ink.Both(() => ink.Line("M0-62Q2-104 22-96T44-14", Fade(Lit(Ice, .5f), .85f), 5));
    }

    private static void Monument(Ink ink)
    {
        Marble.Block(ink, 0, 50, 56);
        ink.Solid(Box(-32, -64, 64, 12, 3), Marble.Wall, 2, 2);
        ink.At(0, -98, .74f, Things.Trophy);
    }
}
