/*
 * Starting this screen applies the device and logging settings and then runs PreloadService; a
 * LoadingFailed message brings up the button that runs it again.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The first screen: sets the client up, starts the preload and offers to repeat one that failed.</summary>
public sealed class PreloadScreen : Component
{
    /// <summary>
    /// Sixteen minutes.
    /// </summary>
    private const int SleepTimeoutSeconds = 960;

    public SceneObject RetryButton = null!;

    public void OnRetryButtonClick() => Preload();

    protected override void OnStart()
    {
        World.Platform.Device.SleepTimeout = TimeSpan.FromSeconds(SleepTimeoutSeconds);
        World.Platform.Device.Orientation = ScreenOrientation.Portrait;
        Log.Level = LogLevel.Debug;
        DebugLogWriter.Register();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRELOAD_STARTED);

        Preload();
        World.Require<LocalizationStore>().CheckTranslationErrors();
        SceneObject.Subscribe<LoadingFailed>(() => RetryButton.IsActive = true);
    }

    private void Preload()
    {
        // Hidden for the length of an attempt, so that a tap cannot begin a second one meanwhile.
        RetryButton.IsActive = false;
        World.Require<PreloadService>().Preload();
    }
}
