/*
 * Offers, swaps and refuses cards on the huntress's page, then compares the deck on screen with
 * the one the server stored. The test framework makes a new instance for each test, so the game is
 * never shared: the field builds it, the constructor opens the huntress, and Dispose ends it.
 * ShownDeck keeps the order on screen, while StoredDeck is sorted and tells only which cards were
 * saved.
 */
namespace Velmoran.Tests.Playthroughs;

/// <summary>Editing the deck of a player who has found a few cards and owns the viking too.</summary>
public sealed class DeckTests : IDisposable
{
    private const string Spear = "hero_huntress_spear";

    /// <summary>
    /// Listed in the order shown: creature, weapon, then the rest. A card that joins is placed by
    /// kind, not at the end.
    /// </summary>
    private static readonly string[] FirstDeck = ["creature_knight", Spear, "shuriken", "heal_lite"];

    private readonly Game game = Game.AfterTutorial(grant: player =>
    {
        foreach (var alias in new[] { "gladius", "wooden_shield", "lightning", "uppercut", "hero_warrior_axe" })
            player.AddCards(alias, 1);

        player.Heroes.Add(new CharacterDto { Id = "viking", PlayerId = player.Id, Alias = "hero_warrior", Items = ["hero_warrior_axe"] });
    });

    public DeckTests() => game.OpenHero("hero_huntress");

    /// <summary>
    /// Read anew from the server on each use, which lets Until wait for a save to arrive.
    /// </summary>
    private IEnumerable<string> StoredDeck => game.Stored.FindHero("hero_huntress")!.Items.Order();

    private IEnumerable<string> Available => game.CardsAt("AvailableScrolls").Select(card => card.Alias);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Card_joins_a_deck_with_room_in_its_kinds_place_and_is_there_after_a_restart()
    {
        game.OfferCard("wooden_shield");
        // The shield lands third, between the spear and the shuriken, although it was added last.
        string[] expected = ["creature_knight", Spear, "wooden_shield", "shuriken", "heal_lite"];
        Assert.Equal(expected, game.ShownDeck);
        Assert.DoesNotContain("wooden_shield", Available);

        game.Restart();
        game.OpenHero("hero_huntress");
        Assert.Equal(expected, game.ShownDeck);

        game.Tap("DeckPanel/wooden_shield");
        game.Until(() => game.CanTap("OkButton"));
        Assert.False(game.CanTap("SelectScrollButton"));
    }

    [Fact]
    public void Weapon_waits_for_the_weapon_it_replaces_and_the_wait_can_be_called_off()
    {
        game.OfferCard("gladius");
        Assert.Equal(["gladius"], Available);
        // Tapping the waiting weapon a second time calls off the wait, and the other cards are on
        // offer again.
        game.Tap("AvailableScrolls/gladius");
        Assert.Contains("lightning", Available);

        game.OfferCard("gladius");
        // The shuriken is no weapon, so this tap replaces nothing: the spear alone stays marked
        // and no deck is posted.
        game.Tap("DeckPanel/shuriken");
        Assert.Equal([Spear], game.CardsAt("DeckPanel").Where(card => card.IsBeatnik).Select(card => card.Alias));
        Assert.Equal(0, game.Web.Count("POST Deck"));

        game.Tap("DeckPanel/" + Spear);
        game.Until(() => StoredDeck.Contains("gladius"));
        Assert.Equal(["creature_knight", "gladius", "shuriken", "heal_lite"], game.ShownDeck);
        Assert.Contains(Spear, Available);
    }

    [Fact]
    public void Waiting_card_does_not_follow_to_another_hero()
    {
        game.OfferCard("gladius");
        game.OpenHero("hero_warrior");

        // Had the gladius still been waiting, this tap would have swapped the axe. It opens the
        // axe's window instead.
        game.Tap("DeckPanel/hero_warrior_axe");

        game.Until(() => game.CanTap("ScrollWindow/OkButton"));
        Assert.Equal(["hero_warrior_axe"], game.ShownDeck);
    }

    [Fact]
    public void Card_of_another_hero_is_refused_in_its_window()
    {
        game.OfferCard("uppercut");

        game.UntilSeen(ErrorKeys.OnlyFor("hero_warrior"));
        Assert.Equal(FirstDeck, game.ShownDeck);
    }

    [Fact]
    public void Edits_made_while_a_save_is_slow_arrive_in_order()
    {
        // The fault is decided per request: late while exactly one deck post has been counted,
        // none otherwise. The second edit is thus made while a save is held up, and the older deck
        // must not overwrite the newer.
        game.Web.RequestFault = _ => game.Web.Count("POST Deck") == 1 ? Fault.Late : Fault.None;

        game.OfferCard("wooden_shield");
        game.OfferCard("lightning");
        game.Run(3);

        Assert.Equal(FirstDeck.Concat(["wooden_shield", "lightning"]).Order(), StoredDeck);
    }

