namespace Velmoran.Server.Storage;

/// <summary>
/// The data folder holds purchase ids and what signs players in, so it is for its owner alone where the system has modes. What an
/// older version left open to other users is closed as it is met.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, FolderMode);
        Close(path);
    }

    /// <summary>Creates the file empty if there is none, so that whoever fills it keeps its mode.</summary>
    public static void File(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        new FileStream(path, new FileStreamOptions { Mode = System.IO.FileMode.OpenOrCreate, UnixCreateMode = FileMode }).Dispose();
        Close(path);
    }

    public static FileStreamOptions Options(FileStreamOptions options)
    {
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    /// <summary>Takes from other users whatever they may do with the file or folder, if it exists.</summary>
    public static void Close(string path)
    {
        if (OperatingSystem.IsWindows() || !Path.Exists(path))
            return;

        var mode = System.IO.File.GetUnixFileMode(path);
        if ((mode & Others) != 0)
            System.IO.File.SetUnixFileMode(path, mode & ~Others);
    }
}
