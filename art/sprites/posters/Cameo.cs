using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Brings the modelled characters into a drawn picture.</summary>
internal static class Cameo
{
    /// <summary>Stands a whole figure on a point of the ground.</summary>
    public static void Stand(Ink ink, string alias, float x, float ground, int size)
    {
        using var figure = Models.Portraits.FullLength(Models.ModelRecipes.Find(alias), size);
        ink.Fill(Oval(x, ground - size * .06f, size * .27f, size * .06f), Fade(Night, .6f), size * .015f);
        ink.Stamp(figure, x, ground - size / 2f, size);
    }
}
