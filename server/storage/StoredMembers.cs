using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velmoran.Server.Storage;

/// <summary>
/// What a stored record is made of, for writing it and for reading it back alike, so that what is asked for on reading is just
/// what was written. A record that lacks a member is not read: a number that is missing would read as 0 and a list as empty,
/// and the next save would keep them so. What may be missing is a member marked <see cref="AddedLaterAttribute"/>, and one that
/// may be null where nulls are left out. Nulls are refused where the member, or an item of its list, set or dictionary, is not
/// one that may be null.
/// </summary>
/// <param name="nulls">Whether a member that is null is written as null or left out.</param>
internal class StoredMembers(NullValueHandling nulls) : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        var nullability = member switch
        {
            PropertyInfo info => new NullabilityInfoContext().Create(info),
            FieldInfo info => new NullabilityInfoContext().Create(info),
            _ => null,
        };
        var mayBeNull = nullability?.ReadState != NullabilityState.NotNull;
        var mayBeAbsent = member.IsDefined(typeof(AddedLaterAttribute)) || (mayBeNull && nulls == NullValueHandling.Ignore);
        property.NullValueHandling = nulls;
        property.Required = (mayBeAbsent, mayBeNull) switch
        {
            (false, false) => Required.Always,
            (false, true) => Required.AllowNull,
            (true, false) => Required.DisallowNull,
            (true, true) => Required.Default,
        };
        if (nullability is not null && ItemOf(nullability) is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
            property.ItemConverter = NoNullItems.Instance;
        return property;
    }

    /// <summary>A positional record's members are read as its constructor's parameters, made anew without their items' check.</summary>
    protected override JsonProperty CreatePropertyFromConstructorParameter(
        JsonProperty? matchingMemberProperty, ParameterInfo parameterInfo)
    {
        var parameter = base.CreatePropertyFromConstructorParameter(matchingMemberProperty, parameterInfo);
        parameter.ItemConverter ??= matchingMemberProperty?.ItemConverter;
        return parameter;
    }

    /// <summary>What a list, an array or a set holds, or the values of a dictionary; null for anything else.</summary>
    private static NullabilityInfo? ItemOf(NullabilityInfo collection) =>
        collection.ElementType
        ?? (collection.Type.GetInterface("IEnumerable`1") is null || collection.Type == typeof(string) ? null
            : collection.GenericTypeArguments.LastOrDefault());

    /// <summary>Reads an item as it would be read anyway, once it has proved not to be null.</summary>
    private sealed class NoNullItems : JsonConverter
    {
        public static readonly NoNullItems Instance = new();

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => true;

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null
                ? throw new JsonSerializationException($"An item at {reader.Path} is null.")
                : serializer.Deserialize(reader, objectType)!;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
