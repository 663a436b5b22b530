using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>What the room hangs in: ruins adrift below its floor, and motes rising past it.</summary>
public sealed class Abyss : Component
{
    private const int Ruins = 22;
    private const float GoldenAngle = 137.5f;

    /// <summary>A corner of the border lies this far from its template's origin.</summary>
    private static readonly Vector3 CornerOffset = new(-5, 0, 5);

    protected override void OnStart() => SceneObject.Subscribe<NextRoom>(Surround);

    private void Surround()
    {
        var middle = World.Require<BoardStore>().FarCell() / 2;
        Transform.Position = middle;
        SceneObject.RemoveAllChildren();
        SceneObject.WithChildren(Motes(Rgba.Hex(0xFFB060)), Motes(Rgba.Hex(0x9C8CFF)));
        if (World.Require<AssetsStore>().ZombiesEnvironment.BottomCorner is { } corner)
            SceneObject.WithChildren(Enumerable.Range(0, Ruins).Select(index => Ruin(corner, index, middle.Length())));
    }

    // The remainders only scatter them.
    private static SceneObject Ruin(Template corner, int index, float roomRadius)
    {
        var stone = corner.Build();
        stone.Transform.LocalPosition = -CornerOffset;
        return new SceneObject("Ruin", new Transform
        {
            LocalPosition = new Vector3(roomRadius + 7 + index % 5 * 4, -5 - index % 3 * 3, 0).RotateByXZ(index * GoldenAngle),
            LocalAngles = new Vector3(index % 4 * 7 - 10, index * GoldenAngle, index % 3 * 9 - 9),
            LocalScale = new Vector3(0.5f + index % 4 * 0.22f),
        }).WithChildren(stone);
    }

    private static SceneObject Motes(Rgba colour) => new("Motes", new Particles(new ParticlesDescription
    {
        Colours = [colour.WithAlpha(0), colour.WithAlpha(0.9f), colour.WithAlpha(0.6f), colour.WithAlpha(0)],
        Radii = [0.3f],
        Area = new Vector3(36, 8, 36),
        Burst = 20,
        Rate = 6,
        Lifetime = new Between(4, 8),
        Speed = new Between(0.3f, 1),
        Spread = 35,
    }));
}
