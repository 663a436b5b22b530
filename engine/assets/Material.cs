namespace Velmoran.Engine.Assets;

/// <summary>How a mesh is lit and blended. The members stand in drawing order.</summary>
public enum Shading
{
    /// <summary>
    /// Solid, dark but for the point lights, and fading into the void below Y = 0. Light is worked out per vertex, so
    /// keep faces under about 4 units. Whatever stands still is merged and drawn in one go.
    /// </summary>
    Scenery,

    /// <summary>Solid and always bright enough to read, with a cool rim: characters, held items, loot.</summary>
    Figure,

    /// <summary>Translucent and unlit, under sprites: shadows and rings on the floor.</summary>
    Ground,

    /// <summary>Translucent and unlit, over sprites: slashes, shields, beams.</summary>
    Effect,
}

/// <summary>The look of a whole mesh, on top of its vertex colours.</summary>
public sealed record Material(Shading Shading)
{
    public static readonly Material Scenery = new(Shading.Scenery);
    public static readonly Material Figure = new(Shading.Figure);
    public static readonly Material Ground = new(Shading.Ground);
    public static readonly Material Effect = new(Shading.Effect);

    /// <summary>Multiplies the vertex colours.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>Laid over a <see cref="Shading.Figure"/> after lighting, as strongly as its alpha says: a white-hot look.</summary>
    public Rgba Wash { get; init; } = Rgba.Clear;
}
