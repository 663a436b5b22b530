using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Velmoran.Tools.Source;

namespace Velmoran.Tests.Support;

/// <summary>
/// The order of the top folders inside one project, lowest first: a file may use what its own folder and the folders
/// before it declare, and nothing of a folder after it. The project's sources are compiled again here, so a use is
/// found whether the type is named, inferred (<c>var</c>, <c>new()</c>), only reached through a member, or called without
/// its name by what the compiler makes of a query, an await, a deconstruction, a foreach or a collection initialiser, and
/// in documentation comments as well as in code.
/// </summary>
/// <param name="folders">Every top folder of the project, lowest first; "." stands for the files at its root.</param>
public sealed class FolderOrder(string projectDirectory, params string[] folders)
{
    /// <summary>Each use of a later folder, as "file:line uses Name (folder)", once per file and name.</summary>
    public IReadOnlyList<string> UpwardUses(Assembly built)
    {
        var assembly = built.GetName().Name!;
        var compilation = SourceTree.Compile(Checkout.Root, projectDirectory, assembly, usingsOf: assembly);
        var unordered = compilation.SyntaxTrees.Select(tree => FolderOf(tree.FilePath)).OfType<string>().Distinct()
            .Except(folders).Order().ToList();
        if (unordered.Count > 0)
            throw new InvalidOperationException($"These folders have no place in the order: {string.Join(", ", unordered)}");

        var uses = new List<(string File, int Line, string Name, string Folder)>();
        foreach (var tree in compilation.SyntaxTrees)
        {
            var from = FolderOf(tree.FilePath);
            if (from == null)
                continue;
            var model = compilation.GetSemanticModel(tree);
            // Documentation comments count as well: a reference there sends the reader to the other folder too.
            foreach (var node in tree.GetRoot().DescendantNodes(descendIntoTrivia: true))
            {
                foreach (var symbol in Referenced(model, node))
                {
                    if (symbol == null || Declaration(symbol) is not var (name, folder) || Rank(folder) <= Rank(from))
                        continue;
                    var line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    uses.Add((Relative(tree.FilePath), line, name, folder));
                }
            }
        }
        return uses.GroupBy(use => (use.File, use.Name))
            .Select(group => group.MinBy(use => use.Line))
            .OrderBy(use => use.File, StringComparer.Ordinal).ThenBy(use => use.Line)
            .Select(use => $"{use.File}:{use.Line} uses {use.Name} ({use.Folder})")
            .ToList();
    }

    // What a node refers to: by name, or through a method that the compiler calls without its name being written, as a
    // query, an await, a deconstruction, a foreach and a collection initialiser do.
    private static IEnumerable<ISymbol?> Referenced(SemanticModel model, SyntaxNode node)
    {
        switch (node)
        {
            case SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax or SelectOrGroupClauseSyntax or OrderingSyntax:
                var info = model.GetSymbolInfo(node);
                yield return info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                break;
            case QueryClauseSyntax clause:
                var query = model.GetQueryClauseInfo(clause);
                yield return query.CastInfo.Symbol;
                yield return query.OperationInfo.Symbol;
                break;
            case AwaitExpressionSyntax awaited:
                var awaiting = model.GetAwaitExpressionInfo(awaited);
                yield return awaiting.GetAwaiterMethod;
                yield return awaiting.GetResultMethod;
                break;
            case CommonForEachStatementSyntax loop:
                yield return model.GetForEachStatementInfo(loop).GetEnumeratorMethod;
                if (loop is ForEachVariableStatementSyntax deconstructing)
                    yield return model.GetDeconstructionInfo(deconstructing).Method;
                break;
            case AssignmentExpressionSyntax { Left: TupleExpressionSyntax or DeclarationExpressionSyntax } deconstruction:
                yield return model.GetDeconstructionInfo(deconstruction).Method;
                break;
            case InitializerExpressionSyntax initializer when initializer.IsKind(SyntaxKind.CollectionInitializerExpression):
                foreach (var element in initializer.Expressions)
                    yield return model.GetCollectionInitializerSymbolInfo(element).Symbol;
                break;
        }
    }

    private (string Name, string Folder)? Declaration(ISymbol symbol)
    {
        if (symbol is IAliasSymbol alias)
            symbol = alias.Target;
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        symbol = symbol.OriginalDefinition;
        // A constructor that the compiler supplies is declared nowhere; it stands for its type, as in an attribute.
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor, IsImplicitlyDeclared: true } supplied)
            symbol = supplied.ContainingType;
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
