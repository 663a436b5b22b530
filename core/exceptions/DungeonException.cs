namespace Velmoran.Core.Exceptions;

/// <summary>A broken rule of the game, with the character it concerns where one is known.</summary>
public sealed class DungeonException(string message, string? characterId = null) : Exception(message)
{
    public string? CharacterId { get; } = characterId;
}
