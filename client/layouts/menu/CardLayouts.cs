namespace Velmoran.Client.Layouts;

/// <summary>The layers that every card is stacked from, and the cards and lists of the menu.</summary>
public static class CardLayouts
{
    private const int Columns = 5;
    private const float ListScale = 0.92f;
    private const float PlateY = -109;
    private const float StripY = -160;
    private const float BarInset = 5;
    private const float ShortestFill = 24;

    /// <summary>From one card of a list to the next, with the strip under it.</summary>
    private static readonly Vector2 Pitch = new(204, 312);

    private static readonly TextStyle Small = Theme.Label with { Size = 27 };

    /// <summary>The root of a card, which holds its model. It is 220 x 304, of which the card itself covers 200 x 264.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> layers) =>
        Ui.Node("Card", new ScrollComponent()).Size(220, 304).WithChildren(layers);

    /// <summary>Frame, picture, name, numbers and runes. It leaves the <see cref="Plate"/> at its foot empty.</summary>
    public static SceneObject Face() => Ui.Group(
            "Face",
            Frame("scrollBg", Sprites.CardSpell).As(out var spell),
            Frame("gearBg", Sprites.CardGear).As(out var gear),
            Frame("heroBg", Sprites.CardHero).As(out var hero),
            Frame("characterBg", Sprites.CardCreature).As(out var creature),
            Frame("shieldBg", Sprites.CardGuardian).As(out var guardian),
            Art("icon"),
            Ui.Value("nameText", Small).Wrapped().Size(150, 150).At(0, 36).Inactive().As(out Label name),
            NamePlate("plateText").As(out Label plate),
            Runes().As(out RunesComponent runes),
            Ui.Badge("attack", Sprites.BadgeAttack).At(-68, -14).Inactive().As(out var attack),
            Ui.Badge("health", Sprites.HealthIcon).At(68, -16).Inactive().As(out var health),
            Ui.Badge("armor", Sprites.ArmorIcon).At(68, 50).Inactive().As(out var armor))
        .With(new ScrollInfoComponent
        {
            ScrollBg = spell,
            GearBg = gear,
            HeroBg = hero,
            CharacterBg = creature,
            ShieldBg = guardian,
            AttackContainer = attack,
            HealthContainer = health,
            ArmorContainer = armor,
            PlateText = plate,
            NameText = name,
            Runes = runes,
        });

    /// <summary>
    /// The price in runes, down the left edge from over the frame's top corner. The diamonds overlap at their tips, so that three of
    /// them end above the attack's badge.
    /// </summary>
    private static SceneObject Runes() =>
        Ui.Column("runes").Gap(-16).Height(200).Align(Anchor.Top).At(-80, 50).With<RunesComponent>();

    /// <summary>The empty picture in a card's frame.</summary>
    public static SceneObject Art(string name) => Ui.Icon(name, 168).At(0, 36);

    /// <summary>
    /// An empty text on the band under a card's picture. Its size lets the longest names of both languages fit, so that no name
    /// is drawn smaller than its neighbours'.
    /// </summary>
    public static SceneObject NamePlate(string name) => Ui.Value(name, Theme.Written with { Size = 23 }).Size(184, 36).At(0, -70);

    /// <summary>An empty text at the foot of a card.</summary>
    public static SceneObject Plate(string name) => OnPlate(Ui.Value(name, Small));

    /// <summary>Darkens the layers before it.</summary>
    public static SceneObject Veil(params IEnumerable<SceneObject> children) => Ui.Picture(Sprites.CardVeil, children).Named("disabled");

    /// <summary>Goes behind the face of a chosen card.</summary>
    public static SceneObject Glow() => Ui.Picture(Sprites.CardGlow).Named("selected").PassThrough();

    public static SceneObject Rune() => Ui.Icon("Rune", 52);

