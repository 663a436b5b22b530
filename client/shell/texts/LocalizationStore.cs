using Newtonsoft.Json;
using Nuvrek.Core.Localization;

namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Every text by its key, in the device's language if that is Russian or Belarusian and otherwise in English.</summary>
public sealed class LocalizationStore : Component
{
    public const string ENGLISH = "en";
    public const string RUSSIAN = "ru";

    private const string Belarusian = "be";

    private static readonly Dictionary<string, Locale> translations = new()
    {
        [ENGLISH] = new Locale(ENGLISH, Texts.English()),
        [RUSSIAN] = new Locale(RUSSIAN, Texts.Russian()),
    };

    // Russian groups digits with a space that never breaks a line.
    private static readonly NumberFormatInfo RussianDigits = new() { NumberGroupSeparator = "\u00A0" };

    private static readonly string[] RomeNumberStrings =
    [
        "-", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X",
        "XI", "XII", "XIII", "XIV", "XV", "XVI", "XVII", "XVIII", "XIX", "XX",
    ];

    private ErrorsService? errorsService;
    private bool isErrorsCheckFinished;

    public string CurrentLanguage { get; private set; } = ENGLISH;

    public Locale Locale => translations[CurrentLanguage];

    /// <summary>Word by word: what is no key stays as it is, but an error key without a text gives the generic error.</summary>
    public string Translate(string key) =>
        Locale.Translate(key.StartsWith(ErrorKeys.General, StringComparison.Ordinal) && !Locale.Contains(key) ? ErrorKeys.General : key);

    public string Translate(Price price)
    {
        var symbol = Translate(price.Currency.ToString());
        var value = Number(price.Value);
        return price.Currency == Currency.USD ? symbol + value : value + symbol;
    }

    /// <summary>A whole number with its digits grouped in threes, as the language writes them: "10,000" or "10 000".</summary>
    public string Number(long value) =>
        value.ToString("#,0", CurrentLanguage == RUSSIAN ? RussianDigits : NumberFormatInfo.InvariantInfo);

    /// <summary>For a text with numbered placeholders.</summary>
    public string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Translate(key), args);

    /// <summary>For a text whose placeholders name properties of <paramref name="obj"/>.</summary>
    public string Interporate(string key, object obj) => Locale.Interpolate(key, obj);

    public string Plural(string key, int count)
    {
        var forms = ReadPluralForms(key);
        if (CurrentLanguage == ENGLISH)
            return count == 1 ? forms.One : forms.Five;

        return (count % 100, count % 10) switch
        {
            ( >= 5 and <= 20, _) => forms.Five,
            (_, 1) => forms.One,
            (_, >= 2 and <= 4) => forms.Two,
            _ => forms.Five,
        };
    }

    /// <summary>The number and the form of the word that follows it: "2 Turns".</summary>
    public string Counted(string key, int count) => Invariant($"{count} {Plural(key, count)}");

    public string GetRomeNumber(int number) => RomeNumberStrings[Math.Clamp(number, 0, RomeNumberStrings.Length - 1)];

    public string GetPossibleActionKey(PossibleActionType action) => "possible_action." + action.ToString().ToLowerInvariant();

    public void CheckTranslationErrors()
    {
        if (isErrorsCheckFinished)
            return;

        isErrorsCheckFinished = true;
        Log.Info("Check translation errors");

        var findings = LocaleUtil.Compare([.. translations.Values]);
        if (findings.Length == 0)
            Log.Info("No translation errors");

        var isTesting = World.Require<SettingsStore>().Platform == PlatformTypes.TESTING;
        Array.ForEach(findings, isTesting ? Log.Error : Log.Warning);
    }

    protected override void OnStart()
    {
        errorsService = World.Find<ErrorsService>();
        CurrentLanguage = World.Platform.Device.Language is RUSSIAN or Belarusian ? RUSSIAN : ENGLISH;
    }

    private RussianPluralForms ReadPluralForms(string key)
    {
        try
        {
            return JsonConvert.DeserializeObject<RussianPluralForms>(Translate(key)) ?? throw new JsonException("The text is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error(exception);
            errorsService?.Error($"Incorrect plural forms for key \"{key}\"");
            return new RussianPluralForms("x", "x", "x");
        }
    }

    /// <summary>A word as it follows 1, 2 and 5.</summary>
    private sealed record RussianPluralForms(string One, string Two, string Five);
}
