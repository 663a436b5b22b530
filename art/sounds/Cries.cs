/*
 * Lists the one-shot cries as rows that SoundRecipes registers. Allies and monsters are a bundle,
 * a name and a Voice, which All crosses with the hurt, dying and idle suffixes, while skeletons
 * get recipes mixed by hand from instruments. Rows hold functions, so a cry is synthesised when
 * its Make runs and not when these tables load. No row here sets a level, so they are all mastered
 * at Level.Normal.
 */
using static Velmoran.Art.Sounds.Instruments;

namespace Velmoran.Art.Sounds;

/// <summary>What characters sound like when hurt, dying or left alone. Colours of one monster share a voice.</summary>
internal static class Cries
{
    private const string Hurt = "_takeDamage";
    private const string Dying = "_die";
    private const string Idle = "_idle";

    /// <summary>
    /// These rows yield a hurt and a dying sound but no idle one, because All takes idle sounds
    /// from Monsters alone.
    /// </summary>
    private static readonly (string Bundle, string Name, Voice Voice)[] Allies =
    [
        (Bundles.Heroes, "hero_huntress", new(265, 0.84f, 0.08f)),
        (Bundles.Heroes, "hero_warrior", new(108, 1.1f, 0.3f)),
        (Bundles.Heroes, "hero_wizard", new(142, 1, 0.22f)),
        (Bundles.Creatures, "creature_knight", new(128, 1.15f, 0.1f)),
        (Bundles.Creatures, "creature_smith", new(215, 0.9f, 0.18f)),
        (Bundles.Creatures, "creature_fairy", new(520, 0.62f, 0)),
        (Bundles.Creatures, "creature_wolf", new(390, 1.05f, 0.3f)),
        (Bundles.Creatures, "creature_golem", new(52, 1.9f, 0.7f)),
    ];

    /// <summary>
    /// Each row yields three sounds: orc_boss becomes orc_boss_takeDamage, orc_boss_die and
    /// orc_boss_idle.
    /// </summary>
    private static readonly (string Bundle, string Name, Voice Voice)[] Monsters =
    [
        (Bundles.Orcs, "orc_micro", new(235, 0.85f, 0.55f)),
        (Bundles.Orcs, "orc_grunt", new(118, 1.15f, 0.65f)),
        (Bundles.Orcs, "orc_fighter", new(94, 1.28f, 0.7f)),
        (Bundles.Orcs, "orc_boss", new(68, 1.5f, 0.8f)),
        (Bundles.Zombies, "zombie_snapper", new(175, 1.1f, 1)),
        (Bundles.Zombies, "zombie_grunt", new(102, 1.4f, 0.95f)),
        (Bundles.Zombies, "zombie_swordman", new(88, 1.45f, 0.9f)),
        (Bundles.Zombies, "zombie_fat", new(72, 1.7f, 0.85f)),
        (Bundles.Zombies, "zombie_boss", new(58, 1.8f, 1)),
    ];

    private static readonly SoundRow[] Skeletons =
    [
        new(Bundles.Skeletons, "skeleton" + Hurt, () => Rattle(5, 0.16f)),
        new(Bundles.Skeletons, "skeleton_king" + Hurt, () => Rattle(6, 0.2f) + Clang(700, 0.2f) * 0.4f),
        new(Bundles.Skeletons, "skeleton_grunt" + Dying, () => Collapse(12)),
        new(Bundles.Skeletons, "skeleton_archer" + Dying, () => Collapse(13) + Twang(140).After(0.4f) * 0.4f),
        new(Bundles.Skeletons, "skeleton_swordman" + Dying, () => Collapse(14) + Clang(1000).After(0.45f) * 0.4f),
        new(Bundles.Skeletons, "skeleton_mage" + Dying, () => Collapse(11) + Choir(0.9f, -6, -5, 0) * 0.5f),
        new(Bundles.Skeletons, "skeleton_king" + Dying, () => Collapse(18) + new Voice(75, 1.6f, 0.5f).Dying().InHall(0.9f, 0.8f) * 0.7f),
        new(Bundles.Skeletons, "skeleton_swordman" + Idle, () => Rattle(9, 0.8f).InHall(0.6f)),
    ];

    /// <summary>
    /// Built afresh on each read: 17 hurt, 17 dying, 9 idle and 8 skeleton rows. Each suffix must
    /// stay paired with the Voice method beside it.
    /// </summary>
    public static IEnumerable<SoundRow> All =>
    [
        .. Allies.Concat(Monsters).Select(row => new SoundRow(row.Bundle, row.Name + Hurt, row.Voice.Hurt)),
        .. Allies.Concat(Monsters).Select(row => new SoundRow(row.Bundle, row.Name + Dying, row.Voice.Dying)),
        .. Monsters.Select(row => new SoundRow(row.Bundle, row.Name + Idle, row.Voice.Murmur)),
        .. Skeletons,
    ];

    /// <summary>
    /// The thud enters at half strength 0.3 s in, whatever the number of bones.
    /// </summary>
    private static Sound Collapse(int bones) => Rattle(bones, 0.6f) + Thud(110).After(0.3f) * 0.5f;
}
