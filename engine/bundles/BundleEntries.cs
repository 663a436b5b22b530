using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>Where a bundle's archive keeps each kind of asset. Names are only ever keys, never paths on a disk.</summary>
internal sealed record BundleEntries(string Folder, string Extension)
{
    public static readonly BundleEntries Sprites = new("sprites/", ".png");
    public static readonly BundleEntries Sounds = new("sounds/", ".wav");
    public static readonly BundleEntries Materials = new("materials/", ".json");
    public static readonly BundleEntries Templates = new("templates/", ".json");

    /// <summary>The border and density of a sprite that has them.</summary>
    public static readonly BundleEntries Slices = new("slices/", ".bin");

    /// <summary>Meshes, clips and pictures that templates hold, named by a digest of their bytes.</summary>
    public static readonly BundleEntries Pieces = new("pieces/", ".bin");

    public static readonly BundleEntries[] Named = [Sprites, Sounds, Materials, Templates];

    public static BundleEntries Of<T>() =>
        typeof(T) == typeof(Sprite) ? Sprites
        : typeof(T) == typeof(AudioClip) ? Sounds
        : typeof(T) == typeof(Material) ? Materials
        : typeof(T) == typeof(TemplateNode) ? Templates
        : throw new NotSupportedException($"A bundle holds no assets of type {typeof(T).Name}.");

    public string PathOf(string name) => Folder + name + Extension;

    public IEnumerable<string> NamesAmong(IEnumerable<string> paths) =>
        paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(Extension, StringComparison.Ordinal))
            .Select(path => path[Folder.Length..^Extension.Length]);
}
