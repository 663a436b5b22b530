using System.Text;

namespace Velmoran.Server.Storage;

/// <summary>
/// A text file of the latest entries, one a line and the newest last, which only its owner may read. An entry is appended; the
/// file is written again whole, with only the latest, once it holds twice as many as it kept (or as its capacity, if that is
/// more), so that each entry costs its own length and the file stays within a bound. On a full disk an entry is refused as a
/// write to the database is, and leaves no file behind.
/// </summary>
/// <param name="refusals">Where entries refused on a full disk are logged, with the database's own.</param>
/// <param name="keep">Which of the entries, oldest first, to keep, if not the latest capacity of them.</param>
internal sealed class Journal(string path, int capacity, FaultLog refusals, Func<IEnumerable<string>, IEnumerable<string>>? keep = null)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Func<IEnumerable<string>, IEnumerable<string>> keep = keep ?? (entries => entries.TakeLast(capacity));
    private readonly Lock gate = new();
    private int? lines;
    private int kept;

    public string FilePath { get; } = Path.GetFullPath(path);

    private string Draft => $"{FilePath}.new";

    /// <summary>"outbox.txt" logs as OUTBOX, "error-reports.txt" as ERROR REPORTS.</summary>
    private string Label => Path.GetFileNameWithoutExtension(FilePath).Replace('-', ' ').ToUpperInvariant();

    public string[] Read()
    {
        lock (gate)
            return [.. keep(ReadAll())];
    }

    /// <exception cref="DiskFullException">The disk had no room for the entry, which was not kept.</exception>
    public void Add(string line)
    {
        lock (gate)
        {
            try
            {
                lines ??= Count();
                if (lines >= 2 * Math.Max(capacity, kept) || !TryAppend(line))
                    Replace([.. keep([.. Entries(), line])]);
            }
            catch (IOException failure) when (DiskFullException.IsCause(failure))
            {
                File.Delete(Draft);
                if (new FileInfo(FilePath) is { Exists: true, Length: 0 })
                    File.Delete(FilePath);
                throw new DiskFullException(failure, Path.GetFileName(FilePath)).LoggedIn(refusals, Label);
            }
        }
    }

    private string[] ReadAll() => File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];

    /// <summary>
    /// Appends the entry where the file ends a line. A write cut short by a crash leaves part of an entry at the end; then nothing
    /// is appended, so that the file is written again without it and the entry does not run on from it. The part that a full disk
    /// let in is taken off again, since the entry is refused.
    /// </summary>
    private bool TryAppend(string line)
    {
        var options = PrivateFiles.Options(new() { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, BufferSize = 0 });
        using var file = new FileStream(FilePath, options);
        var end = file.Length;
        if (end > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
                return false;
        }

        try
        {
            file.Write(Utf8.GetBytes(line + "\n"));
        }
        catch (IOException failure) when (DiskFullException.IsCause(failure))
        {
            file.SetLength(end);
            throw;
        }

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
        using (var writer = new StreamWriter(Draft, Utf8, PrivateFiles.Options(new() { Mode = FileMode.Create, Access = FileAccess.Write })))
        {
            foreach (var entry in entries)
                writer.Write(entry + "\n");
        }

        File.Move(Draft, FilePath, overwrite: true);
        lines = kept = entries.Length;
    }
}
