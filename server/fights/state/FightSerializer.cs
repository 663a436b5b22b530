using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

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
        NullValueHandling = NullValueHandling.Ignore,
        Converters =
        {
            new ByAlias<CardConfig>(config.Cards, card => card.Alias),
            new ByAlias<BuildingConfig>(config.Buildings, building => building.Alias),
            new ByAlias<DungeonConfig>(config.Dungeons, dungeon => dungeon.Alias),
        },
    };

    public string Write(FightState state) => JsonConvert.SerializeObject(state, settings);

    public FightState Read(string json)
    {
        var state = JsonConvert.DeserializeObject<FightState>(json, settings) ?? throw new JsonException("The saved fight is empty.");
        state.Config = config;
        return state;
    }

    private sealed class WritableProperties : DefaultContractResolver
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
