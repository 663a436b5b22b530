namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Where on the screen a step's text stands, so as not to cover what it is about.</summary>
public enum StepPlace
{
    Bottom,
    Middle,
    Top,
}

/// <summary>The window of one text step of a tutorial. Its close control cancels the tutorial.</summary>
public sealed class TutorialStepDescription : WindowBehaviour
{
    private static readonly Vector3 FullSize = new(1, 1, 0);

    public required Template TutorialStepButtonTemplate;

    /// <summary>Lighter than another window's overlay, since the text is about what lies behind it.</summary>
    public required Rgba Shade;

    public StepPlace Place;

    private string? textKey;
    private IReadOnlyList<ButtonParams>? buttons;
    private bool isTextHidden = true;
    private bool isDismissed;

    protected override bool WithAnimation => false;

    protected override bool WithOverlay => !isDismissed;

    private SceneObject textPanel => SceneObject.Child("Panel");

    public void Set(string? key, IReadOnlyList<ButtonParams>? stepButtons)
    {
        (textKey, buttons) = (key, stepButtons);
        if (IsStarted)
            Redraw();
    }

    public void SetWithTimeout(int milliseconds, string key, IReadOnlyList<ButtonParams> stepButtons) =>
        SceneObject.Timeout(milliseconds, () => Set(key, stepButtons));

    public IPromise ShowText()
    {
        if (!isTextHidden)
            return Promise.Resolved();

        // Its buttons wait until it has grown in: the second tap of a double tap on the last step's button lands here meanwhile,
        // and would answer this step unread.
        isTextHidden = false;
        var group = textPanel.GetOrAdd<CanvasGroup>();
        group.BlocksRaycasts = false;
        return textPanel.Scaling(FullSize, Vector3.Zero, ease: TweenEasings.BackOut).Then(() => group.BlocksRaycasts = !isTextHidden);
    }

    public IPromise HideText()
    {
        if (isTextHidden)
            return Promise.Resolved();

        isTextHidden = true;
        textPanel.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
        return textPanel.Scaling(Vector3.Zero, FullSize, ease: TweenEasings.BackIn);
    }

    public override void Hide()
    {
        if (!SceneObject.IsDoomed)
            HideText().Then(base.Hide);
    }

    /// <summary>Hides it and leaves the overlay alone, which by the time the panel has shrunk is the next step's.</summary>
    public void Dismiss()
    {
        isDismissed = true;
        Hide();
    }

    public void HandleCloseClick()
    {
        Hide();
        SceneObject.Notify(new CloseTutorialWindow());
    }

    protected override void OnStart()
    {
        if (WithOverlay)
            World.Require<GuiManager>().ReplaceOverlay(Shade, options: null);
        base.OnStart();
        RectTransform.Stretch();

        var panel = textPanel.Rect();
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = Place switch
        {
            StepPlace.Top => Anchor.Top,
            StepPlace.Middle => Anchor.Centre,
            _ => Anchor.Bottom,
        };

        // Below the controls there, which it would otherwise hide.
        if (Place == StepPlace.Top && SceneObject.GetInParents<MainGuiCanvas>() is { } canvas)
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = -canvas.TopControls };
        Redraw();
    }

    private void Redraw()
    {
        if (string.IsNullOrEmpty(textKey) || buttons is null || isDismissed)
            return;

        SceneObject.Child<LocalizationComponent>("Text").SetKey(textKey);
        var container = SceneObject.Child("Buttons");
        container.RemoveAllChildren();
        foreach (var (key, clicks) in buttons)
        {
            var button = World.Instantiate(TutorialStepButtonTemplate, container);
            button.Name = key;
            button.Require<ButtonComponent>().Set(new ButtonParams(key, [() => HideText(), .. clicks.Reverse()]));
        }

        ShowText();
    }
}
