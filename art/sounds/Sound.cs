namespace Velmoran.Art.Sounds;

/// <summary>Mono samples that never change: every operation gives a new sound. Adding mixes, multiplying sets the gain.</summary>
public sealed class Sound(float[] samples)
{
    public const int Rate = 24000;

    private const float AttackSeconds = 0.003f;

    // Unrelated lengths, so that the echoes blur into a wash instead of ringing on one note.
    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0537f, 0.0673f];

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Max(MathF.Abs);

    public static Sound operator +(Sound left, Sound right) => Mix([left, right]);

    public static Sound operator *(Sound sound, float gain) => sound.Shaped((sample, _) => sample * gain);

    /// <summary>Calls <paramref name="next"/> for each sample in turn, with how far along it lies from 0 to 1.</summary>
    public static Sound Generate(float seconds, Func<float, float> next)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = next((float)i / result.Length);
        return new Sound(result);
    }

    public static Sound Mix(IEnumerable<Sound> sounds)
    {
        Sound[] layers = [.. sounds];
        var result = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.Samples.Length; i++)
                result[i] += layer.Samples[i];
        }

        return new Sound(result);
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public Sound Shaped(Func<float, float, float> change)
    {
        var index = 0;
        return Generate(Seconds, progress => change(samples[index++], progress));
    }

    public Sound After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Starts at once and dies away; the higher the damping, the sooner.</summary>
    public Sound Struck(float damping = 5) => Shaped((sample, progress) =>
        sample * MathF.Min(1, progress * Seconds / AttackSeconds) * MathF.Exp(-damping * progress) * (1 - progress));

    /// <summary>Rises smoothly to its peak, somewhere from 0 to 1, and falls again.</summary>
    public Sound Swelling(float peak) => Shaped((sample, progress) =>
    {
        var rise = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return sample * rise * rise * (3 - 2 * rise);
    });

    public Sound Trembling(float hertz, float depth) => Shaped((sample, progress) =>
        sample * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * progress * Seconds))));

    public Sound Overdriven(float drive) => Normalised().Shaped((sample, _) => MathF.Tanh(sample * drive));

    public Sound Normalised() => this * (1 / Peak);

    public Sound LowPassed(Glide cutoff) => Filtered(cutoff, resonance: 0.7f, lowShare: 1);

    public Sound BandPassed(Glide centre, float resonance) => Filtered(centre, resonance, lowShare: 0);

    /// <summary>Heard between stone walls, with a tail of that many seconds.</summary>
    public Sound InHall(float tail, float wetness = 0.3f)
    {
        float[] dry = [.. samples, .. new float[Count(tail)]];
        var echoes = WallDelays.Select(delay => Echoes(dry, delay, feedback: MathF.Pow(0.003f, delay / tail)));
        return this + Mix(echoes).LowPassed(3200) * (wetness / 2);
    }

    private static Sound Echoes(float[] dry, float delay, float feedback)
    {
        var lag = Count(delay);
        var wet = new float[dry.Length];
        for (var i = lag; i < wet.Length; i++)
            wet[i] = (dry[i - lag] + wet[i - lag]) * feedback;
        return new Sound(wet);
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while its frequency slides.
    private Sound Filtered(Glide frequency, float resonance, float lowShare)
    {
        float bandState = 0, lowState = 0;
        return Shaped((sample, progress) =>
        {
            var gain = MathF.Tan(MathF.PI * MathF.Min(frequency.At(progress) / Rate, 0.45f));
            var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / resonance));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return float.Lerp(band / resonance, low, lowShare);
        });
    }
}
