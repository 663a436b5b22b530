using System.Reflection;
using System.Text;

namespace Nuvrek.Core.Localization;

/// <summary>One language's table of texts. A missing key is never an error: it reads as itself.</summary>
public sealed class Locale(string alias, IReadOnlyDictionary<string, string> translations)
{
    public string Alias { get; } = alias;

    public IReadOnlyDictionary<string, string> Translations { get; } = translations;

    public static ScriptData[] GetScriptData(string str) => GetScriptData(str, '{', '}', '.');

    public static ScriptData[] GetScriptData(StringBuilder str) => GetScriptData(str.ToString());

    public static ScriptData[] GetScriptData(StringBuilder str, char startSymbol, char endSybmol, char delimitorSymbol) =>
        GetScriptData(str.ToString(), startSymbol, endSybmol, delimitorSymbol);

    /// <summary>The closed placeholders of a text. A stray closing symbol repeats the placeholder before it.</summary>
    public static ScriptData[] GetScriptData(string str, char startSymbol, char endSybmol, char delimitorSymbol)
    {
        var found = new List<ScriptData>();
        int? start = null;
        string? content = null;
        for (var index = 0; index < str.Length; index++)
        {
            if (str[index] == startSymbol)
            {
                (start, content) = (index, null);
            }
            else if (str[index] == endSybmol && start is { } opening)
            {
                content ??= str[(opening + 1)..index];
                found.Add(new ScriptData(content, content.Split(delimitorSymbol), opening, index));
            }
        }

        return [.. found];
    }

    public bool Contains(string alias) => Translations.ContainsKey(alias);

    public string Get(string alias) => Translations.GetValueOrDefault(alias, alias);

    /// <summary>Looks up every word as a key; brackets set keys apart within a word, as in <c>+5[coins]</c>.</summary>
    public string Translate(string alias) => string.Join(' ', alias.Split(' ').Select(TranslateWord));

    /// <summary>The key's text, with each placeholder such as <c>{Hero.Level}</c> read from the object's properties.</summary>
    public string Interpolate(string alias, object? obj)
    {
        var text = new StringBuilder(Get(alias));
        foreach (var placeholder in GetScriptData(text))
            text.Replace($"{{{placeholder.Substring}}}", GetValue(obj, placeholder.Parts));
        return text.ToString();
    }

    private static string? GetValue(object? obj, string[] properties)
    {
        foreach (var name in properties)
        {
            if (obj?.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is not { } property)
                return string.Join('.', properties);

            obj = property.GetValue(obj);
        }

        return Convert.ToString(obj, CultureInfo.InvariantCulture);
    }

    private string TranslateWord(string word) =>
        string.Concat(word.Split('[').Select(piece => Get(piece.EndsWith(']') ? piece[..^1] : piece)));
}
