/*
 * Builds loops by laying out overlapping layers with After, then folding whatever runs past the
 * loop's length back onto its start. Gains only balance the layers, as Mastering.Levelled sets the
 * final loudness.
 */
using static Velmoran.Art.Sounds.Instruments;
using static Velmoran.Art.Sounds.Waves;

namespace Velmoran.Art.Sounds;

/// <summary>The sounds that play round and round.</summary>
public static class Loops
{
    public static Sound Footsteps()
    {
        // Four strides make a loop of 0.96 s; the last step ends at 0.81 s.
        const float stride = 0.24f;
        float[] pitches = [120, 138, 114, 131];
        var steps = pitches.Select((pitch, index) => (Thud(pitch, 0.09f) + Burst(0.05f, pitch * 22) * 0.35f).After(index * stride));
        return Wrapped(Sound.Mix(steps), pitches.Length * stride);
    }

    /// <summary>Draughts, slow minor chords and dripping water.</summary>
    public static Sound Dungeon()
    {
        const float bar = 4;
        int[][] chords = [[-15, -8, 0], [-19, -7, 0], [-22, -7, -3], [-20, -8, -1]];
        // Each pad lasts two bars and peaks as the next begins, so neighbouring swells always add
        // up to 1. The fourth runs from 12 to 20 s, and its last bar wraps under the first pad's
        // rise.
        var drone = Sound.Mix(chords.Select((chord, index) => Pad(bar * 2, chord).After(index * bar)));
        var draughts = Sound.Mix(chords.Select((_, index) =>
            Noise(bar * 2 + index * 0.1f).BandPassed(index % 2 == 0 ? (220, 480) : (520, 260), 3).Swelling(0.5f).After(index * bar)));
        var drips = Scatter(7, bar * chords.Length, chance => Sine(0.06f, new Glide(900, 1700) * (1 + chance * 0.6f)).Struck(3));
        return Wrapped(drone * 0.5f + draughts * 0.9f + drips.InHall(1.4f, 0.9f) * 0.22f, bar * chords.Length);
    }

    private static Sound Pad(float seconds, int[] notes) =>
        Sound.Mix(notes.Select(note => Saw(seconds, Note(note), 0.001f))).LowPassed(380).Swelling(0.5f) * 0.3f;

    // What sounds past the end is laid over the beginning, so the seam is like any other moment.
    private static Sound Wrapped(Sound sound, float seconds)
    {
        // Must equal the rhythm's full length, or the beat slips at the seam.
        var loop = new float[Sound.Count(seconds)];
        for (var i = 0; i < sound.Samples.Length; i++)
            loop[i % loop.Length] += sound.Samples[i];
        return new Sound(loop);
    }
}
