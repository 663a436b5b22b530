/*
 * Checks the texts a LocalizationStore gives for keys, plurals, prices, numbers and numerals, and
 * that the seeded content has its English texts. The tests go through TextsIn, which starts a
 * store on a stage whose device has the given language, except the one that reads the log and so
 * keeps a stage of its own. The last two look past the store into its Locale: one compares the
 * English and Russian tables, the other looks up keys gathered from the seed config and ErrorKeys.
 */
using System.Text.RegularExpressions;
using Nuvrek.Core.Localization;
using Velmoran.Core.Config.Seed;

namespace Velmoran.Tests.Client;

public sealed class TextTests
{
    /// <summary>
    /// The language has to be set before StartServices, whose one step of the world starts the
    /// store. The stage is disposed on return, so callers can look texts up but can no longer take
    /// the problems the store logged.
    /// </summary>
    private static LocalizationStore TextsIn(string language)
    {
        using var stage = new Stage();
        stage.Device.Language = language;
        return stage.StartServices(new LocalizationStore()).Require<LocalizationStore>();
    }

    /// <summary>
    /// Belarusian gets the Russian text and Ukrainian the English one, here the general message for
    /// an error key that has no text. In the last two rows the key is itself a text: "Level 5" is
    /// translated with its number kept, while "0%" comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("en", "Error.NotEnoughCoins", "Not enough coins")]
    [InlineData("be", "Error.NotEnoughCoins", "Не хватает монет")]
    [InlineData("uk", "Error.Unheard", "Something went wrong :(")]
    [InlineData("ru", "Level 5", "Уровень 5")]
    [InlineData("ru", "0%", "0%")]
    public void Key_is_translated_into_the_language_of_the_device(string language, string key, string text) =>
        Assert.Equal(text, TextsIn(language).Translate(key));

    /// <summary>
    /// The toast of a lost database, which a request in the middle of a game gets, does not know whether anything was kept: it
    /// says only what the sign-in window says in every case.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_lost_database_is_told_in_a_toast_only_as_far_as_every_window_tells_it(string language)
    {
        var texts = TextsIn(language);
        var toast = texts.Translate("Error.SaveLost");

        // The toast has no full stop of its own; with one added it must be the whole first
        // sentence of each window text.
        Assert.All(
            [texts.Translate("SaveLost.Kept"), texts.Translate("SaveLost.Gone"), texts.Format("SaveLost.KeptAs", "server.lost-1.db")],
            window => Assert.StartsWith(toast + ".", window, StringComparison.Ordinal));
    }

    /// <summary>
    /// Russian goes by the last digit, except that 11 to 14 go by the last two: 21 takes the form
    /// of 1, but 11 and 111 take that of 5. English uses the singular for exactly 1, so 21 is
    /// plural.
    /// </summary>
    [Theory]
    [InlineData("ru", "минута", 1, 21, 101)]
    [InlineData("ru", "минуты", 2, 4, 22, 104)]
    [InlineData("ru", "минут", 0, 5, 11, 12, 14, 20, 111, 112, -1)]
    [InlineData("en", "minute", 1)]
    [InlineData("en", "minutes", 0, 2, 11, 21, 101)]
    public void Plural_follows_the_rule_of_its_language(string language, string form, params int[] counts) =>
        Assert.All(counts, count => Assert.Equal(form, TextsIn(language).Plural("Minutes", count)));

    [Fact]
    public void Word_without_plural_forms_is_logged_and_shown_as_a_cross()
    {
        using var stage = new Stage();
        var texts = stage.StartServices(new LocalizationStore()).Require<LocalizationStore>();

        Assert.Equal("x", texts.Plural("Play", 1));
        Assert.Single(stage.TakeProblems());
    }

