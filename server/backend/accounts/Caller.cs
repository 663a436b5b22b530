namespace Velmoran.Server.Backend;

/// <summary>The sender of an authenticated request, and the address that it called.</summary>
internal sealed record Caller(PlayerRecord Player, string AuthId, string Login, RoleTypes Roles, Uri Url)
{
    /// <summary>The same in every attempt at one request, if the client named it.</summary>
    public string? RequestKey { get; init; }
}
