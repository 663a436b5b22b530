namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Makes the object's label count from one whole number to another.</summary>
public sealed class TextTweener(TweenEasing ease, SceneObject target, TweenStopConditions conditions, int from, int to, string postfix)
    : AbstractTweener(ease, target, conditions)
{
    protected override void Step() => Show((int)MathF.Floor(Eased(from, to)));

    protected override void End() => Show(to);

    private void Show(int number) => SceneObject.Require<Label>().Text = Invariant($"{number}{postfix}");
}
