/*
 * Describes the heroes and the creatures that fight beside them as plain data. Each entry names a
 * kin, skin and cloth, then sets size, hair, headgear and arms; Head, Gear, Weapon and Shield hold
 * functions that draw, not finished models. Human entries are shaped by Humanoid, which turns Bulk
 * into widths and draws a cape only where Cape is set. Weapons such as Axes.Battle and
 * Polearms.Spear are also listed in Armoury, so reshaping one changes both the figure and the
 * separate item.
 */
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The player's side: every hero and creature. They stand three to a cell, so they are made a little small.</summary>
public static class Party
{
    /// <summary>
    /// Kept above the arrays because static fields are set in the order they are written, and the
    /// entries read these skins while the arrays are being built.
    /// </summary>
    private static readonly Tint Fair = 0xFFC59A, Pale = 0xFFD6B8, Tan = 0xE39D68, Deep = 0xB06E44;

    /// <summary>
    /// Every hero has Scale .9, so they differ in build through Bulk alone; keep a new one at .9 to
    /// match. Each has a Cape too, whose hem and badge take Accent. The warrior's Bulk of 1.12
    /// gives a half depth of .45 + .336, about .79, and boots held at the .76 cap.
    /// </summary>
    public static readonly Character[] Heroes =
    [
        new("hero_huntress", Kin.Human, Skin: Fair, Cloth: 0x2FA36B)
        {
            // No Accent is set here, so the hem and badge of this cape use whatever Character
            // supplies by itself.
            Hair = 0xD9402A, Bulk = .85, Scale = .9, Cape = 0x1F7F5F,
            Head = [Hair.Parted, Hair.Ponytail], Weapon = Polearms.Spear,
        },
        new("hero_wizard", Kin.Human, Skin: Fair, Cloth: 0x5B4FE0)
        {
            Hair = 0xF4F4FF, Accent = Air, Dress = Dress.Robe, Bulk = .92, Scale = .9, Beard = 1.35, Cape = 0x3E35B0,
            Head = [Hair.Nape, Hats.Pointed], Weapon = Polearms.Staff(Air),
        },
        new("hero_warrior", Kin.Human, Skin: Fair, Cloth: 0x2F7FD0)
        {
            Hair = 0xF07A22, Bulk = 1.12, Scale = .9, Beard = 1, Pauldrons = 0xEADBC0, Cape = 0xC8362F,
            Head = [Hair.Nape, Helmets.Ridged(Steel, Gold), Hair.Horns], Weapon = Axes.Battle,
        },
        new("hero_ranger", Kin.Human, Skin: Tan, Cloth: 0x2C7F78)
        {
            Hair = 0x7A4526, Bulk = .95, Scale = .9, Beard = .3, Cape = 0x7A5233,
            Head = [Hair.Nape, Hats.Peaked, Hats.Feather], Gear = [Gear.Quiver], Weapon = Bows.Longbow, Aim = Aim.Bow,
        },
        new("hero_warlock", Kin.Human, Skin: 0xD9C2E8, Cloth: 0x7A1F45)
        {
            Hair = 0x33244A, Accent = 0xFF5A3A, Dress = Dress.Robe, Bulk = .9, Scale = .9, Beard = .7, Cape = 0x33244A,
            Head = [Hair.Parted, Hair.RamHorns], Weapon = Polearms.Staff(Venom),
        },
        new("hero_cliric", Kin.Human, Skin: Pale, Cloth: 0xF1EDE4)
        {
            Hair = 0xF5CF5E, Dress = Dress.Robe, Bulk = .88, Scale = .9, Cape = 0x58A8E8,
            Head = [Hats.Hood, Hats.Fringe, Helmets.Halo], Weapon = Polearms.Staff(Holy),
        },
        new("hero_palladin", Kin.Human, Skin: Tan, Cloth: 0xE6EAF5)
        {
            Hair = 0xF0D080, Dress = Dress.Plate, Bulk = 1.12, Scale = .9, Beard = .35, Pauldrons = Gold, Cape = 0xF1EDE4,
            Head = [Hair.Nape, Helmets.Ridged(Gold, Edge), Helmets.Wings], Weapon = Maces.OrderHammer, Shield = Shields.Holy,
        },
    ];

    /// <summary>
    /// The human creatures have Scale .86, a little under the heroes' .9. Only the knight has a
    /// Cape, and its tint is repeated in his Kite shield, as the amazon's Accent is in her Buckler;
    /// change both copies together. The hedgehog is a field of its own below, so a loop over this
    /// array does not meet it.
    /// </summary>
    public static readonly Character[] Creatures =
    [
        new("creature_golem", Kin.Golem, Skin: 0xBDB2A0, Cloth: 0x857C80) { Hair = 0x69B548, Accent = Air, Bulk = 1.3, Scale = .92 },
        new("creature_wolf", Kin.Wolf, Skin: 0x97A6CC, Cloth: 0x5E6A9A) { Hair = 0xEEF0F8, Scale = .96 },
        new("creature_knight", Kin.Human, Skin: Fair, Cloth: 0x8FA3C6)
        {
            Dress = Dress.Plate, Scale = .86, Pauldrons = Steel, Cape = 0x2F6FDB,
            Head = [Helmets.Great, Helmets.Plume(Blood)], Weapon = Swords.Arming, Shield = Shields.Kite(0x2F6FDB),
        },
        new("creature_fairy", Kin.Fairy, Skin: Pale, Cloth: 0x52D6A4)
        {
            Hair = 0xFF7CBB, Accent = Nature, Dress = Dress.Robe, Bulk = .72, Scale = .74,
            Head = [Hair.Parted, Hair.Buns], Gear = [Gear.Wings], Weapon = Polearms.Wand,
        },
        new("creature_smith", Kin.Human, Skin: Tan, Cloth: 0xB5763F)
        {
            Hair = 0x453038, Accent = Blood, Bulk = 1.2, Scale = .86, Beard = .6,
            Head = [Hair.Nape, Hats.Bandana, Hats.Goggles], Gear = [Gear.Apron, Gear.Backpack], Weapon = Maces.Sledge,
        },
        new("creature_archer", Kin.Human, Skin: Fair, Cloth: 0x6BAA35)
        {
            Hair = 0xF5CF5E, Bulk = .88, Scale = .86, Head = [Hats.Hood, Hats.Fringe, Hats.Feather],
            Gear = [Gear.Quiver], Weapon = Bows.Longbow, Aim = Aim.Bow,
        },
        new("creature_amazon", Kin.Human, Skin: Deep, Cloth: 0xF0A92E)
        {
            Hair = 0x5B3A8C, Accent = 0x23B5B0, Bulk = .88, Scale = .86, Pauldrons = Gold,
            Head = [Hair.Parted, Hair.Braids, Helmets.Tiara], Weapon = Swords.Sabre, Shield = Shields.Buckler(0x23B5B0),
        },
    ];

    /// <summary>It has a card picture but never takes the field.</summary>
    public static readonly Character Hedgehog =
        new("creature_hedgehog", Kin.Hedgehog, Skin: 0xE8BE8C, Cloth: 0x7A4E36) { Hair = Ivory };
}
