using Velmoran.Core.Exceptions;

namespace Velmoran.Core;

/// <summary>What client and server both ask of a player's name.</summary>
public static class NameRules
{
    private const int Shortest = 3;
    private const int Longest = 30;

    /// <summary>The key of the error for a name of this length; none if the length will do.</summary>
    public static string? FindLengthError(string name) => name.Length switch
    {
        0 => ErrorKeys.NameIsNeeded,
        < Shortest => ErrorKeys.NameIsTooShort,
        > Longest => ErrorKeys.NameIsTooLong,
        _ => null,
    };
}
