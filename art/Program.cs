/*
 * Bakes or previews the art, choosing by the shape of the argument list. Both commands start from
 * Recipes.All and write to disk only what Baker or ContactSheet hands back.
 */
using System.Text.RegularExpressions;

namespace Velmoran.Art;

/// <summary>Bakes the bundles for the build, or draws sprites on a sheet to be looked at.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["bake", var folder]:
                Directory.CreateDirectory(folder);
                foreach (var (name, bytes) in Baker.Bake(Recipes.All()))
                    File.WriteAllBytes(Path.Combine(folder, name), bytes);
                return 0;

            case ["sheet", var file, var pattern]:
                // The pattern is unanchored, so "orc" also finds "orcs/...". Matches that are not
                // sprites are dropped later, by ContactSheet.
                var chosen = Recipes.All().Where(recipe => Regex.IsMatch($"{recipe.Bundle}/{recipe.Name}", pattern));
                File.WriteAllBytes(file, ContactSheet.Of(chosen));
                return 0;

            default:
                Console.Error.WriteLine("""
                    bake <folder>               writes every bundle into the folder
                    sheet <file.png> <pattern>  draws the sprites whose "bundle/name" matches the regular expression
                    """);
                // Missing or extra arguments end here too, because the patterns fix the count.
                return 2;
        }
    }
}
