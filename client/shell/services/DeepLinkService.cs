namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Turns a link whose query begins with <c>auth=</c> into a sign-in. It lives in the sign-in scene.</summary>
public sealed class DeepLinkService : Component
{
    private const string TokenKey = "auth=";

    protected override void OnCreated()
    {
        World.Platform.Device.LinkActivated += Handle;
        if (World.System<LaunchLink>().Take() is { } link)
            Handle(link);
    }

    protected override void OnDestroyed() => World.Platform.Device.LinkActivated -= Handle;

    private void Handle(string url)
    {
        if (url.Split('?') is not [_, var query] || !query.StartsWith(TokenKey, StringComparison.Ordinal))
            return;

        World.Require<AuthService>().SignInWithLink(query[TokenKey.Length..].Split('=', '&', '#')[0]);
        SceneObject.Notify(new SignInWithTokenByDeeplink());
    }

    /// <summary>Outlives restarts, so that the link the game was launched with is used once.</summary>
    private sealed class LaunchLink : WorldSystem
    {
        private bool isTaken;

        public string? Take()
        {
            var link = isTaken ? null : World.Platform.Device.LaunchLink;
            isTaken = true;
            return link;
        }
    }
}
