namespace Velmoran.Client.Assets.Scripts.Components;

[Flags]
public enum VectorTweenOnly
{
    X = 1,
    Y = 2,
    Z = 4,
}

/// <param name="From">The value at the start.</param>
/// <param name="To">The value at the end of a forward interval.</param>
/// <param name="End">The value that is left behind, if not <paramref name="To"/>.</param>
/// <param name="Only">The axes that may change, if not all.</param>
/// <param name="ReturnEase">The easing of the backward intervals, if they have their own.</param>
public sealed record VectorTweenerData(
    Vector3 From, Vector3 To, Vector3? End = null, VectorTweenOnly? Only = null, TweenEasing? ReturnEase = null)
{
    public bool CanChangeX => CanChange(VectorTweenOnly.X);

    public bool CanChangeY => CanChange(VectorTweenOnly.Y);

    public bool CanChangeZ => CanChange(VectorTweenOnly.Z);

    private bool CanChange(VectorTweenOnly axis) => Only is not { } only || (only & axis) != 0;
}

/// <summary>Eases a vector property and leaves its locked axes to others.</summary>
public abstract class VectorTweener(TweenEasing ease, SceneObject target, TweenStopConditions conditions, VectorTweenerData data)
    : AbstractTweener(ease, target, conditions)
{
    protected override TweenEasing Ease => (Sign < 0 ? data.ReturnEase : null) ?? base.Ease;

    protected abstract Vector3 Value { get; set; }

    protected override void Init() => SetStepValue(data.From);

    protected override void Step() =>
        SetStepValue(new Vector3(Eased(data.From.X, data.To.X), Eased(data.From.Y, data.To.Y), Eased(data.From.Z, data.To.Z)));

    protected override void End() => SetStepValue(data.End ?? data.To);

    private void SetStepValue(Vector3 value)
    {
        var current = Value;
        Value = new Vector3(
            data.CanChangeX ? value.X : current.X,
            data.CanChangeY ? value.Y : current.Y,
            data.CanChangeZ ? value.Z : current.Z);
    }
}

public sealed class TweenPositionAction(TweenEasing ease, SceneObject target, TweenStopConditions conditions, VectorTweenerData data)
    : VectorTweener(ease, target, conditions, data)
{
    protected override Vector3 Value
    {
        get => SceneObject.Transform.LocalPosition;
        set => SceneObject.Transform.LocalPosition = value;
    }
}

public sealed class TweenScaleAction(TweenEasing ease, SceneObject target, TweenStopConditions conditions, VectorTweenerData data)
    : VectorTweener(ease, target, conditions, data)
{
    protected override Vector3 Value
    {
        get => SceneObject.Transform.LocalScale;
        set => SceneObject.Transform.LocalScale = value;
    }
}

public sealed class TweenUiPositionAction(TweenEasing ease, SceneObject target, TweenStopConditions conditions, VectorTweenerData data)
    : VectorTweener(ease, target, conditions, data)
{
    protected override Vector3 Value
    {
        get => new(SceneObject.Rect().AnchoredPosition, 0);
        set => SceneObject.Rect().AnchoredPosition = value.AsVector2();
    }
}
