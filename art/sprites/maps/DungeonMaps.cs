/*
 * Describes the five dungeon pages as data: colours, a course, the plants to scatter and the
 * landmarks to place. DungeonMap does the painting. The maps share three courses, and the cliffs
 * of each stand at the same heights, so a change to a course or a cliff touches several pages.
 * Landmarks are fixed points that nothing here tests against the road or river, so they must be
 * checked by eye after such a change.
 */
using static Velmoran.Art.Sprites.Palette;

namespace Velmoran.Art.Sprites;

/// <summary>The five regions of the dungeon map.</summary>
internal static class DungeonMaps
{
    /// <summary>
    /// Each Picture comes from a map built for that read, since the properties below store nothing.
    /// </summary>
    public static Picture[] All => [Orcs.Picture, Zombies.Picture, Skeletons.Picture, Vampires.Picture, Demons.Picture];

    /// <summary>
    /// The one map on the Winding course, and the one that leaves the rock, road and flower colours
    /// of its Land at their defaults.
    /// </summary>
    private static DungeonMap Orcs => new(
        "map_orcs",
        new([0xFF2C1E5C, 0xFF54307A, 0xFF9E4480, 0xFFF07850, 0xFFFFBE70], Mountains: 0xFF6E3C78, Orb: new(860, 420), Gold),
        new(0xFFC2B452, 0xFF54A646, 0xFF1E5E4A),
        new(0xFF40B8D8, White, Bank: 0xFFC8BC80),
        Course.Winding,
        new(Woodland.Tree, Woodland.Undergrowth),
        Motes: Lemon)
    {
        // Scale stands in for distance: the huts grow from .8 at y 706 to 1.05 at y 1490. Keep to
        // this when adding one, and keep clear of the cliffs that start at 752 and 1166.
        Landmarks =
        [
            Seat(OrcCamp.Fort),
            new(110, 706, .8f, OrcCamp.Hut), new(440, 935, .85f, OrcCamp.Hut), new(215, 1335, .9f, OrcCamp.Hut), new(900, 1490, 1.05f, OrcCamp.Hut),
            new(325, 1345, .8f, OrcCamp.Campfire), new(808, 1506, .8f, OrcCamp.Campfire),
            new(205, 730, .66f, OrcCamp.Totem), new(645, 1130, .8f, OrcCamp.Totem),
        ],
    };

    /// <summary>
    /// The undergrowth names Haunts.Grave twice, so graves take two of the three places that OneOf
    /// picks from. The second colour of the pines starts with 0x60, an alpha of 96 out of 255, so
    /// it is laid on thinly.
    /// </summary>
    private static DungeonMap Zombies => new(
        "map_zombies",
        new([0xFF101438, 0xFF182850, 0xFF245268, 0xFF5EA888], Mountains: 0xFF243C5C, Orb: new(215, 350), 0xFFCFF0C0) { IsNight = true, OrbRadius = 78 },
        new(0xFF5E9072, 0xFF38705E, 0xFF1C3848) { Rock = 0xFF5E6478, Road = 0xFFA89C84, Flowers = 0xFFC8A8FF },
        new(0xFF7CC832, 0xFFE8FFA0, Bank: 0xFF4C5044),
        Course.Sunken,
        new(
            random => Woodland.OneOf(random, ink => Plants.DeadTree(ink, 0xFF54405A), ink => Plants.Pine(ink, 0xFF24525A, 0x60A8F0C0)),
            random => Woodland.OneOf(random, Haunts.Grave, Haunts.Grave, ink => Plants.Toadstools(ink, 0xFFB060E0))),
        Motes: Acid)
    {
        // These places suit the Sunken course, which the demons' map uses too.
        Landmarks =
        [
            Seat(Haunts.Chapel),
            new(850, 712, .8f, Haunts.Crypt), new(170, 930, .9f, Haunts.Crypt), new(720, 1350, 1, Haunts.Crypt),
            new(480, 960, .9f, Haunts.Lantern), new(110, 1440, 1.1f, Haunts.Lantern), new(880, 1440, 1.1f, Haunts.Lantern),
            new(570, 935, .8f, Haunts.Grave), new(640, 965, .85f, Haunts.Grave), new(400, 1560, 1.1f, Haunts.Grave),
        ],
    };

