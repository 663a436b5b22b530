/*
 * Describes the orcs, zombies and skeletons as plain data, one array for each kin. An entry gives
 * a name, skin and cloth, then sets build, dress, headgear and weapons. Head and Gear hold
 * functions that draw: some are named directly, as Helmets.Bucket is, and others come from a call
 * that fixes their tints, as Helmets.Ridged(Iron, Gold) does. Those calls run once, when the
 * arrays are first built. Humanoid reads Bulk, Dress, Pauldrons, Cape and Weapon from such an
 * entry to shape the body.
 */
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The dungeons' side. Skin tells the clan; size, headgear and weapon tell the rank.</summary>
public static class Monsters
{
    /// <summary>
    /// Static fields are set from top to bottom, so these tints must stay above the arrays that
    /// read them; moved below, they would be read before they had a value.
    /// </summary>
    private static readonly Tint GreenOrc = 0x6FB83C, RedOrc = 0xDE4F38, WhiteOrc = 0xD9DDE0;
    /// <summary>
    /// GreenFlesh is also mixed with BlueFlesh for the fat zombie, so a change to either one alters
    /// him too.
    /// </summary>
    private static readonly Tint GreenFlesh = 0x8FBF7A, BlueFlesh = 0x74B3D9, BlackFlesh = 0x625A78;
    /// <summary>
    /// Three blue skeletons share this; the mage has a paler skin of its own, and the others use
    /// Ivory.
    /// </summary>
    private static readonly Tint BlueBone = 0x9CCBF5;
    /// <summary>
    /// These serve all three arrays, and not for cloth alone: capes, shields, pauldrons and hair
    /// use them too, so a change here crosses the clans.
    /// </summary>
    private static readonly Tint Wine = 0x8E3040, Soot = 0x43354F, Navy = 0x2B4A9A;

    /// <summary>
    /// Bulk and Scale are separate: Humanoid works its widths out from Bulk and does not read
    /// Scale. An archer needs Weapon and Aim to agree, Longbow with Aim.Bow and Crossbow with
    /// Aim.Crossbow, so change the two together. The same tint is often given twice, as with the
    /// bosses' Cape and Buckler, and each copy has to be changed by hand.
    /// </summary>
    public static readonly Character[] Orcs =
    [
        new("orc_green_micro", Kin.Orc, Skin: 0x9BD04A, Cloth: Wood)
        {
            // With no weapon, this orc gets Humanoid's claws. Bulk .8 makes the trunk's half depth
            // .45 + .24 = .69 and the arms .27 thick, and leaves the boots at .68, under their
            // cap.
            Hair = Fire, Dress = Dress.Bare, Bulk = .8, Scale = .7, Head = [Hair.Tufts],
        },
        new("orc_green_grunt", Kin.Orc, GreenOrc, Cloth: Wood)
        {
            Hair = Blood, Dress = Dress.Bare, Bulk = 1.05, Scale = .92, Head = [Hair.Mohawk], Weapon = Maces.Club,
        },
        new("orc_green_fighter", Kin.Orc, GreenOrc * .9, Cloth: 0x7A5233)
        {
            Bulk = 1.1, Pauldrons = Wood, Head = [Helmets.Ridged(Wood, Iron)], Weapon = Axes.Orcish, Shield = Shields.Wooden,
        },
        new("orc_red_fighter", Kin.Orc, RedOrc, Cloth: Soot)
        {
            Hair = 0x33244A, Bulk = 1.1, Pauldrons = Iron, Head = [Hair.Topknot], Weapon = Maces.Flanged, Shield = Shields.Orcish,
        },
        new("orc_red_boss", Kin.Orc, RedOrc, Cloth: Soot)
        {
            Dress = Dress.Bare, Bulk = 1.25, Scale = 1.1, Pauldrons = Iron, Cape = Soot,
            Head = [Hair.Nape, Helmets.Ridged(Iron, Gold), Hair.Horns], Weapon = Axes.Double, Shield = Shields.Buckler(Soot),
        },
        new("orc_white_fighter", Kin.Orc, WhiteOrc, Cloth: Navy)
        {
            Accent = Water, Bulk = 1.1, Pauldrons = Iron, Head = [Faces.WarPaint, Helmets.Spiked(Iron)],
            Weapon = Axes.Orcish, Shield = Shields.Orcish,
        },
        new("orc_white_archer", Kin.Orc, WhiteOrc, Cloth: Wine)
        {
            Hair = 0x5B3A8C, Accent = Blood, Bulk = .92, Scale = .95,
            Head = [Faces.WarPaint, Hair.Mohawk], Gear = [Gear.Quiver], Weapon = Bows.Longbow, Aim = Aim.Bow,
        },
        new("orc_white_boss", Kin.Orc, WhiteOrc, Cloth: Soot)
        {
            Accent = Blood, Dress = Dress.Plate, Bulk = 1.28, Scale = 1.14, Pauldrons = Gold, Cape = Navy,
            Head = [Faces.WarPaint, Hair.Nape, Helmets.Trophy, Hair.Antlers], Weapon = Axes.Double, Shield = Shields.Buckler(Navy),
        },
    ];

