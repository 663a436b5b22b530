/*
 * Walks a private copy of a frame body with a cursor that each read advances through Take, so
 * fields must be read in the order they were written.
 */
using System.Buffers.Binary;
using System.Text;
using Nuvrek.Network.Sockets;

namespace Nuvrek.Serialization;

/// <summary>Reads the body of one frame, trusting no length until the bytes are seen to be there.</summary>
public sealed class PackageReader(byte[] buffer)
{
    private readonly byte[] body = [.. buffer];
    private int position;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public byte[] ReadBytes(int length) => Take(length).ToArray();

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadInt()));

    private ReadOnlySpan<byte> Take(int length)
    {
        var available = body.Length - position;
        // Comparing with the remainder avoids overflow in position + length; with 10 bytes left,
        // 11 or -1 throws and position stays.
        if (length < 0 || length > available)
            throw new PackageReaderException(Invariant($"unable to read {length} bytes, {available} bytes available at stream"));

        position += length;
        return body.AsSpan(position - length, length);
    }
}
