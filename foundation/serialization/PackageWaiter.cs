namespace Nuvrek.Serialization;

/// <summary>
/// Cuts a stream that arrives in chunks of any size back into frame bodies. It holds only the bytes that have really
/// arrived, whatever length a header announces.
/// </summary>
public sealed class PackageWaiter
{
    private const int PACKAGE_HEADER = PackageWriter.HEADER_SIZE + PackageWriter.LENGTH_SIZE;
    private const string Label = "PACKAGE WAITER";

    private byte[] stream = [];
    private int start;
    private int end;
    private int? packageLength;
    private bool isHandingOut;

    /// <summary>Raised with each complete body, in stream order.</summary>
    public event Callback<byte[]>? Ready;

    private int Buffered => end - start;

    private int Position => packageLength is null ? 0 : PACKAGE_HEADER;

    public void Push(byte[] buffer)
    {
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
            var larger = new byte[2 * Buffered + chunk.Length];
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
            return length;

        // There is no search for the next marker: the stream is in step again when a chunk begins with a frame.
        Log.Debug(Label, "Incorrect header");
        Reset();
        return null;
    }
}
