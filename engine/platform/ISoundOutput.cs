namespace Velmoran.Engine.Platform;

/// <summary>Fills the span with the next mono samples, from -1 to 1. Any thread may call it.</summary>
public delegate void SoundFeed(Span<float> samples);

public interface ISoundOutput
{
    const int SampleRate = 44100;

    /// <summary>From now on the output asks the feed for samples whenever it needs more.</summary>
    void Connect(SoundFeed feed);
}
