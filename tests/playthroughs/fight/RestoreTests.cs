using Velmoran.Engine.Animation;
using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

public sealed class RestoreTests
{
    private const int ActionsBetweenRestarts = 3;

    /// <summary>Restarts the game after the first action in each room and after every few more, until the fight is over.</summary>
    [Theory]
    [InlineData("green_orcs_dungeon_2")]
    [InlineData("red_orcs_dungeon_1")]
    [InlineData("green_orcs_dungeon_1")]
    [InlineData("arena_1")]
    public void Every_room_is_shown_after_a_restart_as_it_was_before(string dungeon)
    {
        using var game = Game.InDungeon(dungeon, Deck.Huntress(level: 4));
        game.Log.Allow("[ROTATE CAMERA]");
        var (room, actions, restored) = ("", 0, new HashSet<string>());
        while (true)
        {
            game.Fight.PlayUntil(() =>
            {
                if (game.Fight.State.Room.Id != room)
                    (room, actions) = (game.Fight.State.Room.Id, 0);
                return actions++ % ActionsBetweenRestarts == 1;
            });
            if (game.Fight.IsOver)
                break;

            game.Run(seconds: 2);
            var before = Snapshot(game);
            game.Restart();
            game.Fight.UntilInput();
            game.Run(seconds: 2);
            var after = Snapshot(game);
            restored.Add(room);

            var lost = before.Except(after).Select(line => "before  " + line);
            var gained = after.Except(before).Select(line => "after   " + line);
            Assert.True(before.SequenceEqual(after), $"Room {room}:\n" + string.Join('\n', lost.Concat(gained)));
        }

        Assert.Equal(game.Fight.State.Dungeon.Rooms.Length, restored.Count);
    }

    /// <summary>
    /// An orc that comes for the party stops on the altar between them, and falls to the party there.
    /// <code>
    /// y=3   exit
    /// y=2   orc
    /// y=1   nature altar
    /// y=0   party
    /// </code>
    /// </summary>
    [Fact]
    public void An_altar_under_a_monster_and_after_it_is_shown_after_a_restart_as_it_was_before()
    {
        var altar = new Spot(0, 1);
        var plan = OpenRoom(1, 4, exit: new(0, 3));
        plan.Buildings = [new() { Alias = [DungeonAliases.NatureAltair], Cell = new() { X = 0, Y = 1 } }];
        plan.Monsters = [new() { Monster = new() { Character = "orc_green_grunt" }, Cell = new() { X = 0, Y = 2 } }];
        using var game = Game.InRoom("green_orcs_dungeon_1", plan, Deck.Huntress(level: 4));
        Assert.True(IsRuneShown(game));

        game.Fight.Skip();
        Assert.Equal(altar, game.Fight.State.Room.Foes.Single().Spot);
        Assert.False(IsRuneShown(game));
        AssertShownAlikeAfterRestart(game);

        game.Fight.PlayUntil(() => game.Fight.State.Room.Foes.Count == 0);
        Assert.Equal((new Spot(0, 0), false), (game.Fight.Party.Spot, game.Fight.State.Room.BuildingAt(altar)!.UsedBy.Count > 0));
        Assert.True(IsRuneShown(game));
        AssertShownAlikeAfterRestart(game);
    }

    /// <summary>
    /// The Huntress and her wolf walk every way, straight and aslant, in an empty room, and the game restarts after each walk: each
    /// of them faces the way it did, in the stores and as drawn.
    /// <code>
    /// y=3   .     .     .     exit
    /// y=2   .     .     .     .
    /// y=1   .     .     .     .
    /// y=0   party .     .     .
    /// </code>
    /// </summary>
    [Fact]
    public void A_party_of_two_faces_after_a_restart_the_way_it_walked()
    {
        var plan = OpenRoom(4, 4, exit: new(3, 3));
        using var game = Game.InRoom("green_orcs_dungeon_1", plan, Deck.Huntress(level: 4), KeepHuntressAndWolf);
        Assert.Equal(2, game.Fight.Party.Characters.Count);

        foreach (var spot in new Spot[] { new(1, 0), new(2, 0), new(2, 2), new(0, 2), new(1, 1), new(0, 0), new(1, 2), new(2, 1) })
        {
            if (game.Fight.Party.MovePoints == 0)
                game.Fight.Skip();
            game.Fight.Walk(spot);
            Assert.Equal(spot, game.Fight.Party.Spot);
            AssertShownAlikeAfterRestart(game);
        }
    }

