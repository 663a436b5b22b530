using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    /// <summary>Plays whichever dungeon or arena the game is in.</summary>
    public FightDriver Fight => field ??= new FightDriver(this);

    /// <summary>After the tutorials, on the first turn in any dungeon or arena.</summary>
    public static Game InDungeon(string alias, Deck? deck = null, int seed = 1, string language = "en") =>
        InDungeon(alias, deck, seed, language, prepare: null);

    /// <summary>On the first turn in a hand-laid room, which stands in for the first room of the dungeon.</summary>
    /// <param name="alias">The dungeon, which decides the family of monsters that the client can show.</param>
    /// <param name="room">The room's plan.</param>
    /// <param name="deck">The party.</param>
    /// <param name="arrange">Changes what the plan has no words for.</param>
    public static Game InRoom(string alias, DungeonRoomConfig room, Deck deck, Action<FightState>? arrange = null) =>
        Arranged(alias, deck, dungeon => new DungeonConfig { Alias = dungeon.Alias, Rooms = [room] }, arrange);

    /// <summary>On the first turn in a dungeon or arena of the content, with its first room changed before the fight begins.</summary>
    public static Game InDungeon(string alias, Deck deck, Action<FightState> arrange) => Arranged(alias, deck, dungeon => dungeon, arrange);

    private static Game Arranged(string alias, Deck deck, Func<DungeonConfig, DungeonConfig> plan, Action<FightState>? arrange) =>
        InDungeon(alias, deck, seed: 1, language: "en", game =>
        {
            var (config, dungeons) = (game.Server.Config, game.Server.Database.Dungeons);
            var stored = dungeons.Find(game.Player.Id)!;
            var entrant = new Entrant(stored.PlayerId, stored.HeroId, stored.Hero, stored.Deck);
            var dungeon = plan(config.Dungeons.Single(each => each.Alias == alias));
            var state = Velmoran.Server.Fights.Fight.Start(config, dungeon, entrant, stored.Seed).State;
            arrange?.Invoke(state);
            dungeons.SaveFight(stored.Id, new FightSerializer(config).Write(state), stored.Progress);
        });

    /// <summary>Goes from the menu to the first turn in a dungeon that is open to the player.</summary>
    /// <param name="alias">The dungeon.</param>
    /// <param name="prepare">Runs when the server has stored the dungeon, before the fight begins.</param>
    public void Enter(string alias, Action<Game>? prepare = null)
    {
        var dungeons = Get<DungeonService>();
        Do(() => dungeons.Create(alias));
        Until(() => !Get<DungeonStore>().NoDungeon);
        prepare?.Invoke(this);
        Do(dungeons.LoadScene);
        Fight.UntilInput();
    }

    private static Game InDungeon(string alias, Deck? deck, int seed, string language, Action<Game>? prepare)
    {
        var game = NewPlayer(seed, language);
        var dungeon = game.Server.Config.Dungeons.Single(config => config.Alias == alias);
        var earlier = game.Server.Config.Dungeons.Where(other => !other.IsArena && !dungeon.IsArena).TakeWhile(other => other != dungeon);
        game.SkipTutorials();
        game.Grant(player =>
        {
            player.Glory = dungeon.MinGlory ?? 0;
            player.CompleteDungeons.AddRange(earlier.Select(other => other.Alias));
            deck?.GiveTo(player);
        });

        game.Enter(alias, prepare);
        return game;
    }
}
