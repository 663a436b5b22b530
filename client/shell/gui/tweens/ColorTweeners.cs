/*
 * Fades the colour of an image or a sprite. The base class computes the eased colour, and the
 * sealed classes only write it to their component, whose scene object carries the tween.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Eases each channel of a colour.</summary>
public abstract class ColorTweener(TweenEasing ease, SceneObject target, TweenStopConditions conditions, Rgba from, Rgba to)
    : AbstractTweener(ease, target, conditions)
{
    /// <summary>
    /// Written as the tween starts, so the first colour shows before any update.
    /// </summary>
    protected override void Init() => SetStepValue(from);

    protected override void Step() =>
        SetStepValue(new Rgba(Eased(from.R, to.R), Eased(from.G, to.G), Eased(from.B, to.B), Eased(from.A, to.A)));

    /// <summary>
    /// Also reached by an early stop, which therefore lands on the target colour.
    /// </summary>
    protected override void End() => SetStepValue(to);

    protected abstract void SetStepValue(Rgba value);
}

public sealed class ImageColorTweener(TweenEasing ease, Image image, TweenStopConditions conditions, Rgba from, Rgba to)
    : ColorTweener(ease, image.SceneObject, conditions, from, to)
{
    protected override void SetStepValue(Rgba value) => image.Colour = value;
}

public sealed class SpriteColorTweener(TweenEasing ease, SpriteRenderer sprite, TweenStopConditions conditions, Rgba from, Rgba to)
    : ColorTweener(ease, sprite.SceneObject, conditions, from, to)
{
    protected override void SetStepValue(Rgba value) => sprite.Colour = value;
}
