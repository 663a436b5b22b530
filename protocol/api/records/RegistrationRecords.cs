/*
 * Carries a sign-up and its reply, which adds nothing to SignInResponse, so NeedsConfirmation has
 * to be checked here as after a sign-in.
 */
using Velmoran.Api.Network.Auth;

namespace Velmoran.Api.Network.Registration;

public sealed class SignUpRequest : AbstractRequest
{
    [Credential]
    public string? Login { get; set; }

    /// <summary>Empty for an automatic anonymous sign-up.</summary>
    public string? Name { get; set; }

    [Credential]
    public string? Secret { get; set; }

    public string? Platform { get; set; }
    public string? Provider { get; set; }
}

public sealed class SignUpResponse : SignInResponse;
