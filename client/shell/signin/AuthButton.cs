namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The player chose a sign-in provider.</summary>
public sealed class AuthButtonClick
{
    public required string Provider;
}

/// <summary>The player went back to the choice of providers.</summary>
public sealed class AuthCloseClick;

/// <summary>Announces that its provider was chosen.</summary>
public sealed class AuthButton : AbstractNotificationButton
{
    public required string Provider;

    protected override object CreateNotification() => new AuthButtonClick { Provider = Provider };
}
