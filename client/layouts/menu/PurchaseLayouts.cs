/*
 * Builds three pieces of the buying flow: the window for one offer, a payment sheet at the bottom
 * of the screen, and a cover for payments made in a browser. Each is only a tree of parts with a
 * component attached; clicks are passed on to that component, which does the work. The sheet hands
 * its labels to PaymentSheet, while the other two pass no references.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The window that sells a book or a card, and the two places where money is paid.</summary>
internal static class PurchaseLayouts
{
    /// <summary>
    /// Keeps the price row and the paragraph equally wide. The buttons below take 380 + 536 = 916,
    /// which leaves 24 of this width between them.
    /// </summary>
    private const float SheetContentWidth = 940;

    /// <summary>
    /// BuyShopOfferWindow gets no references here, so the names of the parts are what tells them
    /// apart. The Bought row starts inactive while the buy button does not, and that button holds a
    /// coin icon, a coin label and a fiat label together.
    /// </summary>
    public static SceneObject BuyWindow() => Ui.Window<BuyShopOfferWindow>(
            Ui.Showcase(760).At(Anchor.Top, 0, 20),
            Ui.Title(""),
            Ui.CloseButton(),
            Ui.Group("Goods", GoodsPicture()).Size(440, 460),
            Ui.Value("Count", Theme.Display with { Size = 68 }),
            ShopPage.Bought(48).Size(520, 132),
            Ui.Key(
                    "BuyButton",
                    Sprites.ButtonGreen,
                    Ui.Text("BuyFor", Theme.Title),
                    Ui.Icon(Sprites.Coin, 64).Named("Image"),
                    Ui.Value("Coins", Theme.Title),
                    Ui.Value("Fiat", Theme.Title))
                .Width(620)
                .OnClick<BuyShopOfferWindow>(window => window.BuyClick()))
        .Shaded();

    /// <summary>
    /// The click handlers name PaymentSheet before it is attached, which works because they run
    /// only on a click. It is created last because it needs the two labels that the nested row
    /// gives out.
    /// </summary>
    public static SceneObject Sheet() => Ui.Block(nameof(PaymentSheet), Rgba.Clear)
        .WithChildren(Ui.Panel(
                "Sheet",
                Ui.Heading("Payment.Store"),
                Ui.Row(
                        Ui.Value("Product", Theme.Title).Height(80).Grow().Align(Anchor.Left).As(out Label product),
                        Ui.Value("Price", Theme.Display with { Size = 68 }).As(out Label price))
                    .On(Sprites.Well)
                    .Pad(new Insets(40, 30))
                    .Width(SheetContentWidth),
                Ui.Paragraph("Payment.NoMoney", Theme.Caption with { Size = 38 }).Width(SheetContentWidth),
                Ui.Row(
                    Ui.Button("Cancel", Sprites.ButtonDusk).Width(380).OnClick<PaymentSheet>(sheet => sheet.Cancel()),
                    Ui.Button("Pay").Width(536).OnClick<PaymentSheet>(sheet => sheet.Pay())))
            .Gap(36)
            .Pad(new Insets(50, 50))
            .At(Anchor.Bottom, 0, 20))
        .Shaded()
        .With(new PaymentSheet { Product = product, Price = price });

    /// <summary>
    /// The name comes from the constant in WebPurchaseStrategy, so code that uses the constant
    /// keeps finding the cover if its text changes. Reload is asked of PaymentWebView, while
    /// returning is left to CloseWindowButton.
    /// </summary>
    public static SceneObject WebViewCover() => Ui.Picture(Sprites.Wall)
        .Named(WebPurchaseStrategy.WEB_VIEW_NAME)
        .Fill()
        .WithChildren(Ui.Frame(
            "Frame",
            Ui.Title("Payment", Sprites.RibbonBlue),
            Ui.Icon(Glyphs.Hourglass, 220),
            Ui.Paragraph("Payment.InBrowser"),
            Ui.Button("Payment.OpenAgain", Sprites.ButtonBlue).Width(700).OnClick<PaymentWebView>(view => view.Reload()),
            Ui.Button("Payment.Return", Sprites.ButtonDusk).Width(700).With<CloseWindowButton>()))
        .With<PaymentWebView>();

    /// <summary>A card's picture in a setting. A book takes the setting's place.</summary>
    private static SceneObject GoodsPicture() => Ui.Picture(Sprites.PanelLit, Ui.Masked("IconMask", "Icon", 380, 28)).Size(420, 420);
}
