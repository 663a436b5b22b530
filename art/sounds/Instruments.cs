/*
 * Builds reusable sounds from the raw tones and noise of Waves, shaped by the filters and
 * envelopes of Sound. Nearly every recipe ends by normalising, since filtering, fading and mixing
 * all shift the peak by amounts that are hard to foresee. Thud ends in a soft clip instead, which
 * tops out near 0.92, and Strike leaves its mix as it falls, with the impact starting three
 * quarters of the way through the swing. Pitches are in hertz, and a plain number passed as a
 * Glide stays constant.
 */
using static Velmoran.Art.Sounds.Waves;

namespace Velmoran.Art.Sounds;

/// <summary>Things that are swung, struck, blown and burnt. Each peaks near 1, so that gains in a recipe mean what they say.</summary>
public static class Instruments
{
    /// <summary>
    /// The swell peaks 60% of the way through, and Strike brings in its impact shortly after that.
    /// </summary>
    public static Sound Whoosh(float seconds, Glide pitch) => Noise(seconds).BandPassed(pitch, 2.2f).Swelling(0.6f).Normalised();

    /// <summary>A blow on something soft and heavy.</summary>
    public static Sound Thud(float pitch, float seconds = 0.22f) =>
        (Sine(seconds, (pitch * 1.8f, pitch * 0.6f)).Struck() + Burst(seconds * 0.4f, (pitch * 16, pitch * 4)) * 0.6f).Overdriven(1.6f);

    /// <summary>
    /// Filters before the envelope, so the 3 ms attack and the decay act on the finished tone.
    /// </summary>
    public static Sound Burst(float seconds, Glide cutoff) => Noise(seconds).LowPassed(cutoff).Struck(4).Normalised();

    public static Sound Knock(float pitch) => Ring(0.09f, pitch, [1, 2.57f, 4.1f]);

    /// <summary>
    /// The ratios are not whole multiples, which makes it sound like metal. Ring drops overtones at
    /// or above 10800 Hz: at a pitch of 3200, 3.39 gives 10848 and is left out.
    /// </summary>
    public static Sound Clang(float pitch, float seconds = 0.4f) =>
        (Ring(seconds, pitch, [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.23f]) + Burst(0.03f, 7000) * 0.5f).Normalised();

    public static Sound Chime(float pitch) => Ring(0.6f, pitch, [1, 2, 3.01f]);

    public static Sound Glass(float pitch) => Ring(0.25f, pitch, [1, 2.32f]);

    public static Sound Twang(float pitch) => Saw(0.22f, (pitch * 1.1f, pitch)).LowPassed((3500, 300)).Struck().Normalised();

    /// <summary>
    /// The second saw is 0.5% sharp, so the pair beats slowly, about once a second at 200 Hz.
    /// </summary>
    public static Sound Horn(float pitch, float seconds) =>
        (Saw(seconds, pitch, 0.004f) + Saw(seconds, pitch * 1.005f)).LowPassed((pitch * 5, pitch * 2)).Swelling(0.12f).Normalised();

    /// <summary>A soft held chord.</summary>
    public static Sound Choir(float seconds, params int[] notes) =>
        Sound.Mix(notes.Select(note => Saw(seconds, Note(note), 0.006f))).BandPassed(900, 1.5f).Swelling(0.35f).Normalised();

    /// <summary>
    /// The noise is normalised before the crackle joins, so that 0.4 is a true proportion, and
    /// again after the sum.
    /// </summary>
    public static Sound Flame(float seconds) =>
        (Noise(seconds).LowPassed((500, 1500)).Trembling(17, 0.4f).Swelling(0.25f).Normalised() + Crackle(seconds) * 0.4f).Normalised();

    /// <summary>
    /// The count is cut to a whole number: 0.55 s gives 16 grains, not 16.5.
    /// </summary>
    public static Sound Crackle(float seconds) =>
        Scatter((int)(seconds * 30), seconds, chance => Noise(0.012f).BandPassed(1500 + chance * 3500, 2).Struck()).Normalised();

    /// <summary>
    /// Scaling the Glide moves both ends, so a chance of 1 slides from 598 to 1426 Hz over the same
    /// interval.
    /// </summary>
    public static Sound Bubbles(float seconds) => Scatter((int)(seconds * 20), seconds, chance =>
        Sine(0.07f, new Glide(260, 620) * (1 + chance * 1.3f)).Struck(2)).Normalised();

    public static Sound Rubble(float seconds) =>
        Scatter((int)(seconds * 22), seconds, chance => Noise(0.07f).BandPassed(250 + chance * 900, 2).Struck()).Normalised();

    public static Sound Rattle(int bones, float seconds) => Scatter(bones, seconds, chance => Knock(600 + chance * 900)).Normalised();

    public static Sound Sparkle(float seconds) =>
        Scatter((int)(seconds * 16), seconds, chance => Glass(2000 + chance * 2200)).Normalised();

    public static Sound Creak(float seconds, Glide pitch)
    {
        // One saw feeds both filters, so the two fixed resonances move together while the pitch
        // slides beneath them.
        var slips = Saw(seconds, pitch, 0.15f);
        return (slips.BandPassed(620, 9) + slips.BandPassed(1350, 12)).Swelling(0.4f).Normalised();
    }

    /// <summary>A swing and then what it hits.</summary>
    public static Sound Strike(float seconds, Glide swing, Sound impact) => Whoosh(seconds, swing) * 0.5f + impact.After(seconds * 0.75f);

    // Higher overtones are fainter and die sooner.
    private static Sound Ring(float seconds, float pitch, float[] overtones) => Sound.Mix(overtones
        .Where(ratio => pitch * ratio < Sound.Rate * 0.45f)
        .Select((ratio, index) => Sine(seconds, pitch * ratio).Struck(4 + index * 2) * (1f / (1 + index)))).Normalised();
}
