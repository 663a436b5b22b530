using Velmoran.Tools.Source;

namespace Velmoran.Tests.Support;

/// <summary>The working tree that the tests were built from, for tests that read the sources themselves.</summary>
public static class Checkout
{
    public static string Root { get; } = SourceTree.FindRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException($"No Velmoran.slnx above {AppContext.BaseDirectory}");

    public static string Folder(string relative) => Path.Combine(Root, relative);
}
