/*
 * Carries a deck to be saved; the reply adds no members, so the saved deck is not echoed back.
 */
namespace Velmoran.Api.Network.Deck;

public sealed class DeckRequest : AbstractRequest
{
    public string? CharacterId { get; set; }

    /// <summary>The whole deck, in order.</summary>
    public List<string>? Scrolls { get; set; }
}

public sealed class DeckResponse : AbstractResponse;
