using System.Collections;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// What the tutorials' scripts have in common. A step shows a text or points at something and waits; the next step is what its
/// wait goes on with.
/// </summary>
public abstract partial class AbstractTutorialStrategy(TutorialCollaborators services) : ITutorial
{
    private TutorialStepDescription? curretnStepDescription;
    private Promise? tutorialPromise;

    public bool InProgress => Run is { IsStopped: false };

    protected TutorialCollaborators Services { get; } = services;

    /// <summary>Every wait of a step goes through it, and so ends with the tutorial.</summary>
    protected TutorialRun Run { get; private set; } = null!;

    protected GuiManager Gui => Services.Gui;

    /// <summary>Starts over if it is in progress. The promise resolves at <see cref="End"/> and rejects at <see cref="Abort"/>.</summary>
    public IPromise Begin()
    {
        Abort();
        Run = new TutorialRun(Gui.World.Require<ThreadsafeService>(), Gui, Services.Bus);
        tutorialPromise = Gui.CreatePromise();
        BeginInternal();
        return tutorialPromise;
    }

    /// <summary>The script's first step.</summary>
    protected abstract void BeginInternal();

    /// <summary>The script's own cleaning up. What it waits for through <see cref="Run"/> needs none.</summary>
    protected virtual void EndInternal() { }

    protected void End()
    {
        if (Stop())
            tutorialPromise?.Resolve();
    }

    /// <summary>Ends the tutorial without starting what was to follow it.</summary>
    protected void Abort()
    {
        if (Stop())
            tutorialPromise?.Reject();
    }

    /// <summary>For a step that cannot go on, and would otherwise leave the player behind its overlay.</summary>
    protected virtual void Fail(string reason)
    {
        Services.Errors.Error(reason);
        Abort();
    }

    /// <summary>
    /// Takes away the step's shade, the restriction of the board, the step window and the arrow. While a window that the tutorial
    /// has no part in is open, the overlay is that window's backdrop, and it goes with the window.
    /// </summary>
    protected void Hide()
    {
        if (!StepCover.IsWindowBeside(Gui, target: null))
            Gui.HideOverlay();
        Gui.GetObject<AvailableCellsManager>()?.RemoveRestriction();
        curretnStepDescription?.Dismiss();
        curretnStepDescription = null;
        StopPointing();
    }

    protected void ShowDescription(string textKey, params ButtonParams[] buttons) => ShowDescription(StepPlace.Middle, textKey, buttons);

    protected void ShowDescription(StepPlace place, string textKey, params ButtonParams[] buttons) => PrepareDescription(window =>
    {
        window.Place = place;
        window.Set(textKey, buttons);
    });

    protected void ShowDescriptionWithTimeout(int milliseconds, string textKey, params ButtonParams[] buttons) =>
        PrepareDescription(window => window.SetWithTimeout(milliseconds, textKey, buttons));

    protected IPromise WaitForWindowHide(Type window)
    {
        var promise = Run.CreatePromise();
        Run.Once<WindowHiding>(promise.Resolve, hiding => hiding.Type == window, priority: 0);
        return promise;
    }

    /// <summary>The text waits, as a step's cover does, until no window is open that the tutorial has no part in.</summary>
    private void PrepareDescription(Callback<TutorialStepDescription> fill)
    {
        Hide();
        Cover.Start(ShowWhenClear(fill));
    }

    private IEnumerable ShowWhenClear(Callback<TutorialStepDescription> fill)
    {
        var step = Cover;
        while (step.IsAside)
            yield return null;

        var window = Gui.CreateInstance(Services.Assets.Embeded.TutorialStepDescription);
        fill(curretnStepDescription = window.Require<TutorialStepDescription>());
    }

    private bool Stop()
    {
        if (!InProgress)
            return false;

        Run.Stop();
        Hide();
        EndInternal();
        return true;
    }
}
