namespace Velmoran.Engine.Platform;

public static class WholeFile
{
    /// <summary>Replaces a file whole or not at all. Only its owner may read the new one, or a folder made for it.</summary>
    public static void Write(string path, params ReadOnlySpan<ReadOnlyMemory<byte>> contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write }.Creating();
        var draft = path + ".new";
        OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(draft, options))
        {
            foreach (var content in contents)
                stream.Write(content.Span);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