    /// <summary>A card of the menu, with its level and, if its model asks for it, the way to the next one.</summary>
    public static SceneObject Cabinet() => Card(
            Face(),
            Plate("level").As(out var level),
            Veil(Ui.Icon(Glyphs.Lock, 58).Named("lock").At(76, 108)).Inactive(),
            Progress("ProgressButton", out var progressLabel).At(0, StripY).Inactive().As(out var progress),
            Bar("MaxLevel", Sprites.BarGold, Ui.Text("Max.", Small)).At(0, StripY).Inactive().As(out var maxLevel),
            LevelUpButton(out var readyLabel).Inactive().As(out var levelUp))
        .With<CabinetScrollComponent>()
        .With<Button>()
        .With(new ScrollLevelUpComponent
        {
            LevelText = level,
            LevelUpButton = levelUp,
            ProgressButton = progress,
            MaxLevel = maxLevel,
            ProgressLabel = progressLabel,
            ReadyLabel = readyLabel,
        });

    /// <summary>Menu cards in rows of five, or fewer. It carries a <see cref="ScrollsComponent"/>.</summary>
    public static SceneObject List(string name, int columns = Columns, Func<SceneObject>? card = null) =>
        Ui.Grid(name, columns, Pitch.X, Pitch.Y)
            .With(new ScrollsComponent { ScrollTemplate = new(() => (card ?? Cabinet)().Scaled(ListScale)), FollowsSelection = false });

    /// <summary>The two rows of a deck over their empty slots, 1020 wide.</summary>
    public static SceneObject Deck(out ScrollsComponent first, out ScrollsComponent second) =>
        Ui.Column("Deck", DeckRow("FirstRow", DeckRows.FirstRowLength).As(out first), DeckRow("SecondRow", Columns).As(out second))
            .Gap(0);

    /// <summary>A bar, 190 x 40, that fills with the copies of a card.</summary>
    public static SceneObject Progress(string name, out ScrollProgressLabelComponent label)
    {
        label = new ScrollProgressLabelComponent();
        var bar = Bar(name, Sprites.BarBlue, Ui.Value("progress", Small).With(label));
        label.Fill = bar.Child("Fill").Rect();
        return bar;
    }

    /// <summary>A full green <see cref="Progress"/> with the level-up arrow at its left end: the card has the copies for its next level.</summary>
    public static SceneObject Ready(string name, out ScrollProgressLabelComponent label) =>
        Bar(name, Sprites.BarGreen, Ui.Value("progress", Small).With<ScrollProgressLabelComponent>().As(out label))
            .WithChildren(Ui.Icon(Glyphs.LevelUp, 54).At(Anchor.Left, -10, 6));

    /// <summary>A full bar with a text on it.</summary>
    public static SceneObject Bar(string name, Sprite fill, SceneObject text) => Ui.Picture(
            Sprites.BarTrack,
            // The round ends of the fill need room even at the smallest share, so they are kept out of what is shared.
            Ui.Group("Room", Ui.Picture(fill).Named("Fill").Fill(new Insets(0, 0, -ShortestFill, 0)))
                .Fill(new Insets(BarInset, BarInset, BarInset + ShortestFill, BarInset)),
            text.Fill(new Insets(20, 2)))
        .Named(name)
        .Size(190, 40);

    private static SceneObject Frame(string name, Sprite sprite) => Ui.Picture(sprite).Named(name).Inactive();

    private static SceneObject OnPlate(SceneObject text) => text.Size(150, 36).At(0, PlateY);

    private static SceneObject LevelUpButton(out ScrollProgressLabelComponent label) => Ui.Group(
        "LevelUpButton",
        OnPlate(Ui.Text("DoLevelUp", Small with { Colour = Theme.Good })),
        Ready("Ready", out label).At(0, StripY).OnClick<ScrollLevelUpComponent>(block => block.OnClick()));

    private static SceneObject DeckRow(string name, int slots)
    {
        var empty = Ui.Grid("Slots", slots, Pitch.X, Pitch.Y)
            .WithChildren(Enumerable.Range(0, slots).Select(_ => Ui.Picture(Sprites.CardSlot).Scaled(ListScale)));
        var cards = List(name, slots);
        cards.Require<ContentFitter>().MinSize = Pitch;
        return Ui.Column(empty.At(Anchor.Top).Free(), cards);
    }
}
