namespace Velmoran.Tests.Support;

/// <summary>The working tree that the tests were built from, for tests that read the sources themselves.</summary>
public static class Checkout
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    public static string Folder(string relative) => Path.Combine(Root, relative);

    private static string Find(string start)
    {
        for (var directory = new DirectoryInfo(start); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Velmoran.slnx")))
                return directory.FullName;
        }
        throw new InvalidOperationException($"No Velmoran.slnx above {start}");
    }
}
