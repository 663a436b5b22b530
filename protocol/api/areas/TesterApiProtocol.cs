namespace Velmoran.Api.Network.Areas.Tester;

/// <summary>A reserved name: the tester routes are in <see cref="Network.TesterApiProtocol"/>.</summary>
public sealed class TesterApiProtocol(string serverUrl)
{
    internal readonly string serverUrl = serverUrl;
}
