namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Every text of the game. A row holds both languages, so neither can lose a key.</summary>
internal static partial class Texts
{
    public static Dictionary<string, string> English() => All.ToDictionary(row => row.Key, row => row.English);

    public static Dictionary<string, string> Russian() => All.ToDictionary(row => row.Key, row => row.Russian);

    private static IEnumerable<Row> All =>
    [
        .. Answers, .. SignIn, .. Money, .. Menu, .. Plurals,
        .. Errors,
        .. Maps, .. Dungeons, .. Monsters, .. Books, .. SpecialOffers,
        .. Heroes, .. Spells, .. Creatures, .. Equipment, .. Enchants,
        .. Fight, .. Phrases, .. Results,
        .. DungeonTutorial, .. CabinetTutorial, .. ArenaTutorial,
    ];

    /// <summary>A card's name, and its description under the same alias.</summary>
    private static Row[] Card(string alias, string english, string russian, string englishDescription, string russianDescription) =>
        [new(alias, english, russian), new(alias + "_description", englishDescription, russianDescription)];

    private readonly record struct Row(string Key, string English, string Russian);
}
