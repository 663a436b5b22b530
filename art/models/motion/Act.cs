using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>A pose, the time at which it is reached and the way there.</summary>
public readonly record struct Beat(double Time, Pose Pose, Ease Ease = Ease.Smooth);

/// <summary>A figure's animation as a run of poses.</summary>
public sealed record Act(ClipEnding Ending, params Beat[] Beats)
{
    private const double WingBeat = .11;

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>The seconds between which the weapon leaves a streak.</summary>
    public (double From, double To)? Swing { get; init; }

    /// <summary>It begins with a blow taken.</summary>
    public bool IsHit { get; init; }

    /// <summary>A loop that spends the same time between each pose and the next.</summary>
    public static Act Cycle(double seconds, params Pose[] poses) =>
        new(ClipEnding.Loop, [.. poses.Append(poses[0]).Select((pose, i) => new Beat(seconds * i / poses.Length, pose))]);

    /// <summary>Wind-up, a blow that lands at <paramref name="moment"/>, follow-through and the way back to rest.</summary>
    public static Act Blow(Pose rest, Pose windUp, Pose strike, double moment = .42) =>
        Gesture(rest, windUp, strike, moment) with { Swing = (moment - .1, moment + .08) };

    /// <summary>Timed like a blow, but cutting nothing.</summary>
    public static Act Gesture(Pose rest, Pose windUp, Pose strike, double moment) => new Act(ClipEnding.Return,
        new(0, rest),
        new(moment - .13, windUp, Ease.Out),
        new(moment, strike, Ease.In),
        new(moment + .16, strike with { Squash = strike.Squash + .04, Body = strike.Body * 1.15f }, Ease.Out),
        new(moment + .5, rest)).Landing(moment);

    /// <summary>Marks the moment at which the game shows the result.</summary>
    public Act Landing(double moment, string name = AnimationEvent.Effect) => this with { Events = [new((float)moment, name)] };

    /// <summary>The same act in the air, from which a figure that holds its last pose comes down.</summary>
    public Act Aloft(double height) => this with
    {
        Beats =
        [
            .. Beats.Select(beat => Ending == ClipEnding.Hold && beat.Time >= Events[0].Time
                ? beat
                : beat with { Pose = beat.Pose with { Offset = beat.Pose.Offset + V(0, height, 0) } }),
        ],
    };

    public AnimationClip ToClip(bool winged)
    {
        var duration = Beats[^1].Time;
        AnimationTrack[] tracks =
        [
            TrackOf(Bone.Figure, Channel.Position, pose => pose.Offset),
            TrackOf(Bone.Figure, Channel.Scale, pose => pose.Stretch),
            .. Enum.GetValues<Bone>().Select(bone => TrackOf(bone, Channel.Rotation, pose => pose.RotationOf(bone))),
            .. winged && Ending != ClipEnding.Hold ? Flutter(duration) : [],
        ];
        var moving = tracks.Where(track => track.Keys.Any(key => key.Value != Vector3.Zero));
        return new((float)duration, Ending, [.. moving, .. Flourishes.TracksOf(this)]) { Events = Events };
    }

    /// <summary>A whole number of beats, so that the wings do not jump when a loop starts over.</summary>
    private static AnimationTrack[] Flutter(double duration)
    {
        var strokes = 2 * (int)Math.Ceiling(duration / WingBeat / 2);
        var keys = Enumerable.Range(0, strokes + 1).Select(i => (Time: duration * i / strokes, Fold: i % 2 == 0 ? 6 : 48)).ToList();
        return
        [
            Turns(Figure.NameOf(Bone.RightWing), [.. keys.Select(key => (key.Time, V(0, key.Fold, 0)))]),
            Turns(Figure.NameOf(Bone.LeftWing), [.. keys.Select(key => (key.Time, V(0, -key.Fold, 0)))]),
        ];
    }

    private AnimationTrack TrackOf(Bone bone, Channel channel, Func<Pose, Vector3> value) =>
        new(Figure.NameOf(bone), channel, [.. Beats.Select(beat => new Keyframe((float)beat.Time, value(beat.Pose), beat.Ease))]);
}
