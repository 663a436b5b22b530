/*
 * Copies a Skia image into an OpenGL texture once, in the constructor, which leaves that texture
 * bound; afterwards the object only binds or deletes it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmoran.Desktop;

/// <summary>A picture in the driver's memory, premultiplied.</summary>
internal sealed class SpriteTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;

    public SpriteTexture(GL gl, SKImage image)
    {
        (this.gl, texture) = (gl, gl.GenTexture());
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Converts whatever format the image has into the premultiplied RGBA bytes that the upload
        // below declares.
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0, SKImageCachingHint.Disallow);

        Bind();
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        var (width, height) = ((uint)image.Width, (uint)image.Height);
        // Rows are read as tightly packed from client memory, so no unpack buffer or row length
        // may be left set.
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
        gl.GenerateMipmap(GLEnum.Texture2D);
        // This filter reads the smaller levels, so the texture is incomplete without the mipmaps
        // made above.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, texture);

    public void Dispose() => gl.DeleteTexture(texture);
}
