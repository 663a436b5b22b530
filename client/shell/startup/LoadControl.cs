namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The percentage on the preload screen, which gives way to the reason when loading fails.</summary>
public sealed class LoadControl : Component
{
    private const int Whole = 100;
    private const float CountSeconds = 0.5f;

    /// <summary>The share that stands for what is loaded before the first bundle.</summary>
    public int AlreadyLoadedPercent;

    private LocalizationComponent status = null!;
    private int assetsCount;
    private int leftCount;

    public int GetCurrent() => assetsCount - leftCount;

    public int GetTotal() => assetsCount;

    public int GetFrom() => GetCurrent() >= 2 ? PercentAfter(GetCurrent() - 1) : 0;

    public int GetTo() => GetCurrent() == 0 || assetsCount == 0 ? 0 : leftCount == 0 ? Whole : PercentAfter(GetCurrent());

    protected override void OnStart()
    {
        status = SceneObject.Require<LocalizationComponent>();
        SceneObject.Subscribe<AssetLoadStarted>(started => assetsCount = leftCount = started.Count);
        SceneObject.Subscribe<AssetLoaded>(OnAssetLoaded);
        SceneObject.Subscribe<LoadingFailed>(() => status.SetKey("Loading.Failed"), filter: failed => !failed.TryAgain);
        status.SetKey("0%");
    }

    private int PercentAfter(int done) =>
        AlreadyLoadedPercent + (assetsCount == 0 ? 0 : (Whole - AlreadyLoadedPercent) / assetsCount * done);

    private void OnAssetLoaded(AssetLoaded loaded)
    {
        SceneObject.StopTweenText();
        leftCount = loaded.Left;
        SceneObject.TweenText(GetFrom(), GetTo(), CountSeconds, "%");
    }
}
