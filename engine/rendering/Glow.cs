/*
 * Each frame adds one mote to the list's effects, spanned by the view's right and up so that it
 * faces the camera from wherever it stands.
 */
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>A halo that faces the camera.</summary>
public sealed class Glow(GlowDescription description) : Drawable
{
    internal override void Draw(DrawList list)
    {
        // A Flicker of 0.1 swings the radius between 0.9 and 1.1 of its size.
        var waver = 1 + description.Flicker * EffectDice.Waver(World.Time.SinceStart, Transform.Position);
        var radius = description.Radius * Transform.LocalToWorld.LargestScale() * waver;
        var colour = description.Colour.WithAlpha(description.Colour.A * Opacity);
        var centre = list.View.Lifted(Transform.Position, description.Lift);
        list.Effects.AddMote(description.Shape, centre, list.View.Right * radius, list.View.Up * radius, colour, description.Additive);
    }
}
