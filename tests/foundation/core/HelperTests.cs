/*
 * Exercises small stateless helpers for dates, matrices, digests, e-mail addresses, network
 * addresses, collections and byte buffers. Each test calls the helpers directly and compares their
 * results with written-out values, chosen mostly at the edges: a foreign culture, negative time,
 * null or empty input, a read past the end. Only the test of seconds needs a clock, which it
 * passes in.
 */
using System.Globalization;
using Nuvrek.Core.Collections;
using Nuvrek.Core.Cryptography;
using Nuvrek.Core.Entities;
using Nuvrek.Core.Math;

namespace Velmoran.Tests.Foundation;

public sealed class HelperTests
{
    [Theory]
    [InlineData("2024-03-09 17:05:00Z")]
    [InlineData("2024-03-09T20:05:00+03:00")]
    [InlineData("03/09/2024 17:05:00")]
    public void Dates_are_read_as_utc_in_any_culture(string text)
    {
        // Russian dates put the day first, so a parser that followed the current culture would
        // read 03/09/2024 as 3 September instead of 9 March.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");

        var date = DateTimeUtil.Parse(text);

        Assert.Equal(DateTimeKind.Utc, date.Kind);
        Assert.Equal("2024-03-09 17:05:00Z", DateTimeUtil.Serialize(date));
    }

    [Theory]
    [InlineData(90.9, 90)]
    [InlineData(-1.9, -1)]
    public void Seconds_until_a_time_are_cut_towards_zero(double ahead, int expected)
    {
        // The same fake clock supplies both the target time and the present, so the difference is
        // exactly the given one. Rounding down would turn -1.9 into -2, where -1 is expected.
        var clock = new FakeTimeProvider();
        Assert.Equal(expected, DateTimeUtil.GetSecondsUntil(clock.GetUtcNow().UtcDateTime.AddSeconds(ahead), clock));
    }

    [Fact]
    public void Matrix_turns_left_right_and_half_way()
    {
        // Two rows of three become three rows of two on a quarter turn. Mirror keeps the shape and
        // reverses both the rows and the items in them.
        int[][] matrix = [[1, 2, 3], [4, 5, 6]];

        Assert.Equal([[3, 6], [2, 5], [1, 4]], MatrixUtil.RotateLeft(matrix));
        Assert.Equal([[4, 1], [5, 2], [6, 3]], MatrixUtil.RotateRight(matrix));
        Assert.Equal([[6, 5, 4], [3, 2, 1]], MatrixUtil.Mirror(matrix));
    }

    [Fact]
    public void Digest_matches_the_published_value_in_both_cases()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Hash.Create("abc"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Hash.CreateMd5Hash("abc"));
        // Text beyond ASCII makes the digest depend on how characters are turned into bytes.
        Assert.Equal("608333adc72f545078ede3aad71bfe74", MD5Hash.Create("привет"));
    }

    /// <summary>
    /// The last case ends in a line break because a regular expression's $ also matches just before
    /// a final one.
    /// </summary>
    [Theory]
    [InlineData("ann.lee+game@mail.example.org", true)]
    [InlineData("аня@почта.ru", true)]
    [InlineData("ann@10.0.0.5", true)]
    [InlineData("ann@localhost", false)]
    [InlineData("ann..lee@example.org", false)]
    [InlineData("ann@example.org\n", false)]
    public void Email_must_match_from_end_to_end(string email, bool isValid) => Assert.Equal(isValid, EmailUtil.IsValid(email));

    [Fact]
    public void Address_and_range_survive_their_text_forms()
    {
        // A third part after the port is accepted and dropped.
        var address = NetworkAddress.Parse("10.0.0.5:443:ignored");

        Assert.Equal("10.0.0.5:443", address.ToString());
        Assert.Equal([10, 0, 0, 5], address.GetIp());
        Assert.Equal(["[3]", "[1..5]"], new[] { new Range(3), new Range(1, 5) }.DeepClone().Select(range => range.ToString()));
    }

    [Fact]
    public void Collection_helpers_bear_what_is_missing()
    {
        string[]? missing = null;
        List<int> single = [7];

        Assert.Equal(["a", "b"], missing.Append("a").Append("b"));
        // The first call takes out the only item, 7; the second finds the list empty and gives the
        // default, 0.
        Assert.Equal((7, 0), (single.DequeueRandom(), single.DequeueRandom()));
        Assert.Equal((1, -1), (new[] { 5, 7, 9 }.IndexOf(item => item > 6), new[] { 5 }.IndexOf(item => item > 6)));
        // A null value counts as found when null is among the candidates.
        Assert.True(default(DayOfWeek?).In(DayOfWeek.Monday, null));
        Assert.False(DayOfWeek.Sunday.In(DayOfWeek.Monday, DayOfWeek.Friday));
    }

    [Fact]
    public void Buffer_text_is_read_at_its_position_and_never_past_the_end()
    {
        // From position 1 the four bytes 2, 0, 0, 0 give a length of 2, and the next two bytes are
        // the letter in UTF-8. From position 0 the length would be 9 + 2 * 256 = 521, far more
        // than is left, so the read must throw.
        byte[] buffer = [9, 2, 0, 0, 0, 0xD1, 0x8F, 9];

        Assert.Equal("я", BufferUtil.ReadString(buffer, 1));
        Assert.ThrowsAny<ArgumentException>(() => BufferUtil.ReadString(buffer, 0));
    }
}
