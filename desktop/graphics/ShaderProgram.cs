/*
 * Wraps a vertex and fragment shader pair as one driver program, built lazily: Use and Prepare
 * share a cached handle, so compiling and linking succeed at most once per object. Set writes to
 * whichever program is current in the context, so Use on this object has to come before it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmoran.Desktop;

/// <summary>A pair of shaders, compiled when first used. Uniforms are set on the program in use.</summary>
internal sealed class ShaderProgram(GL gl, string vertexSource, string fragmentSource)
{
    private readonly Dictionary<string, int> uniforms = [];
    private uint? program;

    public void Use() => gl.UseProgram(Prepare());

    /// <summary>Compiles and links the pair, if that has not been done yet.</summary>
    public uint Prepare() => program ??= Link();

    public void Use(Matrix4x4 projection)
    {
        Use();
        Set("projection", [projection]);
    }

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Find(name), (uint)values.Length, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>
    /// Each location is asked for once and then kept. A name that the linked program lacks gives
    /// -1, which is kept too, and OpenGL ignores a uniform call on it. Nothing can be found before
    /// Prepare has linked the program.
    /// </summary>
    private int Find(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(program!.Value, name);

    private uint Link()
    {
        var linked = gl.CreateProgram();
        gl.AttachShader(linked, Compile(ShaderType.VertexShader, vertexSource));
        gl.AttachShader(linked, Compile(ShaderType.FragmentShader, fragmentSource));
        gl.LinkProgram(linked);
        return gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) != 0
            ? linked
            : throw new InvalidOperationException(gl.GetProgramInfoLog(linked));
    }

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version line first, so the sources passed in must not bring their own.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        return gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0
            ? shader
            : throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
    }
}
