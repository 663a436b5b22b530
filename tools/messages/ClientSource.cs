using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Velmoran.Tools.Source;

namespace Velmoran.Tools.Messages;

/// <summary>The client's source, compiled against the assemblies it is built with, and where its messages are declared.</summary>
public static class ClientSource
{
    public static CSharpCompilation Compile(string root) =>
        SourceTree.Compile(root, Path.Combine(root, "client"), "Velmoran.Client", usingsOf: "Velmoran.Client");

    /// <summary>Where each type of the projects below the client is declared: its full name and the file's path.</summary>
    public static IReadOnlyDictionary<string, string> Declarations(string root)
    {
        var declarations = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var project in (string[])["foundation", "core", "protocol", "engine"])
        {
            // Declared names need no references.
            var compilation = CSharpCompilation.Create(project, SourceTree.Parse(Path.Combine(root, project)));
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
}
