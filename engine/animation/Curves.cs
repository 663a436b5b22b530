/*
 * Finds the two keys around a time and interpolates between them with the later key's easing. Keys
 * must be in order of time, and there must be at least one.
 */
using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Animation;

public static class Curves
{
    /// <summary>The value of a track's keys at a time.</summary>
    public static Vector3 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Before the first key and from the last one on, the nearest value holds.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // Between keys at 1 and 3, time 1.5 gives a share of 0.25, which Ease.In turns into
        // 0.0625.
        return Vector3.Lerp(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Eased(Ease ease, float share) => ease switch
    {
        Ease.Smooth => share * share * (3 - 2 * share),
        Ease.In => share * share,
        Ease.Out => share * (2 - share),
        _ => share,
    };
}
