/*
 * Tries the folder check on small source trees whose upward uses are known. Each test writes its
 * files into a temporary folder, names the folders from lowest to highest, and compares what
 * UpwardUses reports with the full list expected. The cases run from plain names, through uses
 * that only the compiler's binding reveals, to a folder that the order leaves out.
 */
using Velmoran.Tests.Support;

namespace Velmoran.Tests.Client;

public sealed class FolderOrderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, which Dispose
    /// deletes with all that was written.
    /// </summary>
    private readonly string fixture = Directory.CreateTempSubdirectory("folder-order").FullName;

    // The fixture compiles with the usings of an assembly that adds none beyond the platform's own.
    private static readonly System.Reflection.Assembly PlatformUsingsOnly = typeof(World).Assembly;

    public void Dispose() => Directory.Delete(fixture, recursive: true);

    [Fact]
    public void A_low_folder_that_reaches_a_higher_one_is_caught_however_it_reaches()
    {
        // Size and Open are there to be reached from below, by a name, an inferred type or a
        // member.
        Write("high/Window.cs", "namespace Fixture; public sealed class Window { public int Size; public static Window Open() => new(); }");
        Write("low/Named.cs", "namespace Fixture; public static class Named { public static object Make() => new Window(); }");
        // Here var stands for Window, and Size is reached through the variable, so a search of the
        // text for "Window.Size" would miss it.
        Write("low/Inferred.cs", "namespace Fixture; public static class Inferred { public static int Size() { var w = Window.Open(); return w.Size; } }");
        // The type from high is not named here at all: Window is the method of Low, and only the
        // member Size gives the use away. Func has no using in the file, so it resolves only if
        // the check supplies the platform's.
        Write("low/Through.cs", "namespace Fixture; public static class Through { public static int Size(Func<dynamic> _) => Low.Window().Size; }");
        Write("low/Low.cs", "namespace Fixture; public static class Low { public static Window Window() => Fixture.Window.Open(); }");
        // A use that points down is allowed, so this file must not appear in the result.
        Write("high/Up.cs", "namespace Fixture; public static class Up { public static object Down() => Low.Window(); }");

        var uses = new FolderOrder(fixture, "low", "high").UpwardUses(PlatformUsingsOnly);

        // The whole list is compared, order included. Low.cs names the type twice in one line, yet
        // it is listed once.
        Assert.Equal(
        [
            "low/Inferred.cs:1 uses Window (high)",
            "low/Inferred.cs:1 uses Window.Open (high)",
            "low/Inferred.cs:1 uses Window.Size (high)",
            "low/Low.cs:1 uses Window (high)",
            "low/Low.cs:1 uses Window.Open (high)",
            "low/Named.cs:1 uses Window (high)",
            "low/Through.cs:1 uses Window.Size (high)",
        ], uses);
    }

    [Fact]
    public void A_use_that_the_source_does_not_spell_out_is_caught_too()
    {
        // Bag implements only the untyped IEnumerable, so LINQ's own Select does not fit it, and
        // it has no Add. Pile has no enumerator. The compiler must therefore turn to the
        // extensions in high.
        Write("low/Bag.cs", """
            namespace Fixture;
            public sealed class Bag : System.Collections.IEnumerable
            {
                public System.Collections.IEnumerator GetEnumerator() => Array.Empty<int>().GetEnumerator();
            }
            public sealed class Pile;
            """);
        Write("high/Extensions.cs", """
            namespace Fixture;
            public sealed class MarkAttribute : Attribute;
            public static class Extensions
            {
                public static IEnumerable<int> Select(this Bag bag, Func<int, int> pick) => [];
                public static void Deconstruct(this Bag bag, out int first, out int second) => (first, second) = (0, 0);
                public static System.Runtime.CompilerServices.TaskAwaiter GetAwaiter(this Bag bag) => Task.CompletedTask.GetAwaiter();
                public static void Add(this Bag bag, int item) { }
                public static IEnumerator<int> GetEnumerator(this Pile pile) => Enumerable.Empty<int>().GetEnumerator();
            }
            """);
        // Each member uses one piece of syntax that the compiler turns into a call: a query into
        // Select, a deconstruction, an await, a collection initialiser into Add, and a foreach.
        // The documentation reference and the shortened attribute name count as uses as well.
        Write("low/Unspelt.cs", """
            namespace Fixture;
            /// <summary>Shown beside <see cref="Extensions"/>.</summary>
            [Mark]
            public static class Unspelt
            {
                public static object Query(Bag bag) => from item in bag select item;
                public static int Split(Bag bag) { var (first, second) = bag; return first + second; }
                public static async Task Wait(Bag bag) => await bag;
                public static Bag Fill() => new() { 1 };
                public static void Walk(Pile pile) { foreach (var _ in pile) { } }
            }
            """);

        var uses = new FolderOrder(fixture, "low", "high").UpwardUses(PlatformUsingsOnly);

        // The number after each path is a place in the fixture's text, so adding a row there
        // shifts the numbers expected here. The entry at 10 follows the one at 9, which sorting as
        // text would not give.
        Assert.Equal(
        [
            "low/Unspelt.cs:2 uses Extensions (high)",
            "low/Unspelt.cs:3 uses MarkAttribute (high)",
            "low/Unspelt.cs:6 uses Extensions.Select (high)",
            "low/Unspelt.cs:7 uses Extensions.Deconstruct (high)",
            "low/Unspelt.cs:8 uses Extensions.GetAwaiter (high)",
            "low/Unspelt.cs:9 uses Extensions.Add (high)",
            "low/Unspelt.cs:10 uses Extensions.GetEnumerator (high)",
        ], uses);
    }

    [Fact]
    public void A_folder_without_a_place_in_the_order_fails_the_check()
    {
        Write("low/A.cs", "namespace Fixture; public static class A;");
        // Neither class uses the other, so the folder's absence from the order is enough to fail.
        Write("other/B.cs", "namespace Fixture; public static class B;");

        var error = Assert.Throws<InvalidOperationException>(() =>
            new FolderOrder(fixture, "low").UpwardUses(PlatformUsingsOnly));
        Assert.Contains("other", error.Message);
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(fixture, path);
        // WriteAllText does not create missing folders, so this has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
