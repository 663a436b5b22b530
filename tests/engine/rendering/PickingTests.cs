/*
 * Looks down at the origin from above and behind, turns world points into screen points and checks
 * the ray or the object found there. Each test starts from the camera pose set in the constructor,
 * which puts the origin at the centre of the screen, (540, 960).
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Rendering;

namespace Velmoran.Tests.Engine;

public sealed class PickingTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Camera camera = new();

    public PickingTests()
    {
        stage.World.Add(new SceneObject("camera", camera));
        camera.Transform.Position = new(0, 60, -60);
        camera.Transform.Rotation = Rotations.Look(-camera.Transform.Position);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_screen_has_X_to_the_right_and_Y_up_and_its_rays_lead_back()
    {
        Assert.InRange(Vector2.Distance(new(540, 960), camera.WorldToScreen(Vector3.Zero)), 0, 0.01f);

        var point = new Vector3(5, 0, 9);
        var screen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(screen);
        Assert.True(screen is { X: > 540, Y: > 960 });
        // Multiplying by the distance leads back to the point only if Direction has length 1.
        Assert.InRange(Vector3.Distance(point, ray.Origin + ray.Direction * Vector3.Distance(point, ray.Origin)), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, 3, 0, "orc")]
    [InlineData(0, 5.9f, 0, "orc")]
    [InlineData(1.4f, 2, 0, "orc")]
    [InlineData(1.7f, 2, 0, "cell")]
    [InlineData(3.9f, 0, -3.9f, "cell")]
    [InlineData(4.3f, 0, 0, null)]
    [InlineData(0, 9, 0, null)]
    public void The_nearest_collider_is_picked(float x, float y, float z, string? name)
    {
        stage.World.Add(new SceneObject("cell", new BoxCollider(new(Vector3.Zero, new(8, 0, 8)))));
        // At scale 2 the capsule has a radius of 1.5 and reaches from 0 to 6, and the minus sign
        // must not matter. So x = 1.4 hits it, while 1.7 passes on to the cell, which extends 4 to
        // each side.
        var orc = stage.World.Add(new SceneObject("orc", new CapsuleCollider(new(new(0, 1.5f, 0), 0.75f, 3))));
        orc.Transform.LocalScale = new(-2, 2, 2);

        Assert.Equal(name, camera.Pick(camera.WorldToScreen(new(x, y, z)))?.Name);
    }

    [Fact]
    public void Flattened_hidden_and_destroyed_colliders_are_not_picked()
    {
        // Each call adds another box at the origin, where the ray through the screen's centre
        // leads, so any one still pickable would be found.
        SceneObject Box() => stage.World.Add(new SceneObject("box", new BoxCollider(new(Vector3.Zero, Vector3.One))));
        Box().Transform.LocalScale = Vector3.Zero;
        Box().Transform.LocalScale = new(1, 1, 0);
        Box().IsActive = false;
        Box().Require<Collider>().Destroy();
        stage.Step();

        Assert.Null(camera.Pick(new(540, 960)));
    }
}
