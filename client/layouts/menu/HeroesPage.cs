/*
 * Builds the heroes' page as two layers: the list of portraits and, over it, the details of one
 * hero. Build hands both to CharactersScreen. Details stacks the parts for every state of a hero
 * in one scrolling column, from the deck to the unlock panel, and gives them to CharacterDetails,
 * which also receives the clicks of the buttons inside. Portrait is built apart from the page,
 * whose grid starts out empty.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The menu's page of heroes: their portraits, and below the screen's edge the details of one.</summary>
public static class HeroesPage
{
    /// <summary>
    /// Both the grid's starting place and the lower limit of its scrolling, so the list begins at
    /// one end of its range. It leaves room for the ribbon at -162.
    /// </summary>
    private const float PortraitsY = -316;

    public static SceneObject Build()
    {
        // Cells of 344 by 464 leave 24 and 34 between portraits of 320 by 430, and three of them
        // take 1032 across. The scrolling range starts out just 20 long, from -316 to -296.
        var portraits = Ui.Grid("Portraits", 3, 344, 464)
            .Balanced()
            .At(Anchor.Top, 0, PortraitsY)
            .With(new VerticalScrollable { MinY = PortraitsY, MaxY = PortraitsY + 20, Speed = 1 });

        // Details comes last and is therefore drawn over the list. The typed As takes the
        // CharacterDetails component from the object that Details returns, so Details must go on
        // attaching it there.
        return Ui.Group(
                "Characters",
                Ui.Picture(Sprites.Wall).Fill(),
                Ui.Group("List", Ui.Ribbon("SelectHero").At(Anchor.Top, 0, -162), portraits).As(out var list),
                Details().As(out CharacterDetails details))
            .With(new CharactersScreen { Characters = portraits, CharactersListContainer = list, CharacterDetails = details });
    }

    /// <summary>A hero's card with the numbers at its foot, where the lock of a hero not yet owned covers them.</summary>
    public static SceneObject Portrait() => Ui.Node("Portrait").Size(320, 430).WithChildren(
            Ui.Group(
                    "info",
                    Ui.Picture(Sprites.CardHero).Named("heroBg"),
                    Ui.Picture(Sprites.CardCreature).Named("characterBg"),
                    Ui.Picture(Sprites.CardGuardian).Named("shieldBg"),
                    CardLayouts.Art("avatar"),
                    CardLayouts.NamePlate("characterName"),
                    Ui.Row(
                            Stat("meleeAttackText", Sprites.BadgeAttack),
                            Stat("rangeAttackText", Sprites.BadgeRanged),
                            Stat("healthText", Sprites.HealthIcon),
                            Stat("armorText", Sprites.ArmorIcon))
                        .Gap(4)
                        .At(0, -118),
                    Ui.Icon("dead"),
                    CardLayouts.Veil(Ui.Picture(Sprites.Pill, Ui.Icon(Glyphs.Lock, 44)).Size(156, 62).At(0, -120)).Named("lock"),
                    Ui.Icon(Sprites.BadgeDone, 64).Named("selected").At(80, 116))
                .Scaled(1.5f))
        .With<AvatarComponent>()
        .With(new AvatarInfoComponent { EnchantPitch = 42 })
        .Pressable();

    private static SceneObject Stat(string number, Sprite sign) => PortraitLayouts.Badge(number, sign, size: 60);

    /// <summary>
    /// Header, Deck and Section pass their inner nodes up through out parameters, so this method
    /// can fill CharacterDetails in one place once the whole column exists.
    /// </summary>
    private static SceneObject Details()
    {
        // The order here is the order down the page. Parts that suit different heroes, such as the
        // select button, the unlock panel and the notice of development, all stand in this column
        // and are built active; each is handed to CharacterDetails on its own, so it can be
        // switched without touching the rest.
        var content = Ui.Column(
                "Content",
                Header(out var heroCard, out var description),
                Ui.Column("DeckPanel", CardLayouts.Deck(out var firstRow, out var secondRow), DeckRibbon())
                    .On(Sprites.Panel)
                    .Pad(new Insets(18, 42, 18, 40))
                    .As(out var deck),
                Ui.Paragraph("ChooseScrollToReplace", Theme.Heading with { Size = 36, Colour = Theme.Good }).Width(1000).As(out var hint),
                Section("AvailableScrolls", out var available),
                Section("StillNotFound", out var locked),
                Ui.Column(
                        Ui.Button("MakeHeroSelected", Sprites.ButtonPlay).Size(512, 176)
                            .OnClick<CharacterDetails>(details => details.OnSelectCharacterClick()))
                    .Pad(new Insets(0, 90))
                    .As(out var select),
                UnlockPanel().As(out UnlockPanelComponent unlock),
                Ui.Column(Ui.InDevelopment()).Pad(new Insets(0, 400)).As(out var inDevelopment))
            .Gap(16)
            .Pad(new Insets(0, 0, 0, 50));

        // The insets keep the scrolling area between the menu's top and bottom bars, so content is
        // not hidden beneath them.
        return Ui.Group(
                "CharacterDetails",
                Ui.Scroll("Page", content).Fill(new Insets(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight)).As(out ScrollView page))
            .With(new CharacterDetails
            {
                HeroScroll = heroCard,
                Description = description,
                Page = page,
                DeckPanel = deck,
                SelectedScrollsFirst = firstRow,
                SelectedScrollsSecond = secondRow,
                AvailableScrolls = available,
                LockedScrolls = locked,
                ReplaceHint = hint,
                SelectButton = select,
                UnlockPanel = unlock,
                InDevelopment = inDevelopment,
            });
    }

    /// <summary>
    /// The glade is taller than its place in the column, so that it fades out behind the deck. The close button belongs to it
    /// and scrolls away with it, rather than float over the cards. The description keeps clear of the column below the close
    /// button, where a pointer to that button stands.
    /// </summary>
    private static SceneObject Header(out SceneObject heroCard, out Label description) => Ui.Node("Header").Size(1080, 396).WithChildren(
        Ui.Picture(Sprites.HeroGlade).At(Anchor.Top),
        CardLayouts.Cabinet().Named("HeroScroll").Scaled(1.12f).At(-330, 14).As(out heroCard),
        Ui.Group("Title", Ui.Text("", Theme.Display).Named("Text").Size(560, 110).Align(Anchor.Left).At(110, 112)),
        Ui.Value("Description", Theme.Label with { Size = 36, Weight = FontWeight.Bold })
            .Wrapped()
            .Size(540, 170)
            .Align(Anchor.TopLeft)
            .At(100, -36)
            .As(out description),
        Ui.Cross().Named("CloseCharacterScreenButton").At(Anchor.TopRight, -24, -26)
            .OnClick<CharacterDetails>(details => details.OnHide()));

    /// <summary>
    /// Though it is the second child of the deck's column, it is anchored to the panel's top edge
    /// and raised by 46 instead of following the cards. At 0.7 of its size, its 480 come out 336
    /// wide.
    /// </summary>
    private static SceneObject DeckRibbon() => Ui.Ribbon("Deck", Sprites.RibbonViolet).Width(480).Scaled(0.7f).At(Anchor.Top, 0, 46).Free();

    /// <summary>
    /// The key serves as the node's name as well as the heading's text, so changing the text key
    /// also changes the name by which the section can be found.
    /// </summary>
    private static SceneObject Section(string titleKey, out ScrollsComponent list) =>
        Ui.Column(titleKey, Ui.Heading(titleKey), CardLayouts.List("List").As(out list)).Gap(0).Pad(new Insets(0, 8));

    /// <summary>
    /// The "Components" row starts empty. NeededCard is passed as a method, not called, so no card
    /// is built here; UnlockPanelComponent gets the means to make one for each that it needs.
    /// </summary>
    private static SceneObject UnlockPanel() => Ui.Column(
            "UnlockPanel",
            Ui.Heading("ComponentsToUnlock"),
            Ui.Row(
                    Ui.Row("Components").Gap(0),
                    Ui.Column(Ui.Paragraph("FindHeroScrollToUnlockHim", Theme.Caption).Width(700), UnlockButton()))
                .Gap(20))
        .Width(1020)
        .Gap(0)
        .With(new UnlockPanelComponent { UnlockComponentTemplate = new(NeededCard) });

    /// <summary>
    /// Its plate is named "count", where the card window names the same plate "level", so code that
    /// fills one by name will not find the other.
    /// </summary>
    private static SceneObject NeededCard() => CardLayouts.Card(CardLayouts.Face(), CardLayouts.Plate("count"));

    /// <summary>
    /// The click is typed to CharacterDetails, which sits on the group around the whole page, and
    /// not to the UnlockPanelComponent on the nearer panel.
    /// </summary>
    private static SceneObject UnlockButton() =>
        Ui.Key("UnlockButton", null, Ui.Text("Unlock", Theme.Title), Ui.Icon(Sprites.Coin, 60), Ui.Value("Coins", Theme.Title))
            .Width(600)
            .OnClick<CharacterDetails>(details => details.OnUnlockClick());
}
