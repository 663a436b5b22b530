namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Restarts a client that was left in the background for so long that what it knows may be stale.</summary>
public sealed class ReloadService : Component
{
    private const int RELOAD_AFTER_SECONDS = 60;

    private DateTimeOffset lastFocusTime;
    private bool isInFocus = true;

    private DateTimeOffset Now => World.Platform.Clock.GetUtcNow();

    protected override void OnCreated() => lastFocusTime = Now;

    protected override void OnUpdate()
    {
        if (isInFocus)
            lastFocusTime = Now;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        World.Log.Message(Invariant($"[RELOAD] focus:{hasFocus}; lastFocusTime:{lastFocusTime:T}"));
        isInFocus = hasFocus;
        if (hasFocus && (Now - lastFocusTime).TotalSeconds > RELOAD_AFTER_SECONDS)
            ScenesService.Init();
    }
}
