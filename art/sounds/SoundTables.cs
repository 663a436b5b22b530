/*
 * Holds the recipes for one-shot sounds as tables grouped by use, which All joins for SoundRecipes
 * to register. Each recipe is a function that mixes instruments: After places a layer in time, a
 * factor sets its share, and InHall adds echo. Method calls bind before * and +, so brackets
 * decide whether an echo or a delay covers the whole mix or just its last layer. Sums may go well
 * past 1, because Mastering scales the result down at the end.
 */
using static Velmoran.Art.Sounds.Instruments;
using static Velmoran.Art.Sounds.Waves;

namespace Velmoran.Art.Sounds;

/// <summary>
/// Name is unique only together with Bundle, as both Demons and Dragons have a growl1. Make should
/// return a sound that is not silent, since mastering divides by its peak. Level is left at Normal
/// except in four rows of Interface.
/// </summary>
internal sealed record SoundRow(string Bundle, string Name, Func<Sound> Make, Level Level = Level.Normal);

/// <summary>Every sound that plays once and is not a character's cry.</summary>
internal static class SoundTables
{
    /// <summary>
    /// Delays here are tied to the beat by hand. In "lose", three call notes of 0.32 s bring the
    /// chord in at 0.96 s, and the thud is set to the same moment; a change to the beat or to the
    /// number of call notes must move the thud too.
    /// </summary>
    private static readonly SoundRow[] Interface =
    [
        new(Bundles.Gui, "click", () => Knock(880) + Sine(0.05f, (520, 380)).Struck() * 0.6f, Level.Soft),
        new(Bundles.Gui, "window_open", () => Whoosh(0.22f, (500, 1900)) + Knock(330).After(0.19f) * 0.7f, Level.Soft),
        new(Bundles.Gui, "message", () => Melody(0.08f, Glass, 19, 24).InHall(0.3f), Level.Soft),
        new(Bundles.Gui, "time_left", () => Melody(0.25f, Knock, 24, 19, 24, 19), Level.Soft),
        new(Bundles.Gui, "levelup", () => (Melody(0.075f, Chime, 7, 12, 16, 19, 24, 28) + Sparkle(0.6f).After(0.35f) * 0.3f).InHall(0.6f)),
        new(Bundles.Gui, "win", () => (Fanfare(0.14f, [-5, 0, 4], [0, 4, 7, 12]) + Sparkle(0.8f).After(0.45f) * 0.4f).InHall(0.9f)),
        new(Bundles.Gui, "lose", () => (Fanfare(0.32f, [-5, -6, -7], [-20, -13, -8]) + Thud(55, 0.8f).After(0.96f)).InHall(1.1f)),
    ];

    /// <summary>
    /// In "open_door" the creak runs from 0.1 to 0.7 s and the thud lands at 0.66 s, just before it
    /// stops, so lengthening the creak means moving the thud as well.
    /// </summary>
    private static readonly SoundRow[] Rooms =
    [
        new(Bundles.General, "open_door", () => (Clang(520, 0.12f) * 0.5f + Creak(0.6f, (38, 85)).After(0.1f) + Thud(75).After(0.66f)).InHall(0.5f)),
        new(Bundles.General, "pickup_gold", () => Scatter(7, 0.3f, chance => Clang(2300 + chance * 900, 0.16f))),
        new(Bundles.General, "pickup_rune", () => (Melody(0.06f, Chime, 14, 21, 26) + Whoosh(0.3f, (1500, 5000)) * 0.25f).InHall(0.5f)),
        new(Bundles.General, "pickup_item", () => Whoosh(0.12f, (900, 2400)) * 0.6f + Melody(0.08f, Twang, 7, 14).After(0.06f)),
    ];

