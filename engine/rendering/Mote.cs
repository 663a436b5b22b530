/*
 * Builds the mote shapes once, as points and triangle indices, and lets Of pick one by shape and
 * radius. Circle, Spikes and Mirrored make an outline, which the constructor repeats at the size
 * of each ring, from the inside out, and fills with triangles. The instances are shared, so
 * writing to their arrays would change every later mote of that shape.
 */
using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>The triangles of a <see cref="MoteShape"/> of radius 1. Vertex colours are far cheaper than a texture.</summary>
internal sealed class Mote
{
    /// <summary>Below this radius a round mote is a few pixels wide, and a hexagon will do.</summary>
    private const float SmallRadius = 0.6f;

    private static readonly Mote SmallSoft = new(Circle(6), heart: (1, 0.25f), (1, 0, 0));
    private static readonly Mote Soft = new(Circle(14), heart: (1, 0), (0.3f, 0.52f, 0), (0.62f, 0.15f, 0), (1, 0, 0));
    private static readonly Mote SmallPuff = new(Circle(7), heart: (1, 0), (0.65f, 0.9f, 0), (1, 0, 0));
    private static readonly Mote Puff = new(Circle(12), heart: (1, 0), (0.65f, 0.9f, 0), (1, 0, 0));
    private static readonly Mote Star = new(Spikes(1, 0.22f, 1, 0.22f), heart: (1, 1), (1, 1, 0));
    /// <summary>
    /// Sixteen corners make eight spikes, by turns 1 and 0.7 long.
    /// </summary>
    private static readonly Mote Burst = new(Spikes(1, 0.24f, 0.7f, 0.24f, 1, 0.24f, 0.7f, 0.24f), heart: (1, 1), (1, 1, 0));
    /// <summary>
    /// Without a heart the triangles start at 0.72, which leaves the middle open.
    /// </summary>
    private static readonly Mote Ring = new(Circle(22), heart: null, (0.72f, 0, 0), (0.9f, 1, 0.2f), (1, 0, 0));
    private static readonly Mote Shard = new([new(0, 1), new(0.5f, 0), new(0, -1), new(-0.5f, 0)], heart: (1, 0.45f), (1, 1, 0));

    private static readonly Mote Streak = new(
        [new(0, 1.6f), new(0.22f, 0.8f), new(0, -2.4f), new(-0.22f, 0.8f)],
        heart: (1, 0.5f),
        (1, 0.7f, 0));

    private static readonly Mote Plus = new(
        Mirrored([new(0.33f, 1), new(0.33f, 0.33f), new(1, 0.33f), new(1, -0.33f), new(0.33f, -0.33f), new(0.33f, -1)]),
        heart: (1, 0.6f),
        (1, 1, 0));

    private static readonly Mote Flame = new(
        Mirrored([new(0, 1.7f), new(0.42f, 0.75f), new(0.7f, 0), new(0.55f, -0.5f), new(0.2f, -0.72f)]),
        heart: (1, 0.6f),
        (0.7f, 0.95f, 0),
        (1, 0, 0));

    /// <summary>Copies of the outline at growing sizes, joined up, around a heart or a hole.</summary>
    private Mote(Vector2[] outline, (float Alpha, float Whiteness)? heart, params (float Size, float Alpha, float Whiteness)[] rings)
    {
        var count = outline.Length;
        // Corner c of ring r lies at r * count + c, and the heart comes last, even where no
        // triangle uses it. Soft has 3 * 14 + 1 = 43 points.
        Points =
        [
            .. rings.SelectMany(ring => outline.Select(at => (at.X * ring.Size, at.Y * ring.Size, ring.Alpha, ring.Whiteness))),
            (0, 0, heart?.Alpha ?? 0, heart?.Whiteness ?? 0),
        ];

        List<int> indices = [];
        for (var corner = 0; corner < count; corner++)
        {
            var next = (corner + 1) % count;
            if (heart is not null)
                indices.AddRange(Points.Length - 1, corner, next);
            // Two triangles a corner fill the gap between neighbouring rings; a single ring has
            // none. Soft gets 14 * (1 + 2 * 2) = 70 triangles.
            for (int inner = 0, outer = count; outer < rings.Length * count; inner = outer, outer += count)
                indices.AddRange(inner + corner, outer + corner, outer + next, inner + corner, outer + next, inner + next);
        }

        Indices = [.. indices];
    }

    public (float X, float Y, float Alpha, float Whiteness)[] Points { get; }

    public int[] Indices { get; }

    /// <summary>
    /// Only puffs and the soft default have a small version; a radius of exactly 0.6 gets the finer
    /// one.
    /// </summary>
    public static Mote Of(MoteShape shape, float radius) => shape switch
    {
        MoteShape.Puff => radius < SmallRadius ? SmallPuff : Puff,
        MoteShape.Star => Star,
        MoteShape.Burst => Burst,
        MoteShape.Ring => Ring,
        MoteShape.Shard => Shard,
        MoteShape.Plus => Plus,
        MoteShape.Flame => Flame,
        MoteShape.Streak => Streak,
        _ => radius < SmallRadius ? SmallSoft : Soft,
    };

    private static Vector2[] Circle(int corners) => Around([.. Enumerable.Repeat(1f, corners)]);

    private static Vector2[] Spikes(params float[] halfTurn) => Around([.. halfTurn, .. halfTurn]);

    /// <summary>
    /// Corner 0 is at the top and the rest go round by way of +X: of 8, corner 2 is at (radius, 0).
    /// </summary>
    private static Vector2[] Around(float[] radii) =>
        [.. radii.Select((radius, i) => new Vector2(float.SinPi(2f * i / radii.Length), float.CosPi(2f * i / radii.Length)) * radius)];

    /// <summary>
    /// Takes the right side from top to bottom, so that the left carries on upwards. A corner on
    /// the axis comes twice, like the tip of Flame, which only adds triangles without area.
    /// </summary>
    private static Vector2[] Mirrored(Vector2[] right) =>
        [.. right, .. Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X })];
}
