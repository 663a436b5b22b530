namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>How a deck is laid out, the player's own or a rated player's: by kind, in a short row and a long one.</summary>
public static class DeckRows
{
    public const int FirstRowLength = 4;

    /// <summary>The cards in the order they are shown, without those that do not fit.</summary>
    public static List<ScrollModel> Arrange(IEnumerable<ScrollModel> cards, GameplayConfig config) =>
        [.. cards.OrderBy(card => card.SortOrder).Take(config.Common.DeckSize)];

    public static void Show(List<ScrollModel> deck, ScrollsComponent firstRow, ScrollsComponent secondRow)
    {
        firstRow.Show(deck.Take(FirstRowLength));
        secondRow.Show(deck.Skip(FirstRowLength));
    }
}
