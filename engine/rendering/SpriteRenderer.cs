/*
 * Draws one picture placed by its object's matrix, with Opacity multiplied into the alpha before
 * packing, because the packed colour is already premultiplied by it.
 */
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Draws an unlit picture in its object's XY plane.</summary>
public sealed class SpriteRenderer(SpriteDescription description) : Drawable
{
    public Rgba Colour { get; set; } = description.Colour;

    internal override void Draw(DrawList list) => list.AddSprite(
        description.Sprite,
        description.Size,
        Transform.LocalToWorld,
        PackedColour.Blended(Colour.WithAlpha(Colour.A * Opacity), description.Additive));
}
