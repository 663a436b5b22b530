/*
 * Builds the special offer in three forms: a banner for the shop page, a popup around the same
 * banner, and the window that lists the contents. The banner has an empty Wrap node, and Artwork
 * separately makes a template for the picture and text of a given alias. Contents shows treasures
 * above a grid of smaller items, whose tiles come from ShopPage.Line.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The banner of a special offer, its popup, and the window of what it holds.</summary>
internal static class SpecialOfferLayouts
{
    // The goods fill the left half of the artwork, so everything written stands right of the middle.
    private const float TextX = 250;
    /// <summary>
    /// Moves only the Wrap node; the ribbon, the countdown and the button have their own offsets.
    /// </summary>
    private const float ArtworkY = -16;

    /// <summary>
    /// Shared by the word and the time beside it, so the two read as one line.
    /// </summary>
    private static readonly TextStyle Countdown = Theme.Label with { Size = 36 };

    /// <summary>
    /// Used on the shop page, which makes it inactive at first, and in the popup, which leaves it
    /// as it is. The AlreadyBought row starts hidden next to the countdown. The ribbon is laid out
    /// 820 wide and scaled by 0.62, so it shows about 508 wide.
    /// </summary>
    public static SceneObject Banner() => Ui.Group(
            "SpecialOffer",
            Ui.Node("Wrap").At(0, ArtworkY),
            Ui.Ribbon("SpecialOffer").Width(820).Scaled(0.62f).At(TextX - 10, 158),
            Ui.Row(
                    "Title",
                    Ui.Row("LeftLabel", Ui.Icon(Glyphs.Clock, 46), Ui.Text("Left", Countdown)).Gap(10),
                    Ui.Value("LeftTime", Countdown).With(new TimeLeftComponent { Type = TimeLeftType.Worlds }),
                    Ui.Row("AlreadyBought", Ui.Icon(Sprites.BadgeDone, 64), Ui.Text("AlreadyBought", Theme.Label)).Gap(12).Inactive())
                .Gap(10)
                .At(TextX, -30),
            Ui.Button("WhatInside", Sprites.ButtonAmber).Size(400, 104).At(TextX, -118)
                .OnClick<SpecialOffer>(banner => banner.OnWhatInsideClick()))
        .Size(1028, 400)
        .With<SpecialOffer>();

    /// <summary>
    /// The sprite is looked up when the template is built, not when this method is called. An alias
    /// "x" asks for "offer_x", and a name that the built-in bundle lacks throws an
    /// ArgumentException at that moment.
    /// </summary>
    public static Template Artwork(string alias) => new(() => Ui.Picture(
        BuiltIn.Sprite("offer_" + alias),
        Ui.Value("Text", Theme.Heading with { Size = 50 }).Wrapped().Size(450, 116).At(TextX, 76)));

    /// <summary>
    /// The rays are larger than the banner and lie before it in the tree; PassThrough keeps them
    /// from taking presses.
    /// </summary>
    public static SceneObject Popup() => Ui.Block("SpecialOfferWindow", Rgba.Clear)
        .WithChildren(
            Ui.Picture(Sprites.Rays).Size(1500, 1500).Tinted(Theme.Gold.WithAlpha(0.5f)).PassThrough(),
            Banner(),
            Ui.Cross().With<CloseWindowButton>().At(460, 290))
        .Shaded()
        .With<WindowBehaviour>();

    /// <summary>
    /// The hero and both heaps are all built here, and none is hidden yet. The grid cells of 272 by
    /// 316 leave 16 each way around a Line tile of 256 by 300.
    /// </summary>
    public static SceneObject Contents() => Ui.Window(
            nameof(BuySpecialOfferWindow),
            Ui.Showcase(640).At(Anchor.Top, 0, 10),
            Ui.Title(""),
            Ui.CloseButton(),
            Ui.Row("Treasures", Hero(), Coins("Gold", Sprites.Coins, 270), Coins("GoldBig", Sprites.CoinsBig, 340)).Gap(70),
            Ui.Grid("Items", 3, 272, 316).Balanced(),
            Ui.Key("BuyButton", Sprites.ButtonAmber, Ui.Text("BuyFor", Theme.Title), Ui.Value("Coins", Theme.Title))
                .Width(620)
                .OnClick<BuySpecialOfferWindow>(window => window.BuyClick()))
        .Shaded()
        .With(new BuySpecialOfferWindow { SpecialOfferItem = new(ShopPage.Line) });

    /// <summary>
    /// Times returns a pill, which is renamed Count here, so the number is the Text label inside
    /// Count. In Coins the label itself is named Count.
    /// </summary>
    private static SceneObject Hero() => Ui.Group(
            "Avatar",
            Ui.Picture(Sprites.PortraitHero).Size(300, 300).At(0, 40),
            Ui.Masked("Mask", "Icon", 243, 38).At(0, 40),
            ShopPage.Times("Text").Named("Count").Scaled(1.2f).At(96, -92),
            Ui.Text("", Theme.Title).Named("Label").Size(340, 64).At(0, -160))
        .Size(340, 400);

    /// <summary>
    /// The label is 320 wide, so under the heap of 270 it reaches 25 past each side, well within
    /// the row's gap of 70.
    /// </summary>
    private static SceneObject Coins(string name, Sprite heap, float size) => Ui.Group(
            name,
            Ui.Icon(heap, size).At(0, 36),
            Ui.Value("Count", Theme.Display with { Size = 64 }).Size(320, 76).At(0, -160))
        .Size(size, 400);
}
