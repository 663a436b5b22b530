using System.Threading.Channels;

namespace Velmoran.Tests.Foundation;

/// <summary>Lets a test await what another thread reports. Its patience only turns a hang into a failure.</summary>
internal sealed class Inbox<T>
{
    private readonly Channel<T> items = Channel.CreateUnbounded<T>();

    public bool IsEmpty => items.Reader.Count == 0;

    public void Add(T item) => items.Writer.TryWrite(item);

    public Task<T> Next() => items.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));
}
