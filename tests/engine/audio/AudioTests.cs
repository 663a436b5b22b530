/*
 * Plays clips of one constant level and reads the mixed samples back, so that volume, length,
 * replacement, looping and limiting show as plain numbers. Each Listen call takes the next stretch
 * of sound, so the lengths within a test add up.
 */
using Velmoran.Engine;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Audio;

namespace Velmoran.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_clip_lasts_its_own_length_at_the_source_volume()
    {
        var source = Source(Level(0.5f));
        source.Volume = 0.2f;
        source.Play();

        Assert.Equal(0.1f, stage.Sound.Listen(0.9f)[^1], 0.001f);
        Assert.True(source.IsPlaying);
        // 0.9 + 0.2 s runs past the end of the 1 s clip.
        Assert.Equal(0, stage.Sound.Listen(0.2f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Of_two_plays_on_one_source_only_the_second_is_heard()
    {
        var source = Source(Level(0.5f));
        source.Play();
        source.Clip = Level(0.25f);
        source.Play();

        Assert.All(stage.Sound.Listen(0.1f), sample => Assert.Equal(0.25f, sample, 0.001f));
    }

    [Fact]
    public void A_loop_is_seamless_and_fades_out_when_its_object_goes()
    {
        var source = Source(Level(0.5f));
        source.Loop = true;
        source.Play();
        // The minimum over 2.5 s would show a gap at either of the two seams.
        Assert.Equal(0.5f, stage.Sound.Listen(2.5f).Min(), 0.001f);

        source.SceneObject.Destroy();
        stage.Step();

        var ending = stage.Sound.Listen(0.1f);
        // Sample 100 is below 0.5 but not yet zero, which tells a fade from a cut.
        Assert.InRange(ending[100], 0.1f, 0.45f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void Loud_sounds_together_stay_within_range()
    {
        for (var i = 0; i < 3; i++)
            Source(Level(-0.9f)).Play();

        // Three times -0.9 is -2.7, which has to be held at -1 or just above.
        Assert.InRange(stage.Sound.Listen(0.1f)[^1], -1, -0.95f);
    }

    /// <summary>
    /// 8000 samples at 8000 a second make one second.
    /// </summary>
    private static AudioClip Level(float level) => AudioClip.FromFloats("level", Enumerable.Repeat(level, 8000), 8000);

    private AudioSource Source(AudioClip clip) => stage.World.Add(new SceneObject("source")).Add(new AudioSource { Clip = clip });
}
