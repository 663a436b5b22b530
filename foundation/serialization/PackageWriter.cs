using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Nuvrek.Serialization;

/// <summary>Builds one frame: the marker, the body's byte count, the body. Integers are little-endian and text is UTF-8.</summary>
public sealed class PackageWriter
{
    public const byte HEADER_SIZE = 4;
    public const byte LENGTH_SIZE = 4;

    private readonly ArrayBufferWriter<byte> body = new();

    public void WriteInt(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(body.GetSpan(sizeof(int)), value);
        body.Advance(sizeof(int));
    }

    /// <summary>Writes the byte count and then the bytes. Null is written as the empty text.</summary>
    public void WriteString(string? value)
    {
        WriteInt(Encoding.UTF8.GetByteCount(value.AsSpan()));
        Encoding.UTF8.GetBytes(value.AsSpan(), body);
    }

    public void WriteBytes(byte[] buffer) => body.Write(buffer);

    public byte[] GetPackageBuffer()
    {
        var frame = new byte[HEADER_SIZE + LENGTH_SIZE + body.WrittenCount];
        BinaryPrimitives.WriteInt32LittleEndian(frame, PackageSettings.PACKAGE_BEGINING);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(HEADER_SIZE), body.WrittenCount);
        body.WrittenSpan.CopyTo(frame.AsSpan(HEADER_SIZE + LENGTH_SIZE));
        return frame;
    }
}
