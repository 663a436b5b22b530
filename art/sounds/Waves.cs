namespace Velmoran.Art.Sounds;

/// <summary>The raw sources that every sound is cut from.</summary>
public static class Waves
{
    /// <summary>The frequency of the note that many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    public static Sound Sine(float seconds, Glide pitch) => Cycle(seconds, pitch, vibrato: 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth with its edge rounded over one sample, which keeps it from whistling at high notes.</summary>
    public static Sound Saw(float seconds, Glide pitch, float vibrato = 0) => Cycle(seconds, pitch, vibrato, (phase, step) =>
    {
        var edge = MathF.Max(0, 1 - MathF.Min(phase, 1 - phase) / step);
        return 2 * phase - 1 + MathF.CopySign(edge * edge, 0.5f - phase);
    });

    public static Sound Noise(float seconds)
    {
        var random = new Random(Sound.Count(seconds));
        return Sound.Generate(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Small sounds strewn over a time, ever fainter. Each is made from a number between 0 and 1.</summary>
    public static Sound Scatter(int count, float seconds, Func<float, Sound> grain)
    {
        var random = new Random(count * 31 + Sound.Count(seconds));
        return Sound.Mix(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + random.NextSingle() * 0.8f) / count;
            return (grain(random.NextSingle()) * (1 - 0.7f * progress)).After(progress * seconds);
        }));
    }

    public static Sound Melody(float beat, Func<float, Sound> instrument, params int[] notes) =>
        Sound.Mix(notes.Select((note, index) => instrument(Note(note)).After(index * beat)));

    private static Sound Cycle(float seconds, Glide pitch, float vibrato, Func<float, float, float> shape)
    {
        const float vibratoHertz = 6;
        var phase = 0f;
        return Sound.Generate(seconds, progress =>
        {
            var step = pitch.At(progress) * (1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * progress * seconds)) / Sound.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }
}
