using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmoran.Tools.Messages;

/// <summary>The client's source, compiled against the assemblies it is built with, and where its messages are declared.</summary>
public static class ClientSource
{
    // What the build adds to every project without a file: the SDK's implicit usings and the alias of the common props.
    private const string BuildUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Range = Nuvrek.Core.Collections.Range;
        """;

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

    public static CSharpCompilation Compile(string root)
    {
        var trees = Parse(root, "client").Append(CSharpSyntaxTree.ParseText(BuildUsings, Parsing, "build-usings.cs"));
        var compilation = CSharpCompilation.Create(
            "Velmoran.Client",
            trees,
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).Take(5).ToList();
        return errors.Count == 0
            ? compilation
            : throw new InvalidOperationException($"The client does not compile here:\n{string.Join('\n', errors)}");
    }

    /// <summary>Where each type of the projects below the client is declared: its full name and the file's path.</summary>
    public static IReadOnlyDictionary<string, string> Declarations(string root)
    {
        var declarations = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var project in (string[])["foundation", "core", "protocol", "engine"])
        {
            // Declared names need no references.
            var compilation = CSharpCompilation.Create(project, Parse(root, project));
            foreach (var tree in compilation.SyntaxTrees)
            {
                var model = compilation.GetSemanticModel(tree);
                foreach (var declaration in tree.GetRoot().DescendantNodes().OfType<BaseTypeDeclarationSyntax>())
                {
                    if (model.GetDeclaredSymbol(declaration) is { } type)
                        declarations.TryAdd(type.ToDisplayString(), BusScan.Relative(root, tree));
                }
            }
        }

        return declarations;
    }

    private static IEnumerable<SyntaxTree> Parse(string root, string project) =>
        Directory.EnumerateFiles(Path.Combine(root, project), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), Parsing, path));

    // This program is built with the client, so the client's references are among its own; the client itself is the source.
    private static IEnumerable<MetadataReference> References()
    {
        var platform = ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "").Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll");
        return platform.Concat(beside)
            .Where(path => path.Length > 0)
            .DistinctBy(Path.GetFileName, StringComparer.Ordinal)
            .Where(path => Path.GetFileNameWithoutExtension(path) != "Velmoran.Client")
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
