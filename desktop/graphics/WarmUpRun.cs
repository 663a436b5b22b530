using System.Diagnostics;

namespace Velmoran.Desktop;

/// <summary>
/// The stages of the warm-up, run a piece at a time within a frame's share of time. A piece that builds code takes tens of
/// milliseconds on a software renderer and one whose code is built far less, so a frame takes another piece only while one as long
/// as its longest so far still fits: a frame is held up by one piece at most beyond its share.
/// </summary>
internal sealed class WarmUpRun(IReadOnlyList<IEnumerable<Action>> stages)
{
    private IEnumerator<Action>? pieces;

    public int Stages => stages.Count;

    /// <summary>The stages whose every piece has run.</summary>
    public int Done { get; private set; }

    public bool IsOver => Done == stages.Count;

    /// <summary>Runs pieces in order, at least one, while another fits in the share or until nothing is left.</summary>
    public void Run(TimeSpan share)
    {
        var start = Stopwatch.GetTimestamp();
        for (TimeSpan? longest = null; !IsOver && (longest is not { } most || Stopwatch.GetElapsedTime(start) + most < share);)
        {
            pieces ??= stages[Done].GetEnumerator();
            var begun = Stopwatch.GetTimestamp();
            if (pieces.MoveNext())
            {
                pieces.Current();
                var took = Stopwatch.GetElapsedTime(begun);
                longest = longest > took ? longest : took;
                continue;
            }

            pieces.Dispose();
            pieces = null;
            Done++;
        }
    }
}