    /// <summary>
    /// Most rows use Strike, so the swing's length also sets when the blow lands: 0.12 s puts it at
    /// 0.09 s, and 0.2 s at 0.15 s. The arrow's Strike is itself delayed by 0.03 s behind the
    /// bowstring, so it hits at 0.165 s. In "skeleton_mage_attack_sound" the filtered saw is not
    /// normalised, unlike the instruments, hence its gain of 3 beside a rattle at 0.4.
    /// </summary>
    private static readonly SoundRow[] Weapons =
    [
        new(Bundles.General, "gladius_attack", () => Strike(0.12f, (1200, 3600), Clang(1480, 0.25f) * 0.8f + Thud(170) * 0.5f)),
        new(Bundles.General, "attack_sword_sound", () => Strike(0.16f, (900, 3000), Clang(1130, 0.34f) + Thud(150) * 0.4f)),
        new(Bundles.General, "holy_sword_attack", () => Strike(0.15f, (1100, 3800), Clang(1568) + Choir(0.5f, 7, 14, 19) * 0.5f)),
        new(Bundles.General, "death_sickle_attack", () => Strike(0.24f, (3800, 700), Clang(610) * 0.6f + Choir(0.5f, -12, -11, -6) * 0.6f)),
        new(Bundles.General, "attack_axe_sound", () => Strike(0.2f, (450, 1500), Thud(120) + Knock(410) * 0.8f + Clang(780, 0.2f) * 0.4f)),
        new(Bundles.General, "attack_club_sound", () => Strike(0.2f, (280, 800), Thud(95, 0.28f) + Knock(240) * 0.7f)),
        new(Bundles.General, "attack_mace_sound", () => Strike(0.18f, (350, 1000), Thud(105) + Clang(390, 0.25f) * 0.7f)),
        new(Bundles.General, "attack_arrow_sound", () => Twang(190) + Strike(0.18f, (4200, 2200), Knock(560)).After(0.03f)),
        new(Bundles.Heroes, "hero_huntress_spear_attack", () => Strike(0.11f, (1600, 4200), Thud(200, 0.14f) + Knock(720) * 0.6f)),
        new(Bundles.Heroes, "hero_wizard_weapon_sound", () => (Sine(0.25f, (1300, 330)).Trembling(45, 0.6f).Struck(2) + Thud(150).After(0.1f) * 0.6f).InHall(0.3f)),
        new(Bundles.Creatures, "creature_golem_attack", () => Strike(0.2f, (160, 420), Thud(62, 0.45f) + Rubble(0.4f) * 0.6f)),
        new(Bundles.Creatures, "creature_smith_weapon", () => Strike(0.17f, (380, 1100), Clang(880, 0.5f) + Thud(115) * 0.7f)),
        new(Bundles.Creatures, "creature_fairy_weapon_sound", () => Sine(0.16f, (1200, 2900)).Struck(2) * 0.6f + Sparkle(0.25f).After(0.08f)),
        new(Bundles.Skeletons, "skeleton_mage_attack_sound", () => (Saw(0.45f, (520, 110), 0.08f).BandPassed((2200, 500), 4).Swelling(0.2f) * 3 + Rattle(4, 0.2f) * 0.4f).InHall(0.5f)),
    ];

    /// <summary>
    /// Trembling with a depth of 1, as in "lightning_impact", drops to silence in every cycle,
    /// while 0.9 leaves a tenth of the level. Chime and Glass take a frequency, so a single note
    /// number goes through Note first. Melody can be given Chime, Glass or Twang by name, but Clang
    /// needs a lambda: its optional length keeps it from converting to a function of pitch alone,
    /// and the lambda also stretches it to 0.45 s.
    /// </summary>
    private static readonly SoundRow[] Spells =
    [
        new(Bundles.General, "fire_fist_impact", () => Thud(80, 0.4f) + Burst(0.5f, (3200, 300)) * 0.8f + Flame(0.55f) * 0.5f),
        new(Bundles.General, "fire_add_attack_effect", () => Whoosh(0.3f, (250, 1400)) + Flame(0.8f).After(0.1f)),
        new(Bundles.General, "earth_attack_impact", () => (Thud(52, 0.6f) + Rubble(0.65f) * 0.9f + Burst(0.7f, (500, 90)) * 0.7f).InHall(0.4f)),
        new(Bundles.General, "lightning_impact", () => (Burst(0.14f, 9000) + Saw(0.25f, (140, 70)).Trembling(53, 1).Struck(2) * 0.6f + Crackle(0.3f) * 0.6f + Burst(0.9f, (700, 80)).After(0.06f) * 0.8f).InHall(0.6f)),
        new(Bundles.General, "shuriken_impact", () => Whoosh(0.22f, (2600, 4600)).Trembling(38, 0.9f) * 0.7f + (Knock(640) + Clang(2100, 0.15f) * 0.5f).After(0.18f)),
        new(Bundles.General, "blood_ritual_impact", () => (Thud(66) + Thud(58).After(0.2f) + Choir(0.8f, -17, -11, -5) * 0.7f).InHall(0.6f)),
        new(Bundles.General, "corrosion_effect", () => Bubbles(0.65f) + Noise(0.75f).BandPassed((5500, 3200), 1.5f).Swelling(0.2f) * 0.5f),
        new(Bundles.General, "heal_effect", () => (Melody(0.09f, Chime, 12, 16, 19, 24) + Choir(0.9f, 0, 7, 16) * 0.6f).InHall(0.6f)),
        new(Bundles.General, "heal_light_effect", () => Melody(0.1f, Chime, 17, 21, 24).InHall(0.5f)),
        new(Bundles.General, "armor_sphere_effect", () => (Sine(0.5f, (130, 262)).Trembling(22, 0.5f).Swelling(0.7f) * 0.6f + Clang(523, 0.6f).After(0.3f)).InHall(0.4f)),
        new(Bundles.Heroes, "hero_huntress_jump", () => Whoosh(0.35f, (400, 2200)) * 0.7f + Sine(0.2f, (220, 560)).Struck(2) * 0.5f + Thud(130, 0.12f) * 0.6f),
        new(Bundles.Heroes, "extra_action_point_sound", () => (Melody(0.045f, Twang, 7, 12, 16, 19) + Chime(Note(31)).After(0.2f) * 0.6f).InHall(0.3f)),
        new(Bundles.Heroes, "spin_attack_sound", () => Whoosh(0.6f, (500, 2100)).Trembling(8, 0.85f) + Clang(930, 0.25f).After(0.42f) * 0.5f),
        new(Bundles.Heroes, "ice_bolt_sound", () => Strike(0.16f, (6000, 3000), Scatter(10, 0.25f, chance => Glass(2600 + chance * 2200)) + Burst(0.1f, 8000) * 0.8f).InHall(0.4f)),
        new(Bundles.Heroes, "hero_wizard_prevent_damage", () => (Choir(0.8f, -5, 2, 7).Trembling(11, 0.5f) + Glass(Note(26)).After(0.15f) * 0.6f).InHall(0.5f)),
        new(Bundles.Heroes, "hero_wizard_restore_runes_sound", () => (Melody(0.06f, Glass, 14, 16, 18, 20, 22, 26) + Whoosh(0.5f, (800, 4500)) * 0.3f).InHall(0.7f, 0.5f)),
        new(Bundles.Creatures, "creature_golem_heal", () => (Rubble(0.5f) * 0.6f + Melody(0.13f, Chime, -5, 0, 4).After(0.15f)).InHall(0.5f)),
        new(Bundles.Creatures, "creature_smith_add_attack", () => Melody(0.2f, pitch => Clang(pitch, 0.45f), 23, 23, 28).InHall(0.4f)),
        new(Bundles.Creatures, "creature_knight_armor_sound", () => Scatter(4, 0.22f, chance => Clang(600 + chance * 500, 0.12f)) + Clang(330).After(0.24f)),
    ];

