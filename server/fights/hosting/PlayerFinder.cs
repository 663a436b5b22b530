namespace Velmoran.Server.Fights;

/// <summary>Whose an auth id is: the player's id, or null unless the auth id is valid and belongs to that login.</summary>
internal delegate string? PlayerFinder(string? login, string? authId);
