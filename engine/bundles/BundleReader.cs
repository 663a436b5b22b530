using System.IO.Compression;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>
/// Reads a bundle's archive, each asset when it is first asked for. Kinds are <see cref="Sprite"/>,
/// <see cref="AudioClip"/>, <see cref="Material"/> and <see cref="TemplateNode"/>.
/// </summary>
/// <param name="stream">Owned by the reader from here on.</param>
public sealed class BundleReader(Stream stream) : IDisposable
{
    private const int MaxEntryLength = 64 << 20;

    private readonly ZipArchive archive = new(stream, ZipArchiveMode.Read);
    private readonly Dictionary<string, object> loaded = [];

    /// <summary>The names of the assets of every kind.</summary>
    public IEnumerable<string> AssetNames => BundleEntries.Named.SelectMany(kind => kind.NamesAmong(Paths));

    private IEnumerable<string> Paths => archive.Entries.Select(entry => entry.FullName);

    /// <summary>Reads from the file as it goes, rather than holding all of it.</summary>
    public static BundleReader Open(string path) => new(File.OpenRead(path));

    public IEnumerable<string> NamesOf<T>() where T : class => BundleEntries.Of<T>().NamesAmong(Paths);

    /// <summary>The asset of that name and kind, the same one every time, or null.</summary>
    public T? Load<T>(string name) where T : class
    {
        var kind = BundleEntries.Of<T>();
        return (T?)Once(kind.PathOf(name), bytes =>
            kind == BundleEntries.Sprites ? AssetCodec.ReadSprite(name, bytes, Read(BundleEntries.Slices.PathOf(name)))
            : kind == BundleEntries.Sounds ? AssetCodec.ReadSound(name, bytes)
            : TemplateJson.Read<T>(bytes, this));
    }

    /// <summary>Closes the archive. Assets already loaded stay whole.</summary>
    public void Dispose()
    {
        archive.Dispose();
        loaded.Clear();
    }

    internal T ReadPiece<T>(string key, Func<byte[], T> decode) where T : class =>
        Once(BundleEntries.Pieces.PathOf(key), decode) as T ?? throw new InvalidDataException($"The bundle lacks the piece \"{key}\".");

    private object? Once(string path, Func<byte[], object> decode)
    {
        if (loaded.TryGetValue(path, out var asset))
            return asset;
        return Read(path) is { } bytes ? loaded[path] = decode(bytes) : null;
    }

    private byte[]? Read(string path)
    {
        if (archive.GetEntry(path) is not { } entry)
            return null;
        if (entry.Length > MaxEntryLength)
            throw new InvalidDataException($"\"{path}\" is too large to be an asset.");

        var bytes = new byte[entry.Length];
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }
}
