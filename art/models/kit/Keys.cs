using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Shorthand for the tracks of small animations. A key is a time in seconds and a value.</summary>
public static class Keys
{
    public static AnimationTrack Moves(string target, params (double Time, Vector3 Offset)[] keys) =>
        Track(target, Channel.Position, Ease.Smooth, keys);

    public static AnimationTrack Rises(string target, params (double Time, double Height)[] keys) =>
        Moves(target, [.. keys.Select(key => (key.Time, V(0, key.Height, 0)))]);

    public static AnimationTrack Turns(string target, params (double Time, Vector3 Angles)[] keys) =>
        Track(target, Channel.Rotation, Ease.Smooth, keys);

    /// <summary>An even turn through the given angles.</summary>
    public static AnimationTrack Spins(string target, double seconds, Vector3 angles) =>
        Track(target, Channel.Rotation, Ease.Linear, [(0, Vector3.Zero), (seconds, angles)]);

    public static AnimationTrack Grows(string target, params (double Time, double Scale)[] keys) =>
        Track(target, Channel.Scale, Ease.Out, keys.Select(key => (key.Time, new Vector3((float)key.Scale))));

    public static AnimationTrack Fades(string target, params (double Time, double Opacity)[] keys) =>
        Track(target, Channel.Opacity, Ease.Smooth, keys.Select(key => (key.Time, new Vector3((float)key.Opacity))));

    public static AnimationTrack Track(string target, Channel channel, Ease ease, IEnumerable<(double Time, Vector3 Value)> keys) =>
        new(target, channel, [.. keys.Select(key => new Keyframe((float)key.Time, key.Value, ease))]);

    /// <summary>A clip that lasts until its latest key.</summary>
    public static AnimationClip Clip(ClipEnding ending, params AnimationTrack[] tracks) =>
        new(tracks.Max(track => track.Keys[^1].Time), ending, tracks);

    /// <summary>An animator that plays its tracks once and stays at their end.</summary>
    public static AnimatorDescription Once(params AnimationTrack[] tracks) => Playing(Clip(ClipEnding.Hold, tracks));

    public static AnimatorDescription Forever(params AnimationTrack[] tracks) => Playing(Clip(ClipEnding.Loop, tracks));

    private static AnimatorDescription Playing(AnimationClip clip) =>
        new("play", new Dictionary<string, AnimationClip> { ["play"] = clip });
}
