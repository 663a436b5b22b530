using System.Security.Cryptography;
using System.Text;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine.Bundles;

/// <summary>
/// Downloaded bundles on disk, each behind the digest of its bytes. The game runs without it, so a disk that fails
/// costs a warning and another download.
/// </summary>
internal sealed class BundleCache(string folder, PlatformLog log)
{
    private const string Extension = ".bundle";
    private const int DigestLength = SHA256.HashSizeInBytes;

    /// <summary>The archive, unless it is missing or damaged.</summary>
    public Stream? Find(Uri address, int version)
    {
        var (path, bytes) = (PathOf(address, version), Array.Empty<byte>());
        if (File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        var isWhole = bytes.Length > DigestLength && bytes.AsSpan().StartsWith(SHA256.HashData(bytes.AsSpan(DigestLength)));
        return isWhole ? new MemoryStream(bytes, DigestLength, bytes.Length - DigestLength) : null;
    }

    public void Store(Uri address, int version, byte[] archive) =>
        Attempt(() => WholeFile.Write(PathOf(address, version), SHA256.HashData(archive), archive));

    public void Clear()
    {
        if (Directory.Exists(folder))
            Attempt(() => Array.ForEach(Directory.GetFiles(folder, $"*{Extension}*"), File.Delete));
    }

    // The local server's port changes with every launch, so the host is no part of the key. Being a digest, the name
    // cannot lead out of the folder.
    private string PathOf(Uri address, int version)
    {
        var key = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{version} {address.AbsolutePath}"));
        return Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(key)) + Extension);
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The bundle cache cannot be used: {exception.Message}");
        }
    }
}
