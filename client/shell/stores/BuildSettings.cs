using Nuvrek.Tcp.Zarn;

namespace Velmoran.Client;

/// <summary>Where the client finds its servers.</summary>
/// <param name="ServerUrl">The base URL of the backend.</param>
/// <param name="StaticUrl">The base URL of the host of the asset bundles.</param>
public sealed record BuildSettings(string ServerUrl, string StaticUrl)
{
    /// <summary>Makes the socket of each connection to the game server.</summary>
    public Func<ISocketClient> CreateSocket { get; init; } = () => new ZarnClient();
}
