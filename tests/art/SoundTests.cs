/*
 * Makes every audio clip once and checks its samples for loudness, length, likeness to others and
 * clicks at the ends or at a loop's seam.
 */
using Velmoran.Art;
using Velmoran.Engine.Assets;

namespace Velmoran.Tests.Art;

public sealed class SoundTests
{
    private static readonly string[] LoopNames = ["ambience", "run"];

    private static readonly AudioClip[] Clips =
        [.. Recipes.All().Where(recipe => recipe.Kind == typeof(AudioClip)).Select(recipe => (AudioClip)recipe.Make())];

    [Fact]
    public void Every_sound_is_audible_unclipped_and_its_own()
    {
        // Widened to int first, because Math.Abs throws for the lowest short.
        Assert.All(Clips, clip => Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 1500, 30000));
        // Only the first 2000 samples count, so two clips that begin alike fail even if they
        // differ later.
        Assert.Distinct(Clips.Select(clip => string.Join(',', clip.Samples.Take(2000))));
    }

    [Fact]
    public void Single_sounds_are_short_and_begin_and_end_in_silence() =>
        Assert.All(Clips.Where(clip => !LoopNames.Contains(clip.Name)), clip =>
        {
            Assert.InRange(clip.Seconds, 0.04, 3.5);
            Assert.InRange(clip.Samples[0], -50, 50);
            Assert.InRange(clip.Samples[^1], -50, 50);
        });

    [Fact]
    public void A_loop_steps_no_further_at_its_seam_than_it_usually_does() => Assert.All(LoopNames, name =>
    {
        var samples = Clips.Single(clip => clip.Name == name).Samples;
        var usualStep = samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Average();

        // The seam leads from the last sample back to the first: with a usual step of 40 it may be
        // 120.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualStep * 3);
    });
}
