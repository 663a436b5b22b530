namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Publishes a new, empty message when it is clicked.</summary>
public sealed class NotifyButton : Component, IClickHandler
{
    /// <summary>The full name of one of the client's message classes. With any other name a click does nothing.</summary>
    public required string EventName;

    public void OnClick()
    {
        if (typeof(NotifyButton).Assembly.GetType(EventName) is { } type)
            SceneObject.Notify(Activator.CreateInstance(type));
    }
}

/// <summary>Opens a web address outside the game when it is clicked.</summary>
public sealed class Link : Component, IClickHandler
{
    public required Uri Url;

    public void OnClick() => World.Platform.Device.OpenUrl(Url);
}
