/*
 * Holds shared colours, each made from a 0xRRGGBB literal by Tint's implicit conversion and so
 * without glow; callers derive variants through Lit, Mix or the brightness operator.
 */
namespace Velmoran.Art.Models;

/// <summary>The colours that models share.</summary>
public static class Tints
{
    public static readonly Tint White = 0xFFFFFF, Dark = 0x1D1226, Shade = 0x0E0818, Blood = 0xE04B3A;

    public static readonly Tint Gold = 0xF2C14E, Steel = 0xA9BEE0, Edge = 0xF2F8FF, Iron = 0x5C6482, Rust = 0xB9743F;

    public static readonly Tint Wood = 0x94592F, Leather = 0x5E3827, Ivory = 0xF3EAD2, Masonry = 0x8B8AA0, Moss = 0x6FB552;

    public static readonly Tint Fire = 0xFF7A2F, Ember = 0xFFE680, Air = 0x6FD3FF, Nature = 0x7BD656, Water = 0x3A8DFF;

    public static readonly Tint Arcane = 0xC77DFF, Holy = 0xFFE9A0, Venom = 0xA6F024, Death = 0xD0225A;
}
