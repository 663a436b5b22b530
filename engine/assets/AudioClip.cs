namespace Velmoran.Engine.Assets;

/// <summary>A mono sound of 16-bit samples, at any rate.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string Name { get; } = name;

    public short[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>Makes a clip of samples that run from -1 to 1.</summary>
    public static AudioClip FromFloats(string name, IEnumerable<float> samples, int sampleRate) =>
        new(name, [.. samples.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue))], sampleRate);

    public override string ToString() => Name;
}
