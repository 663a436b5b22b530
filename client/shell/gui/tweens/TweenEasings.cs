/*
 * Turns a tween's time, 0 at the start and 1 at the end, into a value between two others. The
 * functions keep no state, and the Out shapes of Back and Elastic mirror their In shapes by
 * swapping the ends and reversing the time.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The shapes of motion. Only <see cref="Linear"/> stops at its ends.</summary>
public static class TweenEasings
{
    private const float QuarterTurn = MathF.PI / 2;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Linear(float from, float to, float time) => from + (to - from) * Math.Clamp(time, 0, 1);

    public static float EaseIn(float from, float to, float time) => from + (to - from) * (1 - MathF.Cos(time * QuarterTurn));

    public static float EaseOut(float from, float to, float time) => from + (to - from) * MathF.Sin(time * QuarterTurn);

    /// <summary>
    /// Dips behind the start first: from 0 to 1, half the time gives about -0.088.
    /// </summary>
    public static float BackIn(float from, float to, float time) =>
        from + (to - from) * time * time * ((Overshoot + 1) * time - Overshoot);

    public static float BackOut(float from, float to, float time) => BackIn(to, from, 1 - time);

    public static float EaseInElastic(float from, float to, float time) => EaseOutElastic(to, from, 1 - time);

    /// <summary>
    /// The exact case for 1 matters: the formula would still be about 0.0005 of the way off.
    /// </summary>
    public static float EaseOutElastic(float from, float to, float time) => time switch
    {
        0 => from,
        1 => to,
        _ => to + (to - from) * MathF.Pow(2, -10 * time) * MathF.Sin((time - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
    };

    public static float EaseInOutElastic(float from, float to, float time) => time < 0.5f
        ? EaseInElastic(from, (from + to) / 2, 2 * time)
        : EaseOutElastic((from + to) / 2, to, 2 * time - 1);
}
