using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Velmoran.Server.Storage;

namespace Velmoran.Server.Fights;

/// <summary>
/// Writes a fight as JSON and reads it back. Content is stored by alias, so a saved fight follows the configuration.
/// </summary>
public sealed class FightSerializer(GameplayConfig config)
{
    private static readonly WritableProperties Contracts = new();

    private readonly JsonSerializerSettings settings = new()
    {
        ContractResolver = Contracts,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters =
        {
            new ByAlias<CardConfig>(config.Cards, card => card.Alias),
            new ByAlias<BuildingConfig>(config.Buildings, building => building.Alias),
            new ByAlias<DungeonConfig>(config.Dungeons, dungeon => dungeon.Alias),
        },
    };

    public string Write(FightState state) => JsonConvert.SerializeObject(state, settings);

    /// <exception cref="JsonException">
    /// The text does not parse, lacks a member that it was written with or breaks a rule of the fight.
    /// </exception>
    public FightState Read(string json)
    {
        // A fight that is played as if it were whole fails later, on every request of its player.
        var state = JsonConvert.DeserializeObject<FightState>(json, settings) ?? throw new JsonException("The saved fight is empty.");
        if (FightRules.Broken(state, config) is { } rule)
            throw new JsonException($"In the saved fight, {rule}.");
        state.Config = config;
        return state;
    }

    /// <summary>Whatever has a setter, and nothing else; a member that is null is left out.</summary>
    private sealed class WritableProperties() : StoredMembers(NullValueHandling.Ignore)
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite)];
    }

    private sealed class ByAlias<T>(List<T> known, Func<T, string> aliasOf) : JsonConverter<T> where T : class
    {
        public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => writer.WriteValue(aliasOf(value!));

        public override T ReadJson(
            JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            known.Find(item => aliasOf(item) == reader.Value as string)
            ?? throw new JsonException($"The saved fight names \"{reader.Value}\", which the content does not have.");
    }
}
