using System.Globalization;
using System.Text;
using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>
/// Writes the whole log to a file, and its warnings and errors to the terminal too. A full file takes the place of the
/// one before it, so the two together never pass twice the limit.
/// </summary>
public sealed class LogFile(string path, TextWriter terminal, TimeProvider clock, int limit = 4 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool isClosed;

    public void Write(LogEntry entry)
    {
        var text = entry.Stack.Length == 0 ? entry.Text : $"{entry.Text}\n{entry.Stack}";
        var time = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{time} {entry.Kind} {text}\n");
        lock (gate)
        {
            if (entry.Kind != LogKind.Message)
                terminal.WriteLine($"{entry.Kind}: {text}");
            try
            {
                if (!isClosed)
                    Append(line.AsSpan(0, Math.Min(line.Length, limit)));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                isClosed = true;
                terminal.WriteLine($"{LogKind.Warning}: The log cannot be written: {exception.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            stream?.Dispose();
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        stream ??= Open();
        if (stream.Position + line.Length > limit)
        {
            stream.Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            stream = Open();
        }

        stream.Write(line);
    }

    // Unbuffered, since the last lines before a crash are the ones that matter.
    private FileStream Open()
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite | FileShare.Delete,
            BufferSize = 0,
        };
        return new FileStream(path, options.Creating());
    }
}
