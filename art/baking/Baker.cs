using System.Collections.Concurrent;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;

namespace Velmoran.Art;

/// <summary>Runs recipes on every core and packs what they make.</summary>
public static class Baker
{
    /// <summary>The bytes of every bundle by its name, the empty ones too.</summary>
    public static IReadOnlyDictionary<string, byte[]> Bake(IEnumerable<Recipe> recipes)
    {
        var writers = Bundles.All.ToDictionary(name => name, _ => new BundleWriter());

        // Handed out one at a time: a map takes as long as a hundred icons.
        var queue = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            try
            {
                Store(writers[recipe.Bundle], recipe.Name, recipe.Make());
            }
            catch (Exception error)
            {
                throw new InvalidOperationException(
                    $"The {recipe.Kind.Name} \"{recipe.Name}\" of \"{recipe.Bundle}\" failed to bake.", error);
            }
        });

        return writers.AsParallel().ToDictionary(bundle => bundle.Key, bundle => bundle.Value.ToBytes());
    }

    private static void Store(BundleWriter writer, string name, object asset)
    {
        switch (asset)
        {
            case Sprite sprite:
                writer.Add(new Sprite(name, sprite.Image) { Border = sprite.Border, PixelsPerUnit = sprite.PixelsPerUnit });
                break;
            case AudioClip clip:
                writer.Add(new AudioClip(name, clip.Samples, clip.SampleRate));
                break;
            case TemplateNode template:
                writer.Add(template with { Name = name });
                break;
            default:
                writer.Add(name, (Material)asset);
                break;
        }
    }
}
