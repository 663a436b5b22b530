/*
 * Pages through the window of found cards until its button is gone, noting each page's size and
 * button text. Copies run from 1 upwards, so the labels also prove that no card was skipped,
 * repeated or moved.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class FoundCardsTests
{
    [Theory]
    [InlineData(null, "0 Ok")]
    [InlineData(4, "4 Ok")]
    [InlineData(9, "4 Next, 4 Next, 1 Ok")]
    public void Found_cards_come_four_to_a_page_however_fast_the_button_is_tapped(int? found, string expected)
    {
        using var game = Game.AfterTutorial();
        var items = found is { } count ? Enumerable.Range(1, count).Select(copies => new ItemDto { Alias = "heal", Count = copies }) : null;
        game.Do(() => ScrollsFoundWindow.Open(game.World, items));
        game.Run(0.5);

        var (pages, counts) = (new List<string>(), new List<string>());
        while (game.All("ScrollsFoundWindow/OkButton").SingleOrDefault() is { } button)
        {
            pages.Add(Invariant($"{game.CardsAt("ScrollsFoundWindow").Count()} {button.Child<Label>("Text").Text}"));
            counts.AddRange(game.All("ScrollsFoundWindow/Count").Select(label => label.Require<Label>().Text));
            game.Tap(button);
            // A second tap on the same spot, with no time between, must not turn another page:
            // nine cards still give 4, 4 and 1.
            game.TapAt(button.Rect().WorldRect.Centre);
            game.Run(0.5);
        }

        Assert.Equal(expected, string.Join(", ", pages));
        Assert.Equal(items?.Select(item => Invariant($"+{item.Count}")) ?? [], counts);
    }
}
