/*
 * Makes every template once and checks the models as data: anchors, clips, tracks, meshes,
 * colliders and what the hands hold. The tests share the static templates and the characters
 * picked from them, while the tests of grips and shields also pose figures through Figure.Posed.
 * Nodes are found by name, and PlaceOf multiplies the matrices on the way up to place one in its
 * figure. One test stands apart and draws a small mesh to check the rasteriser.
 */
using System.Numerics;
using SkiaSharp;
using Velmoran.Art;
using Velmoran.Art.Models;
using Velmoran.Core.Config.Seed;
using Velmoran.Engine.Assets;

namespace Velmoran.Tests.Art;

public sealed class ModelTests
{
    /// <summary>
    /// The root takes its recipe's name here, since the tests look templates up by it. Two recipes
    /// with the same bundle and name make ToDictionary throw, which fails the whole class.
    /// </summary>
    private static readonly Dictionary<(string Bundle, string Name), TemplateNode> Templates = Recipes.All()
        .Where(recipe => recipe.Kind == typeof(TemplateNode))
        .ToDictionary(recipe => (recipe.Bundle, recipe.Name), recipe => (TemplateNode)recipe.Make() with { Name = recipe.Name });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Templates.
    /// Single throws if a character's card has no template of its name, or has one in two bundles.
    /// </summary>
    private static readonly TemplateNode[] Characters =
    [
        .. SeedGameplay.Create(null).Cards
            .Where(card => card.Character is not null)
            .Select(card => Templates.Values.Single(template => template.Name == card.Alias)),
    ];

    [Fact]
    public void Every_character_of_the_content_has_its_anchors_and_keeps_empty_those_that_the_game_empties()
    {
        string[] emptied = ["weapon_container", "shield_container", "weapon_effect", "trail_container"];
        string[] others = ["head", "shadow", "shield_effect", "before_effect_container"];

        Assert.All(Characters, character =>
        {
            // The inner Assert.Single fails on a missing or a doubled anchor, so an anchor that is
            // absent cannot pass for an empty one.
            Assert.All(emptied, anchor => Assert.Empty(Assert.Single(character.Flatten(), node => node.Name == anchor).Children));
            Assert.All(others, anchor => Assert.Single(character.Flatten(), node => node.Name == anchor));
            Assert.Contains(new BehaviourDescription("CharacterEnchantsComponents"), character.Components);
        });
    }

    /// <summary>
    /// Where the event is null the clips must raise none, so the 0 beside it is never compared with
    /// anything.
    /// </summary>
    [Theory]
    [InlineData("idle run fast_run", ClipEnding.Loop, null, 0)]
    [InlineData("jump damaged", ClipEnding.Return, null, 0)]
    [InlineData("die", ClipEnding.Hold, AnimationEvent.Die, 1.4)]
    [InlineData("chop double_chop thrust fast_thrust chop_with_charge", ClipEnding.Return, AnimationEvent.Effect, .6)]
    [InlineData("spin_attack uppercut jump_attack shot spell", ClipEnding.Return, AnimationEvent.Effect, .6)]
    public void Every_character_raises_exactly_the_event_that_the_game_waits_for(
        string states, ClipEnding ending, string? awaited, float latest)
    {
        // The indexer throws for a state that a character lacks, so a missing clip fails the test
        // too.
        var clips = Characters.SelectMany(character =>
            states.Split(' ').Select(state => Only<AnimatorDescription>(character).States[state]));

        Assert.All(clips, clip =>
        {
            Assert.Equal(ending, clip.Ending);
            // Without an event SingleOrDefault gives a default value whose name is null, which
            // matches a null awaited. A second event makes it throw.
            Assert.Equal(awaited, clip.Events.SingleOrDefault().Name);
            // An event must also come before its clip ends: with a latest of .6, a clip of .5
            // seconds may raise it from .3 to .5.
            Assert.All(clip.Events, raised => Assert.InRange(raised.Time, .3f, Math.Min(latest, clip.Duration)));
        });
    }

