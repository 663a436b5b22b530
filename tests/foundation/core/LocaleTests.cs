/*
 * Covers looking up texts by key, filling placeholders from an object's properties, scanning for
 * placeholders and comparing two locales. Translate, Interpolate and GetScriptData are checked on
 * short strings, mostly against the English table, which is shared but only read.
 */
using Nuvrek.Core.Localization;

namespace Velmoran.Tests.Foundation;

public sealed class LocaleTests
{
    private static readonly Locale English = Table("en", ("title", "Hero"), ("level", "Level {Hero.Level} of {Hero.Level}"));

    [Theory]
    [InlineData("title", "Hero")]
    [InlineData("Title", "Title")]
    [InlineData("[title] 5", "Hero 5")]
    [InlineData("x[title]", "xHero")]
    [InlineData("a  title", "a  Hero")]
    [InlineData("", "")]
    public void Text_is_translated_word_by_word(string text, string expected) => Assert.Equal(expected, English.Translate(text));

    /// <summary>
    /// A key that is not in the table serves as the template itself. Property names are
    /// case-sensitive, so Hero.level is not found and its path is left without braces.
    /// </summary>
    [Theory]
    [InlineData("level", "Level 3 of 3")]
    [InlineData("{Hero.Speed}", "1.5")]
    [InlineData("{Hero.level} {Nobody.Level}", "Hero.level Nobody.Level")]
    public void Placeholder_reads_a_property_path_or_stays_as_that_path(string key, string expected) =>
        Assert.Equal(expected, English.Interpolate(key, new { Hero = new { Level = 3, Speed = 1.5 } }));

    /// <summary>
    /// Both indexes are inclusive and point at the braces. A second opening brace restarts the
    /// placeholder, as in "{a{b}"; a second closing brace reports the same start and path again, as
    /// in "{a}x}".
    /// </summary>
    [Theory]
    [InlineData("x{a.b}", "a|b 1-5")]
    [InlineData("{a{b}", "b 2-4")]
    [InlineData("{a}x}", "a 0-2, a 0-4")]
    [InlineData("}{a", "")]
    public void Scan_finds_the_closed_placeholders(string text, string expected)
    {
        var found = Locale.GetScriptData(text).Select(data => $"{string.Join('|', data.Parts)} {data.StartIndex}-{data.EndIndex}");
        Assert.Equal(expected, string.Join(", ", found));
    }

    /// <summary>
    /// Each locale is told which keys only the other has, so the shared b is named in neither line.
    /// </summary>
    [Fact]
    public void Comparison_names_the_keys_that_each_locale_lacks() =>
        Assert.Equal(
            ["Locale \"en\" dosn't constains keys c,d", "Locale \"ru\" dosn't constains keys a"],
            LocaleUtil.Compare(Table("en", ("a", ""), ("b", "")), Table("ru", ("b", ""), ("c", ""), ("d", ""))));

    private static Locale Table(string alias, params (string Key, string Text)[] rows) => new(alias, rows.ToDictionary());
}
