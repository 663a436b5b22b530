using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Velmoran.Tools.Messages;

public enum Verb
{
    Publish,
    Subscribe,
}

/// <summary>A subscription's priority: its value where it is a constant, and the constant's name where it has one.</summary>
public sealed record Priority(int? Value, string? Name);

/// <summary>
/// One place in the source that publishes or subscribes to a message. <see cref="Via"/> names the member that does the
/// work on its behalf, where that is another one (a button's base class, a helper of the bus).
/// </summary>
public sealed record Site(Verb Verb, ITypeSymbol Message, string Member, string File, Priority? Priority, string? Via);

/// <summary>
/// Finds every use of the bus in a compiled source. The bus is the class called <c>NotificationsService</c>, and its
/// <c>Notify</c> and <c>Subscribe</c> are the roots. A generic method that passes its own type parameter on to the bus is
/// a door to the bus as well, and so is an extension method beside such doors that always publishes one message: calls
/// of them are followed to where the message type is concrete. Whatever it cannot tell is an error, not a gap.
/// </summary>
public static class BusScan
{
    public const string BusClass = "NotificationsService";

    public static IReadOnlyList<Site> Scan(Compilation compilation, string root)
    {
        var calls = Calls(compilation, root).ToList();
        var doors = Roots(compilation);
        while (Widen(calls, doors))
        {
        }

        var sites = new List<Site>();
        foreach (var call in calls)
        {
            if (call.InBus || !doors.TryGetValue(Definition(call.Operation.TargetMethod), out var door))
                continue;
            if (call.Method is not null && doors.TryGetValue(call.Method, out var own) && own.Message is not null)
                continue;

            var message = (door.Message ?? call.Operation.TargetMethod.TypeArguments[door.TypeParameter])
                .WithNullableAnnotation(NullableAnnotation.NotAnnotated);
            if (message is ITypeParameterSymbol parameter)
            {
                if (IsOwn(parameter, call.Method))
                    continue;
                throw new InvalidOperationException($"{call.Where}: the message type {parameter.Name} is not known here.");
            }

            var priority = door.Verb == Verb.Subscribe ? PriorityAt(call, door) : null;
            if (message.SpecialType == SpecialType.System_Object)
                sites.AddRange(RunTimeTypes(compilation, root, call, door));
            else
                sites.Add(new Site(door.Verb, message, Name(call.Member), call.File, priority, door.Via));
        }

        return sites;
    }

    /// <summary>How a door to the bus is used: what it does, which message it carries and where its priority comes from.</summary>
    private sealed record Door(
        Verb Verb, int TypeParameter, ITypeSymbol? Message, string? PriorityParameter, Priority? FixedPriority, string? Via);

    private sealed record Call(
        Compilation Compilation, IInvocationOperation Operation, ISymbol Member, IMethodSymbol? Method, string File, bool InBus)
    {
        public string Where => $"{File}: {Name(Member)}";
    }

    private static Dictionary<IMethodSymbol, Door> Roots(Compilation compilation)
    {
        var bus = compilation.GetSymbolsWithName(BusClass, SymbolFilter.Type).OfType<INamedTypeSymbol>().SingleOrDefault()
            ?? throw new InvalidOperationException($"No class {BusClass} was found.");
        var roots = new Dictionary<IMethodSymbol, Door>(SymbolEqualityComparer.Default);
        foreach (var method in bus.GetMembers().OfType<IMethodSymbol>().Where(method => method.IsGenericMethod))
        {
            if (method.Name == "Notify")
                roots[method] = new Door(Verb.Publish, 0, null, null, null, null);
            else if (method.Name == "Subscribe")
                roots[method] = new Door(Verb.Subscribe, 0, null, "priority", null, null);
        }

        return roots.Count > 0 ? roots : throw new InvalidOperationException($"{BusClass} has no Notify or Subscribe.");
    }

    // One pass over the calls; true if it found a door that was not known before.
    private static bool Widen(List<Call> calls, Dictionary<IMethodSymbol, Door> doors)
    {
        var found = false;
        foreach (var call in calls)
        {
            if (call.InBus || call.Method is null || doors.ContainsKey(call.Method))
                continue;
            if (!doors.TryGetValue(Definition(call.Operation.TargetMethod), out var door))
                continue;

            var message = door.Message ?? call.Operation.TargetMethod.TypeArguments[door.TypeParameter];
            if (message is ITypeParameterSymbol parameter && IsOwn(parameter, call.Method))
                doors[call.Method] = Forwarded(call, door, parameter.Ordinal, null);
            else if (message is not ITypeParameterSymbol && IsHelper(call.Method, doors) && door.Verb == Verb.Publish)
                doors[call.Method] = Forwarded(call, door, 0, message) with { Via = Name(call.Method) };
            else
                continue;
            found = true;
        }

        return found;
    }

