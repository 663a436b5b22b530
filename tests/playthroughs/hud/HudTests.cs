/*
 * Drives the fight screen with taps, notifications and game time, then compares what is drawn with
 * the state of the fight. Each test opens its own game and disposes it, so the tests share nothing
 * but the deck constant and the static helpers at the end. AssertParty and AssertHand turn the
 * drawn views and the fight state into tuples of the same shape and compare them sorted. Hidden
 * labels are read through Shown as "-", so the expected side has to write "-" in the same places.
 */
using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

public sealed class HudTests
{
    /// <summary>
    /// Nine card aliases divided by spaces. A card's scene object is named after its alias, which
    /// is why paths such as "Hand/uppercut/selected" work.
    /// </summary>
    private const string FullDeck = "chaos_axe creature_knight creature_fairy creature_archer gladius ax uppercut spin_attack heal_lite";

    [Theory]
    [InlineData("green_orcs_dungeon_2", "en")]
    [InlineData("arena_2", "ru")]
    public void Portraits_pips_runes_and_cooldowns_show_what_the_server_holds_after_every_action(string dungeon, string language)
    {
        using var game = Game.InDungeon(dungeon, language == "en" ? Deck.Wizard() : Deck.Warrior(), language: language);

        // The condition serves as a hook for the checks. It returns false, so it never ends the
        // play itself.
        game.Fight.PlayUntil(() =>
        {
            game.AssertTextsSound();
            AssertParty(game);
            AssertHand(game);
            return false;
        });
    }

    [Fact]
    public void A_card_is_veiled_while_it_is_too_dear_cooling_down_or_its_creature_is_present()
    {
        // The fight opens with no fire rune ready, which sets what the hand can afford at the
        // start.
        using var game = Crypt.Enter($"{Crypt.Spear} creature_knight shuriken heal_lite run_attack", arrange: state =>
            state.Player.Runes.Ready.RemoveAll(rune => rune == RuneType.Fire));
        Assert.Equal(["creature_knight", "run_attack"], Veiled(game));

        // Recording has to begin before the tap, or a notification sent by the tap would be
        // missed.
        var uses = game.Record<ScrollUseNotification>();
        game.Fight.TapCard("run_attack");
        Assert.Empty(uses);

        game.Fight.Cast("heal_lite");
        Assert.Equal(["creature_knight", "heal_lite", "run_attack"], Veiled(game));

        // The walk lifts the veil from creature_knight and run_attack, while heal_lite, cast just
        // before, stays veiled.
        game.Fight.Walk(Crypt.Altar);
        Assert.Equal(["heal_lite"], Veiled(game));
    }

    [Fact]
    public void Every_card_of_a_full_hand_can_be_tapped_and_a_second_tap_puts_it_back()
    {
        using var game = Crypt.Enter(FullDeck, Crypt.Warrior);
        // The click target at the centre of a card must be that very object, so a neighbour that
        // overlaps the middle of a card fails here.
        Assert.All(game.World.FindAll<FightScrollComponent>(), card =>
            Assert.Same(card.SceneObject, game.World.ClickTargetAt(card.SceneObject.Rect().WorldRect.Centre)));

        game.Fight.TapCard("uppercut");
        Assert.Single(game.All("Hand/uppercut/selected"));
        game.Fight.TapCard("uppercut");
        // This path leaves out the card's name and so covers any card in the hand, as the path in
        // Veiled does.
        Assert.Empty(game.All("Hand/selected"));
    }

    [Fact]
    public void A_chosen_card_stays_on_the_screen_with_its_glow_wherever_it_is_held()
    {
        using var game = Crypt.Enter(FullDeck, Crypt.Warrior);
        var cards = game.World.FindAll<FightScrollComponent>().Select(card => card.SceneObject).ToList();

        // Notifications choose the cards instead of taps, so all nine are told to be selected in
        // turn without being put back by hand.
        cards.ForEach(card => game.Receive(new ScrollSelectNotification { Alias = card.Name }));
        game.Run(seconds: 0.5);

        Assert.All(cards, card => AssertOnScreen(card.Child("selected")));
    }

    [Fact]
    public void The_hands_show_their_items_at_the_level_they_have()
    {
        using var game = Game.InDungeon("green_orcs_dungeon_1", Deck.Huntress(level: 4));
        var items = game.Get<CharacterItemsComponent>().SceneObject;

        // The "-" says that the label of the second weapon is hidden, not that it holds a zero.
        Assert.Equal(("20", "76", "-"), (items.Shown("WeaponAttack"), items.Shown("ShieldArmor"), items.Shown("SecondWeaponAttack")));
    }

