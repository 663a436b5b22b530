using Nuvrek.Core.Callbacks;
using Nuvrek.Core.Timers;
using Nuvrek.Network;

namespace Velmoran.Server.Fights;

/// <summary>One client's link, and what the server has learnt over it.</summary>
internal sealed class PlayerConnection(TcpConfig tcp, TimeProvider clock)
    : ConnectionWithRetry(new Timeouts(clock), tcp.RetryInterval, tcp.RetryAttempts)
{
    public string? PlayerId { get; set; }
    public FightSession? Session { get; set; }

    private sealed class Timeouts(TimeProvider clock) : ITimeoutService
    {
        public void Timeout(int milliseconds, Callback call) => new TimeoutCallback(clock).Start(call, milliseconds);
    }
}
