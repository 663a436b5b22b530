using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>A loaded bundle, as the game sees it. <see cref="BundleLoader"/> makes them.</summary>
public sealed class AssetBundle(string name, BundleReader reader, ComponentTable components)
{
    private readonly Dictionary<string, Template> templates = [];
    private BundleReader? reader = reader;

    public string Name { get; } = name;

    public IEnumerable<string> AssetNames => reader?.AssetNames ?? [];

    /// <summary>
    /// The <see cref="Template"/>, <see cref="Sprite"/>, <see cref="AudioClip"/> or <see cref="Material"/> of that name,
    /// the same one every time; null when there is none, or the bundle was unloaded.
    /// </summary>
    public T? Load<T>(string assetName) where T : class =>
        typeof(T) == typeof(Template) ? LoadTemplate(assetName) as T : reader?.Load<T>(assetName);

    /// <summary>Lets go of the archive. Assets already loaded, and objects made from them, stay whole.</summary>
    public void Unload()
    {
        reader?.Dispose();
        reader = null;
        templates.Clear();
    }

    private Template? LoadTemplate(string assetName)
    {
        if (!templates.TryGetValue(assetName, out var template) && reader?.Load<TemplateNode>(assetName) is { } root)
            templates[assetName] = template = components.ToTemplate(root);
        return template;
    }
}
