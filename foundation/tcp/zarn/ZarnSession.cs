namespace Nuvrek.Tcp.Zarn;

/// <summary>
/// A client of the <see cref="ZarnServer"/>. It is connected from the start, and so never raises <c>Connected</c>.
/// </summary>
public sealed class ZarnSession : AbstractZarnSession
{
    public ZarnSession(TcpSessionAdapter adapter) => Attach(adapter);
}
