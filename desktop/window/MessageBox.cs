using System.Text;
using SDL;
using static SDL.SDL3;

namespace Velmoran.Desktop;

/// <summary>A box of the window system's own, for what the player must read although the game has no window to show it in.</summary>
internal static unsafe class MessageBox
{
    /// <summary>The box is as wide as its longest line, however wide the screen, and breaks no line itself.</summary>
    private const int LineLength = 72;

    /// <summary>Waits until the player closes the box; shows nothing where there is nothing to show it on.</summary>
    public static void ShowError(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(text), null);

    private static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line > 0 && line + 1 + word.Length > LineLength)
                {
                    wrapped.Append('\n');
                    line = 0;
                }
                else if (line > 0)
                {
                    wrapped.Append(' ');
                    line++;
                }

                wrapped.Append(word);
                line += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString().TrimEnd('\n');
    }
}