    [Fact]
    public void Every_track_moves_a_part_that_exists_with_its_keys_in_order()
    {
        var tracks =
            from node in Templates.Values.SelectMany(template => template.Flatten())
            from animator in node.Components.OfType<AnimatorDescription>()
            from track in animator.States.Values.SelectMany(clip => clip.Tracks)
            select (node, track);

        Assert.All(tracks, pair =>
        {
            // The target must be the name of exactly one node, the first of the flattened list not
            // counted. A second part of that name would leave open which of them moves.
            Assert.Single(pair.node.Flatten().Skip(1), part => part.Name == pair.track.Target);
            // Sorting and dropping repeats changes nothing only if the times rise strictly: 0, .2,
            // .2 would become 0, .2 and fail.
            Assert.Equal(pair.track.Keys.Select(key => key.Time).Order().Distinct(), pair.track.Keys.Select(key => key.Time));
        });
    }

    [Fact]
    public void No_mesh_is_degenerate_or_too_dear_for_a_software_renderer() => Assert.All(Templates.Values, template =>
    {
        var meshes = PartsOf(template).OfType<MeshDescription>().Select(part => part.Mesh).ToList();

        // A NaN or an infinity in either vector carries through the sum into the length, so one
        // check covers all six numbers.
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices), vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        // Three indices make a triangle, and the limit is for all meshes of a template together.
        // Zero is allowed for templates without a mesh.
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length) / 3, 0, 2500);
    });

    [Fact]
    public void A_weapon_lies_on_the_floor_as_loot_and_stands_in_the_fist_where_a_built_in_one_would()
    {
        var huntress = ModelRecipes.Find("hero_huntress");
        var loot = Only<MeshDescription>(Templates[(Bundles.Heroes, "spear")]).Mesh.Vertices;
        var container = PlaceOf("weapon_container", Templates[(Bundles.Heroes, huntress.Alias)])!.Value;
        // These are the vertices that move with the right hand, so they hold the built-in weapon
        // along with anything else bound to that bone.
        var builtIn = Figure.Posed(huntress, new()).Vertices.Where(vertex => vertex.Bone == (int)Bone.RightHand).ToList();

        Assert.All(loot, vertex => Assert.InRange(vertex.Position.Y, -.1, 1.3));
        // Each loot vertex, moved into the container's place, must meet a built-in one. The
        // reverse is not asked, as the hand may have vertices of its own. Vertices whose glow
        // reaches Vertex.Outline are left out.
        Assert.All(loot.Where(vertex => vertex.Glow < Vertex.Outline), vertex =>
            Assert.Contains(builtIn, twin => Vector3.Distance(twin.Position, Vector3.Transform(vertex.Position, container)) < .001f));
    }

    /// <summary>
    /// The places of a formation are closer than a figure is broad, so a shield held out beside the body is drawn over whoever
    /// stands next to it. Held across the body, a shield that is part of the figure reaches no further to the side than the body.
    /// </summary>
    [Fact]
    public void A_shield_reaches_no_further_to_the_side_than_the_body_that_holds_it()
    {
        var shielded = ModelRecipes.Cast.SelectMany(bundle => bundle.Members).Where(character => character.Shield is not null);
        var builtIn = shielded.Select(character =>
        {
            var (body, shield) = Split(Figure.Posed(character, new()).Vertices);
            return (character.Alias, Body: body, Shield: shield);
        });
        Assert.All(builtIn, figure =>
        {
            // Breadth is measured from the middle plane, X = 0, to the farthest point on either
            // side.
            var breadth = figure.Body.Max(point => Math.Abs(point.X));
            // This comes before the next check because Max throws on an empty list without naming
            // the figure.
            Assert.True(figure.Shield.Count > 0, figure.Alias);
            Assert.True(figure.Shield.Max(point => Math.Abs(point.X)) <= breadth, $"{figure.Alias}: the shield reaches past {breadth}");
        });

        static (List<Vector3> Body, List<Vector3> Shield) Split(IEnumerable<Vertex> vertices)
        {
            // A lookup gives an empty group for a bone without vertices, so a figure with nothing
            // in its left hand reaches the count check instead of failing here. The right hand
            // goes into neither list, lest a broad weapon widen the body.
            var hands = vertices.ToLookup(vertex => (Bone)vertex.Bone, vertex => vertex.Position);
            var body = hands.Where(part => part.Key is not (Bone.LeftHand or Bone.RightHand)).SelectMany(part => part);
            return ([.. body], [.. hands[Bone.LeftHand]]);
        }
    }

    /// <summary>The left fist holds a shield or a second weapon, so what it holds stands in it as a weapon stands in the right.</summary>
    [Fact]
    public void A_second_weapon_stands_in_the_left_fist_as_the_first_does_in_the_right()
    {
        var heroes = Party.Heroes.Select(hero => Templates[(Bundles.Heroes, hero.Alias)]).Select(hero =>
            (hero.Name, Right: Reach(hero, "weapon_container", "right_hand"), Left: Reach(hero, "shield_container", "left_hand")));

        // The left grip may be up to .1 farther from its fist than the right is: with .05 on the
        // right, the left must stay below .15.
        Assert.All(heroes, hero =>
            Assert.True(hero.Left < hero.Right + .1f, $"{hero.Name}: the left grip is {hero.Left} from the fist, the right {hero.Right}"));

        static float Reach(TemplateNode figure, string grip, string fist) =>
            Vector3.Distance(Origin(PlaceOf(grip, figure)), Origin(PlaceOf(fist, figure)));

        // A node that is not found has a null place, and Value then throws rather than measuring
        // from a wrong point.
        static Vector3 Origin(Matrix4x4? place) => Vector3.Transform(Vector3.Zero, place!.Value);
    }

    [Fact]
    public void Only_what_can_be_tapped_has_a_collider()
    {
        var content = SeedGameplay.Create(null);
        // Whatever is made tappable has to be named here, directly or through the content and the
        // armoury.
        string[] tappable =
        [
            "actor_container", "moveable-cell", "iteractable-cell", "coins", "key", "fire_rune", "air_rune", "water_rune",
            .. content.Books.Select(book => book.Alias),
            .. content.Buildings.Select(building => building.Alias).Except(["arena_last_door"]),
            .. Armoury.Weapons.Concat(Armoury.Shields).Select(item => item.Name),
        ];

        var solid = Templates.Values.Where(template =>
            PartsOf(template).Any(part => part is BoxColliderDescription or CapsuleColliderDescription));

        // Both lists are sorted and compared whole, so a missing collider fails as well as one too
        // many, and a name that is solid in two bundles counts twice.
        Assert.Equal(tappable.Order(), solid.Select(template => template.Name).Order());
    }

    [Fact]
    public void A_picture_shows_the_nearest_outer_face_even_of_a_mirrored_part_on_a_clear_ground()
    {
        var mesh = Shape.Inked(shape =>
        {
            // Red is added before blue, so it stays visible only if depth decides and not the
            // order of drawing. Mirroring also reverses the winding of its triangles, which would
            // make a careless renderer take inner faces for outer ones.
            shape.At(Space.Mirror).Slab(new(-1, 0, 2), new(2, 2, 2), ((Tint)0xFF0000).Lit);
            shape.Slab(Vector3.Zero, new(4, 2, 1), ((Tint)0x0000FF).Lit);
        });

        using var picture = SKBitmap.FromImage(Rasteriser.Draw(mesh, new(Vector3.Zero, Reach: 4, Yaw: 0, Pitch: 0), pixels: 16));

        // The model faces the viewer, so its right is the picture's left.
        Assert.True(picture.GetPixel(6, 8) is { Red: > 240, Blue: 0 });
        Assert.True(picture.GetPixel(10, 8) is { Red: 0, Blue: > 240 });
        // This point lies above both slabs, where the ground must stay transparent.
        Assert.Equal(0, picture.GetPixel(8, 2).Alpha);
    }

    private static IEnumerable<ComponentDescription> PartsOf(TemplateNode template) =>
        template.Flatten().SelectMany(node => node.Components);

    /// <summary>
    /// Looks at the node's own components, not at those of its children, and throws unless there is
    /// exactly one.
    /// </summary>
    private static T Only<T>(TemplateNode node) => node.Components.OfType<T>().Single();

    /// <summary>
    /// Goes depth first and returns the first match. Vectors are rows here, so a child's matrix
    /// stands left of its parent's, up to and including the root's. Null times a matrix is null,
    /// which is how a branch without the name is passed over.
    /// </summary>
    private static Matrix4x4? PlaceOf(string name, TemplateNode node) => node.Name == name
        ? node.ToMatrix()
        : node.Children.Select(child => PlaceOf(name, child)).FirstOrDefault(place => place is not null) * node.ToMatrix();
}
