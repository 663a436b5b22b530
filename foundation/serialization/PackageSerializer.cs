using Newtonsoft.Json;
using Nuvrek.Network.Sockets;

namespace Nuvrek.Serialization;

/// <summary>
/// Turns a package into a frame whose body is its class's wire name and its JSON, and a body back into a package.
/// </summary>
public static class PackageSerializer
{
    private const string Writing = "SERIALIZE";
    private const string Reading = "DESERIALIZE";

    public static byte[] Serialize(AbstractPackage package)
    {
        var name = PackageTable.NameOf(package.GetType());
        Log.Debug(Writing, $"package type {name}");
        LogContent(Writing, package);

        var writer = new PackageWriter();
        writer.WriteString(name);
        writer.WriteString(JsonConvert.SerializeObject(package));
        return writer.GetPackageBuffer();
    }

    /// <summary>Reads a frame's body. Null when it names no class of the <see cref="PackageTable"/>, or its JSON is null.</summary>
    public static AbstractPackage? Deserialize(byte[] buffer)
    {
        Log.Debug(Reading, $"buffer length {buffer.Length}");
        var reader = new PackageReader(buffer);
        var name = reader.ReadString();
        var json = reader.ReadString();
        Log.Debug(Reading, $"package type {name}");
        if (PackageTable.Find(name) is not { } type)
            return null;

        // The text as it arrived is never logged: only its class knows where the credentials are.
        var package = (AbstractPackage?)JsonConvert.DeserializeObject(json, type);
        LogContent(Reading, package);
        return package;
    }

    /// <summary>
    /// The class and the id of a body that may not be read whole: its class, if the table knows it, and then its id, if its JSON
    /// is an object that gives one as text before anything that cannot be read. Null where even that cannot be read.
    /// </summary>
    public static (Type? Type, string? PackageId)? ReadHeading(byte[] buffer)
    {
        try
        {
            var reader = new PackageReader(buffer);
            if (PackageTable.Find(reader.ReadString()) is not { } type)
                return (null, null);

            // Only as far as the id: the rest is what could not be read.
            using var json = new JsonTextReader(new StringReader(reader.ReadString()));
            if (!json.Read() || json.TokenType != JsonToken.StartObject)
                return (type, null);

            while (json.Read() && json.TokenType == JsonToken.PropertyName)
            {
                if ((string?)json.Value == nameof(AbstractPackage.PackageId))
                    return (type, json.Read() && json.TokenType == JsonToken.String ? (string?)json.Value : null);
                json.Skip();
            }

            return (type, null);
        }
        catch (Exception failure) when (failure is PackageReaderException or JsonException)
        {
            return null;
        }
    }

    private static void LogContent(string label, AbstractPackage? package)
    {
        if (Log.IsEnabled(LogLevel.Debug))
            Log.Debug(label, $"package {CredentialMask.ToJson(package)}");
    }
}
