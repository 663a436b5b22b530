/*
 * Records the object's positions in OnLateUpdate and, in Draw, joins them into a ribbon turned
 * towards the eye that narrows and changes colour with age.
 */
using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>A ribbon along the way that its object has just come.</summary>
public sealed class Trail(TrailDescription description) : Drawable
{
    private const float ShortestStep = 0.05f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> path = new(32);

    protected override void OnLateUpdate()
    {
        var now = World.Time.SinceStart;
        while (path.Count > 0 && now - path[0].Time >= description.Lifetime)
            path.RemoveAt(0);
        // The least step also keeps neighbouring points apart, so the directions taken between
        // them in Draw have a length.
        if (path.Count == 0 || Vector3.Distance(path[^1].Position, Transform.Position) > ShortestStep)
            path.Add((Transform.Position, now));
    }

    internal override void Draw(DrawList list)
    {
        if (path.Count < 2)
            return;
        for (var i = 0; i < path.Count; i++)
        {
            var (position, time) = path[i];
            var age = Math.Min((float)(World.Time.SinceStart - time) / description.Lifetime, 1);
            var along = path[Math.Min(i + 1, path.Count - 1)].Position - path[Math.Max(i - 1, 0)].Position;
            // Half the width at this point, shrinking slowly at first: at half the lifetime, 1 -
            // 0.25 leaves three quarters.
            var side = Vector3.Cross(along, list.View.Eye - position).Unit() * (description.Width / 2 * (1 - age * age));
            var colour = Rgba.Lerp(description.Head, description.Tail, age);
            // The oldest point is transparent, so the tail fades out instead of ending in a hard
            // edge.
            var packed = PackedColour.Blended(colour.WithAlpha(i == 0 ? 0 : colour.A * Opacity), description.Additive);
            list.Effects.AddRib(position, side, packed, joinsPrevious: i > 0);
        }

        // Closes the head with a point half a width beyond the newest position.
        var tip = path[^1].Position + (path[^1].Position - path[^2].Position).Unit() * (description.Width / 2);
        list.Effects.AddRib(tip, Vector3.Zero, colour: 0, joinsPrevious: true);
    }
}