    /// <summary>
    /// The Huntress walks up beside the door, which is on her right, and opens it with the key she found on the way. She looks at it
    /// while it opens: the fight keeps no facing toward a door, so afterwards she and her wolf face the way they walked.
    /// <code>
    /// y=2   .     door
    /// y=1   key   .
    /// y=0   party .
    /// </code>
    /// </summary>
    [Fact]
    public void A_party_of_two_faces_after_a_restart_the_way_it_walked_to_a_door_that_it_opened()
    {
        var door = new Spot(1, 2);
        var plan = OpenRoom(2, 3, exit: door);
        plan.HasDoor = true;
        using var game = Game.InRoom("green_orcs_dungeon_1", plan, Deck.Huntress(level: 4), state =>
        {
            KeepHuntressAndWolf(state);
            state.Room.Floor.RemoveAll(treasure => treasure.Kind == TreasureKinds.Key);
            state.Lay(TreasureKinds.Key, new(0, 1));
        });

        game.Fight.Walk(new(0, 2));
        game.Fight.Walk(door);
        var huntress = game.Get<ActorsManager>().FindCharacter(game.Fight.Hero.Id)!;
        Assert.True(huntress.Transform.Forward.X > 0.9f, $"The Huntress looks {huntress.Transform.Forward} as the door opens.");

        Assert.True(game.Fight.State.Room.BuildingAt(door)!.IsPassable);
        Assert.Equal((new Spot(0, 2), Direction.Up), (game.Fight.Party.Spot, game.Fight.Party.Facing));
        AssertShownAlikeAfterRestart(game);
    }

    /// <summary>
    /// Two orcs strike the party in the monsters' turn, and each one struck looks at its striker while struck; the first blow on the
    /// Huntress is answered, and she keeps facing that orc, the second is not. The game restarts on the player's next turn, and
    /// again half a second into the monsters' next turn: each figure faces the way the fight keeps.
    /// <code>
    /// y=2   orc   .     exit
    /// y=1   party orc   .
    /// y=0   .     .     .
    /// </code>
    /// </summary>
    [Fact]
    public void A_party_struck_by_orcs_faces_after_a_restart_the_way_it_did()
    {
        var plan = OpenRoom(3, 3, exit: new(2, 2));
        plan.EntranceCells = [new() { X = 0, Y = 1 }];
        plan.Monsters = [Orc(1, 1), Orc(0, 2)];
        using var game = Game.InRoom("green_orcs_dungeon_1", plan, Deck.Huntress(level: 4), state =>
        {
            KeepHuntressAndWolf(state);
            state.Room.Foes.ForEach(foe => foe.Characters.ForEach(orc => orc.Health = 900));
        });
        var blows = game.Record<FightAttackResults>();

        game.Fight.Skip();
        Assert.Equal(2, blows.Count);
        AssertShownAlikeAfterRestart(game);

        game.Tap("SkipButton");
        game.Run(seconds: 0.5);
        game.Restart();
        game.Fight.UntilInput();
        game.Run(seconds: 2);
        var views = game.Get<ActorsManager>().Actors.SelectMany(actor => actor.AllCharacters);
        var astray = views.Select(view => (view.Model, Gaze: view.Transform.Forward))
            .Where(seen => Vector3.Distance(seen.Gaze, Vector3.Zero.GetDirectionVector(seen.Model.Direction)) > 0.1f)
            .Select(seen => Invariant($"{seen.Model.Alias} faces {seen.Model.Direction}, looks {seen.Gaze}"));
        Assert.Empty(astray);

        static DungeonMonsterActorConfig Orc(byte x, byte y) =>
            new() { Monster = new() { Character = "orc_green_fighter" }, Cell = new() { X = x, Y = y } };
    }

    /// <summary>A room without walls that the party enters at its corner (0, 0), with its exit where given.</summary>
    private static DungeonRoomConfig OpenRoom(int width, int height, Spot exit) => new()
    {
        Size = new() { X = new(width), Y = new(height) },
        NoWalls = true,
        EntranceCells = [new() { X = 0, Y = 0 }],
        ExitCell = new() { X = exit.X, Y = exit.Y },
    };

    private static void KeepHuntressAndWolf(FightState state)
    {
        state.Party.Characters.RemoveAll(character => character.Card.Alias is not ("hero_huntress" or "creature_wolf"));
        state.Party.Positions = [.. state.Party.Positions.Select(row => row.Select(id => state.Party.Find(id) is null ? null : id).ToArray())];
    }

    private static bool IsRuneShown(Game game) =>
        game.World.FindAll<BuildingComponent>().Single(building => !building.SceneObject.IsDoomed).SceneObject.FindChildByName("rune")
            is { IsActiveInScene: true, IsDoomed: false };

    private static void AssertShownAlikeAfterRestart(Game game)
    {
        game.Run(seconds: 2);
        var before = Snapshot(game);
        game.Restart();
        game.Fight.UntilInput();
        game.Run(seconds: 2);
        var after = Snapshot(game);
        var lost = before.Except(after).Select(line => "before  " + line);
        var gained = after.Except(before).Select(line => "after   " + line);
        Assert.True(before.SequenceEqual(after), string.Join('\n', lost.Concat(gained)));
    }

