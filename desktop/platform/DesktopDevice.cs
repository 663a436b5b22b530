/*
 * Answers the engine's questions about the computer from SDL, the runtime and the game window. Id
 * and Language are settled once, at construction, which may write the id file; link events,
 * graphics facts and the sleep timeout are passed through to the window.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Velmoran.Engine.Platform;
using static SDL.SDL3;

namespace Velmoran.Desktop;

/// <summary>This computer, as the game sees it.</summary>
public sealed class DesktopDevice(GameWindow window, DataFolder data, PlatformLog log) : IDevice
{
    private const int IdLength = 32;

    public event Action<string>? LinkActivated
    {
        add => window.LinkOpened += value;
        remove => window.LinkOpened -= value;
    }

    public string Id { get; } = LoadId(data.DeviceId);

    public string Name => Environment.MachineName;

    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>
    /// Whatever is neither Windows nor macOS counts as Linux.
    /// </summary>
    public SystemKind System =>
        OperatingSystem.IsWindows() ? SystemKind.Windows : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public GraphicsFacts Graphics => window.Graphics;

    public string Language { get; } = FindLanguage();

    public string? LaunchLink { get; init; }

    public TimeSpan SleepTimeout
    {
        get => window.SleepTimeout;
        set => window.SleepTimeout = value;
    }

    /// <summary>A window does not turn with anything, so it stays upright whatever is asked.</summary>
    public ScreenOrientation Orientation { get; set; }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            log.Warning($"No browser could be opened for {url.Host}.");
    }

    private static string LoadId(string path)
    {
        // Only the trimmed length is checked. A missing file, or one whose text is not 32
        // characters long, gets a new id of 32 hex digits, which is 16 random bytes, and is
        // overwritten.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: IdLength } stored)
            return stored;
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        WholeFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    private static unsafe string FindLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // The list is read only when it has an entry, and the text becomes a managed string before
        // the list is freed.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        // Only two-letter codes pass: "pt" is kept, while "fil" or no locale at all gives "en".
        return language is { Length: 2 } ? language : "en";
    }
}
