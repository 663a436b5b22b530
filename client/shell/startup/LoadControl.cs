namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// The percentage on the preload screen, which gives way to the reason when loading fails. It counts the bundles and the steps in
/// which the window readies the graphics driver, each step counting on from where the one before ended.
/// </summary>
public sealed class LoadControl : Component
{
    private const int Whole = 100;
    private const float CountSeconds = 0.5f;

    /// <summary>The share that stands for what is loaded before the first bundle.</summary>
    public int AlreadyLoadedPercent;

    private LocalizationComponent status = null!;
    private GraphicsWarmUp driver = null!;
    private int assetsCount;
    private int leftCount;
    private int driverDone;
    private int shown;
    private bool hasFailed;

    public int GetCurrent() => assetsCount - leftCount + driverDone;

    public int GetTotal() => assetsCount + driver.Steps;

    public int GetFrom() => GetCurrent() >= 2 ? PercentAfter(GetCurrent() - 1) : 0;

    public int GetTo() => GetCurrent() == 0 || GetTotal() == 0 ? 0 : GetCurrent() == GetTotal() ? Whole : PercentAfter(GetCurrent());

    protected override void OnStart()
    {
        status = SceneObject.Require<LocalizationComponent>();
        driver = World.System<GraphicsWarmUp>();
        SceneObject.Subscribe<AssetLoadStarted>(OnStarted);
        SceneObject.Subscribe<AssetLoaded>(loaded => Count(() => leftCount = loaded.Left));
        SceneObject.Subscribe<LoadingFailed>(OnFailed, filter: failed => !failed.TryAgain);
        status.SetKey("0%");
    }

    protected override void OnUpdate()
    {
        if (driver.Done != driverDone)
            Count(() => driverDone = driver.Done);
    }

    private int PercentAfter(int done) =>
        AlreadyLoadedPercent + (GetTotal() == 0 ? 0 : (Whole - AlreadyLoadedPercent) / GetTotal() * done);

    /// <summary>A preload tried again counts from nothing.</summary>
    private void OnStarted(AssetLoadStarted started)
    {
        if (hasFailed)
            (shown, hasFailed) = (0, false);
        (assetsCount, leftCount) = (started.Count, started.Count);
    }

    private void OnFailed()
    {
        hasFailed = true;
        SceneObject.StopTweenText();
        status.SetKey("Loading.Failed");
    }

    /// <summary>
    /// Counts one more step done. The steps of the driver may end before the bundles are counted, which makes the whole larger,
    /// so a step never counts back from what the label has shown.
    /// </summary>
    private void Count(Action step)
    {
        step();
        if (hasFailed)
            return;
        SceneObject.StopTweenText();
        var from = Math.Max(GetFrom(), shown);
        shown = Math.Max(GetTo(), from);
        SceneObject.TweenText(from, shown, CountSeconds, "%");
    }
}
