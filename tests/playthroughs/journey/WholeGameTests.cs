/*
 * Plays one new game from its tutorials through the dungeons and then the arenas, in a single long
 * test. Become readies a hero and a deck for the next stretch, and WinDungeonsUpTo and WinArena
 * tell Win how to enter a place. Win repeats that entry and PlayOut until the place is won. The
 * steps share one game and build on its stored progress, so their order matters, and each of them
 * leaves the menu free for the next tap.
 */
using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// From the first launch to the last dungeon and arena by taps. Only coins, copies of cards and glory are given for free.
/// </summary>
public sealed class WholeGameTests : IDisposable
{
    /// <summary>
    /// Counted afresh for each place, so losses in one do not shorten the tries in the next.
    /// </summary>
    private const int MostAttempts = 8;

    private readonly Game game = Game.NewPlayer(seed: 17);

    private IEnumerable<DungeonConfig> Dungeons => game.Server.Config.Dungeons.Where(dungeon => !dungeon.IsArena);

    /// <summary>
    /// Arenas without a glory threshold are left out, since WinArena needs that number to grant the
    /// glory and to pick the group.
    /// </summary>
    private IEnumerable<DungeonConfig> Arenas =>
        game.Server.Config.Dungeons.Where(dungeon => dungeon is { IsArena: true, MinGlory: not null });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_wins_every_dungeon_and_arena()
    {
        game.FollowFirstTutorials();
        // No tap enters this dungeon: the tutorials have to end on the way into it. It is played
        // outside Win, so it must be won at the first try.
        Assert.True(PlayOut(DungeonAliases.GreenOcrsDungeon2Alias));
        game.Tap("Tabs/Arena");
        game.FollowTutorial(() => game.Player.IsArenaTutorialFinished);

        Become("hero_huntress", level: 1, "wooden_shield", "creature_wolf", "fire_fist");
        WinDungeonsUpTo(6);
        Become("hero_wizard", level: 3, "holy_shield", "creature_archer", "ice_bolt", "lightning", "heal_lite");
        WinDungeonsUpTo(12);
        Become("hero_warrior", level: 6, "creature_knight", "creature_fairy", "spin_attack", "blood_ritual", "corrosion");
        WinDungeonsUpTo(17);
        foreach (var arena in Arenas.ToArray())
            WinArena(arena);

        // Guards the numbers used above: with an eighteenth dungeon, WinDungeonsUpTo(17) would
        // leave one unplayed.
        Assert.Equal((17, 5), (Dungeons.Count(), Arenas.Count()));
        // Both lists are sorted but not made distinct, so a place recorded twice fails too.
        Assert.Equal(Dungeons.Concat(Arenas).Select(place => place.Alias).Order(), game.Stored.CompleteDungeons.Order());
        Assert.Equal(["dungeon", "cabinet", "arena"], game.Reported("tutorial_complete"));
        Assert.Equal(0, game.Web.Count("POST Error"));
    }

    private void WinDungeonsUpTo(int count)
    {
        // The count runs from the start of the list, not from the last win: after 6, a call with
        // 12 plays the seventh to the twelfth. The array is taken first because each win changes
        // the completed list.
        foreach (var dungeon in Dungeons.Take(count).Select(dungeon => dungeon.Alias).Except(game.Stored.CompleteDungeons).ToArray())
        {
            Win(dungeon, () =>
            {
                game.Tap("Tabs/Dungeons");
                // This button names no dungeon, so the list must be in the order in which the game
                // offers them. PlayOut checks the alias.
                game.Tap("Play");
            });
        }
    }

    private void WinArena(DungeonConfig arena) => Win(arena.Alias, () =>
    {
        // Granted again at each attempt, so glory lost in the last one cannot close the arena.
        Grant(player => player.Glory = arena.MinGlory!.Value);
        game.Tap("Tabs/Arena");
        // A threshold of 49 opens Village, 50 opens Town and 100 opens Capitol.
        game.Tap("Groups/" + arena.MinGlory switch { < 50 => "Village", < 100 => "Town", _ => "Capitol" });
        game.Tap(arena.Alias);
    });

    private void Win(string alias, Action enter)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            enter();
            if (PlayOut(alias))
                return;
        }

        throw game.Failure($"\"{alias}\" was lost {MostAttempts} times running.");
    }

    /// <summary>
    /// Expects the taps that enter the dungeon to be made already.
    /// </summary>
    private bool PlayOut(string alias)
    {
        game.UntilScene("Dungeon");
        Assert.Equal(alias, game.Get<DungeonStore>().Dungeon!.Alias);
        var isWon = game.Fight.PlayToEnd();
        game.UntilFreeInTheMenu();
        return isWon;
    }

    /// <summary>Unlocks and selects the hero, adds the cards to its deck, and levels the hero and the whole deck up.</summary>
    private void Become(string hero, int level, params string[] cards)
    {
        const int plenty = 5000;
        Grant(player =>
        {
            // Comes to 500,000 coins for each call.
            player.Coins += plenty * 100;
            foreach (var alias in cards.Append(hero))
                player.AddCards(alias, plenty);
        });

        game.OpenHero(hero);
        if (game.Stored.FindHero(hero) is null)
        {
            game.Tap("UnlockButton");
            game.Tap("MakeHeroSelected");
            game.Until(() => game.Stored.SelectedHero().Alias == hero);
        }

        // Cards already in the deck are skipped, and the array is taken before OfferCard changes
        // the deck.
        foreach (var card in cards.Except(game.ShownDeck).ToArray())
            game.OfferCard(card);
        // The deck may hold other cards besides these.
        Assert.Superset(cards.ToHashSet(), game.Stored.SelectedHero().Items.ToHashSet());

        // The whole deck is levelled, including cards the caller did not name, so they need copies
        // too.
        Grant(player => player.SelectedHero().Items.ForEach(alias => player.AddCards(alias, plenty)));
        game.OpenHero(hero);
        LevelUp("HeroScroll", hero, level);
        foreach (var card in game.ShownDeck)
            LevelUp("DeckPanel/" + card, card, level);
    }

    private void LevelUp(string path, string alias, int level)
    {
        game.Tap(path);
        for (var reached = game.Stored.LevelOf(alias); reached < level; reached++)
        {
            game.Tap("LevelUpScrollButton");
            // Waits for the client's own level before the next tap. From level 1 to 3 this makes
            // two taps, waiting for 2 and then 3; an item already at the level gets none.
            game.Until(() => game.Get<PlayerStore>().DefineItemLevel(alias) == reached + 1);
        }

        game.UntilFreeInTheMenu();
    }

    private void Grant(Action<PlayerRecord> change)
    {
        game.Grant(change);
        game.UntilFreeInTheMenu();
    }
}
