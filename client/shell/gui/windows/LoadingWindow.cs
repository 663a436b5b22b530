namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A window that waits, and can be closed once it has told how the wait ended.</summary>
public sealed class LoadingWindow : WindowBehaviour
{
    public string? TitleKey;
    public required LocalizationComponent Title;
    public required TextSpinner Spinner;
    public required LocalizationComponent SuccessText;
    public required LocalizationComponent ErrorText;
    public required SceneObject Button;

    public static LoadingWindow Open(World world, string titleKey)
    {
        var window = world.Instantiate(world.Require<AssetsStore>().Embeded.LoadingWindow).Require<LoadingWindow>();
        window.TitleKey = titleKey;
        return window;
    }

    public void Success(string key) => Finish(SuccessText, key);

    public void Error(string key) => Finish(ErrorText, key);

    // Not at the start, which would undo an outcome that was told before it.
    protected override void OnCreated() => SuccessText.SceneObject.IsActive = ErrorText.SceneObject.IsActive = Button.IsActive = false;

    protected override void OnStart()
    {
        Title.SetKey(TitleKey ?? "Loading");
        base.OnStart();
    }

    private void Finish(LocalizationComponent line, string key)
    {
        line.SetKey(key);
        line.SceneObject.IsActive = Button.IsActive = true;
        Spinner.SceneObject.IsActive = false;
    }
}
