using System.Buffers;
using System.Globalization;
using System.Text;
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

    /// <summary>
    /// The key of the error for a name with characters that are not seen or that change what the others show, such as a
    /// zero-width space or a right-to-left override; none if every character shows as itself.
    /// </summary>
    public static string? FindCharacterError(string name)
    {
        for (var index = 0; index < name.Length;)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out var length) != OperationStatus.Done || IsHidden(rune))
                return ErrorKeys.NameHasBadCharacters;
            index += length;
        }

        return null;
    }

    /// <summary>
    /// What two names are compared by. Names that differ only in letter case, in width or in compatibility forms (a ligature,
    /// a full-width or circled letter) or in their spaces have the same key.
    /// </summary>
    public static string Key(string name)
    {
        // A half of a character would make normalisation throw; it reads as the replacement character here.
        var whole = string.Concat(name.EnumerateRunes().Select(rune => rune.ToString()));
        var words = whole.Normalize(NormalizationForm.FormKC).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', words).ToUpperInvariant().Normalize(NormalizationForm.FormKC);
    }

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
