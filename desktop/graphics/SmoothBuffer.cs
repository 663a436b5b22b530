using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmoran.Desktop;

/// <summary>An off-screen target with depth and, where the driver offers them, four samples a pixel.</summary>
internal sealed class SmoothBuffer : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly SKSizeI size;
    private readonly uint frame;
    private readonly uint[] storage;

    public SmoothBuffer(GL gl, SKSizeI size)
    {
        (this.gl, this.size, frame) = (gl, size, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        storage = [Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8), Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24)];
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Copies the picture into the window, with its lower left corner at that pixel.</summary>
    public void Resolve(int x, int y)
    {
        var (width, height) = (size.Width, size.Height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffers(storage);
    }

    private uint Attach(GLEnum slot, GLEnum format)
    {
        var (buffer, samples) = (gl.GenRenderbuffer(), Math.Min(gl.GetInteger(GLEnum.MaxSamples), WantedSamples));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
