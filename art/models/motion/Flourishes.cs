using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Motes;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>
/// The streak behind a swung weapon and the spark of a hit. Every figure carries both, faded out until a clip shows them.
/// </summary>
public static class Flourishes
{
    private const string SwooshName = "swoosh", SparkName = "spark";

    public static TemplateNode Swoosh =>
        Node(SwooshName, new TrailDescription(White, Gold.Alpha(0), Width: 2.4f, Lifetime: .2f) { Additive = .35f });

    public static TemplateNode Spark => Node(
        SparkName,
        Kernel(Ember, MoteShape.Burst, 2) with { Lift = 3 },
        Halo(Fire, 3.2) with { Lift = 3 });

    public static AnimationTrack[] TracksOf(Act act) =>
    [
        act.Swing is var (from, to)
            ? Fades(SwooshName, (from - .03, 0), (from, 1), (to, 1), (to + .1, 0))
            : Fades(SwooshName, (0, 0)),
        .. act.IsHit
            ? new[] { Fades(SparkName, (.16, 1), (.26, 0)), Grows(SparkName, (0, .5), (.1, 1), (.26, .7)) }
            : [Fades(SparkName, (0, 0))],
    ];
}
