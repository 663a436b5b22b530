/*
 * Translates window events into calls on the world's pointer and keyboard, then carries the
 * world's answer back to the system. GameWindow.Pump passes Handle the events that it does not
 * deal with itself, and calls Reflect once the queue is empty, so the cursor and text input follow
 * the state after the whole batch. The two share only the time of the last input, which Handle
 * renews and Reflect measures the screen saver's timeout against.
 */
using System.Numerics;
using SDL;
using Velmoran.Engine;
using Velmoran.Engine.Input;
using static SDL.SDL3;

namespace Velmoran.Desktop;

/// <summary>Turns the window's events into the world's pointer and keyboard. SDL reports the first finger as a mouse.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window) : IDisposable
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
    };

    /// <summary>
    /// Made once and kept, since Reflect compares it by pointer with the current cursor. SDL's
    /// video must already be running when this object is constructed.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// In milliseconds of SDL_GetTicks. It is zero until the first input, so the first timeout
    /// counts from SDL's own start.
    /// </summary>
    private ulong lastInput;

    public void Handle(in SDL_Event happening, World world, Viewport viewport)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToCanvas(happening.motion.x, happening.motion.y, viewport));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button, world.Pointer, ToCanvas(happening.button.x, happening.button.y, viewport));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Wheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                world.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happening.key, world.Keyboard);
                break;
            default:
                // Returns instead of breaking, so that events which are no input do not hold off
                // the screen saver.
                return;
        }

        lastInput = SDL_GetTicks();
    }

    /// <summary>Brings the cursor, the system's text input and the screen saver into line with the world.</summary>
    public void Reflect(World world, TimeSpan sleepTimeout)
    {
        var cursor = world.Pointer.Clickable is null ? SDL_GetDefaultCursor() : hand;
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        // SDL sends text events only while text input is active, so typed characters arrive only
        // while a field has focus.
        var isTyping = world.Keyboard.Focus is not null;
        if (isTyping != SDL_TextInputActive(window))
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        // With a timeout of 60 seconds and the last input at tick 10,000, the screen saver is
        // allowed again from tick 70,000. A timeout of zero allows it at once.
        var maySleep = SDL_GetTicks() - lastInput >= sleepTimeout.TotalMilliseconds;
        if (maySleep != SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    private static void HandleButton(SDL_MouseButtonEvent mouse, Pointer pointer, Vector2 position)
    {
        if (mouse.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = mouse.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (mouse.down)
            pointer.Press(position, button, isTouch: mouse.which == SDL_TOUCH_MOUSEID);
        else
            pointer.Release(position, button);
    }

    /// <summary>A held key repeats, except Enter: it would submit its field over and over, and then the next one.</summary>
    private static void HandleKey(SDL_KeyboardEvent press, Keyboard keyboard)
    {
        // By its place too, since under a Russian layout that key is not V.
        var isV = press.key == SDL_Keycode.SDLK_V || press.scancode == SDL_Scancode.SDL_SCANCODE_V;
        if (isV && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            keyboard.Type(SDL_GetClipboardText() ?? "");
        else if (Keys.TryGetValue(press.key, out var key) && !(key == Key.Enter && press.repeat))
            keyboard.Press(key);
    }

    /// <summary>
    /// SDL gives mouse positions in window units, but the viewport counts pixels. At a density of
    /// 2, x = 100 becomes pixel 200 before the viewport takes off its bars and turns the y axis
    /// upwards.
    /// </summary>
    private Vector2 ToCanvas(float x, float y, Viewport viewport) =>
        viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