    private static Door Forwarded(Call call, Door door, int typeParameter, ITypeSymbol? message)
    {
        if (door.PriorityParameter is null)
            return door with { TypeParameter = typeParameter, Message = message };

        // A priority that the door is given by its own caller is found at that caller; any other is fixed here.
        var argument = ArgumentFor(call.Operation, door.PriorityParameter);
        var forwarded = door with { TypeParameter = typeParameter, Message = message };
        return Unwrap(argument.Value) is IParameterReferenceOperation passed && argument.ArgumentKind == ArgumentKind.Explicit
            ? forwarded with { PriorityParameter = passed.Parameter.Name }
            : forwarded with { PriorityParameter = null, FixedPriority = Evaluate(call.Compilation, argument) };
    }

    // An extension method in a static class that holds doors to the bus: the bus's own vocabulary, such as a toast.
    private static bool IsHelper(IMethodSymbol method, Dictionary<IMethodSymbol, Door> doors) =>
        method.IsExtensionMethod && method.ContainingType.IsStatic
        && doors.Keys.Any(door => SymbolEqualityComparer.Default.Equals(door.ContainingType, method.ContainingType));

    private static Priority? PriorityAt(Call call, Door door) => door.PriorityParameter is null
        ? door.FixedPriority
        : Evaluate(call.Compilation, ArgumentFor(call.Operation, door.PriorityParameter));

    private static IArgumentOperation ArgumentFor(IInvocationOperation call, string parameter) =>
        call.Arguments.SingleOrDefault(argument => argument.Parameter?.Name == parameter)
        ?? throw new InvalidOperationException($"{call.Syntax.GetLocation().GetLineSpan()}: no argument for {parameter}.");

    private static Priority Evaluate(Compilation compilation, IArgumentOperation argument)
    {
        var value = argument.Value.ConstantValue is { HasValue: true, Value: int number } ? number : (int?)null;
        var field = Unwrap(argument.Value) is IFieldReferenceOperation { Field.IsConst: true } reference ? reference.Field : null;
        if (argument.ArgumentKind == ArgumentKind.DefaultValue && argument.Parameter is { HasExplicitDefaultValue: true } parameter)
        {
            value = parameter.ExplicitDefaultValue as int?;
            field = DefaultField(compilation, parameter);
        }

        return value is null
            ? throw new InvalidOperationException($"{argument.Syntax.GetLocation().GetLineSpan()}: the priority is no constant.")
            : new Priority(value, field is null ? null : $"{field.ContainingType.Name}.{field.Name}");
    }

    // The constant that a parameter's default is written as, if it is one.
    private static IFieldSymbol? DefaultField(Compilation compilation, IParameterSymbol parameter)
    {
        if (parameter.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is not ParameterSyntax { Default.Value: { } value })
            return null;
        return compilation.GetSemanticModel(value.SyntaxTree).GetSymbolInfo(value).Symbol as IFieldSymbol;
    }

    private static IOperation Unwrap(IOperation operation) =>
        operation is IConversionOperation conversion ? Unwrap(conversion.Operand) : operation;

    // A publication of a plain object: what it publishes is told by the methods that make the object, or by the types
    // that the scene objects which publish it are given by name.
    private static List<Site> RunTimeTypes(Compilation compilation, string root, Call call, Door door)
    {
        var via = Name(call.Member);
        var made = Unwrap(call.Operation.Arguments.Last(argument => argument.ArgumentKind == ArgumentKind.Explicit).Value);
        if (made is IInvocationOperation { TargetMethod: var maker } && maker.ContainingType.ToDisplayString() == "System.Activator")
            return Named(compilation, root, call, door, via);
        if (made is not IInvocationOperation { TargetMethod: { DeclaringSyntaxReferences.Length: > 0 } method })
            return [.. Made(call.Compilation.GetSemanticModel(made.Syntax.SyntaxTree), root, (ExpressionSyntax)made.Syntax)
                .Select(type => new Site(door.Verb, type, via, call.File, null, null))];

        var sites = new List<Site>();
        foreach (var implementation in Implementations(compilation, method))
        {
            foreach (var (type, file) in Returned(compilation, root, implementation))
                sites.Add(new Site(door.Verb, type, Name(implementation), file, null, via));
        }

        return sites.Count > 0 ? sites : throw new InvalidOperationException($"{call.Where}: {method.Name} returns nothing known.");
    }

