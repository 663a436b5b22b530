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

    /// <summary>A symbol by its category, and so allowed among others, but drawn as an empty cell.</summary>
    private const int BlankBraille = 0x2800;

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
    /// zero-width space, a Hangul filler, a right-to-left override or a private or unassigned code point, or for a name with
    /// nothing to see; none if every character shows as itself and one at least is more than a space or a mark.
    /// </summary>
    public static string? FindCharacterError(string name)
    {
        var isSeen = false;
        for (var index = 0; index < name.Length;)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out var length) != OperationStatus.Done || IsHidden(rune))
                return ErrorKeys.NameHasBadCharacters;
            isSeen |= IsSeenAlone(rune);
            index += length;
        }

        return isSeen ? null : ErrorKeys.NeedName;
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

    /// <summary>
    /// Whether a character shows nothing or changes what the others show. One that is unassigned, private or a noncharacter
    /// has no agreed glyph, and shows as nothing or as a box.
    /// </summary>
    private static bool IsHidden(Rune rune) => IsIgnorable(rune.Value) || Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse;

    /// <summary>
    /// Unicode's default-ignorable code points, which a font draws as nothing. Some are letters by their category, such as the
    /// Hangul fillers, so the category alone does not find them.
    /// </summary>
    private static bool IsIgnorable(int code) => code is 0x00AD or 0x034F or 0x061C or (>= 0x115F and <= 0x1160)
        or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E)
        or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8)
        or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);

    /// <summary>A space, a combining mark or the blank braille pattern shows nothing of its own.</summary>
    private static bool IsSeenAlone(Rune rune) => rune.Value != BlankBraille && Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.SpaceSeparator or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        or UnicodeCategory.EnclosingMark);
}
