using System.Numerics;
using System.Text.Json;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Makes a character into one mesh on rigid bones, standing on the origin and facing forwards.</summary>
public static class Figure
{
    private const double ShieldYaw = -18;

    /// <summary>
    /// From the fist towards the middle: a shield that is part of the figure is held across the body, so that it reaches no
    /// further to the side than the shoulders and stays clear of whoever stands in the next place of the formation.
    /// </summary>
    private const float ShieldInset = 1.4f;

    private static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>The character as the game shows it: animated, with every anchor that effects and held items hang from.</summary>
    public static TemplateNode Template(Character character) => new(character.Alias)
    {
        Components =
        [
            new MeshDescription(Model(character, armed: !character.IsHero), Material.Figure) { Bones = [.. Bones.Select(NameOf)] },
            new AnimatorDescription(Repertoire.Idle, Repertoire.Of(character)),
            new BehaviourDescription("CharacterEnchantsComponents"),
        ],
        Children =
        [
            Node("stance", new LeanDescription(12)).Holding(Joint(character, Bone.Figure)),
            new("before_effect_container") { Position = V(0, 3, 2) },
            Shadow(character.Scale * (1.3 + character.Bulk * .8)),
        ],
    };

    /// <summary>The armed character frozen in a pose, for pictures.</summary>
    public static Mesh Posed(Character character, Pose pose)
    {
        var bones = new Matrix4x4[Bones.Length];
        foreach (var bone in Bones)
        {
            var joint = JointOf(character, bone);
            var turn = Move(-joint) * Turn(pose.RotationOf(bone)) * Move(joint);
            bones[(int)bone] = Frame.ParentOf(bone) is { } parent
                ? turn * bones[(int)parent]
                : Matrix4x4.CreateScale(pose.Stretch) * turn * Move(pose.Offset);
        }

        var mesh = Model(character, armed: true);
        var vertices = mesh.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, bones[vertex.Bone]),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, bones[vertex.Bone])),
        });
        return new([.. vertices], mesh.Indices);
    }

    public static string NameOf(Bone bone) => JsonNamingPolicy.SnakeCaseLower.ConvertName(bone.ToString());

    /// <summary>The places of a pair of limbs. Both are modelled as the right one.</summary>
    public static Shape[] Pair(this Shape body, Bone right, Bone left) => [body.On(right), body.On(left).At(Mirror)];

    private static Mesh Model(Character character, bool armed) => Shape.Inked(shape =>
    {
        var frame = character.Frame;
        var figure = shape.At(Size(character.Scale));
        foreach (var feature in character.Gear.Prepend(character.Kin.Body))
            feature(figure.On(Bone.Body), character);
        foreach (var feature in character.Head.Prepend(character.Kin.Face))
            feature(figure.On(Bone.Head).At(frame.Head), character);

        if (!armed)
            return;
        character.Weapon?.Invoke(figure.On(Bone.RightHand).At(Turn(0, WeaponYaw(character), 0) * Move(frame.Hand)));
        var leftFist = figure.On(Bone.LeftHand).At(Move(frame.JointOf(Bone.LeftHand)));
        character.Shield?.Invoke(leftFist.At(HeldItem.Strap * Turn(0, ShieldYaw, 0) * Move(ShieldInset, 0, 0)));
    });

    /// <summary>A blade is held between edge-first, to cut, and broadside, to be seen.</summary>
    private static double WeaponYaw(Character character) => character.Aim switch
    {
        Aim.Bow => -12,
        Aim.Crossbow => 0,
        _ => -20,
    };

    /// <summary>The business end of the weapon or claw, from the fist.</summary>
    private static Vector3 TipOf(Character character) =>
        character.Weapon is null || character.Aim == Aim.Bow ? V(0, .3, .8) : V(0, 2.6 * character.Scale, 0);

    private static Vector3 JointOf(Character character, Bone bone) => character.Frame.JointOf(bone) * (float)character.Scale;

    private static TemplateNode Joint(Character character, Bone bone) => new(NameOf(bone))
    {
        Position = Frame.ParentOf(bone) is { } parent ? JointOf(character, bone) - JointOf(character, parent) : Vector3.Zero,
        Children =
        [
            .. Bones.Where(child => Frame.ParentOf(child) == bone).Select(child => Joint(character, child)),
            .. Anchors(character, bone),
        ],
    };

    private static TemplateNode[] Anchors(Character character, Bone bone) => bone switch
    {
        Bone.Body => [new("trail_container") { Position = V(0, .8, -.4) }, Flourishes.Spark.At(0, 1.6, .5)],
        Bone.RightHand =>
        [
            new("right_grip")
            {
                Rotation = V(0, WeaponYaw(character), 0),
                Scale = new((float)character.Scale),
                Children = [HeldItem.Container("weapon_container")],
            },
            new("weapon_effect") { Position = TipOf(character) },
            Flourishes.Swoosh with { Position = TipOf(character) },
        ],
        Bone.LeftHand =>
        [
            // Mirrored, so that a second weapon turns its edge away from the head as the first does.
            new("left_grip")
            {
                Rotation = V(0, ShieldYaw, 0),
                Scale = V(-1, 1, 1) * (float)character.Scale,
                Children = [HeldItem.Container("shield_container")],
            },
            new("shield_effect") { Position = V(-.2, 0, .9) },
        ],
        _ => [],
    };
}
