/*
 * Enters the drawn pictures in the catalogue, each under its own name and the bundle it ships in.
 * Register hands groups of picture arrays to a local helper, which flattens them in order, so a
 * new set is entered here only once it is named in one of these calls.
 */
namespace Velmoran.Art.Sprites;

/// <summary>Every drawn sprite, and the bundle it goes into.</summary>
internal static class SpriteRecipes
{
    public static void Register(Catalogue catalogue)
    {
        // The title is a single picture, so it is wrapped in an array to stand among the sets.
        Add(Bundles.BuiltIn, [Title.Picture], DungeonMaps.All, ArenaMaps.All, Offers.All, Medallions.All);
        Add(Bundles.BuiltIn, Backgrounds.All, Panels.All, Buttons.All, Trimmings.All, CardFrames.All, FightHud.All);
        Add(Bundles.BuiltIn, Logo.All, Icons.Embedded, Icons.Interface);
        Add(Bundles.Gui, SpellPictures.All, HeroAbilityPictures.All, CreatureAbilityPictures.All, EnchantMarks.All, Icons.Loot);
        Add(Bundles.General, Icons.RuneLoot);

        void Add(string bundle, params Picture[][] sets)
        {
            foreach (var picture in sets.SelectMany(set => set))
                catalogue.Add(bundle, picture.Name, picture.Paint);
        }
    }
}
