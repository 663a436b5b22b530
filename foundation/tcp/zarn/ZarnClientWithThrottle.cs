using Nuvrek.Core.Timers;

namespace Nuvrek.Tcp.Zarn;

/// <summary>Delays both directions by some milliseconds, to try the protocol under latency.</summary>
public sealed class ZarnClientWithThrottle(ITimeoutService timeoutService, int throttle) : ZarnClient
{
    public override void Send(byte[] buffer) => timeoutService.Timeout(throttle, () => base.Send(buffer));

    protected override void InvokeReceived(byte[] buffer) => timeoutService.Timeout(throttle, () => base.InvokeReceived(buffer));
}