    [Fact]
    public void Deck_that_could_not_be_saved_goes_back_to_what_the_server_has()
    {
        game.OfferCard("lightning");
        game.Log.Allow(MemoryWeb.NoAnswer);
        game.Web.Break("POST Deck");

        game.OfferCard("wooden_shield");

        game.UntilSeen(ErrorKeys.DeckNotSaved);
        // The fallback is the last saved deck, not the first one: lightning was saved before the
        // break and stays, only the shield is taken back.
        Assert.Equal([.. FirstDeck, "lightning"], game.ShownDeck);
        Assert.Contains("wooden_shield", Available);
    }

    [Fact]
    public void Stored_deck_loses_the_cards_that_the_game_no_longer_has()
    {
        game.Grant(player => player.SelectedHero().Items.Add("withdrawn"));

        // The constructor opened this page before the unknown card was granted, so it is opened
        // again. That drops the card from the stored deck as well as from the screen.
        game.OpenHero("hero_huntress");

        Assert.Equal(FirstDeck, game.ShownDeck);
        Assert.Equal(FirstDeck.Order(), StoredDeck);
    }

    [Fact]
    public void Hero_is_shown_as_selected_only_if_the_server_took_the_choice()
    {
        game.Log.Allow(MemoryWeb.NoAnswer);
        game.Web.Break("PUT Character");
        game.OpenHero("hero_warrior");
        // The warrior is owned but not selected, and no cards are offered for a hero who is not
        // selected.
        Assert.Empty(Available);

        game.Tap("MakeHeroSelected");
        game.UntilSeen(ErrorKeys.HeroNotSelected);
        Assert.Empty(Available);
        Assert.Equal(["hero_huntress"], MarkedPortraits());

        game.Web.Mend();
        game.Tap("MakeHeroSelected");
        game.Run(0.5);
        // The uppercut is refused for the huntress, so its arrival in the stored deck shows that
        // the server now has the warrior selected.
        game.OfferCard("uppercut");
        Assert.Equal(["hero_warrior"], MarkedPortraits());
        Assert.Equal(["hero_warrior_axe", "uppercut"], game.Stored.SelectedHero().Items);

        IEnumerable<string> MarkedPortraits() =>
            game.All("Portraits/selected").Select(mark => mark.GetInParents<AvatarComponent>()!.Model!.Alias);
    }

    /// <summary>
    /// At level 0 the sword gives 3 melee and the bow 2 ranged. One level on the bow adds one to
    /// both sums, 4 and 3, and the third row shows that the order of weapons does not matter.
    /// </summary>
    [Theory]
    [InlineData("sword, bow", 0, 3, 2)]
    [InlineData("sword, bow", 1, 4, 3)]
    [InlineData("bow, sword", 1, 4, 3)]
    public void Portrait_sums_the_attacks_of_every_weapon_at_its_level(string deck, byte bowLevel, int melee, int ranged)
    {
        var aliases = new Dictionary<string, string> { ["sword"] = Spear, ["bow"] = "gladius" };
        var (sword, bow) = (game.Get<ConfigStore>().Card(Spear).Weapon!, game.Get<ConfigStore>().Card("gladius").Weapon!);
        (sword.MeleeAttack, sword.RangeAttack, bow.MeleeAttack, bow.RangeAttack) = (3, 0, 0, 2);
        game.Player.Items.Single(item => item.Alias == "gladius").Level = bowLevel;
        // The deck is set directly in the client's store, and the notification below makes the
        // portrait count again. The shuriken must add nothing.
        game.Get<PlayerStore>().Characters[0].Items = [.. deck.Split(", ").Select(weapon => aliases[weapon]), "shuriken"];

        game.Do(() => game.Get<NotificationsService>().Notify(new DeckResponse()));

        var portrait = game.All("Portraits/hero_huntress").Single().Require<AvatarComponent>().Model!;
        Assert.Equal((melee, ranged), ((int)portrait.MeleeAttack, (int)portrait.RangeAttack));
    }

    [Fact]
    public void Details_slide_away_once_the_page_is_left()
    {
        game.Tap("Tabs/Shop");
        game.Run(1.5);
        game.Tap("Tabs/Heroes");

        game.Until(() => game.CanTap("Portraits/hero_wizard"));
        Assert.False(game.CanTap("CloseCharacterScreenButton"));
    }
}
