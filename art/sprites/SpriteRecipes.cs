namespace Velmoran.Art.Sprites;

/// <summary>Every drawn sprite, and the bundle it goes into.</summary>
internal static class SpriteRecipes
{
    public static void Register(Catalogue catalogue)
    {
        Add(Bundles.BuiltIn, Icons.Embedded, Icons.Interface);
        Add(Bundles.Gui, Icons.Loot);
        Add(Bundles.General, Icons.RuneLoot);

        void Add(string bundle, params Picture[][] sets)
        {
            foreach (var picture in sets.SelectMany(set => set))
                catalogue.Add(bundle, picture.Name, picture.Paint);
        }
    }
}
