using System.Buffers.Binary;
using System.Text;

namespace Nuvrek.Core;

/// <summary>Reads little-endian values at a position of a byte array.</summary>
public static class BufferUtil
{
    public static int ReadInt(byte[] buffer, int position) => BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(position));

    public static byte[] ReadBytes(byte[] buffer, int position, int length) => buffer.AsSpan(position, length).ToArray();

    /// <summary>A UTF-8 text that follows its byte count.</summary>
    public static string ReadString(byte[] buffer, int position) =>
        Encoding.UTF8.GetString(buffer, position + sizeof(int), ReadInt(buffer, position));
}
