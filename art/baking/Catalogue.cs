using Velmoran.Engine.Assets;

namespace Velmoran.Art;

/// <summary>How to make one asset. <paramref name="Kind"/> is the type of what <paramref name="Make"/> returns.</summary>
public sealed record Recipe(string Bundle, string Name, Type Kind, Func<object> Make);

/// <summary>
/// Collects recipes by bundle, name and kind. They run later, many at once, so they must share nothing that changes and
/// must seed their own randomness. An asset is stored under the name given here, whatever it calls itself.
/// </summary>
public sealed class Catalogue
{
    private readonly List<Recipe> recipes = [];

    public IReadOnlyList<Recipe> Recipes => recipes;

    public void Add(string bundle, string name, Func<Sprite> make) => recipes.Add(new(bundle, name, typeof(Sprite), make));

    public void Add(string bundle, string name, Func<TemplateNode> make) => recipes.Add(new(bundle, name, typeof(TemplateNode), make));

    public void Add(string bundle, string name, Func<AudioClip> make) => recipes.Add(new(bundle, name, typeof(AudioClip), make));

    public void Add(string bundle, string name, Func<Material> make) => recipes.Add(new(bundle, name, typeof(Material), make));
}
