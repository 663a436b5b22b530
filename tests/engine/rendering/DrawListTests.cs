/*
 * Collects a small world into a DrawList and checks what it holds for drawing: scenery, figures
 * with their bones, and effects. Most tests build objects with Spawn, call Frame to step and
 * collect, and read the result through Corner and Red. One list serves all frames of a test, since
 * version numbers and allocations only mean something across calls.
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;
using Velmoran.Engine.Rendering;

namespace Velmoran.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Half white leaves room for a lamp to raise the red. The order of the corners makes the face
    /// point up: Z × X = Y.
    /// </summary>
    private static readonly Mesh Floor = new(
        [.. new[] { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX }
            .Select(corner => new Vertex(corner, Vector3.UnitY, Rgba.White * 0.5f))],
        [0, 1, 2]);

    private readonly Stage stage = new();
    private readonly DrawList list = new();

    public DrawListTests() => stage.World.Add(new SceneObject("camera", new Camera())).Transform.Position = new(0, 0, -50);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Scenery_is_reworked_only_when_it_or_its_light_changes()
    {
        var near = Spawn(Vector3.Zero, new MeshDescription(Floor, Material.Scenery));
        Spawn(new(40, 0, 0), new MeshDescription(Floor, Material.Scenery));
        var light = Spawn(new(0, 4, 0), new LightDescription(new(1, 0, 0), 12)).Require<Light>();
        var versions = Frame();
        Assert.Equal(versions, Frame());
        // Index 0 belongs to the triangle under the lamp, index 3 to the one 40 units off.
        Assert.True(Red(0) > Red(3) + 50);

        light.Intensity = -1;
        // A change of light may redo the colours but not the shape. An intensity of -1 must count
        // as no light and not darken, so both triangles end with the same red.
        Assert.Equal(versions.Shape, Frame().Shape);
        Assert.Equal(Red(3), Red(0));

        near.Transform.Position = new(0, 0, 5);
        Frame();
        Assert.Equal(new(0, 0, 5), Corner(0));

        near.Destroy();
        Frame();
        Assert.Equal((3, new Vector3(40, 0, 0)), (list.Scenery.Indices.Length, Corner(0)));
    }

    [Fact]
    public void Mirrored_scenery_still_faces_up()
    {
        Spawn(Vector3.Zero, new MeshDescription(Floor, Material.Scenery)).Transform.LocalScale = new(-1, 1, 1);
        Frame();

        // Scaling X by -1 puts the third corner at -X, and Z × -X = -Y, so the corner order has to
        // be reversed to keep the face up.
        Assert.Equal(Vector3.UnitY, Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
    }

    [Fact]
    public void A_bone_turns_its_vertices_about_its_joint_even_in_a_figure_born_at_scale_zero()
    {
        // A matrix of scale zero has no inverse, so the joint cannot be worked out by inverting
        // the figure's world matrix at birth.
        var figure = stage.World.Instantiate(new ComponentTable().ToTemplate(new("figure")
        {
            Scale = Vector3.Zero,
            Components = [new MeshDescription(Floor, Material.Figure) { Bones = ["arm"] }],
            Children = [new("arm") { Position = new(1, 2, 0) }],
        }));
        figure.Transform.LocalScale = Vector3.One;
        figure.Children[0].Transform.LocalAngles = new(0, 90, 0);
        Frame();

        // The point lies 3 in front of the joint at (1, 2, 0); turned by 90 degrees it lies 3 to
        // the right, at (4, 2, 0).
        var hand = Vector3.Transform(new Vector3(1, 2, 3), list.Bones[list.Figures[0].FirstBone]);
        Assert.InRange(Vector3.Distance(new(4, 2, 0), hand), 0, 0.001f);
    }

    [Fact]
    public void Particles_come_after_their_delay_and_end_with_their_duration()
    {
        var sparks = new ParticlesDescription { Delay = 0.45f, Burst = 5, Rate = 10, Duration = 1, Lifetime = 2 };
        var particles = Spawn(Vector3.Zero, sparks).Require<Particles>();

        int CountAfter(int tenths)
        {
            stage.Step(tenths, 0.1f);
            return particles.Count;
        }

        // The calls run from left to right and their times add up. At 0.4 s the delay still holds;
        // at 0.5 s the burst of 5 is out; by 1.9 s one second at rate 10 has added 10; at 3.9 s
        // the last, born by 1.45 s, have outlived their 2 s.
        Assert.Equal([0, 5, 15, 0], [CountAfter(4), CountAfter(1), CountAfter(14), CountAfter(20)]);
    }

    [Fact]
    public void What_cannot_be_drawn_is_reported_once_and_spoils_nothing_else()
    {
        Spawn(Vector3.Zero, new ParticlesDescription { Burst = 1, Colours = [] }, new MeshDescription(Floor, Material.Figure));
        Frame();
        Frame();

        // The second frame adds no further report, and the figure on the same object is still
        // drawn.
        Assert.Single(stage.TakeProblems());
        Assert.Equal(1, list.Figures.Length);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(0.05f, 0.05f, 0)]
    [InlineData(-1, 1, 1)]
    public void A_busy_object_of_any_scale_draws_finite_numbers_and_allocates_nothing(float x, float y, float z)
    {
        var busy = Spawn(
            Vector3.Zero,
            new MeshDescription(Floor, Material.Scenery),
            new MeshDescription(Floor, Material.Figure),
            new MeshDescription(Floor, Material.Effect) { FacesCamera = true },
            new LightDescription(Rgba.White, 10) { Flicker = 0.2f },
            new GlowDescription(Rgba.White, 2),
            new TrailDescription(Rgba.White, Rgba.Clear, 1, 0.3f),
            new ParticlesDescription { Rate = 60, Shape = MoteShape.Streak, Area = new(1, 0, 1), Drag = 2, Swirl = 90 });
        busy.Transform.LocalScale = new(x, y, z);

        long AllocatedInASecond()
        {
            var allocated = 0L;
            for (var frame = 0; frame < 60; frame++)
            {
                busy.Transform.Position += Vector3.UnitX;
                stage.Clock.Advance(TimeSpan.FromSeconds(Stage.FrameSeconds));
                // Measured around the step and the collection alone, so the test's own work is not
                // counted.
                var before = GC.GetAllocatedBytesForCurrentThread();
                stage.World.Step();
                list.Collect(stage.World);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return allocated;
        }

        // Takes the least of four rounds: early ones may allocate while things warm up, but at
        // least one must allocate nothing.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => AllocatedInASecond()));
        Assert.NotEmpty(list.Effects.Vertices.ToArray());
        // The length is not finite if any coordinate is not, so one check covers all three.
        Assert.All(list.Effects.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
        Assert.All(list.Effects.Indices.ToArray(), index => Assert.InRange(index, 0, list.Effects.Vertices.Length - 1));
    }

    private SceneObject Spawn(Vector3 position, params ComponentDescription[] components) =>
        stage.World.Instantiate(new ComponentTable().ToTemplate(new("thing") { Position = position, Components = components }));

    private (int Shape, int Colour) Frame()
    {
        stage.Step();
        list.Collect(stage.World);
        return (list.Scenery.ShapeVersion, list.Scenery.ColourVersion);
    }

    private Vector3 Corner(int index) => list.Scenery.Positions[list.Scenery.Indices[index]];

    private int Red(int index) => list.Scenery.Colours[list.Scenery.Indices[index]] & 0xFF;
}
