/*
 * Resamples one clip to the output's rate and adds it to a shared buffer, block by block.
 * AudioSource creates the voice and the Mixer calls MixInto until IsOver, then drops it. Release
 * only sets a flag, which the next block turns into a short fade.
 */
using Velmoran.Engine.Assets;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine.Audio;

/// <summary>One playing of one clip. The sound thread mixes it; the main thread only ever releases it.</summary>
internal sealed class Voice(AudioClip clip, AudioSource source)
{
    // A sound cut off at once clicks.
    private const float ReleaseSeconds = 0.01f;

    /// <summary>
    /// Clip samples per output sample: a 24000 Hz clip on a 48000 Hz output advances by 0.5.
    /// </summary>
    private readonly double step = (double)clip.SampleRate / ISoundOutput.SampleRate;
    private double position;
    private float envelope = 1;
    private volatile bool isReleased;
    private volatile bool isOver = clip.Samples.Length == 0;

    public bool IsOver => isOver;

    public void Release() => isReleased = true;

    public void MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        var (loops, gain) = (source.Loop, source.Volume / short.MaxValue);
        var fade = isReleased ? 1 / (ReleaseSeconds * ISoundOutput.SampleRate) : 0;
        // A voice released before its first sample ends unheard.
        isOver |= isReleased && position == 0;
        for (var i = 0; i < output.Length && !isOver; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain * envelope;

            envelope -= fade;
            position += step;
            // Keeping the overshoot holds the pitch across the seam: 100.5 in a clip of 100
            // samples becomes 0.5.
            if (loops && position >= samples.Length)
                position %= samples.Length;
            if (envelope <= 0 || position >= samples.Length)
                isOver = true;
        }
    }
}
