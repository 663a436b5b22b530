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

    /// <summary>
    /// The archive, unless it is missing or damaged. It is read from the file as its assets are asked for, so a loaded bundle
    /// does not hold all of its bytes in memory.
    /// </summary>
    public Stream? Find(Uri address, int version)
    {
        var path = PathOf(address, version);
        Stream? archive = null;
        if (File.Exists(path))
            Attempt(() => archive = OpenWhole(path));
        return archive;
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

    /// <summary>The archive behind the digest, as checked in the same open file; null when it does not match.</summary>
    private static ArchiveStream? OpenWhole(string path)
    {
        // Shared for deletion, so that the cache can still be cleared while a bundle is loaded.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            Span<byte> digest = stackalloc byte[DigestLength];
            if (file.Length <= DigestLength || file.Read(digest) != DigestLength || !digest.SequenceEqual(SHA256.HashData(file)))
            {
                file.Dispose();
                return null;
            }

            return new ArchiveStream(file, DigestLength);
        }
        catch
        {
            file.Dispose();
            throw;
        }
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
