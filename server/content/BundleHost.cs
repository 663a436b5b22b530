using System.Security.Cryptography;

namespace Velmoran.Server.Content;

/// <summary>The static content: the bundles of one folder, and a checksum by which a client knows that they have changed.</summary>
internal sealed class BundleHost(string folder)
{
    private const string Version = "3";
    private const string SystemName = "android";

    private readonly Lock gate = new();
    private readonly Dictionary<string, (DateTime Written, long Length, string Checksum)> known = [];

    public ServerReply? Handle(ServerRequest request) => (request.Method, request.Segments) switch
    {
        ("GET", ["api", "bundles", Version, SystemName]) => ServerReply.Json(Describe()),
        ("GET", ["bundles", Version, SystemName, var name]) => Serve(name),
        _ => null,
    };

    public List<(string Name, string Checksum)> List() => [.. Files().Select(file => (file.Name, ChecksumOf(file)))];

    private BundlesResponse Describe()
    {
        var bundles = List();
        var listing = string.Join('\n', bundles.Select(bundle => $"{bundle.Name} {bundle.Checksum}"));
        return new() { Checksum = Secrets.Hash(listing), BundleNames = bundles.ConvertAll(bundle => bundle.Name) };
    }

    // The name is looked for among the files and never becomes part of a path.
    private ServerReply? Serve(string name) => Files().FirstOrDefault(file => file.Name == name) is { } bundle
        ? ServerReply.OfFile("application/octet-stream", bundle.FullName)
        : null;

    private IEnumerable<FileInfo> Files() => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles()
            .Where(file => !file.Name.StartsWith('.'))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
        : [];

    /// <summary>A client asks after every dungeon, so a file is read again only when it has been written.</summary>
    private string ChecksumOf(FileInfo file)
    {
        lock (gate)
        {
            if (known.TryGetValue(file.Name, out var entry) && entry.Written == file.LastWriteTimeUtc && entry.Length == file.Length)
                return entry.Checksum;

            using var stream = file.OpenRead();
            var checksum = Convert.ToHexStringLower(SHA256.HashData(stream));
            known[file.Name] = (file.LastWriteTimeUtc, file.Length, checksum);
            return checksum;
        }
    }

    private sealed class BundlesResponse : AbstractResponse
    {
        public required string Checksum { get; init; }
        public required List<string> BundleNames { get; init; }
    }
}
