using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmoran.Tests.Support;

/// <summary>
/// The order of the top folders inside one project, lowest first: a file may use what its own folder and the folders
/// before it declare, and nothing of a folder after it. The project's sources are compiled again here, so a use is
/// found whether the type is named, inferred (<c>var</c>, <c>new()</c>) or only reached through a member.
/// </summary>
/// <param name="folders">Every top folder of the project, lowest first; "." stands for the files at its root.</param>
public sealed class FolderOrder(string projectDirectory, params string[] folders)
{
    /// <summary>Each use of a later folder, as "file:line uses Name (folder)", once per file and name.</summary>
    public IReadOnlyList<string> UpwardUses(Assembly built)
    {
        var sources = Sources();
        var unordered = sources.Select(source => source.Folder).Distinct().Except(folders).Order().ToList();
        if (unordered.Count > 0)
            throw new InvalidOperationException($"These folders have no place in the order: {string.Join(", ", unordered)}");

        var compilation = Compile(built, sources);
        var uses = new List<(string File, int Line, string Name, string Folder)>();
        foreach (var tree in compilation.SyntaxTrees)
        {
            var from = FolderOf(tree.FilePath);
            if (from == null)
                continue;
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (node is not (SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax))
                    continue;
                var info = model.GetSymbolInfo(node);
                var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                if (symbol == null || Declaration(symbol) is not var (name, folder) || Rank(folder) <= Rank(from))
                    continue;
                var line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                uses.Add((Relative(tree.FilePath), line, name, folder));
            }
        }
        return uses.GroupBy(use => (use.File, use.Name))
            .Select(group => group.MinBy(use => use.Line))
            .OrderBy(use => use.File, StringComparer.Ordinal).ThenBy(use => use.Line)
            .Select(use => $"{use.File}:{use.Line} uses {use.Name} ({use.Folder})")
            .ToList();
    }

    private sealed record Source(string Path, string Folder);

    private List<Source> Sources() =>
        Directory.EnumerateFiles(projectDirectory, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Relative(path).Split('/').Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(path => new Source(path, FolderOf(path)!))
            .ToList();

    private CSharpCompilation Compile(Assembly built, List<Source> sources)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(File.ReadAllText(source.Path), options, source.Path))
            .Append(CSharpSyntaxTree.ParseText(File.ReadAllText(ImplicitUsings(built)), options))
            .ToList();
        var own = built.GetName().Name;
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(System.IO.Path.PathSeparator)
            .Where(path => System.IO.Path.GetFileNameWithoutExtension(path) != own)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(own, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true));

        // A compilation with errors binds names wrongly or not at all, and would hide uses.
        var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).Take(5).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"The sources of {own} do not compile here:\n{string.Join("\n", errors)}");
        return compilation;
    }

    // The usings that the build adds for every file, which the sources alone do not name.
    private static string ImplicitUsings(Assembly built)
    {
        var name = built.GetName().Name!;
        var artifacts = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(built.Location)!, "../../../obj", name));
        return Directory.EnumerateFiles(artifacts, $"{name}.GlobalUsings.g.cs", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault() ?? throw new InvalidOperationException($"No generated usings of {name} under {artifacts}");
    }

    private (string Name, string Folder)? Declaration(ISymbol symbol)
    {
        if (symbol is IAliasSymbol alias)
            symbol = alias.Target;
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        symbol = symbol.OriginalDefinition;
        if (symbol is INamespaceSymbol or ILocalSymbol or IParameterSymbol or IRangeVariableSymbol or ILabelSymbol
            or ITypeParameterSymbol or IDiscardSymbol)
            return null;

        // A member belongs where it is declared, which for a partial type may be another file than its type's.
        var declared = symbol.DeclaringSyntaxReferences.Select(reference => FolderOf(reference.SyntaxTree.FilePath))
            .OfType<string>().ToList();
        if (declared.Count == 0)
            return null;
        var name = symbol is ITypeSymbol ? symbol.Name : $"{symbol.ContainingType?.Name}.{symbol.Name}";
        return (name, declared.MinBy(Rank)!);
    }

    private int Rank(string folder) => Array.IndexOf(folders, folder);

    private string? FolderOf(string path)
    {
        if (path.Length == 0)
            return null;
        var relative = Relative(path);
        var slash = relative.IndexOf('/');
        return slash < 0 ? "." : relative[..slash];
    }

    private string Relative(string path) => Path.GetRelativePath(projectDirectory, path).Replace('\\', '/');
}
