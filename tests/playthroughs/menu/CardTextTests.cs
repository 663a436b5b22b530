/*
 * Checks the texts of hero pages and card windows in two languages with large numbers on them, as
 * 1500 copies and level 8 make the longest counts likely to be shown.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class CardTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_hero_and_the_window_of_every_card_read_well_at_a_high_level(string language)
    {
        using var game = Game.AfterTutorial(language: language);
        var cards = game.Get<ConfigStore>().Data.Cards.Where(card => card.CanBeFound() || card.IsHero()).ToList();
        game.Grant(player =>
        {
            // Cards are added before levels are set, so that the second pass reaches the new ones
            // too.
            cards.ForEach(card => player.AddCards(card.Alias, 1500));
            player.Cards.ForEach(card => card.Level = 8);
        });

        foreach (var hero in cards.Where(card => card.IsHero()))
        {
            game.OpenHero(hero.Alias);
            game.AssertTextsSound();
        }

        foreach (var card in cards)
        {
            game.Do(() => game.Get<NotificationsService>().Notify(new ScrollClickNotification { Model = new ScrollModel(card, level: 8) }));
            game.AssertTextsSound();
            // The title's upper edge must lie within the screen's height.
            Assert.InRange(game.All("ScrollWindow/Title").Single().Rect().WorldRect.Max.Y, 0, Canvas.ScreenSize.Y);
            game.Tap("OkButton");
            game.Run(0.4);
        }
    }
}
