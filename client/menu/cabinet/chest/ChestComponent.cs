/*
 * Shows a chest as waiting or ready according to one stored moment, endTime. CloseFor sets that
 * moment at the start from the player's data and again on each FreeChestResponse, and Redraw makes
 * the scene objects follow it. OnUpdate notices when the wait runs out, and a click asks
 * ApiService for the coins and tells the outcome in a LoadingWindow.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The free chest: closed with a countdown while the player waits, then open with a button that takes its coins.</summary>
public sealed class ChestComponent : Component
{
    public required SceneObject Opened;
    public required SceneObject Closed;
    public required SceneObject Button;

    /// <summary>Carries the countdown. Its parent is shown and hidden with it.</summary>
    public required SceneObject After;

    private ApiService apiService = null!;
    private PlayerStore playerStore = null!;
    private DateTime endTime;

    private DateTime Now => World.Platform.Clock.GetUtcNow().UtcDateTime;

    private bool IsReady => endTime <= Now;

    public void OnGetCoinsClick()
    {
        var localization = World.Require<LocalizationStore>();
        var window = LoadingWindow.Open(World, "OpeningFreeChest");

        // Read before the request, because the window tells the gain and not the total: 120 coins
        // before and 150 in the reply give 30.
        var coinsBefore = playerStore.Player.Coins;
        apiService.OpenFreeChests().Then(
            reply => window.Success(
                localization.Interporate("FreeCoinsFound", new { Coins = reply.Coins - coinsBefore }),
                bringsCoins: true),
            () =>
            {
                window.Error(ErrorKeys.General);
                SceneObject.Notify(new FreeChestError());
            });
    }

    protected override void OnStart()
    {
        apiService = World.Require<ApiService>();
        playerStore = World.Require<PlayerStore>();
        CloseFor(playerStore.Player.SecondsToFreeChest);
        SceneObject.Subscribe<FreeChestResponse>(reply => CloseFor(reply.SecondsLeft));
    }

    protected override void OnUpdate()
    {
        // Redraw hides Closed once the time is up, so this runs it once per wait and not on each
        // update.
        if (Closed.IsActive && IsReady)
            Redraw();
    }

    private void CloseFor(int seconds)
    {
        endTime = Now.AddSeconds(seconds);
        Redraw();
    }

    private void Redraw()
    {
        // Read once, so that the open and closed looks cannot disagree if the time runs out
        // midway.
        var isReady = IsReady;
        Button.IsActive = Opened.IsActive = isReady;
        Closed.IsActive = After.Parent!.IsActive = !isReady;
        After.Require<TimeLeftComponent>().EndTime = endTime;
    }
}
