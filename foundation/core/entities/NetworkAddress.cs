namespace Nuvrek.Core.Entities;

/// <summary>A host and a port, written as <c>host:port</c>.</summary>
public sealed class NetworkAddress
{
    public string? Host { get; set; }

    public int Port { get; set; }

    public static NetworkAddress Parse(string str)
    {
        var parts = str.Split(':');
        return new NetworkAddress { Host = parts[0], Port = int.Parse(parts[1], CultureInfo.InvariantCulture) };
    }

    /// <summary>The bytes of a host given as dotted numbers. A host name is a format error.</summary>
    public byte[] GetIp() => [.. (Host ?? "").Split('.').Select(part => byte.Parse(part, CultureInfo.InvariantCulture))];

    public override string ToString() => Invariant($"{Host}:{Port}");
}
