/*
 * Keeps an object's rest pose and lays animated offsets over it. In each pose the animator calls
 * Set for every track, then Apply once, which blends, writes the result and clears the offsets for
 * the next round. BeginBlend marks where a blend starts.
 */
using System.Numerics;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Engine.Animation;

/// <summary>An object that an animator moves, with the place that its template gave it.</summary>
internal sealed class Joint(SceneObject target)
{
    /// <summary>
    /// The offset that changes nothing: zero is added, and one multiplies.
    /// </summary>
    private static readonly Offset Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One, 1);

    private readonly Vector3 restPosition = target.Transform.LocalPosition;
    private readonly Quaternion restRotation = target.Transform.LocalRotation;
    private readonly Vector3 restScale = target.Transform.LocalScale;
    private readonly Drawable[] drawables = [.. target.Components.OfType<Drawable>()];
    /// <summary>
    /// Starts from Rest in every round, so a channel that no track sets goes back to its rest
    /// value.
    /// </summary>
    private Offset wanted = Rest;
    private Offset shown = Rest;
    private Offset blendStart = Rest;

    /// <summary>
    /// Taken from what is shown, so a blend interrupted halfway goes on from there without a jump.
    /// </summary>
    public void BeginBlend() => blendStart = shown;

    public void Set(Channel channel, Vector3 value) => wanted = channel switch
    {
        Channel.Position => wanted with { Position = value },
        Channel.Rotation => wanted with { Rotation = Rotations.FromAngles(value) },
        Channel.Scale => wanted with { Scale = value },
        _ => wanted with { Opacity = value.X },
    };

    /// <summary>Shows what was set since the last call. Channels that did not change are left for the game to tween.</summary>
    public void Apply(float blend)
    {
        var offset = blend < 1 ? Offset.Lerp(blendStart, wanted, blend) : wanted;
        // Compared with the last offset, not with the transform, so a value that the game has set
        // stays until the offset changes.
        if (offset.Position != shown.Position)
            target.Transform.LocalPosition = restPosition + offset.Position;
        // In this order the offset turns the object about its own resting axes.
        if (offset.Rotation != shown.Rotation)
            target.Transform.LocalRotation = restRotation * offset.Rotation;
        if (offset.Scale != shown.Scale)
            target.Transform.LocalScale = restScale * offset.Scale;
        // Unlike the other channels, opacity is written on every call.
        foreach (var drawable in drawables)
            drawable.Opacity = offset.Opacity;
        (shown, wanted) = (offset, Rest);
    }

    private readonly record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale, float Opacity)
    {
        public static Offset Lerp(Offset from, Offset to, float amount) => new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Slerp(from.Rotation, to.Rotation, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount),
            float.Lerp(from.Opacity, to.Opacity, amount));
    }
}
