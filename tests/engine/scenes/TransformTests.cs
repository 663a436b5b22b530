/*
 * Checks the arithmetic of Transform on objects that are in no world, so no frame is stepped and
 * results are read straight after the writes. Angles are in degrees, and an unturned transform
 * looks along +Z. Comparisons go through AssertNear, which forgives rounding.
 */
using System.Numerics;
using Velmoran.Engine;

namespace Velmoran.Tests.Engine;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, -90, -1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 180, 0, 0.7071f, -0.7071f)]
    public void Angles_and_looking_agree_on_a_left_handed_space(float pitch, float yaw, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);

        AssertNear(forward, new Transform { LocalAngles = new Vector3(pitch, yaw, 0) }.Forward);
        // The direction is three units long, so Look has to cope with a vector that isn't
        // normalised.
        AssertNear(forward, new Transform { LocalRotation = Rotations.Look(forward * 3) }.Forward);
    }

    /// <summary>
    /// A yaw of -130 must come back as -130 and not as the equal turn of 230.
    /// </summary>
    [Fact]
    public void Angles_read_back_as_written() =>
        AssertNear(new Vector3(20, -130, 70), new Transform { LocalAngles = new Vector3(20, -130, 70) }.LocalAngles);

    [Fact]
    public void Reparenting_can_keep_the_world_placement_and_the_child_then_follows()
    {
        var parent = new SceneObject(
            "parent", new Transform { LocalPosition = new(5, 0, 1), LocalAngles = new(0, 90, 0), LocalScale = new(2) });
        var child = new SceneObject("child", new Transform { LocalPosition = new(1, 2, 3) });

        child.SetParent(parent, keepWorldPlacement: true);
        AssertNear(new Vector3(1, 2, 3), child.Transform.Position);
        AssertNear(Vector3.UnitZ, child.Transform.Forward);
        AssertNear(Vector3.One, child.Transform.Scale);

        // The parent's scale of 2 doesn't double this move, because it is the parent's own
        // position that shifts.
        parent.Transform.Position += Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Transform.Position);
    }

    [Fact]
    public void A_flattened_parent_keeps_the_other_axes_and_gives_finite_numbers()
    {
        var parent = new SceneObject("parent", new Transform { LocalScale = new(2, -2, 0) });
        var child = new SceneObject("child", new Transform { LocalPosition = new(4, 4, 4) });

        child.SetParent(parent, keepWorldPlacement: true);

        // X and Y are kept through local values of 2 and -2. No local Z can give 4 through a scale
        // of 0, so the child lands on the parent's plane and its local Z scale stays 1.
        AssertNear(new Vector3(4, 4, 0), child.Transform.Position);
        AssertNear(new Vector3(0.5f, -0.5f, 1), child.Transform.LocalScale);
    }

    /// <summary>
    /// A NaN fails as well, since comparing it with the tolerance gives false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected} but was {actual}.");
}
