/*
 * Gives the built-in pictures for grounds, buttons, trimmings, cards, the fight and the maps. Each
 * property calls BuiltIn.Namesake without a prefix, so its own name in snake case is the name
 * looked up in the bundle: PanelLit reads "panel_lit". To add a picture, add it to the bundle and
 * a property with the matching name here. A mismatch is not found at compile time or at start, but
 * as an ArgumentException on the first read. Reads go through the lock in BuiltIn and are not
 * cached here.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The built-in pictures that layouts are made of.</summary>
public static class Sprites
{
    // Backgrounds and shapes to tint
    public static Sprite Title => BuiltIn.Namesake();
    /// <summary>
    /// Lies over Title in the backdrop that the loading and sign-in screens share, so changing it
    /// alters both.
    /// </summary>
    public static Sprite Logo => BuiltIn.Namesake();
    /// <summary>
    /// The full ground of the shop page and of the browser payment cover.
    /// </summary>
    public static Sprite Wall => BuiltIn.Namesake();
    public static Sprite HeroGlade => BuiltIn.Namesake();
    public static Sprite Showcase => BuiltIn.Namesake();
    /// <summary>
    /// Tinted with half-clear gold behind the special offer popup and the coins of the loading
    /// window, so its own colours are mixed with that tint.
    /// </summary>
    public static Sprite Rays => BuiltIn.Namesake();
    public static Sprite Glow => BuiltIn.Namesake();
    /// <summary>
    /// Turned by 180 degrees for the shadow in ShellTemplates, so the direction of its fade matters
    /// there.
    /// </summary>
    public static Sprite Fade => BuiltIn.Namesake();
    public static Sprite Rounded => BuiltIn.Namesake();
    public static Sprite Circle => BuiltIn.Namesake();
    public static Sprite Spinner => BuiltIn.Namesake();
    public static Sprite Empty => BuiltIn.Namesake();

    // Panels
    public static Sprite Window => BuiltIn.Namesake();
    public static Sprite Panel => BuiltIn.Namesake();
    /// <summary>
    /// The ground of rating rows and of the small tiles in a special offer.
    /// </summary>
    public static Sprite PanelPlain => BuiltIn.Namesake();
    /// <summary>
    /// Sets the player's own rating panel apart from the plain rows, and frames the goods in the
    /// buying window.
    /// </summary>
    public static Sprite PanelLit => BuiltIn.Namesake();
    /// <summary>
    /// The ground for values and lists: profile facts, the price row, the rating list and the
    /// Bought mark.
    /// </summary>
    public static Sprite Well => BuiltIn.Namesake();
    /// <summary>
    /// Drawn behind short numbers, in a row 50 high whose width follows its text.
    /// </summary>
    public static Sprite Pill => BuiltIn.Namesake();
    public static Sprite Input => BuiltIn.Namesake();
    /// <summary>
    /// Stretched to 1020 by 108 in ShellTemplates.
    /// </summary>
    public static Sprite Toast => BuiltIn.Namesake();
    public static Sprite Parchment => BuiltIn.Namesake();
    public static Sprite Bubble => BuiltIn.Namesake();
    public static Sprite BubbleTail => BuiltIn.Namesake();
    public static Sprite Banner => BuiltIn.Namesake();
    public static Sprite TopBar => BuiltIn.Namesake();
    public static Sprite BottomBar => BuiltIn.Namesake();
    public static Sprite TabActive => BuiltIn.Namesake();
    public static Sprite TabDivider => BuiltIn.Namesake();
    public static Sprite Rail => BuiltIn.Namesake();
    public static Sprite RailPointer => BuiltIn.Namesake();
    /// <summary>
    /// In the shop, teal is for gold offers, blue for shop offers and violet for item offers, so
    /// the ground tells the kinds apart.
    /// </summary>
    public static Sprite TileTeal => BuiltIn.Namesake();
    public static Sprite TileBlue => BuiltIn.Namesake();
    public static Sprite TileViolet => BuiltIn.Namesake();
    public static Sprite Slot => BuiltIn.Namesake();

    // Buttons
    public static Sprite ButtonGreen => BuiltIn.Namesake();
    /// <summary>
    /// The colour is only part of the name here; what a button means is decided by the layout that
    /// uses it.
    /// </summary>
    public static Sprite ButtonBlue => BuiltIn.Namesake();
    /// <summary>
    /// Used for leaving the account and for clearing the tested cards.
    /// </summary>
    public static Sprite ButtonRed => BuiltIn.Namesake();
    public static Sprite ButtonAmber => BuiltIn.Namesake();
    public static Sprite ButtonGold => BuiltIn.Namesake();
    public static Sprite ButtonViolet => BuiltIn.Namesake();
    /// <summary>
    /// The quieter face, used for cancelling a payment and returning from the browser.
    /// </summary>
    public static Sprite ButtonDusk => BuiltIn.Namesake();
    public static Sprite ButtonPlay => BuiltIn.Namesake();
    public static Sprite ButtonBattle => BuiltIn.Namesake();
    public static Sprite ButtonClose => BuiltIn.Namesake();
    public static Sprite RoundDusk => BuiltIn.Namesake();
    public static Sprite RoundRed => BuiltIn.Namesake();
    public static Sprite RoundBlue => BuiltIn.Namesake();

    // Trimmings
    public static Sprite RibbonRed => BuiltIn.Namesake();
    /// <summary>
    /// The ribbons are passed to Ui.Title as the cloth behind a window's heading.
    /// </summary>
    public static Sprite RibbonViolet => BuiltIn.Namesake();
    public static Sprite RibbonGreen => BuiltIn.Namesake();
    public static Sprite RibbonBlue => BuiltIn.Namesake();
    public static Sprite Flourish => BuiltIn.Namesake();
    public static Sprite BarTrack => BuiltIn.Namesake();
    public static Sprite BarBlue => BuiltIn.Namesake();
    public static Sprite BarGreen => BuiltIn.Namesake();
    public static Sprite BarGold => BuiltIn.Namesake();
    public static Sprite BadgeAttack => BuiltIn.Namesake();
    public static Sprite BadgeRanged => BuiltIn.Namesake();
    /// <summary>
    /// Marks something finished or chosen: an offer already bought, or a card selected for testing.
    /// </summary>
    public static Sprite BadgeDone => BuiltIn.Namesake();
    /// <summary>
    /// The three medals are put in an array in the order gold, silver, bronze, and that order gives
    /// the place.
    /// </summary>
    public static Sprite MedalGold => BuiltIn.Namesake();
    public static Sprite MedalSilver => BuiltIn.Namesake();
    public static Sprite MedalBronze => BuiltIn.Namesake();
    public static Sprite TutorialArrow => BuiltIn.Namesake();

    // Cards
    public static Sprite CardSpell => BuiltIn.Namesake();
    /// <summary>
    /// The kinds of card share the prefix "card_", which comes from the property names and not from
    /// an argument as in Glyphs.
    /// </summary>
    public static Sprite CardGear => BuiltIn.Namesake();
    public static Sprite CardHero => BuiltIn.Namesake();
    public static Sprite CardCreature => BuiltIn.Namesake();
    public static Sprite CardGuardian => BuiltIn.Namesake();
    public static Sprite CardSlot => BuiltIn.Namesake();
    public static Sprite CardVeil => BuiltIn.Namesake();
    public static Sprite CardGlow => BuiltIn.Namesake();
    public static Sprite Cooldown => BuiltIn.Namesake();

    // The fight
    public static Sprite Dial => BuiltIn.Namesake();
    /// <summary>
    /// Reads "dial_sector"; the parts of the dial are separate pictures, each with its own lookup.
    /// </summary>
    public static Sprite DialSector => BuiltIn.Namesake();
    public static Sprite DialButton => BuiltIn.Namesake();
    public static Sprite DialWaiting => BuiltIn.Namesake();
    /// <summary>
    /// Also used outside a fight, behind portraits in the rating and for the hero in a special
    /// offer.
    /// </summary>
    public static Sprite PortraitHero => BuiltIn.Namesake();
    public static Sprite PortraitCharacter => BuiltIn.Namesake();
    public static Sprite PortraitGuardian => BuiltIn.Namesake();
    public static Sprite PortraitSelected => BuiltIn.Namesake();
    public static Sprite PortraitDead => BuiltIn.Namesake();

    // Coins, points, runes and figures of merit
    public static Sprite Coin => BuiltIn.Namesake();
    /// <summary>
    /// Differs from Coin by one letter only, and the two are separate pictures: "coins" is a heap,
    /// "coin" goes beside a price.
    /// </summary>
    public static Sprite Coins => BuiltIn.Namesake();
    public static Sprite CoinsSmall => BuiltIn.Namesake();
    /// <summary>
    /// Used for the larger heap in a special offer and in the loading window.
    /// </summary>
    public static Sprite CoinsBig => BuiltIn.Namesake();
    /// <summary>
    /// The ending Icon belongs to the picture's name, so this reads "teleportation_icon"; dropping
    /// it from the property would break the lookup.
    /// </summary>
    public static Sprite TeleportationIcon => BuiltIn.Namesake();
    public static Sprite MovePointIcon => BuiltIn.Namesake();
    public static Sprite ActionPointIcon => BuiltIn.Namesake();
    public static Sprite RuneAir => BuiltIn.Namesake();
    public static Sprite RuneFire => BuiltIn.Namesake();
    public static Sprite RuneNature => BuiltIn.Namesake();
    /// <summary>
    /// Each rune has a second picture with the ending "_inactive", here "rune_air_inactive", so
    /// switching a rune off means changing its sprite.
    /// </summary>
    public static Sprite RuneAirInactive => BuiltIn.Namesake();
    public static Sprite RuneFireInactive => BuiltIn.Namesake();
    public static Sprite RuneNatureInactive => BuiltIn.Namesake();
    public static Sprite ArmorIcon => BuiltIn.Namesake();
    public static Sprite AttackIcon => BuiltIn.Namesake();
    public static Sprite HealthIcon => BuiltIn.Namesake();
    public static Sprite SecretIcon => BuiltIn.Namesake();

    // The maps and their groups
    public static Sprite NodeComplete => BuiltIn.Namesake();
    /// <summary>
    /// The state of a map node is likewise a choice between pictures, "node_active" being one of
    /// three.
    /// </summary>
    public static Sprite NodeActive => BuiltIn.Namesake();
    public static Sprite NodeUnavailable => BuiltIn.Namesake();
    public static Sprite ArenaDuel => BuiltIn.Namesake();
    public static Sprite ArenaMelee => BuiltIn.Namesake();
    /// <summary>
    /// Reads "orcs_dungeon_icon"; the group comes first in the name, with no common prefix.
    /// </summary>
    public static Sprite OrcsDungeonIcon => BuiltIn.Namesake();
    public static Sprite ZombiesDungeonIcon => BuiltIn.Namesake();
    public static Sprite SkeletonsDungeonIcon => BuiltIn.Namesake();
    public static Sprite DemonsDungeonIcon => BuiltIn.Namesake();
    public static Sprite VampiresDungeonIcon => BuiltIn.Namesake();
    /// <summary>
    /// The arena icons follow the same pattern, as in "village_arena_icon".
    /// </summary>
    public static Sprite VillageArenaIcon => BuiltIn.Namesake();
    public static Sprite TownArenaIcon => BuiltIn.Namesake();
    public static Sprite CapitolArenaIcon => BuiltIn.Namesake();
}
