namespace Velmoran.Api.Network.Auth;

/// <summary>Either a login with its provider and platform, or a token alone.</summary>
public sealed class SignInRequest : AbstractRequest
{
    [Credential]
    public string? Login { get; set; }

    /// <summary>The token.</summary>
    [Credential]
    public string? Secret { get; set; }

    public string? Platform { get; set; }
    public string? Provider { get; set; }
}

public class SignInResponse : AbstractResponse
{
    public AuthDto? Auth { get; set; }

    /// <summary>The login must be confirmed with a token before it can be used.</summary>
    public bool NeedsConfirmation { get; set; }

    /// <summary>
    /// With "Error.SaveLost": the file in the server's data folder that keeps what was left of the lost database. Older servers
    /// leave it out, and older clients skip it.
    /// </summary>
    public string? KeptSave { get; set; }
}

public sealed class AuthListResponse : AbstractResponse
{
    public List<AuthDto> List { get; set; }
}
