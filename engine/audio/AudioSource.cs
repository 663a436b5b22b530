using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Switching it off lets the playing clip run to its end.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        voice = new Voice(Clip, this);
        World.System<Mixer>().Add(voice);
    }

    public void Stop()
    {
        voice?.Release();
        voice = null;
    }

    protected override void OnDeactivated() => Stop();
}