    /// <summary>
    /// The fight's stores, and what the board and the portraits show, a fact a line, in order. Whom the player had chosen is not kept,
    /// so the selection and the hand that follows it are left out.
    /// </summary>
    private static string[] Snapshot(Game game)
    {
        var (board, actors, me) = (game.Get<BoardStore>(), game.Get<ActorsStore>(), game.Player.Id);
        var lines = new List<string>();
        foreach (var cell in board.Board)
            lines.Add(Invariant($"cell {cell.X},{cell.Y} {cell.Type} {cell.ActorId} {cell.Building?.Alias} {cell.Building?.IsPassable} {cell.Building?.IsEffectApplyed}"));

        foreach (var actor in actors.Actors)
        {
            var formation = string.Join(" / ", actor.Characters.Positions.Select(row => string.Join(',', row)));
            lines.Add(Invariant($"actor {actor.Id} of {actor.PlayerId} in {actor.Cell.X},{actor.Cell.Y} faces {actor.Direction} moves {actor.MovePoints} {formation}"));
            foreach (var each in actor.Characters.List)
            {
                // The client follows only its own player's cooldowns.
                var cards = each.Scrolls.Select(card => actor.PlayerId == me ? $"{card.Alias}:{card.Cooldown}" : card.Alias);
                var enchants = each.Enchants.Select(enchant => enchant.ItemAlias);
                lines.Add(Invariant($"character {each.Id} {each.Alias} {each.Health} {each.Armor} {each.MeleeAttack} {each.RangeAttack} {each.ActionPoints} faces {each.Direction} {string.Join(',', cards)} {string.Join(',', enchants)}"));
            }
        }

        foreach (var (owner, carried) in actors.FindByPlayer().Select(actor => (actor.Id, game.Get<TreasuresStore>().Find(actor.Id))))
            lines.Add($"carried by {owner}: {string.Join(',', carried.Select(item => Invariant($"{item.TreasureId}:{item.Kind}:{item.Alias}:{item.Count}")))}");

        var runes = game.Get<RunesStore>();
        lines.Add(Invariant($"runes {runes.Active.Fire} {runes.Active.Air} {runes.Active.Nature} of {runes.Total.Fire} {runes.Total.Air} {runes.Total.Nature}"));

        foreach (var building in game.World.FindAll<BuildingComponent>().Where(building => !building.SceneObject.IsDoomed))
        {
            var rune = building.SceneObject.FindChildByName("rune") is { IsActive: true, IsDoomed: false };
            lines.Add(Invariant($"shown {building.SceneObject.Name} in {building.Cell.X},{building.Cell.Y} rune {rune} passed {building.IsPassed} {building.SceneObject.Get<Animator>()?.State}"));
        }

        var pieces = game.World.Roots.Where(root => !root.IsDoomed && root.IsActiveInScene);
        foreach (var root in pieces.Where(root => root.Name.StartsWith("mobile_pillar", StringComparison.Ordinal)))
            lines.Add(Invariant($"shown {root.Name} at {root.Transform.Position.X},{root.Transform.Position.Z}"));
        foreach (var root in pieces.Where(root => root.Name == "CellLight"))
        {
            var lights = root.Children.Where(light => light.IsActiveInScene).Select(light => light.Name);
            lines.Add(Invariant($"shown light at {root.Transform.Position.X},{root.Transform.Position.Z} {string.Join(',', lights)}"));
        }

        // Where a figure stands within its cell is left to the formation's layout. Where it looks is kept to the nearest of eight ways.
        foreach (var each in game.Get<ActorsManager>().Actors.Where(actor => !actor.Destroyed).SelectMany(actor => actor.AllCharacters))
        {
            var (at, gaze) = (each.Transform.Position / BoardCellConsts.CELL_SIZE, each.Transform.Forward);
            lines.Add(Invariant($"shown {each.Model.Id} in {Whole(at.X)},{Whole(at.Z)} looks {Whole(gaze.X)},{Whole(gaze.Z)} {each.SceneObject.IsActiveInScene}"));
        }

        foreach (var shown in game.Get<TreasuresManager>().Treasures.Select(treasure => treasure.Treasure))
            lines.Add(Invariant($"shown treasure in {shown.Cell?.X},{shown.Cell?.Y} {shown.Kind} {shown.RuneType} {shown.Alias} {shown.Count}"));
        foreach (var portrait in game.World.FindAll<AvatarComponent>().Where(portrait => portrait.SceneObject.IsActiveInScene))
            lines.Add($"shown portrait {portrait.Model?.CharacterId}");

        return [.. lines.Order(StringComparer.Ordinal)];

        static double Whole(float value) => Math.Round(value) + 0.0;
    }
}
