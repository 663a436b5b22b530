using Silk.NET.OpenGL;
using SkiaSharp;
using Velmoran.Engine;
using Velmoran.Engine.Platform;
using Velmoran.Engine.Rendering;
using Velmoran.Engine.Ui;

namespace Velmoran.Desktop;

/// <summary>The steps of drawing a frame, in order.</summary>
internal enum ScreenStep
{
    /// <summary>The draw list is filled.</summary>
    Collected,

    /// <summary>The 3D picture is handed to the driver.</summary>
    Pictured,

    /// <summary>Skia has recorded the interface.</summary>
    Painted,
}

/// <summary>
/// Draws a world on the current OpenGL context: the 3D picture into a multisampled buffer, and then, with Skia, the
/// interface over its resolved copy in the window. The interface smooths its own edges, so it never pays for samples.
/// </summary>
internal sealed class Screen : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>Room for the pictures of several screens. Those of bundles long unloaded make way when it is full.</summary>
    private const long PictureCacheBytes = 64 << 20;

    /// <summary>A picture is decoded only to be uploaded, so its pixels need not be kept a second time.</summary>
    private const long DecodedCacheBytes = 1 << 20;

    /// <summary>What a loading frame gives the warm-up: the frame stays well short of a fifth of a second, one piece over it.</summary>
    private static readonly TimeSpan WarmUpShare = TimeSpan.FromMilliseconds(60);

    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly UiPainter painter = new();
    private readonly DrawList list = new();
    private readonly SceneRenderer renderer;
    private readonly SmoothBuffer smooth;
    private readonly WarmUpRun warmUp;
    private long framesDrawn;
    private Viewport viewport;
    private SKSurface? surface;

    public Screen(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // GLX gives an address for any name at all, and Skia would then call into an EGL that is not there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions)
            ?? throw new StartupException("Velmoran cannot draw with this computer's graphics driver.");
        skia.SetResourceCacheLimit(PictureCacheBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedCacheBytes);
        renderer = new SceneRenderer(gl);
        smooth = new SmoothBuffer(gl);
        warmUp = new(
        [
            .. painter.WarmUps().Select(stage => stage.Select(OnScreen)),
            [.. renderer.Programs.Append(smooth.Program).Select(program => (Action)(() => program.Prepare()))],
            [.. renderer.WarmUps().Select(InPictureBuffer), Apart(smooth.WarmUp)],
        ]);

        // OpenGL has no portable way to tell the graphics memory.
        Facts = new(gl.GetStringS(StringName.Vendor), gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Version), 0);
    }

    public GraphicsFacts Facts { get; }

    /// <summary>Told as each step of <see cref="Draw"/> is done, so that the steps can be timed apart.</summary>
    public Action<ScreenStep>? Passed { get; set; }

    public void Draw(World world, Viewport place)
    {
        if (place != viewport || surface is null)
            surface = Resize(place);
        var area = viewport.Area;

        list.Collect(world);
        Passed?.Invoke(ScreenStep.Collected);
        renderer.ForgetUnused();
        WarmUp(world);
        ResetState();
        if (list.Camera is null || area.Size != viewport.Window)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (list.Camera is { } camera)
        {
            smooth.Bind(area.Size);
            renderer.Draw(list);
            smooth.Resolve(camera, area.Left, viewport.Window.Height - area.Bottom);
        }

        Passed?.Invoke(ScreenStep.Pictured);
        skia.ResetContext();
        painter.Paint(world, surface.Canvas, area.Size);
        Passed?.Invoke(ScreenStep.Painted);
        skia.Flush();
    }

    /// <summary>Shaders and uploaded assets go with the context.</summary>
    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        smooth.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        gl.Dispose();
    }

    /// <summary>
    /// Sets up, a few pieces a frame, what the first fight and the first screens would otherwise set up in the frame that shows
    /// them, and tells the world how far it has come. A frame without a 3D picture after the first is a loading screen or a menu,
    /// where a few milliseconds go unnoticed. The pictures that the world expects to show next come first, since their screen is
    /// the nearest. It comes before the frame's own drawing, since such a frame clears the whole window first: whatever a piece
    /// leaves on the screen is never shown.
    /// </summary>
    private void WarmUp(World world)
    {
        if (list.Camera is null && ++framesDrawn > 1)
        {
            skia.ResetContext();
            if (!painter.Prepare(world, surface!.Canvas))
                warmUp.Run(WarmUpShare);
            skia.Flush();
        }

        world.System<GraphicsWarmUp>().Report(warmUp.Done, warmUp.Stages);
    }

    /// <summary>On the window itself, with the format, samples and stencil that the screens are drawn with.</summary>
    private Action OnScreen(Action<SKCanvas> piece) => () => piece(surface!.Canvas);

    /// <summary>Into the buffer that the picture is drawn in, which nobody sees until a fight.</summary>
    private Action InPictureBuffer(Action piece) => Apart(() =>
    {
        smooth.Bind(viewport.Area.Size);
        piece();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    });

    /// <summary>A piece of the 3D picture's, in the state that the picture is drawn in, and Skia told that it was changed under it.</summary>
    private Action Apart(Action piece) => () =>
    {
        ResetState();
        piece();
        skia.ResetContext();
    };

    private SKSurface Resize(Viewport place)
    {
        viewport = place;
        surface?.Dispose();

        var (width, height) = (Math.Max(place.Window.Width, 1), Math.Max(place.Window.Height, 1));
        var frame = new GRGlFramebufferInfo(fboId: 0, (uint)GLEnum.Rgba8);
        using var window = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frame);
        var resized = SKSurface.Create(skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        resized.Canvas.ClipRect(place.Area);
        resized.Canvas.Translate(place.Area.Left, place.Area.Top);
        return resized;
    }

    /// <summary>Undoes whatever Skia left behind.</summary>
    private void ResetState()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
