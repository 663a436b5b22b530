/*
 * Builds the rating window, the rows of its list and the window about one player. Window gives
 * RatingWindow the Item method as a template for rows, and each row in turn carries PlayerWindow
 * as a template for the details. Line lays out both the list rows and the player's own panel, so a
 * change there shows in both. Labels and images come back through out parameters and are put into
 * the components once the tree is built.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The rating, its rows, and the window of a rated player.</summary>
internal static class RatingLayouts
{
    /// <summary>
    /// Line's padding takes 4 of this at the bottom, so 120 is left for a portrait of 96.
    /// </summary>
    private const float RowHeight = 124;
    private const float PortraitSize = 96;

    public static SceneObject Window()
    {
        // Made ahead of the window because the submit handler below needs both the field's object
        // and its InputField.
        var field = Ui.Input("NameInput", "Rating.NamePlaceholder").Grow().As(out InputField input);
        // The window is looked up on submission, since the field has no parent yet at this point.
        // If no RatingWindow is found above it, nothing happens. The Save button calls the same
        // method, so both ways of saving stay alike.
        input.Submitted += () => field.GetInParents<RatingWindow>()?.HandleSetNameClick();

        // The player's own panel uses a profile icon where list rows have a place, and it gets no
        // click handler.
        return Ui.Window(
                "RatingWindow",
                Ui.Title("Rating", Sprites.RibbonViolet),
                Ui.Picture(
                        Sprites.Well,
                        Ui.Scroll("List", Ui.Column("Items").Gap(10).Pad(12).As(out var items)).Fill(4),
                        Ui.Spinner().As(out var spinner))
                    .Size(Theme.WindowContentWidth, 960),
                Line("PlayerPanel", Sprites.PanelLit, Ui.Icon(Glyphs.Profile, 64), out var avatar, out var name, out var glory)
                    .As(out var playerPanel),
                Ui.Column(
                        "SetNamePanel",
                        Ui.Paragraph("Rating.ToTakePartInTheRatingYouNeedToCreateAName", Theme.Body with { Size = 36 }),
                        Ui.Row(field, Ui.Button("Save").Width(300).OnClick<RatingWindow>(window => window.HandleSetNameClick())).Span())
                    .Gap(16).As(out var setNamePanel),
                Ui.Spinner().Named("SetNameSpinner").As(out var setNameSpinner),
                Ui.CloseButton())
            .With(new RatingWindow
            {
                Spinner = spinner,
                Items = items,
                SetNamePanel = setNamePanel,
                NameInput = input,
                SetNameSpinner = setNameSpinner,
                PlayerPanel = playerPanel,
                PlayerAvatar = avatar,
                PlayerName = name,
                PlayerRating = glory,
                RatingItemTemplate = new Template(Item),
            });
    }

    /// <summary>
    /// Builds one row with no player in it; RatingItem receives the parts that are to be filled.
    /// </summary>
    private static SceneObject Item()
    {
        // The order matters to whoever reads Medals by index: 0 is gold, 1 silver and 2 bronze.
        Sprite[] metals = [Sprites.MedalGold, Sprites.MedalSilver, Sprites.MedalBronze];
        // Must be an array and not a lazy query: it is read twice, as children of the place and as
        // RatingItem.Medals, and a query would make a second set of icons that is not in the tree.
        // The medals start inactive.
        SceneObject[] medals = [.. metals.Select(medal => Ui.Icon(medal, 84).Inactive())];
        var place = Ui.Node("Place").Size(84, 84)
            .WithChildren([.. medals, Ui.Value("Text", Theme.Label with { Size = 36 }).Size(80, 50).At(3, 0).As(out Label index)]);

        return Line("RatingItem", Sprites.PanelPlain, place, out var avatar, out var name, out var glory)
            .OnClick<RatingItem>(row => row.HandleClick())
            .With(new RatingItem
            {
                IndexText = index,
                PlayerAvatar = avatar,
                PlayerName = name,
                PlayerRating = glory,
                Medals = medals,
                RatingPlayerWindowTemplate = new Template(PlayerWindow),
            });
    }

    /// <summary>
    /// Only the name grows; the rest is fixed. In a list row that is 84 + 96 + 56 + 104 = 340, with
    /// four gaps of 10 and 36 of side padding, so the name gets the row's width less 416.
    /// </summary>
    private static SceneObject Line(
        string name, Sprite ground, SceneObject lead, out Image avatar, out Label player, out Label glory) => Ui.Row(
            name,
            lead,
            Ui.Picture(Sprites.PortraitHero, Ui.Masked("Mask", "Avatar", 78, 12).As(out avatar)).Size(PortraitSize, PortraitSize),
            Ui.Value("Name", Theme.Body with { Size = 38 }).Squeezed()
                .Height(PortraitSize).Align(Anchor.Left).Grow().As(out player),
            Ui.Icon(Glyphs.Glory, 56),
            Ui.Value("Glory", Theme.Heading).Squeezed().Size(104, 60).Align(Anchor.Left).As(out glory))
        .On(ground).Height(RowHeight).Span().Pad(new Insets(20, 0, 16, 4)).Gap(10);

    /// <summary>
    /// The title is made without a text key, and its inner Text label is handed over as HeroName.
    /// The deck comes as two separate lines, first and second, which must keep that order in the
    /// component.
    /// </summary>
    private static SceneObject PlayerWindow() => Ui.Window(
            "RatingPlayerWindow",
            Ui.Title(cloth: Sprites.RibbonBlue).As(out var title),
            Ui.Node("Hero").Size(Theme.WindowContentWidth, 480).WithChildren(
                Ui.Showcase(720),
                CardLayouts.Cabinet().Scaled(1.6f).As(out var hero)),
            Ui.Heading("Deck"),
            Ui.Node("Cards").Size(Theme.WindowContentWidth, 560)
                .WithChildren(CardLayouts.Deck(out var first, out var second).Scaled(0.82f)),
            Ui.Button("Ok").With<CloseWindowButton>())
        .Shaded()
        .With(new RatingPlayerWindow
        {
            HeroName = title.Child("Text").Squeezed().Require<Label>(),
            HeroScroll = hero,
            ScrollsFirstLine = first,
            ScrollsSecondLine = second,
        });
}
