namespace Velmoran.Engine.Audio;

/// <summary>Adds up the playing voices for the sound output, on whichever thread that asks.</summary>
internal sealed class Mixer : WorldSystem
{
    /// <summary>Above this level the sum is bent rather than clipped.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];
    private bool isConnected;

    public void Add(Voice voice)
    {
        if (World.Platform.Sound is not { } output)
            return;
        lock (voices)
            voices.Add(voice);
        if (!isConnected)
            output.Connect(Mix);
        isConnected = true;
    }

    private void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.MixInto(samples);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
