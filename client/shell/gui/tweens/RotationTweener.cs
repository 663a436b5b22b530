namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The tween ends on <paramref name="End"/> when there is one.</summary>
public sealed record RotationTweenerData(Quaternion From, Quaternion To, Quaternion? End = null);

/// <summary>Eases the four components of the local rotation, each on its own.</summary>
public sealed class RotationTweener(TweenEasing ease, SceneObject target, TweenStopConditions conditions, RotationTweenerData data)
    : AbstractTweener(ease, target, conditions)
{
    protected override void Step()
    {
        var (from, to, _) = data;
        var eased = new Quaternion(Eased(from.X, to.X), Eased(from.Y, to.Y), Eased(from.Z, to.Z), Eased(from.W, to.W));
        // A transform takes a quaternion as it comes, and one that is not of unit length would also squash the object.
        if (eased.LengthSquared() > 0)
            SceneObject.Transform.LocalRotation = Quaternion.Normalize(eased);
    }

    protected override void End() => SceneObject.Transform.LocalRotation = data.End ?? data.To;
}