    [Fact]
    public void Prices_numerals_and_placeholders_are_written_out()
    {
        var texts = TextsIn("en");

        Assert.Equal("$5", texts.Translate(new Price { Currency = Currency.USD, Value = 5 }));
        Assert.Equal("99₽", texts.Translate(new Price { Currency = Currency.RUB, Value = 99 }));
        // Numbers below 1 become a dash, and 25 is held at XX.
        Assert.Equal(["-", "-", "XIX", "XX"], new[] { -3, 0, 19, 25 }.Select(texts.GetRomeNumber));
        Assert.Equal("Level 3", texts.Format("LevelNum", 3));
        Assert.Equal("Found 9 coins!", texts.Interporate("FreeCoinsFound", new { Coins = 9 }));
        Assert.Equal("Pick up", texts.Translate(texts.GetPossibleActionKey(PossibleActionType.PickupTreasure)));
    }

    /// <summary>
    /// Language decides the grouping, currency the side its sign stands on. The minus stays with
    /// the digits, hence $-1,500. Russian groups are parted by a no-break space, which an ordinary
    /// space would not equal.
    /// </summary>
    [Theory]
    [InlineData("en", 999, "999", Currency.USD, "$999")]
    [InlineData("en", -1500, "-1,500", Currency.USD, "$-1,500")]
    [InlineData("en", 10000, "10,000", Currency.RUB, "10,000₽")]
    [InlineData("ru", 10000, "10\u00A0000", Currency.RUB, "10\u00A0000₽")]
    [InlineData("ru", 1234567, "1\u00A0234\u00A0567", Currency.USD, "$1\u00A0234\u00A0567")]
    public void Numbers_and_prices_group_their_digits_as_the_language_does(
        string language, int number, string written, Currency currency, string price)
    {
        var texts = TextsIn(language);

        Assert.Equal(written, texts.Number(number));
        Assert.Equal(price, texts.Translate(new Price { Currency = currency, Value = number }));
    }

    [Fact]
    public void Languages_have_the_same_placeholders_and_no_english_text_is_russian()
    {
        var (english, russian) = (TextsIn("en").Locale, TextsIn("ru").Locale);

        Assert.All(english.Translations, row =>
        {
            // Two Cyrillic letters in a row are needed to fail, so a lone one passes.
            Assert.DoesNotMatch(new Regex(@"\p{IsCyrillic}{2}"), row.Value);
            // Plural rows are left out because the languages differ in their number of forms: two
            // in English, three in Russian.
            if (!row.Value.StartsWith("{One:", StringComparison.Ordinal))
                Assert.Equal(Placeholders(row.Value), Placeholders(russian.Get(row.Key)));
        });

        // Sorted, since a translation may reorder its placeholders; repeated ones still count.
        static IEnumerable<string> Placeholders(string text) => Locale.GetScriptData(text).Select(found => found.Substring).Order();
    }

    [Fact]
    public void Everything_in_the_content_that_a_player_meets_has_a_text()
    {
        var config = SeedGameplay.Create(null);
        var owned = config.Cards.Where(card => card.Book is not null).ToList();
        string[] cards = [.. owned.SelectMany(card => (string[])[card.Alias, .. card.Character?.Items ?? [], .. card.BonusItems ?? []])];
        // Cards of a book, their characters' items and their bonus items need a name and a
        // description, the rest only a name.
        string[] keys =
        [
            .. cards,
            .. cards.Select(alias => alias + "_description"),
            .. config.Cards.Where(card => card.Character is not null || card.OnlyForHero is null).Select(card => card.Alias),
            .. config.Dungeons.Where(dungeon => !dungeon.IsArena).Select(dungeon => dungeon.Alias),
            .. config.Books.Select(book => book.Alias),
            .. config.Shop.SpecialOffers.Select(offer => offer.Alias),
            .. config.Shop.GoldOffers.Select(offer => offer.Alias),
            .. typeof(ErrorKeys).GetFields().Select(key => (string)key.GetValue(null)!).Except([ErrorKeys.NotFound]),
        ];

        Assert.Empty(keys.Except(TextsIn("en").Locale.Translations.Keys));
    }
}
