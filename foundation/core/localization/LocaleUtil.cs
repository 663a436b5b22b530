namespace Nuvrek.Core.Localization;

/// <summary>Finds the gaps between languages.</summary>
public static class LocaleUtil
{
    /// <summary>One line for each locale that lacks a key which another has.</summary>
    public static string[] Compare(params Locale[] locales)
    {
        var keys = locales.SelectMany(locale => locale.Translations.Keys).Distinct().ToList();
        var report = new List<string>();
        foreach (var locale in locales)
        {
            var missing = keys.FindAll(key => !locale.Contains(key));
            if (missing.Count > 0)
                report.Add($"Locale \"{locale.Alias}\" dosn't constains keys {string.Join(',', missing)}");
        }

        return [.. report];
    }
}
