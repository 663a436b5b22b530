using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Ui;

namespace Velmoran.Desktop;

/// <summary>
/// Where the game lies in a window of so many pixels. Not every window manager keeps the aspect, so there may be bars.
/// </summary>
public readonly record struct Viewport(SKSizeI Window)
{
    public static float Aspect => Canvas.ScreenSize.X / Canvas.ScreenSize.Y;

    /// <summary>From the window's top left corner.</summary>
    public SKRectI Area
    {
        get
        {
            var width = Math.Max(Math.Min(Window.Width, (int)MathF.Ceiling(Window.Height * Aspect)), 1);
            var height = Math.Max(Math.Min(Window.Height, (int)MathF.Ceiling(Window.Width / Aspect)), 1);
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / new Vector2(Area.Width, Area.Height) * Canvas.ScreenSize;
}
