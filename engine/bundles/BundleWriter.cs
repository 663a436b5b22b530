using System.IO.Compression;
using System.Security.Cryptography;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>
/// Collects assets and writes them as a zip archive. The same assets give the same bytes in whatever order, and from
/// however many threads, they were added. An asset is known by its name and kind together.
/// </summary>
public sealed class BundleWriter
{
    private const int PieceKeyLength = 24;
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);

    public void Add(Sprite sprite)
    {
        Add(BundleEntries.Sprites, sprite.Name, AssetCodec.WritePicture(sprite.Image));
        if (!sprite.Border.IsEmpty || sprite.PixelsPerUnit != 1)
            Add(BundleEntries.Slices, sprite.Name, AssetCodec.WriteSlices(sprite));
    }

    public void Add(AudioClip clip) => Add(BundleEntries.Sounds, clip.Name, AssetCodec.WriteSound(clip));

    /// <summary>Adds a template under the name of its root.</summary>
    public void Add(TemplateNode template) => Add(BundleEntries.Templates, template.Name, TemplateJson.Write(template, this));

    public void Add(string name, Material material) => Add(BundleEntries.Materials, name, TemplateJson.Write(material, this));

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries)
            {
                var isPacked = path.EndsWith(BundleEntries.Sprites.Extension, StringComparison.Ordinal);
                var entry = archive.CreateEntry(path, isPacked ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = FixedTime;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    internal string AddPiece(byte[] bytes)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(bytes))[..PieceKeyLength];
        lock (entries)
            entries.TryAdd(BundleEntries.Pieces.PathOf(key), bytes);
        return key;
    }

    private void Add(BundleEntries kind, string name, byte[] bytes)
    {
        lock (entries)
        {
            if (!entries.TryAdd(kind.PathOf(name), bytes))
                throw new ArgumentException($"The bundle already holds \"{kind.PathOf(name)}\".", nameof(name));
        }
    }
}
