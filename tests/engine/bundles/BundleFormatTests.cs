/*
 * Writes assets with BundleWriter, reads the bytes back with BundleReader and compares the two,
 * then gives the reader bundles that it must refuse. Bake turns a list of add actions into bytes.
 * Assets is the common list, with two kinds of asset under one name and one mesh in two templates.
 * A bundle is a zip archive, which lets one test write an entry by hand.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;

namespace Velmoran.Tests.Engine;

public sealed class BundleFormatTests
{
    private static readonly Mesh Triangle = new(
        [new(Vector3.Zero, Vector3.UnitY, Rgba.White), new(Vector3.UnitZ, Vector3.UnitY, Rgba.Black, 1, 1),
            new(Vector3.UnitX, default, default)],
        [0, 1, 2]);

    private static readonly AnimationClip Chop =
        new(1, ClipEnding.Hold, [new("arm", Channel.Rotation, [new(0, Vector3.Zero), new(0.5f, new(90, 0, 0), Ease.In)])])
        {
            Events = [new(0.5f, AnimationEvent.Effect)],
        };

    /// <summary>
    /// These are actions and not finished assets, so each Bake call makes its sprites, clips and
    /// templates anew, while Triangle and Chop are shared.
    /// </summary>
    private static readonly Action<BundleWriter>[] Assets =
    [
        bundle => bundle.Add(new Sprite("heal", Picture()) { Border = new(1, 2, 3, 4), PixelsPerUnit = 0.5f }),
        bundle => bundle.Add(AudioClip.FromFloats("heal", [0, 1, -2], 22050)),
        bundle => bundle.Add("glow", Material.Figure with { Wash = Rgba.White }),
        bundle => bundle.Add(new TemplateNode("rock") { Components = [new MeshDescription(Triangle, Material.Scenery)] }),
        bundle => bundle.Add(new TemplateNode("orc")
        {
            Components =
            [
                new MeshDescription(Triangle, Material.Figure) { Bones = ["orc", "arm"] },
                new AnimatorDescription("chop", new Dictionary<string, AnimationClip> { ["chop"] = Chop }),
                new ParticlesDescription { Speed = new(1, 2), Shape = MoteShape.Star },
                new SpriteDescription(new("marker", Picture()), new(8, 6)),
            ],
            Children = [new("arm") { Position = new(1, 2, 3), Active = false }],
        }),
    ];

    [Fact]
    public void Assets_come_back_by_name_and_kind()
    {
        using var bundle = new BundleReader(new MemoryStream(Bake(Assets)));

        var sprite = bundle.Load<Sprite>("heal")!;
        Assert.Equal((8, new SpriteBorder(1, 2, 3, 4), 0.5f), (sprite.Width, sprite.Border, sprite.PixelsPerUnit));
        Assert.Same(sprite, bundle.Load<Sprite>("heal"));
        // Samples are kept in 16 bits: 1 becomes 32767, and -2 is first held to -1 and so becomes
        // -32767.
        Assert.Equal([0, short.MaxValue, -short.MaxValue], bundle.Load<AudioClip>("heal")!.Samples);
        Assert.Equal(22050, bundle.Load<AudioClip>("heal")!.SampleRate);
        Assert.Equal(Material.Figure with { Wash = Rgba.White }, bundle.Load<Material>("glow"));
        // The name exists as a sprite and as a clip; asked for as another kind it gives null, not
        // an exception.
        Assert.Null(bundle.Load<TemplateNode>("heal"));
        // Orc comes before rock although it was added later, so the order is not that of adding.
        // The marker sprite is not listed, being only a part of orc.
        Assert.Equal(["heal", "heal", "glow", "orc", "rock"], bundle.AssetNames);
    }

    [Fact]
    public void Templates_keep_their_parts_and_share_equal_meshes()
    {
        using var bundle = new BundleReader(new MemoryStream(Bake(Assets)));
        var orc = bundle.Load<TemplateNode>("orc")!;

        var body = Assert.IsType<MeshDescription>(orc.Components[0]);
        Assert.Equal(Triangle.Vertices, body.Mesh.Vertices);
        Assert.Equal(["orc", "arm"], body.Bones);
        // Both templates were written with Triangle, and the reader hands out one instance for the
        // two, even across separate Load calls.
        Assert.Same(body.Mesh, ((MeshDescription)bundle.Load<TemplateNode>("rock")!.Components[0]).Mesh);

        var clip = Assert.IsType<AnimatorDescription>(orc.Components[1]).States["chop"];
        Assert.Equal(Chop.Tracks[0].Keys, clip.Tracks[0].Keys);
        Assert.Equal(Chop.Events, clip.Events);
        Assert.Equal(new(1, 2), Assert.IsType<ParticlesDescription>(orc.Components[2]).Speed);
        Assert.Equal(8, Assert.IsType<SpriteDescription>(orc.Components[3]).Sprite.Width);
        Assert.Equal((new Vector3(1, 2, 3), false), (orc.Children[0].Position, orc.Children[0].Active));
    }

    /// <summary>
    /// Enumerable.Reverse yields a new sequence and leaves the shared Assets array in its order.
    /// </summary>
    [Fact]
    public void The_order_of_adding_does_not_change_the_bytes() => Assert.Equal(Bake(Assets), Bake(Enumerable.Reverse(Assets)));

    [Fact]
    public void A_mesh_that_points_outside_itself_is_refused()
    {
        // Index 3 is one past the last of the three vertices. The writer lets it through; the
        // refusal comes in Load.
        var mesh = new Mesh(Triangle.Vertices, [0, 1, 3]);
        var broken = new TemplateNode("rock") { Components = [new MeshDescription(mesh, Material.Scenery)] };
        using var bundle = new BundleReader(new MemoryStream(Bake([writer => writer.Add(broken)])));

        Assert.Throws<InvalidDataException>(() => bundle.Load<TemplateNode>("rock"));
    }

    [Fact]
    public void A_component_outside_the_table_is_refused()
    {
        var stream = new MemoryStream();
        // Disposing the archive writes the zip's directory, without which the stream could not be
        // read, and leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry("templates/trap.json").Open())
            entry.Write(Encoding.UTF8.GetBytes("""{"Name":"trap","Components":[{"Kind":"System.Diagnostics.Process"}]}"""));
        using var bundle = new BundleReader(stream);

        // The reader opens the archive without complaint; the unknown Kind only comes up when the
        // template is loaded.
        Assert.Throws<JsonException>(() => bundle.Load<TemplateNode>("trap"));
    }

    private static byte[] Bake(IEnumerable<Action<BundleWriter>> assets)
    {
        var writer = new BundleWriter();
        foreach (var add in assets)
            add(writer);
        return writer.ToBytes();
    }

    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(SKColors.Gold);
        return surface.Snapshot();
    }
}
