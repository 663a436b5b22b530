/*
 * Builds the shop's scrolling page and the tiles that fill it. Build makes the page with empty
 * grids and gives ShopScreen three templates, from which daily offers, items and gold offers are
 * made. The tiles share their ground, name and foot through the small helpers at the end, so a
 * change to a helper moves several kinds of tile at once. Line, Times and Bought also serve the
 * purchase and special offer windows.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The shop's page and its tiles.</summary>
internal static class ShopPage
{
    /// <summary>
    /// Used by both grids; three cells of Pitch make 3 × 348 = 1044 across.
    /// </summary>
    private const int Columns = 3;
    private const float Pitch = 348;
    private const float HeadingHeight = 64;
    /// <summary>
    /// Offer tiles sit 4 lower, at 24, while gold tiles use the value as it is.
    /// </summary>
    private const float PictureY = 28;

    /// <summary>
    /// The with expression makes a changed copy, so Theme.Label keeps its own size.
    /// </summary>
    private static readonly TextStyle Name = Theme.Label with { Size = 34 };

    /// <summary>
    /// The two heights differ by 400, which is the height of the special offer banner; if the
    /// banner's size changes, they must change too. The insets keep the shelves clear of the top
    /// and bottom bars. Shelves runs first, so goldHeading is set before ShopScreen is made.
    /// </summary>
    public static SceneObject Build() => Ui.Group(
            "ShopPage",
            Ui.Picture(Sprites.Wall).Fill(),
            Ui.Scroll("Shelves", Shelves(out var goldHeading).As(out var content))
                .Fill(new Insets(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight)))
        .With(new ShopScreen
        {
            Content = content.Rect(),
            HeightWithSpecialOffer = 2300,
            HeightWithoutSpecialOffer = 1900,
            GoldHeading = goldHeading,
            ShopOffer = new(() => OfferTile(Sprites.TileBlue, Ui.Icon("Icon", 180))),
            ItemOffer = new(() => OfferTile(Sprites.TileViolet, Ui.Icon("Icon", 164))),
            GoldOffer = new(GoldTile),
        });

    /// <summary>A tile that only shows a book or a card.</summary>
    public static SceneObject Line() => Ui.Picture(
            Sprites.PanelPlain,
            Ui.Icon("Icon", 170).At(0, 44),
            Times("Count").At(Anchor.Right, -20, -30),
            Ui.Text("", Name with { Size = 31 }).Named("Name").Wrapped().Size(230, 76).At(0, -100))
        .Named("SpecialOfferItem")
        .Size(256, 300)
        .With<ShopOfferItem>();

    /// <summary>A number with a multiplication sign, on a pill.</summary>
    public static SceneObject Times(string name) => Pill(Ui.Value("Times", Name).Saying("×"), Ui.Value(name, Name));

    /// <summary>What takes the place of a price button.</summary>
    public static SceneObject Bought(float textSize) =>
        Ui.Row("Bought", Ui.Icon(Glyphs.Tick, textSize * 1.2f), Ui.Text("Bought", Theme.Caption with { Size = textSize }).Named("Text"))
            .On(Sprites.Well)
            .Gap(12)
            .Inactive();

    /// <summary>
    /// The banner starts inactive and the grids start empty. The column's own height is 0, since
    /// ShopScreen holds the content's rectangle together with the heights to choose from. The gold
    /// heading is given out because the screen needs it apart from the rest.
    /// </summary>
    private static SceneObject Shelves(out SceneObject goldHeading) => Ui.Column(
            "Content",
            SpecialOfferLayouts.Banner().Inactive(),
            Ui.Heading("Shop.Coins").Height(HeadingHeight).As(out goldHeading),
            Ui.Grid("GoldOffers", Columns, Pitch, Pitch),
            Ui.Heading("Shop.DailyOffers").Height(HeadingHeight),
            Ui.Grid("ShopOffers", Columns, Pitch, Pitch))
        .Gap(0)
        .Pad(new Insets(Theme.Margin, 16))
        .Align(Anchor.Top)
        .Height(0);

    /// <summary>
    /// The Bought row and the price button lie on the same spot at the foot, and only the button
    /// starts active, so showing one means hiding the other. The tile carries two components:
    /// ShopOfferItem, which Line has too, and ShopOffer, which takes the click.
    /// </summary>
    private static SceneObject OfferTile(Sprite ground, SceneObject icon) => Tile(
            "Offer",
            ground,
            icon.At(0, PictureY - 4),
            Times("Count").At(Anchor.Right, -26, -44),
            AtFoot(Bought(34)),
            PriceButton(Ui.Icon(Sprites.Coin, 48).Named("CoinIcon"), Ui.Value("CoinsCount"), Ui.Value("Fiat"))
                .OnClick<ShopOffer>(tile => tile.OnBuyButtonClick()))
        .With<ShopOffer>()
        .With<ShopOfferItem>();

    /// <summary>
    /// Has no Bought row, and its count stands in a pill without the multiplication sign.
    /// </summary>
    private static SceneObject GoldTile() => Tile(
            "GoldOffer",
            Sprites.TileTeal,
            Ui.Icon("Icon", 184).At(0, PictureY),
            Pill(Ui.Value("Count", Name)).At(0, -48),
            PriceButton(Ui.Value("CoinsCount")).OnClick<GoldOffer>(tile => tile.OnClick()))
        .With<GoldOffer>();

    /// <summary>
    /// The name label goes in first, ahead of the tile's own parts, and sits at the same height on
    /// each kind of tile.
    /// </summary>
    private static SceneObject Tile(string name, Sprite ground, params IEnumerable<SceneObject> children) =>
        Ui.Picture(ground, [Ui.Text("", Name).Named("Name").Size(296, 48).At(0, 134), .. children]).Named(name).Pressable();

    private static SceneObject PriceButton(params IEnumerable<SceneObject> price) =>
        AtFoot(Ui.Key("Button", Sprites.ButtonGreen, price).Gap(8));

    /// <summary>
    /// The one place that sets the foot's size and position, so that Bought and the price button
    /// cover each other exactly.
    /// </summary>
    private static SceneObject AtFoot(SceneObject piece) => piece.Size(272, 76).At(0, -117);

    private static SceneObject Pill(params IEnumerable<SceneObject> texts) =>
        Ui.Row("Pill", texts).On(Sprites.Pill).Gap(0).Pad(new Insets(20, 0)).Height(50);

    /// <summary>
    /// Sets the label's text directly and returns the same object, so it can stand inside a chain
    /// of calls. The object must have a Label.
    /// </summary>
    private static SceneObject Saying(this SceneObject text, string sign)
    {
        text.Require<Label>().Text = sign;
        return text;
    }
}
