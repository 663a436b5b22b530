/*
 * Drives a real GameWindow on a virtual display, with input sent by display.Do, and checks it by
 * screenshots and by what the Probe components record. OpenWindow builds the display, the window,
 * the platform and an empty world, and takes them down again. No loop runs by itself: the tests
 * call Pump, Step and Show in turn, and input reaches the world only while they do. BuildTestCard
 * places objects in distinct colours, and ShowsTestCard looks for those colours at fixed fractions
 * of the picture.
 */
using System.Diagnostics;
using System.Numerics;
using SDL;
using SkiaSharp;
using Velmoran.Desktop;
using Velmoran.Engine;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Audio;
using Velmoran.Engine.Input;
using Velmoran.Engine.Platform;
using Velmoran.Engine.Rendering;
using Velmoran.Engine.Ui;

namespace Velmoran.Tests.Desktop;

/// <summary>The real window around a test card: a button, a lit wall, a figure and a sprite, each in its own colour.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Serves as both background and haze. Its 0x20 differs from the pure black beside the picture,
    /// so the two can be told apart.
    /// </summary>
    private static readonly Rgba Night = Rgba.Hex(0x202020);

    [DisplayFact]
    public void The_window_shows_the_world_at_any_size_and_passes_on_every_click_and_key()
    {
        using var stage = new OpenWindow();
        var (display, window, world, log) = (stage.Display, stage.Window, stage.World, stage.Log);
        var (button, figure) = BuildTestCard(world);

        void Until(Func<bool> condition)
        {
            // The condition is tested after Show, so a screenshot taken in it sees the newest
            // frame. The assertion ends the loop if the window closes or patience runs out.
            for (var waited = Stopwatch.StartNew(); !condition(); window.Show(world))
            {
                Assert.True(window.Pump(world) && waited.Elapsed < VirtualDisplay.Patience);
                world.Step();
            }
        }

        // With the window in the corner of the display, a pixel of the screenshot is the same
        // pixel of the window.
        display.Do("windowmove %1 0 0 windowfocus %1");
        Until(() => ShowsTestCard(display, SKRectI.Create(540, 960)));

        // All thirty are over before the next frame begins.
        display.Do("mousemove --window %1 270 850 click --repeat 30 --delay 1 1 mousemove --window %1 400 480 click 1");
        // The figure is clicked last, so once its click is counted the thirty on the button must
        // have arrived. A lost one shows in the next check.
        Until(() => figure.Clicks == 1);
        Assert.Equal(30, button.Clicks);

        display.Do("windowsize %1 600 640");
        // The picture keeps its 9 to 16 shape: at a height of 640 it is 360 wide, which leaves 240
        // of the 600, or 120 on each side.
        Until(() => ShowsTestCard(display, SKRectI.Create(120, 0, 360, 640)));
        // The first click, at 60, falls in the empty margin and must reach nothing. The second
        // hits the button in the middle of the picture, and the third the figure, at (390 - 120) /
        // 360 = 0.75 of its width.
        display.Do("mousemove --window %1 60 570 click 1 mousemove --window %1 300 570 click 1 mousemove --window %1 390 320 click 1");
        Until(() => figure.Clicks == 2);
        Assert.Equal(31, button.Clicks);

        world.Keyboard.Focus = button;
        // Lets the window run once with the focus in place before the first key is sent.
        window.Pump(world);
        display.Do("key --window 0 a BackSpace shift+b Return");
        Until(() => button.Typed.Count == 4);
        // Letters come through OnText, with Shift already applied, and the other keys through
        // OnKey. Both go into one list, so their order is checked too.
        Assert.Equal(["a", "Backspace", "B", "Enter"], button.Typed);

        // Enter is held for long enough to repeat.
        button.Typed.Clear();
        SDL3.SDL_SetClipboardText("pasted");
        display.Do("key --window 0 ctrl+v keydown --window 0 Return sleep 1 keyup --window 0 Return key --window 0 End");
        // End is sent last, so any repeats of the held Enter would be in the list before it. A
        // single Enter therefore means that repeats are not passed on, and the missing v that the
        // shortcut typed no letter.
        Until(() => button.Typed.Contains("End"));
        Assert.Equal(["pasted", "Enter", "End"], button.Typed);

        // X11 reports the wheel as buttons 4 for up and 5 for down, which must arrive as 1 and -1.
        display.Do("mousemove --window %1 300 570 click 4 click 5");
        Until(() => button.Notches.Count == 2);
        Assert.Equal([1, -1], button.Notches);

        // Without a window manager, unmapping is what minimising comes down to.
        display.Do("windowunmap %1");
        Until(() => button.Focus.Count > 0);
        Assert.Equal([false], button.Focus);

        // Nothing stops the sound, so the wait ends only if the platform plays the clip through to
        // its end, even with a dummy audio driver.
        var beep = button.SceneObject.Add(new AudioSource { Clip = new("beep", new short[100], 8000) });
        beep.Play();
        Until(() => !beep.IsPlaying);
        Assert.Empty(log);
    }

    /// <summary>
    /// Behind a loading screen the window readies the driver by drawing every kind of mark on itself; the frame's own clear
    /// must wipe that out before the frame is shown. It tells the world how far it has come, for the loading screen to show.
    /// </summary>
    [DisplayFact]
    public void Warming_the_driver_up_behind_a_loading_screen_leaves_nothing_on_it()
    {
        const int framesOfWarmUp = 30;
        using var stage = new OpenWindow();
        var (display, window, world, log) = (stage.Display, stage.Window, stage.World, stage.Log);
        var strip = new RectTransform { AnchoredPosition = new(0, -740), SizeDelta = new(1080, 200) };
        world.Add(new SceneObject("canvas", new RectTransform(), new Canvas()).WithChildren(
            new SceneObject("strip", strip, new Image())));

        // The pointer is drawn into the screen, and out of the window it keeps one shape.
        display.Do("windowmove %1 0 0 windowfocus %1 mousemove 790 1090");
        // Waits for the white strip, so that the frame kept for comparison already shows the
        // canvas.
        using var first = ShowUntil(screen => screen.GetPixel(5, 854) is { Red: 255, Green: 255, Blue: 255 });
        for (var frame = 0; frame < framesOfWarmUp; frame++)
        {
            // The condition accepts any screen, so this takes exactly one frame and none goes
            // unchecked.
            using var shown = ShowUntil(_ => true);
            Assert.True(first.GetPixelSpan().SequenceEqual(shown.GetPixelSpan()), $"Frame {frame} of the warm-up showed something.");
        }

        // Told frame by frame, the steps only move on, to the last.
        var driver = world.System<GraphicsWarmUp>();
        var told = new List<int> { driver.Done };
        // The count is added after each frame, the last one included, since the loop's condition
        // is tested only afterwards.
        for (var waited = Stopwatch.StartNew(); !driver.IsOver; told.Add(driver.Done))
        {
            Assert.True(window.Pump(world) && waited.Elapsed < VirtualDisplay.Patience);
            world.Step();
            window.Show(world);
        }

        // With too few steps the comparison of frames would prove little.
        Assert.InRange(driver.Steps, 5, int.MaxValue);
        // A sorted copy equals the list only if the count never went back. Frames that repeat a
        // count are allowed.
        Assert.Equal(told.Order(), told);
        Assert.Empty(log);

        SKBitmap ShowUntil(Func<SKBitmap, bool> isShown)
        {
            // Only an accepted screen or the failed assertion leaves this loop. The caller owns
            // the bitmap that is returned, and those turned down are disposed here.
            for (var waited = Stopwatch.StartNew(); ;)
            {
                Assert.True(window.Pump(world) && waited.Elapsed < VirtualDisplay.Patience);
                world.Step();
                window.Show(world);
                var screen = display.Screenshot();
                if (isShown(screen))
                    return screen;
                screen.Dispose();
            }
        }
    }

    private static (Probe Button, Probe Figure) BuildTestCard(World world)
    {
        var (button, figure) = (new Probe(), new Probe());
        Vector3[] corners = [new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0)];
        // Two triangles share the diagonal from corner 0 to corner 2. The normals point to
        // negative z, where the camera and the light stand.
        var square = new Mesh([.. corners.Select(at => new Vertex(at, -Vector3.UnitZ, Rgba.White))], [0, 1, 2, 0, 2, 3]);
        var green = Material.Figure with { Tint = new(0, 1, 0) };
        // In a window 540 wide the canvas of 1080 is halved, so the strip's centre lies 370 below
        // the middle, at 480 + 370 = 850, and it reaches from 800 to 900. The clicks and the
        // colour checks rely on this.
        var strip = new RectTransform { AnchoredPosition = new(0, -740), SizeDelta = new(1080, 200) };
        using var blue = SKSurface.Create(new SKImageInfo(4, 4));
        blue.Canvas.Clear(SKColors.Blue);

        Place(0, 0, -50, new Camera { Background = Night, Haze = Night });
        Place(-3, 0, 0, new MeshRenderer(new(square, Material.Scenery)));
        // The light is red only and stands before the white wall, which therefore shows red. The
        // figure's tint has no red, so it stays green even within the light's range.
        Place(-3, 0, -4, new Light(new(new(2, 0, 0), Range: 30)));
        Place(3, 0, 0, new MeshRenderer(new(square, green)), new BoxCollider(new(default, new(4))), figure);
        Place(0, 7, 0, new SpriteRenderer(new(new("blue", blue.Snapshot()), new(4, 4))));
        world.Add(new SceneObject("canvas", new RectTransform(), new Canvas()).WithChildren(
            new SceneObject("button", strip, new Image(), button)));
        return (button, figure);

        void Place(float x, float y, float z, params Component[] components) =>
            world.Add(new SceneObject("thing", components)).Transform.Position = new(x, y, z);
    }

    private static bool ShowsTestCard(VirtualDisplay display, SKRectI area)
    {
        using var screen = display.Screenshot();
        // Fractions let the same checks serve every window size. At 0.73 and 0.5 this reads pixel
        // (394, 480) of the full window, and (382, 320) when the picture is 360 by 640 and starts
        // at 120.
        SKColor At(float x, float y) => screen.GetPixel(area.Left + (int)(area.Width * x), area.Top + (int)(area.Height * y));

        // The last check looks just left of the picture, where the margin must be black. It is
        // skipped when the picture starts at 0, as there is no margin and the pixel would lie off
        // the screen.
        return At(0.02f, 0.02f) is { Red: 0x20, Blue: 0x20 }
            && At(0.27f, 0.5f) is { Red: > 240, Green: < 120 }
            && At(0.73f, 0.5f) is { Red: 0, Green: > 200 }
            && At(0.5f, 0.2f) is { Red: 0, Blue: 255 }
            && At(0.01f, 0.89f) is { Red: 255, Green: 255, Blue: 255 }
            && (area.Left == 0 || At(-0.02f, 0.89f) is { Red: 0 });
    }

    private sealed class Probe : Component, IClickHandler, IKeyHandler, IWheelHandler
    {
        public int Clicks { get; private set; }

        public List<string> Typed { get; } = [];

        public List<bool> Focus { get; } = [];

        public List<float> Notches { get; } = [];

        public void OnClick() => Clicks++;

        public void OnWheel(float notches) => Notches.Add(notches);

        public void OnText(string text) => Typed.Add(text);

        public void OnKey(Key key) => Typed.Add(key.ToString());

        protected override void OnFocusChanged(bool hasFocus) => Focus.Add(hasFocus);
    }
}

/// <summary>A real window on a display of its own, with the desktop's platform and an empty world, and what it logs.</summary>
internal sealed class OpenWindow : IDisposable
{
    private readonly TempFolder data = new();
    private readonly DesktopPlatform platform;

    public OpenWindow()
    {
        // SDL reads the display and the driver hints when it starts, so all three are set before
        // the window is made. The variable is set through SDL because .NET on Unix keeps its own
        // copy of the environment, which native code does not see.
        SDL3.SDL_setenv_unsafe("DISPLAY", Display.Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        Window = new GameWindow();
        platform = new DesktopPlatform(Window, new DataFolder(data.Root), new PlatformLog(Log.Add));
        World = new World(platform.Services, new Dictionary<string, Func<IEnumerable<SceneObject>>>());
    }

    public VirtualDisplay Display { get; } = new();

    public GameWindow Window { get; }

    public World World { get; }

    public List<LogEntry> Log { get; } = [];

    public void Dispose()
    {
        // Each part is released before what it was built on: the world uses the platform's
        // services, the platform the window, and the window the display.
        World.Dispose();
        platform.Dispose();
        Window.Dispose();
        data.Dispose();
        Display.Dispose();
    }
}
