/*
 * Formats the trials' findings as rows of a fixed-width table and does the statistics behind them.
 * Ratio, Longest and Bytes differ in what they compare, but all hand finished strings and a
 * verdict to Row. Heading prints the column titles in the same widths as Row, so the two must
 * change together. Numbers are written in the invariant culture.
 */
namespace Velmoran.Bench;

/// <summary>The table that the trials print, a row at a time.</summary>
internal static class Report
{
    public const double Megabyte = 1 << 20;

    private const string LoadFile = "/proc/loadavg";

    public static void Heading()
    {
        using var window = new GameWindow();
        var size = window.Viewport.Window;
        Console.WriteLine($"{size.Width} x {size.Height} on {window.Graphics.Name}, {Environment.ProcessorCount} cores.");
        Console.WriteLine("Frames mean something only on a display that does not wait for its refresh, such as Xvfb.");
        Load();
        Console.WriteLine($"\n{"",-62}{"figure",11}{"floor",11}{"ratio",8}{"mark",7}");
    }

    public static void Load()
    {
        if (File.Exists(LoadFile))
            Console.WriteLine($"Load over the last minute: {File.ReadAllText(LoadFile).Split(' ')[0]}");
    }

    /// <summary>
    /// The verdict uses the unrounded ratio: 3.004 against a mark of 3 prints as 3.00x and is still
    /// missed.
    /// </summary>
    public static void Ratio(string name, double figure, double floor, string unit, double mark) =>
        Row(name, Amount(figure, unit), Amount(floor, unit),
            Invariant($"{figure / floor:0.00}x"), Invariant($"{mark}x"), figure / floor <= mark);

    /// <summary>A figure whose mark is a time of its own rather than a multiple of a floor.</summary>
    public static void Longest(string name, double milliseconds, double mark) =>
        Row(name, Amount(milliseconds, "ms"), "", "", Amount(mark, "ms"), milliseconds <= mark);

    /// <summary>The median of each part of the frames, the engine's first and then the driver's.</summary>
    public static void Split(IReadOnlyCollection<FrameParts> frames)
    {
        // Each part gets a median of its own, so the parts need not add up to the median of the
        // whole frames.
        double Part(Func<FrameParts, double> part) => frames.Select(part).Median();
        Note(Invariant($"Engine {Part(f => f.Engine):0.00} ms: update {Part(f => f.Update):0.00}, layout {Part(f => f.Layout):0.00}, ")
            + Invariant($"draw list {Part(f => f.DrawList):0.00}, paint {Part(f => f.Paint):0.00}."));
        Note(Invariant($"Driver {Part(f => f.Driver):0.00} ms: events {Part(f => f.Events):0.00}, 3D picture {Part(f => f.Picture):0.00}, ")
            + Invariant($"Skia's flush and the swap {Part(f => f.Flush):0.00}. Medians of each part."));
    }

    /// <summary>
    /// Leaves out the time for events, so these parts can add up to less than the frame's total.
    /// </summary>
    public static string Parts(FrameParts frame) =>
        Invariant($"update {frame.Update:0.0}, layout {frame.Layout:0.0}, draw list {frame.DrawList:0.0}, paint {frame.Paint:0.0}, ")
        + Invariant($"3D picture {frame.Picture:0.0}, flush and swap {frame.Flush:0.0} ms");

    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> sample) => samples.Select(sample).Median();

    /// <summary>
    /// The floor is zero, so there is no ratio to print and the figure is held against the mark
    /// itself.
    /// </summary>
    public static void Bytes(string name, double figure, double mark) =>
        Row(name, Amount(figure, "B"), Amount(0, "B"), "", Amount(mark, "B"), figure <= mark);

    public static void Note(string text) => Console.WriteLine($"    {text}");

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Takes the nearest rank, without interpolation: the 99th percentile of 300 samples is the
        // 297th, and the median of four is the second. An empty sequence gives index -1 and
        // throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    /// <summary>
    /// Zero and values from 100 up have no decimals, others one or two: 250.4 becomes 250, 5
    /// becomes 5.0.
    /// </summary>
    private static string Amount(double value, string unit) =>
        $"{value.ToString(value is 0 or >= 100 ? "0" : "0.0#", CultureInfo.InvariantCulture)} {unit}";

    private static void Row(string name, string figure, string floor, string ratio, string mark, bool isMet) =>
        Console.WriteLine($"{name,-62}{figure,11}{floor,11}{ratio,8}{mark,7}  {(isMet ? "met" : "MISSED")}");
}
