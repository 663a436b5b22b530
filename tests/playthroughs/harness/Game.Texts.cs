using System.Text.RegularExpressions;

namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    /// <summary>A text drawn smaller than this share of its size looks smaller than its neighbours.</summary>
    private const float ShrinkSeen = 0.9f;

    /// <summary>
    /// Lets things come to rest, then fails for every active label, in view or scrolled away, that shows a raw key, an unfilled
    /// placeholder or a letter that the font lacks, whose text is larger than its box, or that has shrunk to fit where others of
    /// its kind have not. Texts that may shrink as far as they must, such as players' names, are not compared.
    /// </summary>
    /// <param name="verbatim">Texts that are meant to be shown as they are, such as a login.</param>
    public void AssertTextsSound(params string[] verbatim)
    {
        Run(0.5);
        var texts = Get<LocalizationStore>();
        var labels = World.FindAll<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && label.SceneObject.GetInParents<InputField>() is null)
            .ToArray();
        var flaws =
            from label in labels
            let flaw = FlawOfShape(label) ?? (verbatim.Contains(label.Text) ? null : FlawOfWording(label.Text, texts))
            where flaw is not null
            select $"\"{label.Text}\" {flaw}, at {label.SceneObject.Path}";

        if (flaws.Concat(Shrunk(labels.Where(label => label.MinFontSize > 1))).Distinct().ToArray() is [_, ..] found)
            throw Failure(string.Join('\n', found));
    }

    private static string? FlawOfShape(Label label) =>
        label.LacksGlyphs ? "has a letter that the font lacks" : label.Overflows ? "is larger than its box" : null;

    /// <summary>Labels of one kind, such as the names of the cards in view, that some of them show visibly smaller than others.</summary>
    private static IEnumerable<string> Shrunk(IEnumerable<Label> labels) =>
        from label in labels
        group label by (label.SceneObject.Name, label.SceneObject.Parent?.Name, label.FontSize) into kind
        let largest = kind.Max(label => label.ShownFontSize)
        from label in kind
        where label.ShownFontSize < largest * ShrinkSeen
        select Invariant($"\"{label.Text}\" is drawn at {label.ShownFontSize:0} beside others at {largest:0}, at {label.SceneObject.Path}");

    private static string? FlawOfWording(string text, LocalizationStore texts) =>
        text.AsSpan().ContainsAny('{', '}') ? "has an unfilled placeholder"
        : KeyShape().IsMatch(text) || (texts.Locale.Contains(text) && IsUntranslated(text, texts)) ? "is a raw key"
        : null;

    // Many an English word is also a key, of a text that says something else; in Russian none is.
    private static bool IsUntranslated(string text, LocalizationStore texts) =>
        texts.CurrentLanguage != LocalizationStore.ENGLISH && texts.Translate(text) != text;

    /// <summary>snake_case, Dotted.Names and CamelCase, none of which is a word.</summary>
    [GeneratedRegex(@"[A-Za-z0-9]_[A-Za-z0-9]|[A-Za-z]\.[A-Za-z]|[a-z][A-Z]")]
    private static partial Regex KeyShape();
}
