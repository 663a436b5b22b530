using Velmoran.Art.Models;
using Velmoran.Art.Sounds;
using Velmoran.Art.Sprites;

namespace Velmoran.Art;

/// <summary>All the art of the game.</summary>
public static class Recipes
{
    public static IReadOnlyList<Recipe> All()
    {
        var catalogue = new Catalogue();

        // The slowest first, so that no core is left painting a map alone at the end.
        SpriteRecipes.Register(catalogue);
        ModelRecipes.Register(catalogue);
        SoundRecipes.Register(catalogue);
        return catalogue.Recipes;
    }
}
