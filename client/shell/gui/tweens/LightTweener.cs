/*
 * Fades a light from one intensity to another.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Eases the intensity of a light.</summary>
public sealed class LightTweener(TweenEasing ease, Light light, TweenStopConditions conditions, float from, float to)
    : AbstractTweener(ease, light.SceneObject, conditions)
{
    /// <summary>
    /// Nothing is written at the start, so the light keeps its present intensity until the first
    /// update.
    /// </summary>
    protected override void Step() => light.Intensity = Eased(from, to);

    protected override void End() => light.Intensity = to;
}
