/*
 * Builds the node trees for loot. A method shapes its model and hands it, with a shine colour, to
 * Lying, which sets it in a root with a blot on the floor, a collider and drifting glints. Coins
 * and Book put a Prop in a node called "model", while Rune and Key pass theirs through Floating.
 * Carrier goes another way: its root plays one clip whose track names the child "loot", so the two
 * strings must change together.
 */
using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What lies on a cell to be picked up, apart from weapons and shields.</summary>
public static class Treasures
{
    private static readonly Tint Coin = 0xFFC733, Paper = 0xFFF2CC;

    public static TemplateNode Coins() => Lying(Gold, Node("model", Prop(pile =>
    {
        // Here height is a number of coins, not a distance: the stack of 8 has its last coin at
        // .12 + 7 * .24 = 1.8.
        foreach (var (x, z, height) in new[] { (-.1, .55, 8), (-1.15, -.1, 5), (1, .2, 4), (.1, -.7, 2) })
        {
            for (var i = 0; i < height; i++)
                Piece(pile.At(Turn(0, i * 20, 0) * Move(x + pile.Roll(-.08, .08), .12 + i * .24, z + pile.Roll(-.08, .08))));
        }

        // Spilt to one side: evenly round the stacks they look like petals from above.
        foreach (var (x, z) in new[] { (1.25, -1.1), (1.9, -.5), (-.85, -1.35) })
            Piece(pile.At(Turn(pile.Roll(-25, -8), 0, 0) * Move(x, .25, z)));
    })));

    public static TemplateNode Rune(Element element) => Lying(element.Tint, Floating(element.Rune(1.1)).At(0, 1.7, 0));

    public static TemplateNode Key() => Lying(Gold, Floating(Token(shape =>
    {
        // The parts below are placed on an upright key; this transform then scales and rolls them
        // together, so their offsets ignore the tilt.
        var key = shape.At(Size(1.15) * Turn(0, 0, 50));
        key.At(0, 1.1, 0).Hoop(7, .62, .27, Coin);
        key.Lathe(5, Coin, (-1.7, .22), (.5, .22));
        key.Gem(V(0, 1.1, 0), .3, .42, Arcane);
        key.Slab(V(-.45, -1.45, 0), V(.8, .32, .3), Coin);
        key.Slab(V(-.38, -.9, 0), V(.6, .3, .3), Coin);
    })).At(0, 1.8, 0));

    /// <summary>Bound in the colour that its picture has.</summary>
    public static TemplateNode Book(string alias, Tint jewel) => Lying(jewel, Node("model", Prop(shape =>
    {
        // The cast to int selects Tint's implicit conversion, which masks out three bytes;
        // anything above the lowest 24 bits is dropped.
        Tint cover = (int)(uint)Sprites.Book.Named(alias).Cover;
        var book = shape.At(Turn(-8, 24, 0) * Move(0, .7, 0));
        book.Slab(V(.05, 0, 0), V(2.1, .6, 2.7), Paper);
        book.Box(V(-1.1, 0, 0), V(.4, .9, 3), cover * .85, .12);
        book.Box(V(0, -.36, 0), V(2.4, .2, 3), cover, .06);
        book.Box(V(0, .36, 0), V(2.4, .2, 3), cover, .06);
        book.Inlaid.Slab(V(1.05, 0, 0), V(.5, 1.02, .5), Gold);
        book.Inlaid.Slab(V(-.3, -.1, -1.65), V(.4, .06, .7), Blood);
        book.Inlaid.Lathe(8, Gold, (.4, .78), (.54, .7));
        book.Gem(V(0, .55, 0), .55, .34, jewel);
        foreach (var z in new[] { -1.2, 1.2 })
            book.Inlaid.Slab(V(.92, .38, z), V(.6, .24, .64), Gold);
    })));

    /// <summary>Carries dropped loot in its child "loot", which hops while the game slides the whole to its cell.</summary>
    public static TemplateNode Carrier() => Root(Once(new AnimationTrack("loot", Channel.Position,
    [
        new(0, Vector3.Zero), new(.25f, V(0, 4, 0), Ease.Out), new(.5f, Vector3.Zero, Ease.In),
        new(.62f, V(0, .7, 0), Ease.Out), new(.74f, Vector3.Zero, Ease.In),
    ]))).Holding(Node("loot"));

    /// <summary>
    /// Joins two equal rings, .21 apart. That is less than the .24 between stacked coins, so they
    /// do not touch, and the brightness rolled for each coin tells them apart.
    /// </summary>
    private static void Piece(Shape coin) =>
        coin.Skin(new[] { 0, .21 }.Select(y => Round(8).Select(p => p * .62f + V(0, y, 0))),
            Coin * coin.Roll(.95, 1.1), Coin * coin.Roll(.7, .85));

    /// <summary>
    /// Lit makes the blot add light instead of covering the floor.
    /// </summary>
    private static TemplateNode Lying(Tint shine, TemplateNode model) => Root(
        Decal(floor => floor.Blot(2.6, shine.Lit, .26)),
        new BoxColliderDescription(V(0, 1, 0), V(3.2, 2, 3.2)))
        .Holding(model, Node("glints", Motes.Glints(shine, radius: 1.4) with { Rate = 1.6f }).At(0, 1.4, 0));
}
