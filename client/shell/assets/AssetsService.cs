/*
 * Fetches named asset bundles from the static host and announces each one on the bus, where
 * AssetsStore files it. Preload first asks the host for a checksum, compares it with the stored
 * one to decide whether the build number rises and the cache is cleared, and then loads the
 * preload set. Both kinds of load end in the private Load, which chains on lastLoad so that queues
 * run one after another, while LoadNext works through a queue by being called again from its own
 * callbacks. OnStart must have run first, since it fills the fields the rest relies on.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Downloads bundles one at a time and announces each on the bus. One that does not arrive is skipped, so a caller that needs it
/// asks the store afterwards.
/// </summary>
public sealed class AssetsService : Component
{
    public const string AssetsChecksumPrefix = "AssetBundlesChecksum";
    public const string AssetsBuildPrefix = "AssetBundlesBuild";

    private const string Label = "ASSETS";
    private const string version = "3";
    private const string system = "android";

    private AssetsStore store = null!;
    private SettingsStore settings = null!;
    private HttpService httpService = null!;
    private ThreadsafeService threadsafe = null!;
    /// <summary>
    /// The promise of the newest load, which the next load waits on. It starts out resolved so that
    /// the first load begins without waiting.
    /// </summary>
    private IPromise lastLoad = Promise.Resolved();

    private IPreferences Preferences => World.Platform.Preferences;

    /// <summary>Forgets every bundle, drops the cache if the host's bundles have changed, and loads what the menu needs.</summary>
    public IPromise Preload()
    {
        var promise = threadsafe.CreatePromise();
        // AssetsStore empties itself on this message. Without it LoadNext would find the old names
        // still loaded and skip them.
        SceneObject.Notify(new AssetPreload());

        var request = new HttpMethodInfo<BundlesChecksumResponse>(settings.StaticUrl, $"api/bundles/{version}/{system}", "GET");
        httpService.Send(request, OnInfo, promise.Reject);
        return promise;

        void OnInfo(BundlesChecksumResponse? info)
        {
            if (info is { HasError: false, Checksum: { } checksum })
                Preload(checksum, promise);
            else
                promise.Reject();
        }
    }

    /// <summary>A load waits for those before it.</summary>
    public IPromise Load(IEnumerable<string> bundles) => Load(bundles, Preferences.GetNumber(AssetsBuildPrefix));

    protected override void OnStart()
    {
        store = World.Require<AssetsStore>();
        settings = World.Require<SettingsStore>();
        httpService = World.Require<HttpService>();
        threadsafe = World.Require<ThreadsafeService>();
    }

    private void Preload(string checksum, Promise promise)
    {
        var storedChecksum = Preferences.GetText(AssetsChecksumPrefix);
        var build = Preferences.GetNumber(AssetsBuildPrefix);
        Log.Debug(Label, "Assets info loaded. Checksum " + checksum);
        Log.Debug(Label, Invariant($"Assets info stored. Checksum {storedChecksum}. Build {build}"));

        // With "a" stored at build 4, a host answering "b" gives build 5 and an empty cache; a
        // host answering "a" keeps build 4 and the cache.
        if (storedChecksum != checksum)
        {
            build++;
            Log.Debug(Label, Invariant($"New build {build}"));
            World.System<BundleLoader>().ClearCache();
        }

        Load(AssetNames.PRELOAD_ASSESTS, build).Then(() =>
        {
            Log.Debug(Label, "Preoad complete!");
            // Written only after the queue has run out, so a start cut short before that still
            // finds the old checksum next time and counts up from the same build.
            Preferences.SetText(AssetsChecksumPrefix, checksum);
            Preferences.SetNumber(AssetsBuildPrefix, build);
            promise.Resolve();
        });
    }

    private ThreadsafePromise Load(IEnumerable<string> bundles, int build)
    {
        var queue = new Queue<string>(bundles);
        var promise = threadsafe.CreatePromise();
        (var earlier, lastLoad) = (lastLoad, promise);

        earlier.Then(() =>
        {
            SceneObject.Notify(new AssetLoadStarted { Count = queue.Count });
            LoadNext(queue, build, promise);
        });
        return promise;
    }

    private void LoadNext(Queue<string> queue, int build, Promise promise)
    {
        if (!queue.TryDequeue(out var name))
        {
            promise.Resolve();
            return;
        }

        if (store.IsLoaded(name))
        {
            Log.Debug(Label, $"Asset bundle already loaded \"{name}\"");
            GoOn();
            return;
        }

        Log.Debug(Label, $"Asset bundle load \"{name}\"");
        try
        {
            httpService.LoadBundle($"{settings.StaticUrl}bundles/{version}/{system}/{name}", build, OnDownloaded, GoOn);
        }
        catch (Exception exception)
        {
            World.Require<ErrorsService>().Error(exception);
            GoOn();
        }

        void OnDownloaded(AssetBundle? bundle)
        {
            // The name has already left the queue, so of three bundles the first is announced with
            // 2 left and the last with 0.
            Announce(name, bundle, queue.Count);
            GoOn();
        }

        void GoOn() => LoadNext(queue, build, promise);
    }

    private void Announce(string name, AssetBundle? bundle, int left)
    {
        if (bundle is null)
        {
            Log.Info(Label, $"Asset bundle \"{name}\" is null");
            return;
        }

        Log.Debug(Label, $"Asset bundle loaded \"{bundle.Name}\": [{string.Join(',', bundle.AssetNames)}]");
        // The requested name is sent rather than bundle.Name, because the store files the bundle
        // under it and IsLoaded is asked with it.
        SceneObject.Notify(new AssetLoaded { Name = name, Bundle = bundle, Left = left });
    }
}