    // Where the publishing class is created with a type named in its initializer, that type is what it publishes.
    private static List<Site> Named(Compilation compilation, string root, Call call, Door door, string via)
    {
        var sites = new List<Site>();
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var creation in tree.GetRoot().DescendantNodes().OfType<BaseObjectCreationExpressionSyntax>())
            {
                if (creation.Initializer is null
                    || !SymbolEqualityComparer.Default.Equals(model.GetTypeInfo(creation).Type, call.Member.ContainingType))
                    continue;
                foreach (var named in creation.Initializer.DescendantNodes().OfType<TypeOfExpressionSyntax>())
                {
                    if (model.GetTypeInfo(named.Type).Type is { } type)
                        sites.Add(new Site(door.Verb, type, Name(Enclosing(model, creation)), Relative(root, tree), null, via));
                }
            }
        }

        return sites.Count > 0 ? sites : throw new InvalidOperationException($"{call.Where}: no creation names what it publishes.");
    }

    private static IEnumerable<IMethodSymbol> Implementations(Compilation compilation, IMethodSymbol method)
    {
        var definition = method.OriginalDefinition;
        return AllTypes(compilation.Assembly.GlobalNamespace)
            .SelectMany(type => type.GetMembers(method.Name).OfType<IMethodSymbol>())
            .Where(candidate => !candidate.IsAbstract && Overrides(candidate, definition));
    }

    private static bool Overrides(IMethodSymbol? candidate, IMethodSymbol definition)
    {
        for (; candidate is not null; candidate = candidate.OverriddenMethod)
        {
            if (SymbolEqualityComparer.Default.Equals(candidate.OriginalDefinition, definition))
                return true;
        }

        return false;
    }

    private static IEnumerable<(ITypeSymbol Type, string File)> Returned(Compilation compilation, string root, IMethodSymbol method)
    {
        foreach (var reference in method.DeclaringSyntaxReferences)
        {
            var syntax = reference.GetSyntax();
            var model = compilation.GetSemanticModel(syntax.SyntaxTree);
            var returned = syntax is MethodDeclarationSyntax { ExpressionBody.Expression: { } body }
                ? [body]
                : syntax.DescendantNodes().OfType<ReturnStatementSyntax>().Select(statement => statement.Expression).OfType<ExpressionSyntax>();
            foreach (var type in returned.SelectMany(expression => Made(model, root, expression)))
                yield return (type, Relative(root, syntax.SyntaxTree));
        }
    }

    // The types of the objects that an expression can give, through the branches of conditions and switches.
    private static IEnumerable<ITypeSymbol> Made(SemanticModel model, string root, ExpressionSyntax expression) => expression switch
    {
        ParenthesizedExpressionSyntax inner => Made(model, root, inner.Expression),
        ConditionalExpressionSyntax condition => Made(model, root, condition.WhenTrue).Concat(Made(model, root, condition.WhenFalse)),
        SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => Made(model, root, arm.Expression)),
        LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NullLiteralExpression } => [],
        _ => model.GetTypeInfo(expression).Type is { SpecialType: not SpecialType.System_Object, IsAbstract: false } type
            ? [type]
            : throw new InvalidOperationException($"{Relative(root, expression.SyntaxTree)}: cannot tell what {expression} gives."),
    };

    private static IEnumerable<INamedTypeSymbol> AllTypes(INamespaceOrTypeSymbol container) =>
        container.GetMembers().SelectMany(member => member switch
        {
            INamespaceSymbol space => AllTypes(space),
            INamedTypeSymbol type => AllTypes(type).Prepend(type),
            _ => [],
        });

    private static IEnumerable<Call> Calls(Compilation compilation, string root)
    {
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var syntax in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                if (model.GetOperation(syntax) is not IInvocationOperation operation)
                    continue;
                var member = Enclosing(model, syntax);
                var inBus = member.ContainingType?.Name == BusClass;
                yield return new Call(compilation, operation, member, member as IMethodSymbol, Relative(root, tree), inBus);
            }
        }
    }

    // The member that a piece of code belongs to, seen through lambdas and local functions.
    private static ISymbol Enclosing(SemanticModel model, SyntaxNode node)
    {
        var symbol = model.GetEnclosingSymbol(node.SpanStart)!;
        while (symbol is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
            symbol = symbol.ContainingSymbol;
        return symbol is IMethodSymbol method ? method.OriginalDefinition : symbol;
    }

    private static bool IsOwn(ITypeParameterSymbol parameter, IMethodSymbol? method) =>
        method is not null && SymbolEqualityComparer.Default.Equals(parameter.DeclaringMethod?.OriginalDefinition, method);

    private static IMethodSymbol Definition(IMethodSymbol method) => (method.ReducedFrom ?? method).OriginalDefinition;

    public static string Name(ISymbol member)
    {
        var type = TypeName(member.ContainingType);
        return member switch
        {
            IMethodSymbol { MethodKind: MethodKind.Constructor or MethodKind.StaticConstructor } => $"{type}()",
            IMethodSymbol { AssociatedSymbol: { } property } => $"{type}.{property.Name}",
            _ => $"{type}.{member.Name}",
        };
    }

    private static string TypeName(INamedTypeSymbol type) =>
        type.ContainingType is { } outer ? $"{TypeName(outer)}.{type.Name}" : type.Name;

    public static string Relative(string root, SyntaxTree tree) => Path.GetRelativePath(root, tree.FilePath).Replace('\\', '/');
}
