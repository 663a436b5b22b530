using Newtonsoft.Json;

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

    private static void LogContent(string label, AbstractPackage? package)
    {
        if (Log.IsEnabled(LogLevel.Debug))
            Log.Debug(label, $"package {CredentialMask.ToJson(package)}");
    }
}