    [Theory]
    [InlineData(5, 900)]
    [InlineData(770, 1900)]
    public void The_popup_stays_on_the_screen_and_closes_the_one_before_it(float x, float y)
    {
        using var game = Crypt.Enter();
        var (manager, squad) = (game.Get<PossibleActionsManager>(), game.Fight.Actors.FindActor(game.Fight.State.Squad().Id)!);
        var chosen = new List<string>();
        // The pointer is put in place and a frame is run before a popup opens, so each data row
        // tries the popup at another spot.
        game.World.Pointer.Move(new Vector2(x, y));
        game.Step();

        game.Do(() => manager.Show(squad.Cell, squad.Characters.List, PossibleActionType.Attack).Then(_ => chosen.Add("first")));
        // The second popup opens while the first is still unanswered. The first must vanish
        // without calling back, so "first" never reaches the list.
        game.Do(() => manager.Show(squad.Cell, squad.Characters.List, PossibleActionType.Select).Then(_ => chosen.Add("second")));
        game.Run(1);

        var buttons = game.World.FindAll<PossibleActionComponent>();
        // Buttons left over from the first popup would raise this count above four.
        Assert.Equal(4, buttons.Length);
        Assert.All(buttons, button => AssertOnScreen(button.SceneObject));

        game.Tap(buttons[3].SceneObject);
        game.Run(0.2);
        Assert.Equal(["second"], chosen);
        Assert.Empty(game.World.FindAll<PossibleActionComponent>());
    }

    /// <summary>
    /// The last value lists the offered decisions in the order their buttons are found, so a change
    /// of order fails as well as a change of choice.
    /// </summary>
    [Theory]
    [InlineData(Crypt.Warrior, TreasureKinds.Weapon, "orc_club", "DropTreasure LeftHand RightHand")]
    [InlineData(Crypt.Huntress, TreasureKinds.Weapon, "orc_club", "DropTreasure Take")]
    [InlineData(Crypt.Huntress, TreasureKinds.Shield, "wooden_shield", "DropTreasure LeftHand")]
    [InlineData(Crypt.Huntress, TreasureKinds.Book, "book_fire", "DropTreasure")]
    public void The_backpack_offers_what_suits_the_treasure_and_the_hero(string hero, TreasureKinds kind, string alias, string offered)
    {
        using var game = Crypt.Enter("gladius", hero, state =>
            state.Party.Backpack.Add(state.NewTreasure(kind) with { Alias = alias, Count = 1 }));

        game.Tap("InventoryButton");
        // One treasure fills one slot and each other slot is drawn empty: with a limit of 6, five
        // empty slots would be expected.
        Assert.Equal(game.Fight.Hero.Kind.MaxTreasures - 1, game.All("Inventory/TreasureEmptySlot").Count());
        game.Tap("Inventory/Treasures/TreasureIcon");

        Assert.Equal(offered, string.Join(' ', game.World.FindAll<PossibleActionComponent>().Select(button => button.Decision.Type)));
    }

    [Fact]
    public void A_heap_of_gold_too_large_for_one_request_is_dropped_as_far_as_it_goes()
    {
        // One piece more than a single request drops: of 256, 255 go and 1 stays in the backpack.
        using var game = Crypt.Enter(arrange: state =>
            state.Party.Backpack.Add(state.NewTreasure(TreasureKinds.Gold) with { Count = 256 }));

        game.Fight.UseTreasure(treasure => treasure.Kind == TreasureKinds.Gold, PossibleActionType.DropTreasure);

        Assert.Equal(1, Assert.Single(game.Fight.Party.Backpack).Count);
    }

    [Fact]
    public void A_treasure_left_earlier_does_not_hide_the_name_of_the_next()
    {
        using var game = Crypt.Enter();
        var hover = game.Get<HoverTreasureManager>();
        var gold = new TreasurePackage { Kind = TreasureKinds.Gold, Cell = new() };

        // The same package is shown twice, and each call returns its own handle. Hiding by the
        // first handle must leave the name that belongs to the second.
        var (first, second) = (hover.Show(gold), hover.Show(gold));
        hover.Hide(first);
        game.Step();
        Assert.Equal("Gold", Assert.Single(hover.SceneObject.Children).Shown("name"));

        hover.Hide(second);
        game.Step();
        Assert.Empty(hover.SceneObject.Children);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_result_window_adds_treasures_up_by_kind_and_signs_lost_glory(string language)
    {
        using var game = Game.AfterTutorial(language: language);
        var window = game.Get<AssetsStore>().Embeded.DungeonCompleteWindow.Build();
        TreasuresDto Gold(short count) => new() { Kind = TreasureKinds.Gold, Count = count };
        var book = new TreasuresDto { Kind = TreasureKinds.Book, Alias = "book_fire", Count = 1 };
        // The result is set before the window joins the world, so it is there when the window
        // first runs.
        window.Require<DungeonCompleteWindow>().Result = new()
        {
            Response = new() { GloryChange = -12, Treasures = [Gold(10), book, Gold(5)] },
        };

        game.Do(() => game.World.Add(window));
        game.AssertTextsSound();

        // The two heaps of gold stand apart in the list, with the book between them, yet make one
        // icon: 10 + 5 = 15.
        Assert.Equal(["15", "1"], window.Child("Treasures").Children.Select(icon => icon.Shown("count")));
        Assert.Equal("-12", window.Shown("Glory/Text"));
    }

    private static void AssertOnScreen(SceneObject piece)
    {
        // Deflating by a negative amount widens the screen by one unit on each side, so a piece
        // that overhangs by half a unit still passes. Checking two opposite corners is enough for
        // an upright rectangle.
        var (screen, box) = (new Rect(Vector2.Zero, Canvas.ScreenSize).Deflate(-1), piece.Rect().WorldRect);
        Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"\"{piece.Path}\" is cut by the edge of the screen.");
    }

