/*
 * Keeps a vertex array, an index buffer and one or more vertex buffers together for indexed
 * drawing. The constructor records in the vertex array which buffer and offset each shader
 * location reads; SetVertices and SetIndices then replace contents without touching that layout.
 * Both must have been filled before Draw shows anything.
 */
using Silk.NET.OpenGL;

namespace Velmoran.Desktop;

/// <summary>One input of a vertex shader: which of the buffer's vertex streams holds it, and where in a vertex.</summary>
internal readonly record struct VertexInput(int Components, VertexAttribPointerType Type, int Stride, int Offset = 0, int Stream = 0);

/// <summary>Indexed triangles in the driver's memory. Inputs take the shader's locations in their order.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL gl;
    private readonly BufferUsageARB usage;
    private readonly uint array;
    private readonly uint indices;
    private readonly uint[] streams;
    private int indexCount;

    public TriangleBuffer(GL gl, BufferUsageARB usage, VertexInput[] inputs)
    {
        (this.gl, this.usage, array, indices) = (gl, usage, gl.GenVertexArray(), gl.GenBuffer());
        // The highest stream number decides the count: inputs on streams 0, 0 and 1 make two
        // buffers. At least one input is needed, since Max throws on none.
        streams = new uint[inputs.Max(input => input.Stream) + 1];
        gl.GenBuffers(streams);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        foreach (var (location, input) in inputs.Index())
        {
            // Bytes reach the shader scaled, 255 as 1.0; other types keep their values.
            var isFraction = input.Type == VertexAttribPointerType.UnsignedByte;
            // The pointer call below captures the buffer bound here, so this must come first.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, streams[input.Stream]);
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, input.Components, input.Type, isFraction, (uint)input.Stride, (void*)input.Offset);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, int stream = 0) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, streams[stream]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> corners)
    {
        // The index buffer binding belongs to the vertex array. Without this line the data would
        // go to the indices of whichever array is bound.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, usage);
        indexCount = corners.Length;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // The offset is in bytes, so a first index of 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffers(streams);
    }
}
