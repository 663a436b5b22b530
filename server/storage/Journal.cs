namespace Velmoran.Server.Storage;

/// <summary>A text file of the latest entries, one a line and the newest last, which only its owner may read.</summary>
internal sealed class Journal(string path, int capacity)
{
    private readonly Lock gate = new();

    public string FilePath { get; } = Path.GetFullPath(path);

    public string[] Read()
    {
        lock (gate)
            return File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];
    }

    public void Add(string line)
    {
        var options = PrivateFiles.Options(new() { Mode = FileMode.Create, Access = FileAccess.Write });

        lock (gate)
        {
            var draft = $"{FilePath}.new";
            using (var writer = new StreamWriter(draft, options))
            {
                foreach (var entry in Read().Append(line).TakeLast(capacity))
                    writer.WriteLine(entry);
            }

            File.Move(draft, FilePath, overwrite: true);
        }
    }
}
