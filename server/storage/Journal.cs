using System.Text;

namespace Velmoran.Server.Storage;

/// <summary>
/// A text file of the latest entries, one a line and the newest last, which only its owner may read. An entry is appended; the
/// file is written again whole, with only the latest, once it holds twice as many, so that each entry costs its own length and
/// the file stays within a bound.
/// </summary>
internal sealed class Journal(string path, int capacity)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private int? lines;

    public string FilePath { get; } = Path.GetFullPath(path);

    public string[] Read()
    {
        lock (gate)
            return [.. ReadAll().TakeLast(capacity)];
    }

    public void Add(string line)
    {
        lock (gate)
        {
            lines ??= Count();
            if (lines < 2 * capacity)
            {
                using var file = new FileStream(FilePath, PrivateFiles.Options(new() { Mode = FileMode.Append, Access = FileAccess.Write }));
                file.Write(Utf8.GetBytes(line + "\n"));
                lines++;
                return;
            }

            Replace([.. ReadAll().TakeLast(capacity - 1), line]);
        }
    }

    private string[] ReadAll() => File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];

    /// <summary>
    /// The entries in the file; a file whose last line was cut short, by a crash or a full disk, is written again without it, so
    /// that the next entry does not run on from it. A file that an older version left open to others is closed first, since an
    /// entry appended keeps the file's mode.
    /// </summary>
    private int Count()
    {
        if (!File.Exists(FilePath))
            return 0;

        PrivateFiles.Close(FilePath);

        var text = File.ReadAllText(FilePath);
        var entries = text.Split('\n');
        if (text.Length == 0 || text.EndsWith('\n'))
            return entries.Length - 1;

        Replace(entries[..^1]);
        return entries.Length - 1;
    }

    private void Replace(string[] entries)
    {
        var draft = $"{FilePath}.new";
        using (var writer = new StreamWriter(draft, Utf8, PrivateFiles.Options(new() { Mode = FileMode.Create, Access = FileAccess.Write })))
        {
            foreach (var entry in entries)
                writer.Write(entry + "\n");
        }

        File.Move(draft, FilePath, overwrite: true);
        lines = entries.Length;
    }
}
