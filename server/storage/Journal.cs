using System.Text;

namespace Velmoran.Server.Storage;

/// <summary>
/// A text file of the latest entries, one a line and the newest last, which only its owner may read. An entry is appended; the
/// file is written again whole, with only the latest, once it holds twice as many, so that each entry costs its own length and
/// the file stays within a bound.
/// </summary>
/// <param name="keep">Which of the entries, oldest first, to keep, if not the latest: at most the capacity of them.</param>
internal sealed class Journal(string path, int capacity, Func<IEnumerable<string>, IEnumerable<string>>? keep = null)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Func<IEnumerable<string>, IEnumerable<string>> keep = keep ?? (entries => entries.TakeLast(capacity));
    private readonly Lock gate = new();
    private int? lines;

    public string FilePath { get; } = Path.GetFullPath(path);

    public string[] Read()
    {
        lock (gate)
            return [.. keep(ReadAll())];
    }

    public void Add(string line)
    {
        lock (gate)
        {
            lines ??= Count();
            if (lines >= 2 * capacity || !TryAppend(line))
                Replace([.. keep([.. Entries(), line])]);
        }
    }

    private string[] ReadAll() => File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];

    /// <summary>
    /// Appends the entry where the file ends a line. A write cut short, by a crash or a full disk, leaves part of an entry at the
    /// end; then nothing is appended, so that the file is written again without it and the entry does not run on from it.
    /// </summary>
    private bool TryAppend(string line)
    {
        using var file = new FileStream(FilePath, PrivateFiles.Options(new() { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite }));
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
                return false;
        }

        file.Write(Utf8.GetBytes(line + "\n"));
        lines++;
        return true;
    }

    /// <summary>The whole entries in the file, without a last line that was cut short.</summary>
    private string[] Entries() => File.Exists(FilePath) ? File.ReadAllText(FilePath).Split('\n')[..^1] : [];

    /// <summary>A file that an older version left open to others is closed first, since an entry appended keeps the file's mode.</summary>
    private int Count()
    {
        PrivateFiles.Close(FilePath);
        return Entries().Length;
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
