/*
 * Turns a Sound into an AudioClip at a chosen loudness. OneShot trims the faint tail and fades
 * both ends before calling Levelled; loops go straight to Levelled, since a fade would leave a dip
 * at the seam.
 */
using Velmoran.Engine.Assets;

namespace Velmoran.Art.Sounds;

/// <summary>How loud a sound is meant to be: the decibels, below full scale, of its loudest tenth of a second.</summary>
public enum Level
{
    Background = -29,
    Soft = -24,
    Normal = -18,
}

/// <summary>Brings finished sounds to matching levels, without clipping or clicks.</summary>
public static class Mastering
{
    private const float Ceiling = 0.89f;
    private const float Silence = 0.002f;
    private const float FadeInSeconds = 0.002f;
    private const float FadeOutSeconds = 0.015f;

    public static AudioClip OneShot(string name, Sound sound, Level level)
    {
        var floor = sound.Peak * Silence;
        // Trimming comes first, so that the fade falls on the audible end. A silent sound gives an
        // index of -1, which throws.
        var audible = new Sound(sound.Samples[..Array.FindLastIndex(sound.Samples, sample => MathF.Abs(sample) > floor)]);
        var faded = audible.Shaped((sample, progress) => sample * MathF.Min(
            1, MathF.Min(progress / FadeInSeconds, (1 - progress) / FadeOutSeconds) * audible.Seconds));
        return Levelled(name, faded, level);
    }

    public static AudioClip Levelled(string name, Sound sound, Level level)
    {
        // The smaller gain wins. At Normal the target is 0.126, so a loudness of 0.1 asks for
        // 1.26, but a peak of 1 holds it to 0.89.
        var gain = MathF.Min(MathF.Pow(10, (int)level / 20f) / Loudness(sound), Ceiling / sound.Peak);
        return AudioClip.FromFloats(name, (sound * gain).Samples, Sound.Rate);
    }

    private static float Loudness(Sound sound)
    {
        var samples = sound.Samples;
        var window = Sound.Count(0.1f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum over the last 2400 samples. Shorter sounds are still divided by
            // the full window, so they measure quieter.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
