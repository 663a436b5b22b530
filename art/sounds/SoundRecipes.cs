/*
 * Pairs each row's recipe with mastering inside a function handed to the catalogue, which makes
 * the sound when it calls that function.
 */
namespace Velmoran.Art.Sounds;

/// <summary>Enters every sound in the catalogue.</summary>
public static class SoundRecipes
{
    public static void Register(Catalogue catalogue)
    {
        foreach (var row in SoundTables.All.Concat(Cries.All))
            catalogue.Add(row.Bundle, row.Name, () => Mastering.OneShot(row.Name, row.Make(), row.Level));

        // Loops skip OneShot, whose trim and fades would break the seam.
        catalogue.Add(Bundles.General, "run", () => Mastering.Levelled("run", Loops.Footsteps(), Level.Soft));
        catalogue.Add(Bundles.General, "ambience", () => Mastering.Levelled("ambience", Loops.Dungeon(), Level.Background));
    }
}
