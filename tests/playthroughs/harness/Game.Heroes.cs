namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    /// <summary>The aliases of the deck on the heroes page, as it is shown.</summary>
    public string[] ShownDeck => [.. CardsAt("DeckPanel").Select(card => card.Alias)];

    /// <summary>The models of the cards below the path.</summary>
    public IEnumerable<ScrollModel> CardsAt(string path) =>
        All(path).SelectMany(SceneTree.GetAllInTree<ScrollComponent>).Where(card => !card.SceneObject.IsDoomed).Select(card => card.Model!);

    /// <summary>Goes to the heroes page from wherever in the menu, and opens the details of a hero.</summary>
    public void OpenHero(string alias)
    {
        Tap("Tabs/Heroes");
        Run(0.5);
        if (CanTap("CloseCharacterScreenButton"))
            Tap("CloseCharacterScreenButton");

        Tap("Portraits/" + alias);
        Run(0.5);
    }

    /// <summary>Opens the window of one of the player's cards below the deck, and asks for it in the deck.</summary>
    public void OfferCard(string alias)
    {
        Tap("AvailableScrolls/" + alias);
        Tap("SelectScrollButton");
        Run(0.5);
    }
}
