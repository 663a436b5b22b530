namespace Velmoran.Desktop;

/// <summary>The driver's copies of assets: made when first drawn, and given back when they have not been for a while.</summary>
internal sealed class UploadCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> copies = [];
    private long frame;

    public TCopy Of(TAsset asset)
    {
        var copy = copies.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
        copies[asset] = (copy, frame);
        return copy;
    }

    /// <summary>Once a frame.</summary>
    public void ForgetUnused()
    {
        frame++;
        foreach (var (asset, (copy, lastUsed)) in copies)
        {
            if (frame - lastUsed <= FramesKept)
                continue;
            copy.Dispose();
            copies.Remove(asset);
        }
    }
}
