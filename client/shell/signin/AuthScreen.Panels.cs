/*
 * Arranges the sign-in screen's panels and slides them sideways so that one at a time is in view.
 * SetUpPanels starts with the spinner, parks the side panels off screen and creates the provider
 * buttons. Show then swaps panels through Slide, relying on the shown field to know which one has
 * to leave.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

public sealed partial class AuthScreen
{
    public required SceneObject ProvidersList;
    public required Template EmailTemplate;
    public required Template FacebookTemplate;
    public required Template VkontakteTemplate;
    public required Template AnonymousTemplate;
    public required SceneObject MainPanel;
    public required SceneObject EmailPanel;
    public required SceneObject FacebookPanel;
    public required SceneObject VkontaktePanel;
    public required SceneObject AnonymousPanel;
    public required SceneObject NamePanel;
    public required SceneObject ConfirmationPanel;
    public required SceneObject Title;
    public required SceneObject Spinner;
    public required SceneObject CloseButton;
    public required InputField NameInput;
    public required InputField EmailInput;
    public required InputField CodeInput;
    public required RectTransform CanvasRect;

    /// <summary>Says that the server lost the saved game of the stored login.</summary>
    public required Template SaveLostTemplate;

    /// <summary>
    /// The panel in view, or null while the spinner takes its place.
    /// </summary>
    private SceneObject? shown;

    private SceneObject? FindPanel(string name) => Find(name).Panel;

    /// <summary>
    /// An unknown name yields two nulls, so it gets neither a button nor a panel.
    /// </summary>
    private (Template? Button, SceneObject? Panel) Find(string name) => name switch
    {
        AuthProveders.EMAIL => (EmailTemplate, EmailPanel),
        AuthProveders.FACEBOOK => (FacebookTemplate, FacebookPanel),
        AuthProveders.VKONTAKTE => (VkontakteTemplate, VkontaktePanel),
        AuthProveders.ANONYMOUS => (AnonymousTemplate, AnonymousPanel),
        _ => default,
    };

    private void SetUpPanels()
    {
        Spinner.IsActive = true;
        Title.IsActive = MainPanel.IsActive = CloseButton.IsActive = false;
        // Parks each panel one canvas width to the right, keeping its Y: with a width of 800, X
        // becomes 800, and a panel that leaves later ends at -800.
        foreach (var panel in new[] { EmailPanel, FacebookPanel, VkontaktePanel, AnonymousPanel, NamePanel, ConfirmationPanel })
            panel.Rect().AnchoredPosition = panel.Rect().AnchoredPosition with { X = CanvasRect.Width };

        // Cleared first, so that a repeated setup does not double the buttons.
        ProvidersList.RemoveAllChildren();
        foreach (var name in configStore.PlatformConfig.AuthProviders)
        {
            if (Find(name).Button is { } template)
                World.Instantiate(template, ProvidersList).Add(new AuthButton { Provider = name });
        }
    }

    /// <summary>Brings a panel in place of the one that is shown, or without one the spinner.</summary>
    private void Show(SceneObject? panel)
    {
        if (IsDestroyed)
            return;
        Spinner.IsActive = panel is null;
        // Once a panel has been shown the title stays, even when the spinner returns.
        Title.IsActive |= panel is not null;
        CloseButton.IsActive = panel is not null && panel != MainPanel && panel != FirstPanel;
        World.Keyboard.Focus = panel?.GetInTree<InputField>();
        // Checked after the spinner, close button and focus are updated: showing the same panel
        // again refreshes those without restarting its slide.
        if (panel == shown)
            return;

        // Only the panel in view leaves: the others wait on either side and would fly across the screen.
        Slide(shown, -CanvasRect.Width);
        // The field changes only after the old panel has been sent off, since the call above still
        // needs it.
        Slide(shown = panel, 0);
    }

    /// <summary>
    /// Does nothing for null. The panel is activated before it moves, and one that has left stays
    /// active outside the view.
    /// </summary>
    private static void Slide(SceneObject? panel, float x)
    {
        panel?.IsActive = true;
        panel?.MovingUi(new Vector2(x, 0), ease: TweenEasings.EaseOut, only: VectorTweenOnly.X);
    }
}
