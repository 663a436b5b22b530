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
        ModelRecipes.Register(catalogue);
        SpriteRecipes.Register(catalogue);
        SoundRecipes.Register(catalogue);
        return catalogue.Recipes;
    }
}
