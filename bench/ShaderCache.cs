namespace Velmoran.Bench;

/// <summary>
/// The folder in which the graphics driver keeps the code that it compiles, made empty for a trial of first sights and then
/// kept for a second run, so that a trial is measured both as a new player meets the game and as a returning one does. Only
/// Mesa's drivers read the variable; with another driver both runs find whatever cache it keeps for itself.
/// </summary>
internal sealed class ShaderCache : IDisposable
{
    private const string Variable = "MESA_SHADER_CACHE_DIR";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoran-bench-shaders-");

    public static bool IsEmpty { get; private set; }

    /// <summary>A first sight's longest frame: a new player's may be longer than a returning one's.</summary>
    public static double FirstSightMark => IsEmpty ? 50 : 33;

    /// <summary>Runs the trial twice, with the cache empty and then with what the first run left in it.</summary>
    public static int RunTwice(string trial)
    {
        using var cache = new ShaderCache();
        return new[] { Child.Empty, Child.Warm }.Count(state => cache.Run(trial, state) != 0);
    }

    /// <summary>In the process of the trial, the state of the cache that its parent made.</summary>
    public static void Take(string state)
    {
        IsEmpty = state == Child.Empty;
        Console.WriteLine(IsEmpty
            ? "  With an empty shader cache, as on a new machine:"
            : "  With the shader cache that the first run left, as on a second launch:");
    }

    public void Dispose() => folder.Delete(recursive: true);

    private int Run(string trial, string state)
    {
        var start = Child.Bench(Child.Trial, trial, state);
        start.Environment[Variable] = folder.FullName;
        return Child.Run(start);
    }
}
