using System.Globalization;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Velmoran.Tools.Messages;

/// <summary>The table of the client's bus: every message, who publishes it and who hears it, in the order they hear it.</summary>
public sealed record MessageTable(string Text, int Messages, int Subscriptions, int Publications)
{
    public const string Path = "docs/messages.md";

    public const string Command = "dotnet run -c Release --project tools/messages";

    public static MessageTable Generate(string root)
    {
        var declarations = ClientSource.Declarations(root);
        var compilation = ClientSource.Compile(root);
        return Render(BusScan.Scan(compilation, root), MessageClasses(compilation, root), type => DeclaredIn(type, root, declarations));
    }

    /// <summary>The table of the sites, with a row for each of <paramref name="declared"/> too, whether used or not.</summary>
    public static MessageTable Render(IReadOnlyList<Site> sites, IEnumerable<ITypeSymbol> declared, Func<ITypeSymbol, string?> declaredIn)
    {
        var messages = sites
            .Where(site => site.Verb == Verb.Subscribe || site.Message.TypeKind != TypeKind.Interface && !site.Message.IsAbstract)
            .Select(site => site.Message)
            .Concat(declared)
            .Distinct<ITypeSymbol>(SymbolEqualityComparer.Default)
            .Select(message => (Message: message, File: declaredIn(message)))
            .ToList();

        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"""
            # Messages on the client's bus

            Generated from the source: do not edit it by hand. After adding, moving or changing a message, a publisher or a
            subscriber, write it anew with

                {Command}

            A message goes to the subscribers of its exact type at once, highest priority first, and to those of one priority in
            the order they subscribed. Subscribers are listed highest priority first, and by name within one priority. Views
            listen at 0 and stores at `BusPriority.Store`. A publisher that sends a message under a base type, such as every
            package from the game server or every reply of the REST server, is listed with each message that it can be. "via"
            names the member that calls the bus on the publisher's behalf. Only the client is read, so a test that publishes a
            message is not listed. A class of a folder of messages that nobody publishes or hears has a row of dashes.

            """);

        foreach (var folder in messages.GroupBy(each => Folder(each.File)).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            text.Append(CultureInfo.InvariantCulture, $"\n## {folder.Key}\n\n");
            text.Append("| Message | File | Published by | Heard by (priority), highest first |\n|---|---|---|---|\n");
            foreach (var (message, file) in folder.OrderBy(each => Display(each.Message), StringComparer.Ordinal))
            {
                var publishers = Entries(sites.Where(site => site.Verb == Verb.Publish && Reaches(site.Message, message))
                    .OrderBy(site => site.Member, StringComparer.Ordinal)
                    .Select(site => Link(site) + (Same(site.Message, message) ? "" : $" as `{Display(site.Message)}`") + Via(site)));
                var subscribers = Entries(sites.Where(site => site.Verb == Verb.Subscribe && Same(site.Message, message))
                    .OrderByDescending(site => site.Priority?.Value ?? 0)
                    .ThenBy(site => site.Member, StringComparer.Ordinal)
                    .Select(site => $"{Link(site)} {Shown(site.Priority!)}{Via(site)}"));
                var name = file is null ? "" : System.IO.Path.GetFileName(file);
                text.Append(CultureInfo.InvariantCulture, $"| `{Display(message)}` | {name} | {publishers} | {subscribers} |\n");
            }
        }

        return new MessageTable(
            text.ToString(),
            messages.Count,
            sites.Count(site => site.Verb == Verb.Subscribe),
            sites.Count(site => site.Verb == Verb.Publish));
    }

    // The classes of the client's folders of messages, so that one which nobody uses shows as such.
    private static IEnumerable<ITypeSymbol> MessageClasses(Compilation compilation, string root) =>
        compilation.GetSymbolsWithName(_ => true, SymbolFilter.Type).OfType<INamedTypeSymbol>()
            .Where(type => type is { TypeKind: TypeKind.Class, IsStatic: false, IsAbstract: false, ContainingType: null })
            .Where(type => type.Locations.Any(location => location.IsInSource
                && BusScan.Relative(root, location.SourceTree!).Split('/') is ["client", .., "messages", _]));

    // A publication reaches the subscribers of its own type, or of any type below it that it may be at run time.
    private static bool Reaches(ITypeSymbol published, ITypeSymbol message) =>
        Same(published, message) && !message.IsAbstract
        || message.AllInterfaces.Contains(published, SymbolEqualityComparer.Default)
        || Bases(message).Skip(1).Contains(published, SymbolEqualityComparer.Default);

    private static IEnumerable<ITypeSymbol> Bases(ITypeSymbol? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static bool Same(ITypeSymbol one, ITypeSymbol other) => SymbolEqualityComparer.Default.Equals(one, other);

    // Repeats of one entry, such as two subscriptions in one method, are counted, not listed again.
    private static string Entries(IEnumerable<string> entries)
    {
        var counted = entries.GroupBy(entry => entry).Select(group => group.Count() > 1 ? $"{group.Key} ×{group.Count()}" : group.Key);
        return string.Join("<br>", counted) is { Length: > 0 } joined ? joined : "—";
    }

    private static string Link(Site site) => $"[`{site.Member}`](../{site.File})";

    private static string Via(Site site) => site.Via is null ? "" : $" via `{site.Via}`";

    private static string Shown(Priority priority) =>
        priority.Value!.Value.ToString(CultureInfo.InvariantCulture) + (priority.Name is null ? "" : $" ({priority.Name})");

    private static string Display(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

    private static string Folder(string? file) => file is null ? "the platform" : System.IO.Path.GetDirectoryName(file)!.Replace('\\', '/');

    private static string? DeclaredIn(ITypeSymbol type, string root, IReadOnlyDictionary<string, string> declarations) =>
        type.Locations.Where(location => location.IsInSource).Select(location => BusScan.Relative(root, location.SourceTree!))
            .Order(StringComparer.Ordinal).FirstOrDefault()
        ?? declarations.GetValueOrDefault(type.OriginalDefinition.ToDisplayString());
}
