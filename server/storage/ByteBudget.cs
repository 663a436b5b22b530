namespace Velmoran.Server.Storage;

/// <summary>
/// Bytes that all threads together may hold at once. A thread that asks for more than is left waits until enough is given
/// back; one that asks for more than the whole budget is let in alone.
/// </summary>
/// <param name="collectFrom">
/// A share at least this large is collected as it is given back, before anyone else takes it: what was made of it is garbage
/// some times its size, which the runtime would otherwise let pile up share upon share before it looks.
/// </param>
internal sealed class ByteBudget(long most, long collectFrom)
{
    private readonly object gate = new();
    private long taken;

    public Lease Take(long bytes)
    {
        lock (gate)
        {
            while (taken > 0 && taken + bytes > most)
                Monitor.Wait(gate);
            taken += bytes;
        }

        return new(this, bytes);
    }

    private void Give(long bytes)
    {
        if (bytes >= collectFrom)
            GC.Collect();
        lock (gate)
        {
            taken -= bytes;
            Monitor.PulseAll(gate);
        }
    }

    public readonly struct Lease(ByteBudget budget, long bytes) : IDisposable
    {
        public void Dispose() => budget.Give(bytes);
    }
}
