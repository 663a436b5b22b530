/*
 * Carries the bodies of the Character calls. Fetching and selecting name a character by
 * CharacterId, while unlocking names it by Alias and replies with the character, the coins and the
 * cards together.
 */
namespace Velmoran.Api.Network.Character;

public sealed class CharacterRequest : AbstractRequest
{
    public string? CharacterId { get; set; }
}

public sealed class CharacterResponse : AbstractResponse
{
    public CharacterDto Character { get; set; }
}

public sealed class SelectedCharacterRequest : AbstractRequest
{
    public string? CharacterId { get; set; }
}

public sealed class UnlockCharacterRequest
{
    /// <summary>
    /// Filled from the characterAlias argument by both ApiProtocol and TesterApiProtocol.
    /// </summary>
    public string? Alias { get; set; }
}

public sealed class UnlockCharacterResponse : AbstractResponse
{
    public CharacterDto Character { get; set; }
    public int CoinsLeft { get; set; }

    /// <summary>The player's whole card list.</summary>
    public List<ItemDto> Items { get; set; }
}