    /// <summary>
    /// The trees are of one kind, so their function ignores the Random, while the undergrowth draws
    /// one of three. The pines' second colour has an alpha of 0xF0, or 240 of 255, and so covers
    /// almost fully, unlike that of the zombies' pines.
    /// </summary>
    private static DungeonMap Skeletons => new(
        "map_skeletons",
        new([0xFF16144A, 0xFF2C3488, 0xFF4C78C0, 0xFFB0E0F0], Mountains: 0xFF4A5CA4, Orb: new(890, 340), Ice) { IsNight = true, OrbRadius = 54 },
        new(0xFFE4F0FA, 0xFFACC4EA, 0xFF5064A8) { Rock = 0xFF7C9CD0, Road = 0xFF8E8CB4, Flowers = White },
        new(0xFF58C4F0, White, Bank: 0xFFE8F4FF),
        Course.Switchback,
        new(
            _ => ink => Plants.Pine(ink, 0xFF2E6484, 0xF0F4FAFF),
            random => Woodland.OneOf(random, Haunts.Remains, ink => Plants.Crystals(ink, Air), ink => Plants.Rock(ink, 0xFF8E9CC8))),
        Motes: White)
    {
        // The braziers are wrapped in lambdas to give them a blue flame. The vampires' and demons'
        // maps use the same method with Blood and Ember.
        Landmarks =
        [
            Seat(Haunts.Citadel),
            new(190, 712, .8f, Haunts.Ribcage), new(340, 1365, 1.05f, Haunts.Ribcage),
            new(670, 1120, .9f, ink => Haunts.Brazier(ink, Blue)), new(700, 1400, 1.05f, ink => Haunts.Brazier(ink, Blue)),
        ],
    };

    /// <summary>
    /// Runs on the same Switchback course as the skeletons' map, with its own colours and plants.
    /// </summary>
    private static DungeonMap Vampires => new(
        "map_vampires",
        new([0xFF140A2A, 0xFF2E1040, 0xFF6A1848, 0xFFC04060], Mountains: 0xFF341A4A, Orb: new(780, 350), 0xFFFF7078) { IsNight = true, OrbRadius = 116 },
        new(0xFF8A4A78, 0xFF503868, 0xFF241C40) { Rock = 0xFF5A4468, Road = 0xFF9A88A8, Flowers = 0xFFFF5A70 },
        new(0xFFB82040, 0xFFFFA0A8, Bank: 0xFF3E2C50),
        Course.Switchback,
        new(
            random => Woodland.OneOf(random, ink => Plants.Oak(ink, 0xFFA02848), ink => Plants.Pine(ink, 0xFF342858, 0x60FF7090)),
            random => Woodland.OneOf(random, Haunts.Grave, ink => Plants.Bush(ink, 0xFF34505A, 0xFFFF4060), ink => Plants.Rock(ink, Stone))),
        Motes: 0xFFFF6A80)
    {
        // The coffin at (670, 1120) takes the spot of a brazier on the skeletons' map, as the
        // shared course leaves the same ground free.
        Landmarks =
        [
            Seat(Haunts.Castle),
            new(300, 1360, 1.1f, Haunts.Coffin), new(390, 1375, 1, Haunts.Coffin), new(670, 1120, .9f, Haunts.Coffin),
            new(660, 1400, 1.05f, ink => Haunts.Brazier(ink, Blood)), new(330, 720, .7f, ink => Haunts.Brazier(ink, Blood)),
        ],
    };

    /// <summary>
    /// Shares the Sunken course with the zombies' map. The river is the same shape there, and only
    /// the colours given here turn it to fire.
    /// </summary>
    private static DungeonMap Demons => new(
        "map_demons",
        new([0xFF1C0818, 0xFF4A1020, 0xFFA82820, 0xFFFF8A38], Mountains: 0xFF481828, Orb: new(170, 400), Fire) { OrbRadius = 50 },
        new(0xFF94483A, 0xFF54303C, 0xFF261828) { Rock = 0xFF5A3038, Road = 0xFF8E6C68, Flowers = Fire },
        new(0xFFFF7A20, Lemon, Bank: 0xFF2E1824),
        Course.Sunken,
        new(
            random => Woodland.OneOf(random, ink => Plants.Spire(ink, 0xFF3A2440, Fire), ink => Plants.DeadTree(ink, 0xFF30202E)),
            random => Woodland.OneOf(random, Haunts.Remains, ink => Plants.Crystals(ink, Ember), ink => Plants.Rock(ink, 0xFF64485A))),
        Motes: Fire)
    {
        // The ribcage stands in the bend of the middle terrace where the zombies' map has graves.
        Landmarks =
        [
            Seat(Haunts.Volcano),
            new(590, 960, .9f, Haunts.Ribcage),
            new(740, 1360, 1.05f, ink => Haunts.Brazier(ink, Ember)), new(310, 1345, 1, ink => Haunts.Brazier(ink, Ember)),
        ],
    };

    /// <summary>
    /// Sets the main building in the middle of the page, with its foot 4 below the horizon. The
    /// upper terrace begins 15 above the horizon, so the building has ground behind its foot and no
    /// sky shows under it.
    /// </summary>
    private static Prop Seat(Drawing building) => new(Page.Middle, Page.Horizon + 4, .95f, building);
}