    /// <summary>
    /// The fat zombie and both bosses carry no weapon, so their claws take its place; giving one a
    /// Weapon removes them. Dress.Belly swaps the chest for a ball that grows with Bulk: at 1.42
    /// its half width is 1.42 * 1.07, about 1.52. Such a trunk has no straps, and Cloth then shows
    /// on the skirt and legs.
    /// </summary>
    public static readonly Character[] Zombies =
    [
        new("zombie_snapper", Kin.Zombie, Skin: 0xC2C878, Cloth: Wine)
        {
            // Ribs fixes the arms at .17 whatever the Bulk, but the ribs still follow it: at .8
            // the lowest starts with a half width of .6.
            Accent = Blood, Dress = Dress.Ribs, Bulk = .8, Scale = .78, Head = [Faces.Maw, Hair.Tufts],
        },
        new("zombie_green_grunt", Kin.Zombie, GreenFlesh, Cloth: 0x7B4F9E)
        {
            Hair = Soot, Accent = Blood, Bulk = .9, Scale = .95, Head = [Hair.Brain, Hair.Tufts], Weapon = Maces.Flanged,
        },
        new("zombie_blue_grunt", Kin.Zombie, BlueFlesh, Cloth: 0xB5763F)
        {
            Accent = Blood, Scale = .97, Head = [Helmets.Bucket], Weapon = Maces.Morgenstern,
        },
        new("zombie_blue_swordman", Kin.Zombie, BlueFlesh, Cloth: Wine)
        {
            Accent = Blood, Bulk = .92, Pauldrons = Rust, Head = [Helmets.Kettle(Steel)], Weapon = Swords.Rusty,
        },
        new("zombie_black_swordman", Kin.Zombie, BlackFlesh, Cloth: 0xA32C3C)
        {
            Accent = Venom * .7, Bulk = .95, Scale = 1.02, Pauldrons = Iron, Head = [Hats.Hood], Weapon = Swords.Sabre,
        },
        new("zombie_fat", Kin.Zombie, GreenFlesh.Mix(BlueFlesh, .4), Cloth: 0x7A5540)
        {
            Accent = Blood, Dress = Dress.Belly, Bulk = 1.42, Scale = 1.03, Head = [Helmets.Pot], Gear = [Gear.StuckSword],
        },
        new("zombie_blue_boss", Kin.Zombie, BlueFlesh, Cloth: Navy)
        {
            Accent = Air, Dress = Dress.Bare, Bulk = 1.3, Scale = 1.14, Pauldrons = Navy,
            Head = [Faces.Maw, Helmets.Shards], Gear = [Gear.Spurs],
        },
        new("zombie_black_boss", Kin.Zombie, BlackFlesh, Cloth: Wine)
        {
            Accent = Venom * .85, Dress = Dress.Belly, Bulk = 1.32, Scale = 1.17, Pauldrons = Wine,
            Head = [Faces.Maw, Hair.RamHorns, Hair.Brain], Gear = [Gear.Spurs],
        },
    ];

    /// <summary>
    /// All but the mage wear Dress.Ribs, so Skin is the tint of their bones, and on the body Cloth
    /// colours just the skirt. The mage's robe leaves out the legs, and since the thin arms depend
    /// on Ribs, it has sleeves of .34 * .85, about .29.
    /// </summary>
    public static readonly Character[] Skeletons =
    [
        new("skeleton_white_swordman", Kin.Skeleton, Ivory, Cloth: Wine)
        {
            // The buckler gets Wine as its own argument, so changing Cloth alone leaves the shield
            // as it was.
            Accent = Air, Dress = Dress.Ribs, Bulk = .85, Scale = .93, Weapon = Swords.Arming, Shield = Shields.Buckler(Wine),
        },
        new("skeleton_white_archer", Kin.Skeleton, Ivory, Cloth: Wood)
        {
            Accent = Blood, Dress = Dress.Ribs, Bulk = .82, Scale = .9,
            Head = [Hats.Bandana, Faces.EyePatch], Gear = [Gear.Quiver], Weapon = Bows.Crossbow, Aim = Aim.Crossbow,
        },
        new("skeleton_white_grunt", Kin.Skeleton, Ivory, Cloth: Soot)
        {
            Accent = Fire, Dress = Dress.Ribs, Bulk = 1.1, Pauldrons = Rust,
            Head = [Helmets.Spiked(Rust)], Weapon = Maces.Morgenstern,
        },
        new("skeleton_blue_swordman", Kin.Skeleton, BlueBone, Cloth: Navy)
        {
            Accent = Ember, Dress = Dress.Ribs, Bulk = .92, Pauldrons = Steel, Cape = Navy,
            Head = [Helmets.Ridged(Iron, Steel), Helmets.Plume(Water)], Weapon = Swords.Arming, Shield = Shields.Kite(Soot),
        },
        new("skeleton_blue_archer", Kin.Skeleton, BlueBone, Cloth: Navy)
        {
            Accent = Ember, Dress = Dress.Ribs, Bulk = .85, Scale = .95, Head = [Hats.Hood],
            Gear = [Gear.Quiver], Weapon = Bows.Crossbow, Aim = Aim.Crossbow,
        },
        new("skeleton_blue_grunt", Kin.Skeleton, BlueBone, Cloth: Soot)
        {
            Accent = Ember, Dress = Dress.Ribs, Bulk = 1.18, Scale = 1.05, Pauldrons = Iron,
            Head = [Helmets.Ridged(Iron, Navy), Hair.Horns], Weapon = Maces.Morgenstern,
        },
        new("skeleton_mage", Kin.Skeleton, Skin: 0xD5E6F5, Cloth: 0x7431A8)
        {
            Accent = 0xE28BFF, Dress = Dress.Robe, Bulk = .85, Cape = 0x4A1F78, Head = [Hats.Hood], Weapon = Polearms.Staff(0xE28BFF),
        },
        new("skeleton_king", Kin.Skeleton, Ivory, Cloth: 0x55307F)
        {
            Accent = Fire, Dress = Dress.Ribs, Bulk = 1.08, Scale = 1.16, Pauldrons = Gold, Cape = 0xB52A45,
            Head = [Helmets.Crown], Gear = [Gear.FurCollar], Weapon = Swords.Royal,
        },
    ];
}
