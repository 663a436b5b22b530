/*
 * Checks the strictness of StoredJson on Shelf, a small type that puts the same Volume into a
 * dictionary and a set, and adds a list that may hold nulls. A theory reads texts that each lack a
 * member or hold a null at some depth, and a second test covers the one member that may be absent.
 */
using Newtonsoft.Json;

namespace Velmoran.Tests.Server.Backend;

/// <summary>What a stored record must hold to be read, on a record of a shape that the game's own records do not all have.</summary>
public sealed class StoredMembersTests
{
    private const string Book = """{"Title":"Мирра","Pages":3}""";

    [Theory]
    [InlineData("whole", $$"""{"ByName":{"a":{{Book}}},"Kept":[{{Book}}],"Loose":[null],"Note":null}""", true)]
    [InlineData("a member left out", $$"""{"ByName":{"a":{{Book}}},"Kept":[{{Book}}],"Loose":[]}""", false)]
    [InlineData("a number left out in a dictionary", """{"ByName":{"a":{"Title":""}},"Kept":[],"Loose":[],"Note":null}""", false)]
    [InlineData("a null in a dictionary", """{"ByName":{"a":null},"Kept":[],"Loose":[],"Note":null}""", false)]
    [InlineData("a number left out in a set", """{"ByName":{},"Kept":[{"Title":""}],"Loose":[],"Note":null}""", false)]
    [InlineData("a null in a set", """{"ByName":{},"Kept":[null],"Loose":[],"Note":null}""", false)]
    [InlineData("a null where the list may hold one", """{"ByName":{},"Kept":[],"Loose":[null, null],"Note":null}""", true)]
    [InlineData("a null where none may be", """{"ByName":null,"Kept":[],"Loose":[],"Note":null}""", false)]
    public void A_record_is_read_only_with_every_member_at_any_depth_and_nulls_only_where_they_may_be(
        string shape, string text, bool isRead)
    {
        // Only the exception matters: none means that the text was read, and any other kind than a
        // JsonException fails the last check.
        var read = Record.Exception(() => StoredJson.Read<Shelf>(text));
        Assert.Equal((shape, isRead), (shape, read is null));
        Assert.True(read is null or JsonException, $"{shape}: {read}");
    }

    [Fact]
    public void A_member_added_later_may_be_absent_and_reads_as_it_starts()
    {
        var shelf = StoredJson.Read<Shelf>("""{"ByName":{},"Kept":[],"Loose":[],"Note":null}""");
        Assert.Equal(7, shelf.Shelves);
        Assert.Contains("\"Shelves\":7", StoredJson.Write(shelf), StringComparison.Ordinal);
    }

    internal sealed class Shelf
    {
        public Dictionary<string, Volume> ByName { get; init; } = [];
        public HashSet<Volume> Kept { get; init; } = [];
        public List<Volume?> Loose { get; init; } = [];
        public string? Note { get; init; }

        /// <summary>
        /// The attribute lets an older record without this key be read, and the initial value of 7
        /// then stands. The next write stores the key.
        /// </summary>
        [AddedLater]
        public int Shelves { get; init; } = 7;
    }

    internal sealed class Volume
    {
        public string Title { get; init; } = "";
        public int Pages { get; init; }
    }
}
