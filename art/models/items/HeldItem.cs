using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>
/// A weapon or shield as a template. The game drops the same template on a cell as loot and puts it in a fist, both
/// without turning it, so the template lies flat with its tip forwards and the fist's container stands it up again.
/// </summary>
public static class HeldItem
{
    /// <summary>Alone on a cell, an item needs to be larger than in the hand to be noticed.</summary>
    private const float LootScale = 1.35f;

    /// <summary>From a shield's own space to the fist behind it.</summary>
    public static readonly Matrix4x4 Strap = Move(0, 0, .55);

    /// <summary>Swaps up and forwards, and so undoes itself.</summary>
    private static readonly Vector3 Flip = V(-90, 180, 0);

    private static readonly Vector3 Grip = V(0, .42, -.9);

    public static TemplateNode Weapon(Action<Shape> model) => Root(
        Prop(shape => model(shape.At(Turn(Flip) * Move(Grip) * Size(LootScale)))),
        new BoxColliderDescription(V(0, .6, 0), V(3.2, 1.2, 5.4)));

    public static TemplateNode Shield(Action<Shape> model) => Weapon(shape => model(shape.At(Strap)));

    public static TemplateNode Container(string name) => new(name)
    {
        Rotation = Flip,
        Position = -Vector3.Transform(Grip, Turn(Flip)),
        Scale = new(1 / LootScale),
    };
}
