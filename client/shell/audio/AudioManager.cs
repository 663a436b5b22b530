using Velmoran.Engine.Audio;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Plays a dungeon's ambience, its occasional distant noises, and the latest sound of an action or of the interface.</summary>
public sealed class AudioManager : Component
{
    private const string AmbienceName = "AmbienceAudio";
    private const string RandomName = "RandomAudio";
    private const string ActionName = "ActionName";
    private const float RandomVolume = 0.2f;
    private const int ShortestPauseMilliseconds = 20_000;
    private const int LongestPauseMilliseconds = 50_000;

    private readonly List<AudioClip> randomClips = [];

    public void Play(AudioClip? clip) => Play(Source(ActionName), clip);

    public void PlayAmbience(AudioClip? clip) => Play(Source(AmbienceName), clip);

    public void StopAmbience() => Source(AmbienceName).Stop();

    /// <summary>A clip that is added twice is heard twice as often.</summary>
    public void AddRandom(AudioClip? clip)
    {
        if (clip is not null)
            randomClips.Add(clip);
    }

    public void ClearRandom() => randomClips.Clear();

    protected override void OnStart() => AwaitRandom();

    private void AwaitRandom() => SceneObject.Timeout(RandomUtil.Int(ShortestPauseMilliseconds, LongestPauseMilliseconds), () =>
    {
        if (RandomUtil.Element(randomClips) is { } clip)
            Play(Source(RandomName), clip);
        AwaitRandom();
    });

    // The sources end with their scene, and with them whatever they were playing.
    private AudioSource Source(string name) => World.Find(name)?.Get<AudioSource>() ?? CreateSource(name);

    private AudioSource CreateSource(string name) => World.Add(new SceneObject(name))
        .Add(new AudioSource { Loop = name == AmbienceName, Volume = name == RandomName ? RandomVolume : 1 });

    private static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
