/*
 * Pairs names and sizes with drawings and hands them out as four arrays of pictures. The drawings
 * come mainly from other classes, and a lambda wraps one that first needs a shift, a scale, a turn
 * or a colour. No drawing is passed the size, so one can serve at several: Runes.OfFire is
 * rune_fire at 96 and fire_icon at 128. The arrays are computed properties, so each read builds
 * new pictures and nothing is kept between reads.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Picture;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Motifs that stand alone, on a clear ground.</summary>
internal static class Icons
{
    /// <summary>
    /// Moving an entry to another of these sizes leaves the coordinates in its drawing untouched.
    /// The picture "empty" passes a plain 4 instead, as it draws nothing.
    /// </summary>
    private const int Small = 96;
    private const int Medium = 128;
    private const int Large = 256;

    /// <summary>The sprites that the scenes hand to the code.</summary>
    public static Picture[] Embedded =>
    [
        Icon("coin", Medium, Treasure.Coin),
        Icon("coins_small", Large, Treasure.CoinStacks),
        Icon("coins", Large, Treasure.SackOfCoins),
        Icon("coins_big", Large, ink => ink.At(0, 0, .97f, Treasure.Hoard)),
        Icon("teleportation_icon", Large, Signs.Portal),
        Icon("move_point_icon", Medium, ink => ink.At(-10, -2, 1.2f, () => Anatomy.Boot(ink, Green))),
        Icon("action_point_icon", Small, ink => ink.Solid(Star(2, 46, 42), 0xFFFFD23A, 7, 8)),
        Icon("rune_air", Small, Runes.OfAir),
        Icon("rune_fire", Small, Runes.OfFire),
        Icon("rune_nature", Small, Runes.OfNature),
        Icon("rune_air_inactive", Small, Runes.Spent(Runes.OfAir)),
        Icon("rune_fire_inactive", Small, Runes.Spent(Runes.OfFire)),
        Icon("rune_nature_inactive", Small, Runes.Spent(Runes.OfNature)),
        Icon("armor_icon", Medium, ink => ink.At(0, 0, 1.08f, Arms.SteelShield)),
        Icon("attack_icon", Medium, ink => ink.At(0, 0, 1.12f, 45, Arms.Sword)),
        Icon("health_icon", Medium, Anatomy.Heart),
        Icon("secret_icon", Medium, Secret),
        Icon("empty", 4, _ => { }),
        Icon("orcs_dungeon_icon", Medium, Faces.Orc),
        Icon("zombies_dungeon_icon", Medium, Faces.Zombie),
        Icon("skeletons_dungeon_icon", Medium, Anatomy.Skull),
        Icon("demons_dungeon_icon", Medium, Faces.Demon),
        Icon("vampires_dungeon_icon", Medium, Faces.Vampire),
        Icon("village_arena_icon", Medium, Things.Cottage),
        Icon("town_arena_icon", Medium, Things.Towers),
        Icon("capitol_arena_icon", Medium, Treasure.Crown),
    ];

    /// <summary>
    /// A bare method name fits where the Ink is the sole argument. A drawing that also wants a
    /// colour needs a lambda to supply it, as UpArrow gets Nature here and Lemon in the tutorial
    /// arrow.
    /// </summary>
    public static Picture[] Interface =>
    [
        Icon("glyph_shop", Medium, Things.Stall),
        Icon("glyph_heroes", Medium, ink => ink.At(0, 2, 1, Arms.Helm)),
        Icon("glyph_dungeons", Medium, Things.Gate),
        Icon("glyph_arena", Medium, Arms.CrossedSwords),
        Icon("glyph_profile", Medium, Signs.Person),
        Icon("glyph_rating", Medium, Things.Trophy),
        Icon("glyph_glory", Medium, Things.Glory),
        Icon("glyph_chest", Large, Treasure.ClosedChest),
        Icon("glyph_chest_open", Large, Treasure.OpenChest),
        Icon("glyph_cards", Medium, Things.Cards),
        Icon("glyph_ranged", Medium, Arms.Bow),
        Icon("glyph_clock", Small, Things.Clock),
        Icon("glyph_hourglass", Medium, Things.Hourglass),
        Icon("glyph_lock", Small, Things.Lock),
        Icon("glyph_level_up", Small, ink => Signs.UpArrow(ink, Nature)),
        Icon("glyph_tick", Small, Signs.Tick),
        Icon("glyph_close", Small, Signs.Close),
        Icon("glyph_back", Small, Signs.Back),
        Icon("glyph_question", Small, Signs.Question),
        Icon("glyph_retry", Small, ink => Signs.Turn(ink, White)),
        Icon("glyph_star", Medium, Signs.FiveStar),
        Icon("glyph_star_empty", Medium, ink => ink.At(0, 4, 1, () => ink.Well(Star(5, 50, 25), Hollow))),
        Icon("glyph_skull", Medium, ink => Anatomy.GlaringSkull(ink, Danger)),
        Icon("glyph_mail", Small, Things.Envelope),
        Icon("glyph_test", Small, ink => Things.Flask(ink, Violet)),
        Icon("glyph_leave", Small, Signs.Leave),
        Icon("glyph_bag", Medium, Things.Bag),
        Icon("glyph_turn_camera", Medium, Signs.TurnCamera),
        Icon("glyph_turn_party", Medium, Signs.TurnParty),
        Icon("glyph_formation", Medium, Signs.Formation),
        Icon("glyph_swap", Small, Signs.Swap),
    ];

    /// <summary>
    /// Each entry of Book.All becomes a picture named by its Alias, so a book added there appears
    /// here without a new line.
    /// </summary>
    public static Picture[] Loot =>
    [
        .. Book.All.Select(book => Icon(book.Alias, Large, book.Draw)),
        Icon("key", Medium, Treasure.Key),
        Icon("broked_sword", Medium, Arms.BrokenSword),
        Icon("broked_shield", Medium, Arms.BrokenShield),
    ];

    /// <summary>
    /// These share their drawings with the small runes of Embedded. water_icon is drawn by
    /// Runes.OfNature, so a change to that method shows in rune_nature too.
    /// </summary>
    public static Picture[] RuneLoot =>
    [
        Icon("fire_icon", Medium, Runes.OfFire),
        Icon("air_icon", Medium, Runes.OfAir),
        Icon("water_icon", Medium, Runes.OfNature),
    ];

    /// <summary>
    /// Paints from back to front: the violet disc of radius 39 covers the middle of the gold one of
    /// radius 48 and leaves a gold ring 9 wide. The question mark must come last, or the discs
    /// would hide it.
    /// </summary>
    private static void Secret(Ink ink)
    {
        ink.Solid(Circle(0, 0, 48), Gold, 4, 3);
        ink.Solid(Circle(0, 0, 39), Violet, 2, 3);
        ink.At(0, -2, .64f, Signs.Question);
    }
}
