namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Hides the window that it is a part of.</summary>
public sealed class CloseWindowButton : Component, IClickHandler
{
    public void OnClick() => SceneObject.GetInParents<WindowBehaviour>()?.Hide();
}

public sealed class OpenWindowButton : Component, IClickHandler
{
    public required Template Window;

    public void OnClick() => World.Instantiate(Window);
}

/// <summary>Publishes a message when it is clicked.</summary>
public abstract class AbstractNotificationButton : Component, IClickHandler
{
    public void OnClick() => SceneObject.Notify(CreateNotification());

    protected abstract object CreateNotification();
}

public sealed class LoadCabinetButton : Component, IClickHandler
{
    public void OnClick() => ScenesService.Cabinet();
}

/// <summary>Takes a click and does nothing with it: the map has no scene of its own.</summary>
public sealed class LoadMapButton : Component, IClickHandler
{
    public void OnClick()
    {
    }
}
