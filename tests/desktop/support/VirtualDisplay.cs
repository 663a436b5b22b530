using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Velmoran.Tests.Desktop;

/// <summary>A test that needs an X server of its own, and so Linux.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>An Xvfb server, with a mouse to work and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>Only there so that a broken test ends; no passing test comes near it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "800x1100x24", "-fbdir", folder.Root, "-nolisten", "tcp", "-noreset", .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool on the game's window, which its commands know as %1.</summary>
    public string Do(string commands) => Run("xdotool", $"search --sync --onlyvisible --name ^Velmoran$ {commands}").Trim();

    /// <summary>
    /// Waits for a message box with that title and closes it with the Return key. SDL names the box in a way that xdotool cannot
    /// read, so it is looked for among the top windows.
    /// </summary>
    public async Task AnswerMessageBox(string title)
    {
        using var patience = new CancellationTokenSource(Patience);
        string? box;
        while ((box = FindTopWindow(title)) is null)
            await Task.Delay(50, patience.Token);
        Run("xdotool", $"key --window {box} Return");
    }

    /// <summary>The server's own frame buffer: what a player would see.</summary>
    public SKBitmap Screenshot()
    {
        const int headerLength = 0, width = 4, height = 5, paletteSize = 19, paletteEntryLength = 12;
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var picture = new SKBitmap(Field(width), Field(height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(Field(headerLength) + Field(paletteSize) * paletteEntryLength, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    private string? FindTopWindow(string title) =>
        Run("xwininfo", "-root -children -int").Split('\n').Select(line => line.Trim().Split(' ', 2))
            .FirstOrDefault(parts => parts is [_, var rest] && rest.StartsWith($"\"{title}\"", StringComparison.Ordinal))?[0];

    private string Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Result;
    }

    public void Dispose()
    {
        // Asked to stop, it takes its socket and lock file away; killed, it would leave them.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
