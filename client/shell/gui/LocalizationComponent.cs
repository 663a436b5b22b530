namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows the text of one key, in the player's language, in every label on its object and on the active ones below.</summary>
public sealed class LocalizationComponent : Component
{
    public string LocalizationKey = "";

    private LocalizationStore? localization;

    public void SetKey(string localizationKey)
    {
        LocalizationKey = localizationKey;
        Localize();
    }

    /// <summary>Does nothing before the component has started, which localizes too.</summary>
    public void Localize()
    {
        if (localization is not null)
            Write(SceneObject, localization.Translate(LocalizationKey));
    }

    protected override void OnStart()
    {
        localization = World.Require<LocalizationStore>();
        Localize();
    }

    private static void Write(SceneObject node, string text)
    {
        node.Get<Label>()?.Text = text;
        foreach (var child in node.Children.Where(child => child.IsActive))
            Write(child, text);
    }
}
