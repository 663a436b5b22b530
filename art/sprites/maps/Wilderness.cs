using SkiaSharp;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Something that stands on a page.</summary>
internal sealed record Prop(float X, float Y, float Scale, Drawing Draw)
{
    public SKPoint Foot => new(X, Y);
}

/// <summary>What is scattered over a page: tall things thicken towards its sides, small ones lie anywhere.</summary>
internal sealed record Wilderness(Func<Random, Drawing> Tall, Func<Random, Drawing> Small)
{
    private const int Attempts = 800;

    /// <summary>Scatters things round the landmarks wherever there is room, and draws them all from back to front.</summary>
    /// <param name="hasRoom">Whether the ground is free at a point, by a margin.</param>
    public void Draw(Ink ink, Random random, IEnumerable<Prop> landmarks, Func<SKPoint, float, bool> hasRoom)
    {
        List<Prop> placed = [.. landmarks];
        List<Prop> scattered = [];
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var foot = new SKPoint(random.Between(-20, Page.Width + 20), random.Between(Page.Horizon + 24, Page.Height));
            var offCentre = Math.Abs(foot.X - Page.Middle) / Page.Middle;
            var isTall = random.NextSingle() < offCentre * offCentre * 1.3f;
            var isCrowded = placed.Exists(prop => SKPoint.Distance(prop.Foot, foot with { Y = foot.Y - 30 }) < 84)
                || scattered.Exists(prop => SKPoint.Distance(prop.Foot, foot) < (isTall ? 50 : 96));
            var hidesTheDistance = foot.Y < 760 && offCentre < .55f;
            var fits = hasRoom(foot with { Y = foot.Y - 14 }, 76) && (!isTall || hasRoom(foot with { Y = foot.Y - 70 }, 70));
            if (isCrowded || hidesTheDistance || !fits)
                continue;

            scattered.Add(new(foot.X, foot.Y, random.Between(.7f, 1) * (.35f + foot.Y / 1700), (isTall ? Tall : Small)(random)));
        }

        foreach (var prop in placed.Concat(scattered).OrderBy(prop => prop.Y))
        {
            ink.At(prop.X, prop.Y, prop.Scale, () =>
            {
                ink.Fill(Oval(-10, 3, 46, 13), 0x48102030);
                prop.Draw(ink);
            });
        }
    }
}
