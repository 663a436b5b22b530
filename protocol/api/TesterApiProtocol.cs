/*
 * Describes tester variants of ApiProtocol's deck, character and item calls. They reuse its
 * request types and its account header, and differ in the Tester path that is put into the host
 * part.
 */
using Velmoran.Api.Network.Character;
using Velmoran.Api.Network.Deck;
using Velmoran.Api.Network.Items;

namespace Velmoran.Api.Network;

/// <summary>The routes that only accounts with the tester role may call.</summary>
public sealed class TesterApiProtocol(string serverUrl)
{
    /// <summary>
    /// The initializer reads the constructor parameter, while the methods read this field of the
    /// same name. A base path that ends in a slash is kept, so /api/ gives /api/Tester, but /api
    /// gives /Tester, because its last segment is replaced.
    /// </summary>
    private readonly string serverUrl = new Uri(new Uri(serverUrl), "Tester").AbsoluteUri;

    public HttpMethodInfo<DeckRequest, DeckResponse> SaveDeck(string authId, DeckRequest request) =>
        new(serverUrl, "Deck", "POST", request, ApiProtocol.CreateHeaders(authId));

    public HttpMethodInfo<UnlockCharacterRequest, UnlockCharacterResponse> UnlockCharacter(string authId, string characterAlias) =>
        new(serverUrl, "Character", "POST", new() { Alias = characterAlias }, ApiProtocol.CreateHeaders(authId));

    public HttpMethodInfo<UnlockItemRequest, UnlockItemResponse> UnlockItems(string authId, string itemAlias) =>
        new(serverUrl, "Items", "POST", new() { ScrollAlias = itemAlias }, ApiProtocol.CreateHeaders(authId));
}