    /// <summary>
    /// The veil lies somewhere below its card, so the search climbs to the ScrollComponent and
    /// takes the name there. The names come sorted, and expected lists must be alphabetical too.
    /// </summary>
    private static IEnumerable<string> Veiled(Game game) =>
        game.All("Hand/disabled").Select(veil => veil.GetInParents<ScrollComponent>()!.SceneObject.Name).Order();

    /// <summary>
    /// Builds one tuple for each portrait and one for each character in the party. Both are sorted,
    /// so the order of portraits is not checked, but a value added to one side must be added to the
    /// other at the same place.
    /// </summary>
    private static void AssertParty(Game game)
    {
        var selected = game.Fight.Actors.Selected!.Character.Id;
        // A portrait counts as selected only if its frame is active and it stands at full scale.
        // One of the two alone makes the tuple differ.
        var shown = game.World.FindAll<FightAvatarComponent>().Select(portrait => (
            portrait.SceneObject.Require<AvatarComponent>().Model!.CharacterId,
            portrait.SceneObject.Shown("healthText"),
            portrait.SceneObject.Shown("armorText"),
            portrait.SceneObject.Shown("meleeAttackText"),
            portrait.SceneObject.Shown("rangeAttackText"),
            portrait.ActionPoint.IsActive,
            portrait.SceneObject.Child("selected").IsActive && portrait.Transform.LocalScale == Vector3.One));
        var party = game.Fight.Party;
        // The characters pass through ToPackage first, so the comparison uses the numbers of the
        // package and not those of the record.
        var held = party.Characters.Select(character => character.ToPackage(party.Facing)).Select(character => (
            character.Id,
            Invariant($"{character.Health}"),
            Badge(character.Armor),
            Invariant($"{character.MeleeAttack}"),
            Badge(character.RangeAttack),
            character.ActionPoints > 0,
            character.Id == selected));
        Assert.Equal(held.Order(), shown.Order());

        // Action pips match the points one for one, but move pips stop at one: 3 move points
        // expect a single pip, 0 expect none.
        Assert.Equal(
            (party.Find(selected)!.ActionPoints, Math.Min(1, (int)party.MovePoints)),
            (game.All("Points/Action").Count(), game.All("Points/Move").Count()));

        // Only armour and ranged attack go through here. Zero gives "-", as a hidden badge does,
        // while health and melee attack are expected as numbers even at zero.
        static string Badge(int number) => number > 0 ? Invariant($"{number}") : "-";
    }

    private static void AssertHand(Game game)
    {
        var runes = game.Fight.State.Player.Runes.ToPackage();
        var tray = game.All("Runes/Rune").Select(rune => rune.Require<Image>().Sprite!.Name).ToList();
        // The tray holds an image for every rune in the total, but only active ones carry the
        // three sprite names counted next. With 5 in total and 3 active, five images are expected
        // and three of them match.
        Assert.Equal(runes.Total.Fire + runes.Total.Air + runes.Total.Nature, tray.Count);
        Assert.Equal(
            (runes.Active.Fire, runes.Active.Air, runes.Active.Nature), (Count("rune_fire"), Count("rune_air"), Count("rune_nature")));

        var numerals = game.Get<LocalizationStore>();
        var cards = game.Fight.Party.Find(game.Fight.Actors.Selected!.Character.Id)!.Cards;
        // The cooldown plate is judged by its scale, which Shown does not look at. A plate scaled
        // to zero is read as "-", so GetRomeNumber has to give "-" for that card too.
        Assert.Equal(
            cards.Select(card => (card.Alias, numerals.GetRomeNumber(card.Cooldown))).Order(),
            game.World.FindAll<FightScrollComponent>().Select(card => card.SceneObject)
                .Select(card => (card.Name, card.Child("cooldown").Transform.LocalScale.X > 0 ? card.Shown("cooldown/Text") : "-"))
                .Order());

        int Count(string sprite) => tray.Count(name => name == sprite);
    }
}
