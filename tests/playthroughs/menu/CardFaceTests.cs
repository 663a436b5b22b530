/*
 * Opens the window of each findable card and hero in turn and compares world rectangles of runes
 * and number badges. Clashes are gathered in one list and asserted after the loop, so a failure
 * names all of them instead of stopping at the first card.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class CardFaceTests
{
    /// <summary>Each card that a player can have, in its window: every rune of its price stands clear of its attack, health and armour.</summary>
    [Fact]
    public void No_rune_of_any_card_lies_under_its_numbers()
    {
        using var game = Game.AfterTutorial();
        var cards = game.Get<ConfigStore>().Data.Cards.Where(card => card.CanBeFound() || card.IsHero());
        var crowded = new List<string>();
        foreach (var card in cards)
        {
            game.Do(() => game.Get<NotificationsService>().Notify(new ScrollClickNotification { Model = new ScrollModel(card, level: 0) }));
            game.Run(0.4);
            var face = Assert.Single(game.All("ScrollWindow/Face"));
            var runes = face.Child("runes").Children.Where(rune => rune.IsActiveInScene).Select(rune => rune.Rect().WorldRect);
            var numbers = new[] { "attack", "health", "armor" }.Select(face.Child).Where(badge => badge.IsActiveInScene);
            // The rune and badge queries are lazy and run here, so this must stay ahead of the tap
            // that closes the window.
            crowded.AddRange(
                from rune in runes.Select((rect, index) => (rect, index))
                from badge in numbers
                where Overlap(rune.rect, badge.Rect().WorldRect)
                select $"{card.Alias}: rune {rune.index + 1} under {badge.Name}");
            game.Tap("OkButton");
            game.Run(0.4);
        }

        Assert.Empty(crowded);
    }

    /// <summary>
    /// Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
