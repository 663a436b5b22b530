namespace Nuvrek.Serialization;

/// <summary>
/// Cuts a stream that arrives in chunks of any size back into frame bodies. It holds only the bytes that have really
/// arrived, whatever length a header announces, and refuses a frame longer than its limit as soon as the header shows it.
/// </summary>
/// <param name="maxFrameBytes">The longest frame, header included.</param>
public sealed class PackageWaiter(int maxFrameBytes = PackageSettings.DefaultMaxFrameBytes)
{
    private const int PACKAGE_HEADER = PackageWriter.HEADER_SIZE + PackageWriter.LENGTH_SIZE;
    private const string Label = "PACKAGE WAITER";

    private byte[] stream = [];
    private int start;
    private int end;
    private int? packageLength;
    private bool isHandingOut;
    private bool isRefused;

    /// <summary>Raised with each complete body, in stream order.</summary>
    public event Callback<byte[]>? Ready;

    /// <summary>
    /// Raised once, with the body length announced, for a frame longer than the limit. Nothing more of the stream is taken.
    /// </summary>
    public event Callback<int>? Refused;

    /// <summary>Whether nothing of a frame is waiting for the rest of it.</summary>
    public bool IsEmpty => Buffered == 0;

    private int Buffered => end - start;

    private int Position => packageLength is null ? 0 : PACKAGE_HEADER;

    public void Push(byte[] buffer)
    {
        if (isRefused)
            return;

        Log.Debug(Label, $"Push {buffer.Length} bytes");
        Log.Debug(Label, $"Stream before length {Buffered} bytes. Stream position {Position}.");
        Append(buffer);
        Log.Debug(Label, $"Stream after length {Buffered} bytes. Stream position {Position}.");

        // Over a stream in memory, a handler's write can bring the answer back before the handler returns. It waits its turn.
        if (isHandingOut)
            return;

        isHandingOut = true;
        try
        {
            HandOutBodies();
        }
        finally
        {
            isHandingOut = false;
        }
    }

    public void Reset()
    {
        Log.Debug(Label, "Reset");
        stream = [];
        start = end = 0;
        packageLength = null;
    }

    public int GetAvailableBytes() => Buffered - PACKAGE_HEADER;

    private void Append(byte[] chunk)
    {
        if (chunk.Length > stream.Length - end)
        {
            // Room grows with what has arrived, twice over, but not far beyond one frame of the longest kind.
            var larger = new byte[Math.Max(Buffered + chunk.Length, Math.Min(2 * Buffered, maxFrameBytes) + chunk.Length)];
            stream.AsSpan(start..end).CopyTo(larger);
            (stream, start, end) = (larger, 0, Buffered);
        }

        chunk.CopyTo(stream, end);
        end += chunk.Length;
    }

    private void HandOutBodies()
    {
        while (TakeBody() is { } body)
        {
            Ready?.Invoke(body);
            if (Buffered == 0)
                Reset();
            else
                Log.Debug(Label, "Next");
        }
    }

    private byte[]? TakeBody()
    {
        packageLength ??= ReadHeader();
        if (packageLength is not { } length)
            return null;

        Log.Debug(Label, $"Wait {length} bytes. Available {GetAvailableBytes()} bytes.");
        if (GetAvailableBytes() < length)
            return null;

        var body = BufferUtil.ReadBytes(stream, start + PACKAGE_HEADER, length);
        start += PACKAGE_HEADER + length;
        packageLength = null;
        return body;
    }

    private int? ReadHeader()
    {
        if (Buffered < PACKAGE_HEADER)
            return null;

        var length = BufferUtil.ReadInt(stream, start + PackageWriter.HEADER_SIZE);
        if (BufferUtil.ReadInt(stream, start) == PackageSettings.PACKAGE_BEGINING && length >= 0)
            return length <= maxFrameBytes - PACKAGE_HEADER ? length : Refuse(length);

        // There is no search for the next marker: the stream is in step again when a chunk begins with a frame.
        Log.Debug(Label, "Incorrect header");
        Reset();
        return null;
    }

    private int? Refuse(int length)
    {
        isRefused = true;
        Reset();
        Refused?.Invoke(length);
        return null;
    }
}
