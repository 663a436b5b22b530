using SDL;
using SkiaSharp;
using Velmoran.Engine;
using Velmoran.Engine.Platform;
using static SDL.SDL3;

namespace Velmoran.Desktop;

/// <summary>
/// The window, for any world. <see cref="Run"/> is the whole frame loop; a benchmark or a test may instead call
/// <see cref="Pump"/>, step the world and <see cref="Show"/> it at its own pace.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Velmoran";
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;

    /// <summary>Leaves room for a title bar.</summary>
    private const float ShareOfScreen = 0.92f;

    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    /// <summary>Just often enough for frame time to keep up with the clock.</summary>
    private const int MinimisedFrameMilliseconds = 250;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Screen screen;
    private readonly WindowInput input;
    private volatile bool isClosed;
    private bool isMinimised;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        var height = FittingHeight();
        window = SDL_CreateWindow(Title, (int)(height * Viewport.Aspect), height, Flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            Destroy(window, context);
            throw new StartupException("Velmoran needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        SDL_SetWindowAspectRatio(window, Viewport.Aspect, Viewport.Aspect);
        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Viewport.Aspect), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        try
        {
            screen = new Screen(name => SDL_GL_GetProcAddress(name));
        }
        catch (StartupException)
        {
            // The box that says why must not stand beside an empty window.
            Destroy(window, context);
            throw;
        }

        input = new WindowInput(window);
    }

    public event Action<bool>? MinimisedChanged;

    /// <summary>The system handed the running game a link.</summary>
    public event Action<string>? LinkOpened;

    public GraphicsFacts Graphics => screen.Facts;

    /// <summary>Told as each step of drawing a frame is done; the swap follows the last.</summary>
    internal Action<ScreenStep>? Passed
    {
        get => screen.Passed;
        set => screen.Passed = value;
    }

    /// <summary>How long after the last input the screen saver is held off.</summary>
    public TimeSpan SleepTimeout { get; set; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(new SKSizeI(width, height));
        }
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Plays the world at 60 frames a second until the window is closed.</summary>
    public void Run(World world)
    {
        var due = SDL_GetTicksNS();
        while (Pump(world))
        {
            world.Step();
            if (isMinimised)
            {
                SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
                continue;
            }

            Show(world);
            var now = SDL_GetTicksNS();
            due = Math.Max(due + FrameNanoseconds, now);
            SDL_DelayNS(due - now);
        }
    }

    /// <summary>Hands the world all that happened since the last call. False once the window has been closed.</summary>
    public bool Pump(World world)
    {
        for (SDL_Event happening; SDL_PollEvent(&happening);)
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(world, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(world, false);
                    break;
                case SDL_EventType.SDL_EVENT_DROP_FILE:
                    OpenLink(happening.drop.GetData());
                    break;
                default:
                    input.Handle(happening, world, Viewport);
                    break;
            }
        }

        input.Reflect(world, SleepTimeout);
        return !isClosed;
    }

    public void Show(World world)
    {
        screen.Draw(world, Viewport);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Ends <see cref="Run"/>. Any thread may call it.</summary>
    public void Close() => isClosed = true;

    public void Dispose()
    {
        input.Dispose();
        screen.Dispose();
        Destroy(window, context);
    }

    private static void Destroy(SDL_Window* window, SDL_GLContextState* context)
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Without a display SDL falls back on drivers that draw to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("Velmoran needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Screen.StencilBits);
    }

    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
            height = Math.Min(height, Math.Min(free.h * ShareOfScreen, free.w / Viewport.Aspect));

        // A multiple of 16 makes the width a whole number.
        return Math.Max((int)height / 16 * 16, SmallestHeight);
    }

    // Only minimising counts as losing focus: the client restarts after a minute away, and a glance elsewhere must not do that.
    private void SetMinimised(World world, bool minimised)
    {
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        world.ChangeFocus(!minimised);
        MinimisedChanged?.Invoke(minimised);
    }

    private void OpenLink(string? dropped)
    {
        if (Uri.TryCreate(dropped, UriKind.Absolute, out var link) && !link.IsFile)
            LinkOpened?.Invoke(dropped);
    }
}