    /// <summary>
    /// The dragon rows share Roar, so a change there alters all five, while each of the others sets
    /// its own Voice and can be tuned alone.
    /// </summary>
    private static readonly SoundRow[] Growls =
    [
        new(Bundles.General, "random_growl1", () => new Voice(70, 1.6f, 0.8f).Growl(1.2f, (1.1f, 0.8f))),
        new(Bundles.General, "random_growl2", () => new Voice(95, 1.3f, 0.6f).Growl(0.8f, (0.8f, 1.2f))),
        new(Bundles.General, "random_growl3", () => new Voice(55, 1.9f, 0.9f).Growl(1.6f, (1, 0.9f))),
        new(Bundles.General, "random_growl4", () => new Voice(190, 1.1f, 0.2f).Growl(1.5f, (1.3f, 0.7f))),
        new(Bundles.General, "random_growl5", () => new Voice(80, 1.5f, 1).Growl(0.6f, (1.4f, 0.7f))),
        new(Bundles.Demons, "growl1", () => new Voice(62, 1.2f, 1).Growl(1.1f, (0.8f, 1.5f))),
        new(Bundles.Demons, "growl2", () => new Voice(140, 1.7f, 0.9f).Growl(0.9f, (1.5f, 0.6f))),
        new(Bundles.Demons, "growl3", () => new Voice(48, 1.4f, 1).Growl(1.4f, (1.2f, 1))),
        new(Bundles.Dragons, "growl1", () => Roar(44, 1.5f)),
        new(Bundles.Dragons, "growl2", () => Roar(52, 1.1f)),
        new(Bundles.Dragons, "growl3", () => Roar(66, 1.8f)),
        new(Bundles.Dragons, "growl4", () => Roar(84, 0.8f)),
        new(Bundles.Dragons, "growl5", () => Roar(38, 2)),
    ];

    /// <summary>
    /// A new table must be added here, or its sounds are never registered. The list is rebuilt on
    /// each read, which costs little because no recipe runs.
    /// </summary>
    public static IEnumerable<SoundRow> All => [.. Interface, .. Rooms, .. Weapons, .. Spells, .. Growls];

    /// <summary>
    /// The chord waits one beat for each call note: with a beat of 0.14 s and three notes, it
    /// enters at 0.42 s. Call notes last 1.4 beats, but the chord lasts 1.1 s at any beat. Its
    /// horns are added and not averaged, so the half gain, which applies to the chord alone, keeps
    /// it from burying the call.
    /// </summary>
    private static Sound Fanfare(float beat, int[] call, int[] chord) =>
        Melody(beat, pitch => Horn(pitch, beat * 1.4f), call)
        + Sound.Mix(chord.Select(note => Horn(Note(note), 1.1f))).After(beat * call.Length) * 0.5f;

    /// <summary>
    /// Voice and flame get the same length, so the fire lasts as long as the growl was asked to.
    /// Flame comes normalised, which makes its 0.4 a peak of 0.4 at any length.
    /// </summary>
    private static Sound Roar(float pitch, float seconds) =>
        new Voice(pitch, 2.2f, 0.9f).Growl(seconds, (1.5f, 0.8f)) + Flame(seconds) * 0.4f;
}
