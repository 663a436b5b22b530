using System.Net;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine.Bundles;

/// <summary>Brings bundles into a world: from the web, by way of the disk cache.</summary>
public sealed class BundleLoader : WorldSystem
{
    public ComponentTable Components { get; } = new();

    private BundleCache? Cache => World.Platform.BundleCacheFolder is { } folder ? new(folder, World.Log) : null;

    /// <summary>
    /// The bundle at the address, named after its last segment; or null, with the reason in the log, when there is none to
    /// be had. One cached under the same path and version is not downloaded again, whatever the host.
    /// </summary>
    public async Task<AssetBundle?> Download(string url, int version)
    {
        var address = new Uri(url);
        var name = address.Segments[^1];
        if (Cache?.Find(address, version) is { } cached)
            return Open(name, cached);

        var reply = await World.Platform.Web.Send(new WebCall("GET", url));
        try
        {
            if (reply.Status != (int)HttpStatusCode.OK)
                throw new InvalidDataException(reply.Error ?? $"The host answered {reply.Status}.");
            var bundle = Open(name, new MemoryStream(reply.Body));
            var cache = Cache;
            cache?.Store(address, version, reply.Body);

            // Once stored, it is read from the disk, as a cached one is, rather than held whole in memory.
            if (cache?.Find(address, version) is not { } stored)
                return bundle;
            bundle.Unload();
            return Open(name, stored);
        }
        catch (InvalidDataException exception)
        {
            World.Log.Message($"The bundle \"{name}\" did not arrive: {exception.Message}");
            return null;
        }
    }

    public void ClearCache() => Cache?.Clear();

    private AssetBundle Open(string name, Stream archive) => new(name, new BundleReader(archive), Components);
}
