using System.Numerics;

namespace Velmoran.Engine.Assets;

/// <summary>Keyed movement of an animator's descendants. Times are in seconds.</summary>
public sealed record AnimationClip(float Duration, ClipEnding Ending, AnimationTrack[] Tracks)
{
    public AnimationEvent[] Events { get; init; } = [];
}

public enum ClipEnding
{
    /// <summary>Hands over to the animator's default state: a blow returns to "idle".</summary>
    Return,

    Loop,

    /// <summary>Keeps the last pose: "die", an opened door, an effect that has faded.</summary>
    Hold,
}

/// <summary>
/// One channel of one object. Values are relative to the object's place in its template, so one clip fits every
/// figure with the same bone names; what the playing clip leaves out goes back to that place.
/// </summary>
/// <param name="Target">
/// The name of a descendant of the animator's object; a name it lacks is skipped. The animator's own object is never
/// moved, since the game moves that.
/// </param>
/// <param name="Keys">In order of time. The first value holds before them and the last one after.</param>
public sealed record AnimationTrack(string Target, Channel Channel, Keyframe[] Keys);

public enum Channel
{
    /// <summary>An offset in the parent's space; at rest (0, 0, 0).</summary>
    Position,

    /// <summary>Degrees, as in <see cref="TemplateNode.Rotation"/>, about the object's own axes; 0 to 360 is a full spin.</summary>
    Rotation,

    /// <summary>A factor for each axis; at rest (1, 1, 1).</summary>
    Scale,

    /// <summary>
    /// X is a factor on the alpha of the object's own translucent mesh, sprite and glow, and on its light; at rest 1.
    /// </summary>
    Opacity,
}

/// <param name="Ease">How the value travels from the previous key to this one.</param>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth);

public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,

    Linear,

    /// <summary>Starts slowly and arrives at speed: a blow.</summary>
    In,

    /// <summary>Starts at speed and settles: a recoil.</summary>
    Out,
}

/// <summary>A moment of a clip that the game waits for.</summary>
public readonly record struct AnimationEvent(float Time, string Name)
{
    /// <summary>The blow lands, the arrow leaves, the spell is released.</summary>
    public const string Effect = "OnEffect";

    /// <summary>The body has fallen.</summary>
    public const string Die = "OnDie";
}
