/*
 * Checks the scan for uses of the bus and the table rendered from it. Most tests compile the Game
 * source in memory, sometimes with a change or an added class, and pass the compilation to
 * BusScan.Scan; the sites are then compared as text or rendered as rows. The last test works on
 * the repository's own source and compares the generated table with the committed file. The
 * expected lines rest on the names and priorities in Game, so the two must change together.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Velmoran.Tools.Messages;
using Velmoran.Tools.Source;

namespace Velmoran.Tests.Tools;

public sealed class MessageTableTests
{
    // A bus of the client's shape, and each way the client reaches it.
    private const string Game = """
        namespace Game;

        public delegate void Callback();
        public delegate void Callback<T>(T value);

        public sealed class NotificationsService
        {
            public void Notify<T>(T message) { }
            public void Subscribe<T>(Callback<T> callback, bool once = false, Func<T, bool>? filter = null, int priority = 0) { }
            public void Subscribe<T>(Callback callback, bool once = false, Func<T, bool>? filter = null, int priority = 0) =>
                Subscribe<T>(_ => callback(), once, filter, priority);
        }

        public class SceneObject
        {
            public NotificationsService Bus = new();
        }

        public static class BusExtensions
        {
            public static void Subscribe<T>(this SceneObject owner, Callback<T> callback, Func<T, bool>? filter = null, int priority = 0) =>
                owner.Bus.Subscribe(callback, false, filter, priority);
            public static void Notify<T>(this SceneObject sender, T message) => sender.Bus.Notify(message);
            public static void Toast(this SceneObject sender, string key) => sender.Notify(new Shown { Key = key });
        }

        public static class Priorities
        {
            public const int Store = 10;
        }

        public abstract class Package;
        public sealed class Moved : Package;
        public sealed class Turned : Package;
        public sealed class Shown { public string Key = ""; }
        public sealed class Tapped;
        public sealed class Picked;
        public sealed class Unheard;
        public sealed class Reply { public Picked Player = new(); }

        public sealed class Waits(NotificationsService bus)
        {
            public const int Late = -10;
            public void Once<T>(Callback callback, int priority = Late) => bus.Subscribe<T>(callback, true, null, priority);
        }

        public abstract class Button : SceneObject
        {
            public void Click() => this.Notify(Make());
            protected abstract object Make();
        }

        public sealed class TapButton : Button
        {
            protected override object Make() => new Tapped();
        }

        public sealed class Store : SceneObject
        {
            public void Start()
            {
                this.Subscribe<Moved>(_ => { }, priority: Priorities.Store);
                this.Subscribe<Turned>(OnTurned, filter: turn => true, Priorities.Store);
                this.Subscribe<Shown>(_ => { });
            }

            private void OnTurned(Turned turn) { }
        }

        public sealed class Link : SceneObject
        {
            public void Receive(Package package) => this.Notify(package);

            public void Answer(Reply reply)
            {
                this.Notify(reply.Player);
                var unheard = new Unheard();
                this.Notify(unheard);
                this.Toast("Hello");
            }

            public void Choose(bool right) => this.Notify(right ? new Moved() : null);
        }

        public sealed class Script(Waits waits)
        {
            public void Begin()
            {
                Wait<Tapped>();
                waits.Once<Picked>(() => { }, priority: 0);
            }

            private void Wait<T>() => waits.Once<T>(() => { });
        }
        """;

    /// <summary>
    /// Toast publishes one fixed type, so the scan reports its caller, Link.Answer, and names Toast
    /// as the way. Button.Click publishes a plain object, so the scan follows Make to its override
    /// and reports Tapped there. Script.Wait and Waits.Once only pass their type parameter on, so
    /// they give no site of their own; Script.Begin does, where the type is concrete.
    /// </summary>
    [Fact]
    public void Finds_every_way_to_publish_and_to_subscribe()
    {
        var sites = BusScan.Scan(Compile(Game), Root).Select(Describe).Order(StringComparer.Ordinal);

        // Wait leaves out the priority, so Tapped gets the default of Once, -10, under the
        // constant's name Waits.Late. Shown gets the literal default 0 of the extension method,
        // which has no name to print.
        Assert.Equal(
            [
                "Publish Moved Link.Choose",
                "Publish Package Link.Receive",
                "Publish Picked Link.Answer",
                "Publish Shown Link.Answer via BusExtensions.Toast",
                "Publish Tapped TapButton.Make via Button.Click",
                "Publish Unheard Link.Answer",
                "Subscribe Moved Store.Start 10 Priorities.Store",
                "Subscribe Picked Script.Begin 0",
                "Subscribe Shown Store.Start 0",
                "Subscribe Tapped Script.Begin -10 Waits.Late",
                "Subscribe Turned Store.Start 10 Priorities.Store",
            ],
            sites);
    }

    [Fact]
    public void A_row_lists_publishers_of_a_base_type_and_the_subscribers_in_order_of_delivery()
    {
        // Gives Moved a second subscriber with a lower priority, so that the row has an order to
        // show.
        var compilation = Compile(Game.Replace(
            "private void OnTurned(Turned turn) { }",
            "private void OnTurned(Turned turn) => this.Subscribe<Moved>(_ => { }, priority: -1);"));
        // Nothing publishes or subscribes to Reply itself, only its Player is published, so its
        // row comes from this extra list alone.
        var unused = compilation.GetTypeByMetadataName("Game.Reply")!;
        var rows = MessageTable.Render(BusScan.Scan(compilation, Root), [unused], _ => "Game.cs").Text
            .Split('\n').Where(line => line.StartsWith("| `", StringComparison.Ordinal)).ToList();

        // Link.Receive publishes the base type Package, which may be a Moved at run time, so it is
        // listed here with the type it names. Priority 10 stands before -1, although the scan
        // meets both in the same class.
        Assert.Equal(
            "| `Moved` | Game.cs | [`Link.Choose`](../Game.cs)<br>[`Link.Receive`](../Game.cs) as `Package` "
            + "| [`Store.Start`](../Game.cs) 10 (Priorities.Store)<br>[`Store.OnTurned`](../Game.cs) -1 |",
            rows.Single(row => row.StartsWith("| `Moved`", StringComparison.Ordinal)));
        Assert.Contains("| `Unheard` | Game.cs | [`Link.Answer`](../Game.cs) | — |", rows);
        Assert.Contains("| `Reply` | Game.cs | — | — |", rows);
        // Package is published too, but shows up only within the rows of types derived from it, as
        // in the one for Moved.
        Assert.DoesNotContain(rows, row => row.StartsWith("| `Package`", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first case the argument is a parameter of type object, so there is no expression that
    /// tells what it holds. In the second, T belongs to the class and not to the method, so Hear is
    /// no door whose callers could be followed.
    /// </summary>
    [Theory]
    [InlineData("public sealed class Loose : SceneObject { public void Send(object anything) => this.Notify(anything); }")]
    [InlineData("public sealed class Loose<T> : SceneObject { public void Hear() => this.Subscribe<T>(_ => { }); }")]
    public void A_message_that_cannot_be_told_stops_the_table(string loose)
    {
        // Compiled outside the assertion, so that only an exception from the scan can satisfy it.
        var compilation = Compile(Game + "\n" + loose);

        Assert.Throws<InvalidOperationException>(() => BusScan.Scan(compilation, Root));
    }

    [Fact]
    public void The_committed_table_is_the_one_that_the_source_gives()
    {
        var root = SourceTree.FindRoot(AppContext.BaseDirectory)!;
        var generated = MessageTable.Generate(root).Text.Split('\n');
        // A checkout may hold other line endings, which would make every line differ, so they are
        // made equal before the split.
        var committed = File.ReadAllText(Path.Combine(root, MessageTable.Path)).ReplaceLineEndings("\n").Split('\n');

        // Runs to the end of the longer text, where ElementAtOrDefault gives null for the shorter
        // one. With five lines generated and four committed, index 4 compares a text with null and
        // is reported. The default is -1 because 0 is a real index.
        var line = Enumerable.Range(0, Math.Max(generated.Length, committed.Length))
            .FirstOrDefault(index => generated.ElementAtOrDefault(index) != committed.ElementAtOrDefault(index), -1);
        if (line >= 0)
        {
            Assert.Fail(
                $"{MessageTable.Path} is out of date: write it anew with `{MessageTable.Command}` and commit it.\n"
                + $"Line {line + 1} is\n  {committed.ElementAtOrDefault(line)}\nbut the source gives\n  {generated.ElementAtOrDefault(line)}");
        }
    }

    /// <summary>
    /// Used only as a prefix of the paths given to the syntax trees, from which the scan takes
    /// relative names: /game/Game.cs becomes Game.cs.
    /// </summary>
    private const string Root = "/game";

    private static CSharpCompilation Compile(string source)
    {
        // The runtime's own list of platform assemblies serves as references, so that the source
        // can use types such as Func.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(
            "Game",
            [
                CSharpSyntaxTree.ParseText("global using System;", path: $"{Root}/Usings.cs"),
                CSharpSyntaxTree.ParseText(source, path: $"{Root}/Game.cs"),
            ],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The scan passes over calls that do not bind, so a mistake in the source would otherwise
        // look like a missing site. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return compilation;
    }

    /// <summary>
    /// OfType drops the parts that are null, so a publication shows no priority and a subscription
    /// with a literal one shows no name, as in "Subscribe Shown Store.Start 0".
    /// </summary>
    private static string Describe(Site site) =>
        string.Join(' ', new[]
        {
            site.Verb.ToString(), site.Message.Name, site.Member, site.Priority?.Value?.ToString(CultureInfo.InvariantCulture),
            site.Priority?.Name, site.Via is null ? null : $"via {site.Via}",
        }.OfType<string>());
}
