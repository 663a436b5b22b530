using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>A point light.</summary>
public sealed class Light(LightDescription description) : Drawable
{
    /// <summary>At <see cref="LightDescription.FullIntensity"/> the light gives exactly its colour; at 0 and below, nothing.</summary>
    public float Intensity { get; set; } = description.Intensity;

    internal override void Draw(DrawList list)
    {
        var strength = Intensity / LightDescription.FullIntensity * Opacity;
        if (description.Flicker > 0)
            strength *= 1 + description.Flicker * EffectDice.Waver(World.Time.SinceStart, Transform.Position);
        if (strength > 0 && description.Range > 0)
            list.AddLight(new(Transform.Position, description.Range, description.Colour.ToRgb() * strength));
    }
}
