/*
 * Builds the scene tree of the window that shows one card: the enlarged card, its facts, the row
 * of upgrade progress and the buttons. Build assembles the parts from top to bottom and catches,
 * through out variables, the nodes that change with the card; it then attaches a ScrollWindow that
 * holds them. The buttons' clicks are typed to ScrollWindow and so need that component on the
 * finished window. Other nodes, such as "description" and "cooldownValue", are not handed over but
 * carry names, so check lookups by name before renaming one.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The window of one card.</summary>
internal static class CardWindowLayout
{
    /// <summary>
    /// Shared by the showcase, the facts, the upgrade row and the buttons, so that their edges line
    /// up.
    /// </summary>
    private const float Width = Theme.WindowContentWidth;
    private const float ButtonHeight = 156;

    /// <summary>
    /// The built-in pictures that the window shows, beyond those of the screen under it. The frame and the parchment are those of
    /// every window, and the showcase stands behind chests and offers too.
    /// </summary>
    public static IEnumerable<Sprite> FirstSight() => [Sprites.Window, Sprites.Parchment, Sprites.Showcase, Glyphs.Clock, Glyphs.Cards];

    /// <summary>
    /// The out variables are filled while the arguments of Ui.Window are evaluated, so they can be
    /// read only after that call. Both bars fill the same "Copies" node and lie on top of each
    /// other; the ready bar starts inactive so that the two do not show together. The "NextLevel"
    /// row and the "MaxLevel" heading both start active, and ScrollWindow receives both.
    /// </summary>
    public static SceneObject Build()
    {
        var window = Ui.Window(
            nameof(ScrollWindow),
            Showcase(),
            Ui.Title().With<LabelComponent>(),
            Ui.CloseButton(),
            Ui.Parchment(Ui.Value("description", Theme.Written with { Size = 38 })),
            Facts(),
            Ui.Row(
                    "NextLevel",
                    Ui.Icon(Glyphs.Cards, 76),
                    Ui.Node("Copies").Size(0, 60).Grow().WithChildren(
                        Legible(CardLayouts.Progress("Progress", out var progress)).As(out var progressBar),
                        Legible(CardLayouts.Ready("Ready", out var ready)).Inactive().As(out var readyBar)),
                    Ui.Row("CoinsProgress", Ui.Icon("icon", 56), Ui.Value("label", Theme.Label with { Colour = Theme.Bad }))
                        .Gap(10)
                        .With<ScrollCostProgress>()
                        .As(out ScrollCostProgress coins))
                .Width(Width)
                .As(out var nextLevel),
            Ui.Heading("MaxLevel").As(out var maxLevel),
            Ui.Heading("StillNotFound").With<OnlyLockedScroll>(),
            Ui.Column(Ui.Button("Unlock", Sprites.ButtonViolet).OnClick<ScrollWindow>(card => card.UnlockClick()).With<OnlyForTesters>())
                .With<OnlyLockedScroll>(),
            Buttons());

        // The frame is found by its name, so this relies on Ui.Window building a child called
        // "Frame".
        window.Child("Frame").Gap(Theme.Gap);
        return window.Shaded()
            .With(new ScrollWindow
            {
                ProgressBar = progressBar,
                ProgressLabel = progress,
                ReadyBar = readyBar,
                ReadyLabel = ready,
                CoinsProgress = coins,
                NextLevel = nextLevel,
                MaxLevel = maxLevel,
            });
    }

    /// <summary>
    /// The negative insets let the light spill past this node: 40 on each side, 100 above and 200
    /// below, so 540 becomes an area 840 high, where Clip bounds it. The card comes second and so
    /// stands in front of the light.
    /// </summary>
    private static SceneObject Showcase() => Ui.Node("Showcase").Size(Width, 540).WithChildren(
        Ui.Group("Light", Ui.Picture(Sprites.Showcase)).Fill(new Insets(-40, -100, -40, -200)).With<Clip>().PassThrough(),
        CardLayouts.Card(CardLayouts.Face(), CardLayouts.Plate("level")).Scaled(2).At(0, 6));

    /// <summary>A card's bar, stretched across the row, with its count at the size of the window's labels.</summary>
    private static SceneObject Legible(SceneObject bar)
    {
        // Overwrites the size on the bar's own label, so a bar passed here must have a Label child
        // named "progress".
        bar.Child<Label>("progress").FontSize = Theme.Label.Size;
        return bar.Fill();
    }

    /// <summary>
    /// The book and the hero both have a child called "name", so a search for it has to start at
    /// the fact and not at the window. That is also where their components sit: on the fact's own
    /// column.
    /// </summary>
    private static SceneObject Facts() => Ui.Row(
            "Facts",
            Fact("cooldown", Ui.Icon(Glyphs.Clock), "Cooldown", Ui.Value("cooldownValue")),
            Fact("book", Ui.Icon("bg").WithChildren(Ui.Icon("image"), Ui.Value("count")), "FoundIn", Ui.Text("").Named("name"))
                .With(new TreasureIconComponent { WithName = true }),
            Fact("hero", Ui.Icon("avatar"), "OnlyForHero", Ui.Text("").Named("name")).With<AvatarComponent>().With<AvatarIconComponent>())
        .Width(Width)
        .Gap(12);

    /// <summary>The facts that a card has share one row, so each is laid out to be narrow.</summary>
    private static SceneObject Fact(string name, SceneObject icon, string captionKey, SceneObject value) => Ui.Column(
            name,
            Ui.Text(captionKey, Theme.Caption with { Size = 28 }).Size(0, 34).Span(),
            icon,
            value.Size(0, 44).Span())
        .On(Sprites.Well)
        .Pad(new Insets(14, 10))
        .Gap(0)
        .Grow();

    /// <summary>
    /// The first two buttons grow to share the width that the level-up button and the 440 wide
    /// spinner leave. The spinner's column has the buttons' height, so swapping one for the other
    /// keeps the row's height.
    /// </summary>
    private static SceneObject Buttons() => Ui.Row(
            "Buttons",
            Ui.Button("Ok", Sprites.ButtonBlue).Named("OkButton").Height(ButtonHeight).Grow().With<CloseWindowButton>(),
            Ui.Button("MakeHeroSelected", Sprites.ButtonBlue).Named("SelectScrollButton").Height(ButtonHeight).Grow()
                .OnClick<ScrollWindow>(card => card.SelectClick()),
            Ui.Key(
                    "LevelUpScrollButton",
                    Sprites.ButtonGreen,
                    Ui.Column(
                            Ui.Text("DoLevelUp", Theme.Title with { Size = 46 }),
                            Ui.Row(Ui.Icon(Sprites.Coin, 48), Ui.Value("Coins", Theme.Title with { Size = 46 })).Gap(10))
                        .Gap(0))
                .Height(ButtonHeight)
                .OnClick<ScrollWindow>(card => card.LevelUpClick()),
            Ui.Column("LevelUpProgress", Ui.Spinner()).Size(440, ButtonHeight))
        .Width(Width);
}
