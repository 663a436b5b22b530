namespace Velmoran.Server.Storage;

/// <summary>A record that a table keeps as JSON, under its own id.</summary>
internal interface IStoredRecord
{
    string Id { get; }

    /// <summary>
    /// The longest text that a record of its kind may be stored as, well above the longest that the game writes. One that is
    /// longer is damaged, and refused before a byte of it is read, so that no stored text makes the server hold more.
    /// </summary>
    static abstract int LongestText { get; }

    /// <summary>The rule of its own that the record breaks, in words; null if it keeps them all.</summary>
    string? BrokenRule() => null;
}

/// <summary>
/// Whether a record is whole: once it has been read with every member it was written with (<see cref="StoredMembers"/>), and
/// before it is written, so that the game never stores what it would refuse to read. It must be the one its row is for, and keep
/// its own rules.
/// </summary>
internal static class Wholeness
{
    /// <returns>What is broken, in words; null if the record is whole.</returns>
    public static string? Flaw(IStoredRecord record, string rowId) =>
        record.Id != rowId ? $"it holds the id {record.Id}"
        : record.BrokenRule();
}
