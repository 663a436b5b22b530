/*
 * Tries to unlock the wizard with differing coins and scrolls. AtWizard builds the game with that
 * purse and opens his page; the caller owns the game and disposes it.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class HeroUnlockTests
{
    private const string Wizard = "hero_wizard";
    private const int Price = 150;

    [Fact]
    public void Hero_is_unlocked_once_for_exactly_the_price_and_can_then_be_selected()
    {
        using var game = AtWizard(Price, scrolls: 1);
        Assert.True(game.Sees("1/1"));
        // Late replies keep the unlock pending, so the button must refuse a second tap before the
        // server has answered.
        game.Web.ReplyFault = _ => Fault.Late;

        game.Tap("UnlockButton");
        Assert.False(game.CanTap("UnlockButton"));
        game.Tap("MakeHeroSelected");

        game.Until(() => game.Stored.SelectedHero().Alias == Wizard);
        // The purse held exactly the price, so zero means it was taken in full.
        Assert.Equal(0, game.Coins);
        Assert.Equal(["creature_golem", "hero_wizard_weapon", "damage_wave"], game.ShownDeck);
        Assert.Empty(game.All($"Portraits/{Wizard}/lock"));
    }

    /// <summary>
    /// The first row lacks both coins and scrolls, and the coins are the error told.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, 0, ErrorKeys.NotEnoughCoins)]
    [InlineData(Price, 0, "Error.NotEnoughScrolls")]
    public void Unlock_that_cannot_be_paid_is_not_sent(int coins, int scrolls, string error)
    {
        using var game = AtWizard(coins, scrolls);

        game.Tap("UnlockButton");

        game.UntilSeen(error);
        Assert.Equal(0, game.Web.Count("POST Character"));
    }

    [Fact]
    public void Hero_in_development_has_neither_deck_nor_price()
    {
        using var game = AtWizard(Price, scrolls: 1);

        game.OpenHero("hero_ranger");

        game.UntilSeen("InDevelopment");
        Assert.Empty(game.ShownDeck);
        Assert.Empty(game.All("UnlockButton"));
    }

    private static Game AtWizard(int coins, int scrolls)
    {
        var game = Game.AfterTutorial(grant: player =>
        {
            player.Coins = coins;
            // With zero scrolls the card is not added at all, rather than added with a count of
            // zero.
            if (scrolls > 0)
                player.AddCards(Wizard, scrolls);
        });
        game.OpenHero(Wizard);
        return game;
    }
}
