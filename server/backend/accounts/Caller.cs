namespace Velmoran.Server.Backend;

/// <summary>The sender of an authenticated request, and the address that it called.</summary>
internal sealed record Caller(PlayerRecord Player, string AuthId, string Login, RoleTypes Roles, Uri Url);
