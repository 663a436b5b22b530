using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmoran.Tools.Source;

/// <summary>
/// The checkout's own C# read as the compiler reads it, for the tools and tests that check what the code says rather
/// than what it does: a project's sources compiled again, against the assemblies beside the program that asks.
/// </summary>
public static class SourceTree
{
    private static readonly CSharpParseOptions Parsing = new(LanguageVersion.Latest);

    /// <summary>The folder that holds the solution, found upwards from <paramref name="start"/>.</summary>
    public static string? FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmoran.slnx")))
                return folder.FullName;
        }

        return null;
    }

    public static IEnumerable<SyntaxTree> Parse(string directory) =>
        Directory.EnumerateFiles(directory, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(directory, path).Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), Parsing, path));

    /// <summary>
    /// Compiles the sources under <paramref name="directory"/> as the assembly <paramref name="name"/>, with the usings
    /// that the build gave the project <paramref name="usingsOf"/>. Errors throw: a compilation with errors binds names
    /// wrongly or not at all, and whatever reads it would miss things silently.
    /// </summary>
    public static CSharpCompilation Compile(string root, string directory, string name, string usingsOf)
    {
        var trees = Parse(directory).Append(CSharpSyntaxTree.ParseText(File.ReadAllText(BuildUsings(root, usingsOf)), Parsing));
        var compilation = CSharpCompilation.Create(name, trees, References(name),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true));
        var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).Take(5).ToList();
        return errors.Count == 0
            ? compilation
            : throw new InvalidOperationException($"The sources of {name} do not compile here:\n{string.Join('\n', errors)}");
    }

    // The usings that the build adds to every file of a project (the platform's and the common props'), which its
    // sources alone do not name: the newest that a build of it wrote.
    private static string BuildUsings(string root, string project)
    {
        var folder = Path.Combine(root, "artifacts", "obj", project);
        return (Directory.Exists(folder)
                ? Directory.EnumerateFiles(folder, $"{project}.GlobalUsings.g.cs", SearchOption.AllDirectories)
                    .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
                : null)
            ?? throw new InvalidOperationException($"{project} has not been built: no usings of its build under {folder}");
    }

    // The program that asks is built with what the sources need, so their references are among its own.
    private static IEnumerable<MetadataReference> References(string own)
    {
        var platform = ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "").Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll");
        return platform.Concat(beside)
            .Where(path => path.Length > 0)
            .DistinctBy(Path.GetFileName, StringComparer.Ordinal)
            .Where(path => Path.GetFileNameWithoutExtension(path) != own)
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
