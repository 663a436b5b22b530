using Silk.NET.OpenGL;
using SkiaSharp;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Desktop;

/// <summary>An off-screen target with depth and, where the driver offers them, four samples a pixel.</summary>
internal sealed class SmoothBuffer : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly int samples;
    private readonly ShaderProgram resolve;
    private readonly uint frame;
    private readonly uint colour;
    private readonly uint depth;
    private readonly uint noVertices;
    private SKSizeI size;

    public SmoothBuffer(GL gl)
    {
        this.gl = gl;
        var offered = Math.Min(gl.GetInteger(GLEnum.MaxColorTextureSamples), gl.GetInteger(GLEnum.MaxDepthTextureSamples));
        samples = Math.Clamp(offered, 1, WantedSamples);
        resolve = new ShaderProgram(gl, Shaders.Cover, Shaders.Resolve(samples));
        (frame, colour, depth, noVertices) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenTexture(), gl.GenVertexArray());
    }

    public ShaderProgram Program => resolve;

    public void Bind(SKSizeI wanted)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)wanted.Width, (uint)wanted.Height);
        if (size == wanted)
            return;
        size = wanted;
        Attach(colour, GLEnum.ColorAttachment0, GLEnum.Rgba8);
        Attach(depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    /// <summary>Puts the picture over the camera's background into the window, with its lower left corner at that pixel.</summary>
    public void Resolve(Camera camera, int x, int y) => Cover(x, y, size, camera.Background, camera.Haze);

    /// <summary>Resolves into a viewport of no size, so that the first picture does not wait for the driver to build its code.</summary>
    public void WarmUp() => Cover(0, 0, default, Rgba.Black, Rgba.Black);

    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteTextures([colour, depth]);
        gl.DeleteVertexArray(noVertices);
    }

    private void Cover(int x, int y, SKSizeI area, Rgba background, Rgba haze)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        resolve.Use();
        resolve.Set("background", background.ToRgb());
        resolve.Set("haze", haze.ToRgb());
        gl.BindTexture(GLEnum.Texture2DMultisample, colour);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Attach(uint texture, GLEnum slot, GLEnum format)
    {
        gl.BindTexture(GLEnum.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, (uint)samples, format, (uint)size.Width, (uint)size.Height, true);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, slot, GLEnum.Texture2DMultisample, texture, 0);
    }
}
