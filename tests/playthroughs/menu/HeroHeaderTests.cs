/*
 * Compares world rectangles on three heroes' pages in both languages: the description's right edge
 * must end left of the close button. The text must not be empty, or the check would prove little.
 */
namespace Velmoran.Tests.Playthroughs;

/// <summary>The header of a hero's details, where the tutorial points at the close button from below.</summary>
public sealed class HeroHeaderTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_description_keeps_clear_of_the_column_below_the_close_button(string language)
    {
        using var game = Game.AfterTutorial(language: language);
        foreach (var alias in new[] { "hero_huntress", "hero_warrior", "hero_wizard" })
        {
            game.OpenHero(alias);
            var close = game.All("CloseCharacterScreenButton").Single().Rect().WorldRect;
            var description = game.All("Header/Description").Single();

            Assert.NotEmpty(description.Require<Label>().Text);
            Assert.True(description.Rect().WorldRect.Max.X < close.Min.X, $"{alias}: the description reaches under the close button");
        }
    }
}
