using Newtonsoft.Json;

namespace Nuvrek.Core;

/// <summary>Copies a value by way of JSON, so only what JSON carries survives.</summary>
public static class DeepCloneUtil
{
    public static T DeepClone<T>(this T value, params object[] args) =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(value))!;
}
