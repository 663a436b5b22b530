namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Catches the next tap on the control that it is added to. The control's own handlers hear of it too.</summary>
public sealed class TutorialTarget : Component, IClickHandler
{
    /// <summary>Resolves inside the tap, and rejects if the control goes untapped.</summary>
    public Promise Promise { get; } = new();

    public void OnClick()
    {
        Promise.Resolve();
        Destroy();
    }

    protected override void OnDestroyed() => Promise.Reject();
}
