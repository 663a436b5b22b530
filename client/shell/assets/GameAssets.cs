namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Typed access to one loaded bundle. A missing asset is never an exception: it reads as null.</summary>
public abstract class GameAssets(AssetBundle bundle)
{
    public AssetBundle AssetBundle { get; } = bundle;

    /// <summary>Logs an error when the bundle has no such asset.</summary>
    public T? Find<T>(string assetName) where T : class
    {
        var asset = TryFind<T>(assetName);
        if (asset is null)
            Log.Error($"Asset \"{assetName}\" not found at \"{AssetBundle.Name}\" asset bundle");
        return asset;
    }

    public T? TryFind<T>(string assetName) where T : class => AssetBundle.Load<T>(assetName);
}
