using System.Buffers;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Velmoran.Server.Hosting;

/// <summary>
/// Reads request bodies into buffers of a pool of its own, within a bound on what they hold at once across all connections.
/// A body's first piece is its own to take, so that a short request is never held up; past it a body needs one of a few turns,
/// and one that finds none free waits for one with the rest of its bytes unread, which the sender's own socket then holds.
/// </summary>
internal sealed class BodyReader : IDisposable
{
    /// <summary>The longest body, by the bytes that it carries, whether its length is announced or it comes in pieces.</summary>
    internal const int MaxBodyBytes = 1 << 20;

    /// <summary>How much of a body is read before it needs a turn: more than any request of the game.</summary>
    private const int FirstPiece = 16 << 10;

    /// <summary>
    /// How many bodies longer than their first piece are read at once. Each holds at most one and a half of the longest body
    /// (while it moves to a larger buffer), so together they hold some 24 MiB.
    /// </summary>
    internal const int Turns = 16;

    /// <summary>How long no body may have needed a turn before the pool lets its buffers go.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(2);

    private readonly SemaphoreSlim turns = new(Turns);
    private readonly ITimer rested;

    /// <summary>
    /// Kept for the next bodies, so that a flood of long bodies costs what is on its way at once and not a new buffer for each. It
    /// keeps as many of each size as bodies may be read at once, and lets go of one past them as it is returned.
    /// </summary>
    private ArrayPool<byte> pool = NewPool();

    // How many turns have been taken, and how many had been when the last of them was given back.
    private long taken, takenAtRest;

    public BodyReader(TimeProvider clock) =>
        rested = clock.CreateTimer(_ => GiveBack(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    /// <summary>
    /// Reads the whole body into a buffer of the pool, which grows only as the bytes come, so that a caller who announces a long
    /// body and sends it slowly holds no more than it has sent.
    /// </summary>
    /// <param name="waiting">Told when the body begins to wait for a turn, and when it has one.</param>
    /// <exception cref="BadHttpRequestException">The body is longer than the bound, or its framing is broken.</exception>
    public async Task<Body> Read(HttpContext context, Action<bool> waiting)
    {
        var request = context.Request;
        if (request.ContentLength == 0 || context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
            return new(this, null, 0, HasTurn: false);

        var body = new Body(this, pool.Rent((int)Math.Clamp(request.ContentLength ?? FirstPiece, 1, FirstPiece)), 0, HasTurn: false);
        try
        {
            while (true)
            {
                // A body of announced length that fills its buffer to the byte is whole, and needs no turn to learn it.
                if (body.Length == request.ContentLength)
                    return body;

                // A body of the longest length is only read on to its end, to tell it from a longer one sent in pieces.
                if (body.Length == MaxBodyBytes)
                {
                    return await request.Body.ReadAsync(new byte[1]).ConfigureAwait(false) == 0
                        ? body
                        : throw new BadHttpRequestException("The body is longer than the bound.");
                }

                if (body.Length == body.Buffer!.Length)
                    body = await Grown(body, waiting, context.RequestAborted).ConfigureAwait(false);

                var read = await request.Body.ReadAsync(body.Buffer.AsMemory(body.Length)).ConfigureAwait(false);
                if (read == 0)
                    return body;
                body = body with { Length = body.Length + read };
            }
        }
        catch
        {
            body.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        rested.Dispose();
        turns.Dispose();
    }

    private static ArrayPool<byte> NewPool() => ArrayPool<byte>.Create(MaxBodyBytes, maxArraysPerBucket: Turns);

    private async Task<Body> Grown(Body body, Action<bool> waiting, CancellationToken aborted)
    {
        if (!body.HasTurn)
        {
            if (!turns.Wait(0, CancellationToken.None))
            {
                waiting(true);
                await turns.WaitAsync(aborted).ConfigureAwait(false);
                waiting(false);
            }

            Interlocked.Increment(ref taken);
            body = body with { HasTurn = true };
        }

        var larger = pool.Rent(Math.Min(2 * body.Buffer!.Length, MaxBodyBytes));
        body.Buffer.AsSpan(0, body.Length).CopyTo(larger);
        pool.Return(body.Buffer);
        return body with { Buffer = larger };
    }

    private void GiveBackTurn()
    {
        if (turns.Release() < Turns - 1)
            return;

        Volatile.Write(ref takenAtRest, Volatile.Read(ref taken));
        rested.Change(Rest, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// After a flood of long bodies the pool holds as many of the longest buffers as were read at once, and the collector may not
    /// look at those it let go of for a long time, since they are large and nothing else asks for memory: so once no body has
    /// needed a turn for a while, the pool lets its buffers go and a full collection gives what they took back to the system.
    /// The game's own requests never need a turn, so in play it never comes to that.
    /// </summary>
    private void GiveBack()
    {
        if (Volatile.Read(ref taken) != Volatile.Read(ref takenAtRest))
            return;

        // A buffer that is out now comes back to the new pool, which takes buffers of the same sizes.
        Volatile.Write(ref pool, NewPool());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>A body as it was read; disposing it gives its buffer and its turn back.</summary>
    internal readonly record struct Body(BodyReader Reader, byte[]? Buffer, int Length, bool HasTurn) : IDisposable
    {
        public ReadOnlyMemory<byte> Bytes => Buffer.AsMemory(0, Length);

        public void Dispose()
        {
            if (Buffer is not null)
                Reader.pool.Return(Buffer);
            if (HasTurn)
                Reader.GiveBackTurn();
        }
    }
}
