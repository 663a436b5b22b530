namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A window that waits, and can be closed once it has told how the wait ended.</summary>
public sealed class LoadingWindow : WindowBehaviour
{
    public string? TitleKey;

    /// <summary>The title once the wait has ended well.</summary>
    public string SuccessTitleKey = "Success";

    public required LocalizationComponent Title;
    public required TextSpinner Spinner;
    public required LocalizationComponent SuccessText;
    public required LocalizationComponent ErrorText;
    public required SceneObject Button;

    /// <summary>A heap of coins, shown with a success that brought some.</summary>
    public required SceneObject Coins;

    /// <summary>Once the wait has ended, the title says how, so that it never still says what was being waited for.</summary>
    private string? outcomeTitleKey;

    public static LoadingWindow Open(World world, string titleKey)
    {
        var window = world.Instantiate(world.Require<AssetsStore>().Embeded.LoadingWindow).Require<LoadingWindow>();
        window.TitleKey = titleKey;
        return window;
    }

    public void Success(string key, bool bringsCoins = false)
    {
        Finish(SuccessText, key, SuccessTitleKey);
        Coins.IsActive = bringsCoins;
    }

    public void Error(string key) => Finish(ErrorText, key, "Failed");

    // Not at the start, which would undo an outcome that was told before it.
    protected override void OnCreated() =>
        SuccessText.SceneObject.IsActive = ErrorText.SceneObject.IsActive = Button.IsActive = Coins.IsActive = false;

    protected override void OnStart()
    {
        Title.SetKey(outcomeTitleKey ?? TitleKey ?? "Loading");
        base.OnStart();
    }

    private void Finish(LocalizationComponent line, string key, string titleKey)
    {
        line.SetKey(key);
        line.SceneObject.IsActive = Button.IsActive = true;
        Spinner.SceneObject.IsActive = false;
        Title.SetKey(outcomeTitleKey = titleKey);
    }
}
