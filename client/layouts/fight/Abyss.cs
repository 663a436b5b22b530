/*
 * Rebuilds the scenery around the board at each NextRoom. Surround centres this object on the
 * room, then adds two clouds of motes and the rings of islets, taking the islet templates in turn.
 * Ring.Place derives each position from the index and the room's size alone, so rooms of equal
 * size are surrounded alike. BoardStore must already hold the new room when the message arrives,
 * since the size is read from it.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>What the room hangs in: rings of islets adrift below its floor, and motes rising past it.</summary>
public sealed class Abyss : Component
{
    /// <summary>
    /// Degrees of turn from one islet to the next, so that neighbours face well apart: 0, 137.5,
    /// 275, then 412.5, which is 52.5.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>Each lies far and deep enough to hide no cell, from whichever side the camera looks.</summary>
    private static readonly Ring[] Rings =
    [
        new(Count: 11, Gap: 14, Depth: 3, Scale: 0.8f),
        new(Count: 15, Gap: 26, Depth: 6, Scale: 0.9f),
    ];

    protected override void OnStart() => SceneObject.Subscribe<NextRoom>(Surround);

    private void Surround()
    {
        // Serves both as the centre and, in Place, as half the room's extent, which holds because
        // the cells are counted from the origin.
        var middle = World.Require<BoardStore>().FarCell() / 2;
        Transform.Position = middle;
        // Without this the islets and motes of earlier rooms would pile up.
        SceneObject.RemoveAllChildren();
        SceneObject.WithChildren(Motes(Rgba.Hex(0xFFB060)), Motes(Rgba.Hex(0x9C8CFF)));

        var assets = World.Require<AssetsStore>().ZombiesEnvironment;
        Template?[] kinds = [assets.TowerIslet, assets.CrystalIslet, assets.GateIslet, assets.ColumnIslet];
        foreach (var ring in Rings)
        {
            for (var index = 0; index < ring.Count; index++)
            {
                // A missing template leaves its places in the ring empty and does not move the
                // other islets.
                if (kinds[index % kinds.Length] is { } kind)
                    ring.Place(World.Instantiate(kind, SceneObject).Transform, index, middle);
            }
        }
    }

    private static SceneObject Motes(Rgba colour) => new("Motes", new Particles(new ParticlesDescription
    {
        Colours = [colour.WithAlpha(0), colour.WithAlpha(0.9f), colour.WithAlpha(0.6f), colour.WithAlpha(0)],
        Radii = [0.2f],
        Area = new Vector3(36, 8, 36),
        Burst = 20,
        Rate = 6,
        Lifetime = new Between(4, 8),
        Speed = new Between(0.3f, 1),
        Spread = 35,
    }));

    private sealed record Ring(int Count, float Gap, float Depth, float Scale)
    {
        // The remainders only scatter them.
        public void Place(Transform islet, int index, Vector3 halfRoom)
        {
            var outwards = Vector3.UnitX.RotateByXZ(360f * index / Count);
            // Dividing by the larger component stretches the direction to the edge of a square,
            // and halfRoom stretches that to the room's rectangle. For a direction of (0.6, 0,
            // 0.8) and a half room of 10 by 6 this gives (0.75, 0, 1), then (7.5, 0, 6). The gap
            // is therefore counted from the room's border, whatever its proportions.
            var edge = outwards / Math.Max(Math.Abs(outwards.X), Math.Abs(outwards.Z)) * halfRoom;
            // In the first ring, index 1 lies 14 + 1 = 15 beyond the border and 3 + 2 = 5 below
            // it.
            islet.LocalPosition = edge + outwards * (Gap + index % 3) - Vector3.UnitY * (Depth + index * 2 % 3);
            islet.LocalAngles = new Vector3(index % 4 * 3 - 4, index * GoldenAngle, index % 3 * 4 - 4);
            islet.LocalScale = new Vector3(Scale);
        }
    }
}
