/*
 * Sets up one room of a dungeon, from its size to the state of everyone standing in it. Enter
 * draws the size and the two end cells, stores the new room in the fight and has Furnish fill it,
 * then sets the stage to Entering and the turn to 0. Furnish runs in a fixed order, since later
 * steps read what earlier ones put into the room and the fight. Cells are picked through Choose,
 * which prefers a cell fixed by the plan to a random candidate.
 */
using Velmoran.Core.Config.Constants;
using Velmoran.Core.Config.Entities.Items;

namespace Velmoran.Server.Fights;

/// <summary>Builds a room from the ranges of its plan and leads the party into it.</summary>
internal sealed class RoomBuilder(FightState fight, DungeonRoomConfig plan, Room room)
{
    /// <summary>What the tutorial's script expects of its rooms and their plans leave open.</summary>
    private static readonly (Spot Entrance, Spot Exit)[] TutorialRooms =
    [
        (new(0, 0), new(2, 1)),
        (new(0, 0), new(2, 0)),
        (new(0, 1), new(2, 1)),
    ];

    /// <summary>
    /// The index must lie within the dungeon's rooms, and in the tutorial within TutorialRooms too.
    /// </summary>
    public static void Enter(FightState fight, int index)
    {
        var plan = fight.Dungeon.Rooms[index];
        var (width, height) = (plan.Size.X.Random(), plan.Size.Y.Random());
        // Outside the tutorial the entrance lies in row 0 and the exit in row height - 1, each in
        // a column of its own drawing. Cells named by the plan override either one below.
        var (entrance, exit) = fight.IsTutorial
            ? TutorialRooms[index]
            : (new Spot(RandomUtil.Int(0, width - 1), 0), new Spot(RandomUtil.Int(0, width - 1), height - 1));
        fight.Room = new Room
        {
            // The client dresses the room by the digits of its id.
            Id = string.Concat(Enumerable.Range(0, 32).Select(_ => RandomUtil.Element("0123456789abcdef"))),
            Index = index,
            Width = width,
            Height = height,
            Entrances = plan.EntranceCells is { } cells ? [.. cells.Select(Spot.Of)] : [entrance],
            Exit = plan.ExitCell is { } cell ? Spot.Of(cell) : exit,
        };
        // The room has to be in the fight by now, because helpers such as Rivals.Add reach it
        // through fight.Room and not through this builder.
        new RoomBuilder(fight, plan, fight.Room).Furnish();
        (fight.Stage, fight.Turn) = (FightStage.Entering, 0);
    }

    /// <summary>
    /// Evaluated afresh on each use. It leaves out only the exit and the entrances, so callers
    /// filter out occupied cells themselves.
    /// </summary>
    private IEnumerable<Spot> Inside => room.Spots.Where(spot => spot != room.Exit && !room.Entrances.Contains(spot));

    private void Furnish()
    {
        // Walls come first because the routes that PlaceMonsters measures run around them.
        if (!plan.NoWalls)
            Walls.Raise(room);

        // The party comes before the monsters, whose distance is measured from its cell, and
        // altars come before treasures, which prefer cells without a building. LockExit needs the
        // monsters in place to find a keeper for the key.
        AdmitParty();
        PlaceAltars();
        PlaceTreasures();
        PlaceMonsters();
        if (fight.Dungeon.IsArena)
        {
            Place(DungeonAliases.ArenaLastDoorAlias, room.Exit);
            foreach (var entrance in room.Entrances.Where(entrance => fight.ActorAt(entrance) is null))
                Rivals.Add(fight, entrance);
        }
        else if (plan.HasDoor)
            LockExit();

        // Runs last so that monsters and rivals placed above are prepared along with the party.
        foreach (var actor in fight.Actors)
            Prepare(actor);
    }

    private void AdmitParty()
    {
        var party = fight.Party;
        party.Spot = room.Entrances[0];
        party.Turn(party.Spot.Towards(room.Exit));
        party.Characters.ForEach(character => character.Rest());
        fight.Player.Runes.Restore(int.MaxValue);
        // Keeps only the first side, so the list must not be empty. This room's monsters and
        // rivals add their own sides later.
        fight.Sides.RemoveRange(1, fight.Sides.Count - 1);
    }

    private void PlaceAltars()
    {
        foreach (var altars in plan.Buildings ?? [])
        {
            // Every kind comes once before any comes twice, so a first room always has a rune for every card.
            var kinds = RandomUtil.Elements(altars.Alias, altars.Alias.Length);
            var count = altars.Count?.Random() ?? 1;
            for (var i = 0; i < count; i++)
            {
                // With 3 kinds and a count of 5, the first three passes take one kind each and the
                // last two draw at random. Free cells are looked up again on each pass, as the
                // previous altar took one.
                if (Choose(altars.Cell, Inside.Where(spot => room.BuildingAt(spot) is null)) is { } spot)
                    Place(i < kinds.Length ? kinds[i] : RandomUtil.Element(kinds)!, spot);
            }
        }
    }

    private void PlaceTreasures()
    {
        foreach (var treasures in plan.Treasures ?? [])
        {
            for (var left = treasures.ItemsCount?.Random() ?? 1; left > 0; left--)
            {
                // Regrouped for each treasure, since the one just laid raises the score of its
                // cell.
                var emptiest = Inside.GroupBy(Clutter).MinBy(spots => spots.Key)!;
                room.Floor.Add(Treasures.Draw(fight, treasures) with { Spot = Choose(treasures.Cell, emptiest) });
            }
        }

        // A lone altar scores 1, a lone treasure 2 and both together 3, so treasures go to bare
        // cells first, then beside altars, and only then onto one another.
        int Clutter(Spot spot) => 2 * room.Floor.Count(treasure => treasure.Spot == spot) + (room.BuildingAt(spot) is null ? 0 : 1);
    }

    /// <summary>
    /// Squads leave a third of the cells free, and start in the far half of them, so the party has room and time to move.
    /// </summary>
    private void PlaceMonsters()
    {
        var side = new Side { PlayerId = IdUtil.GeneratePlayerId(AiType.Monster), Type = AiType.Monster };
        var routes = room.RoutesFrom(fight.Party.Spot);
        // Integer arithmetic rounds down: 10 inner cells allow at most 6 squads. Multiplying first
        // matters, as 2 / 3 alone would be 0.
        foreach (var squad in Squads.Draw(plan).Take(Inside.Count() * 2 / 3))
        {
            // Sorted from the longest walk to the shortest. The half taken below rounds up, so 7
            // free cells offer the 4 farthest and a single free cell is still offered.
            var free = Inside.Where(spot => fight.ActorAt(spot) is null).OrderByDescending(spot => routes[spot].Length).ToList();
            if (Choose(squad.Cell, free.Take((free.Count + 1) / 2)) is { } spot)
                room.Foes.Add(Squads.Create(fight, side, squad, spot));
        }

        // In a peaceful fight the squads still stand in the room, but their side is not added.
        if (!fight.IsPeaceful)
            fight.Sides.Add(side);
    }

    /// <summary>The content names no key, so the toughest monster carries one.</summary>
    private void LockExit()
    {
        Place(DungeonAliases.DoorAlias, room.Exit);
        var key = fight.NewTreasure(TreasureKinds.Key);
        var monsters = room.Foes.SelectMany(squad => squad.Characters);
        // Without monsters MaxBy yields null, and the key lies on an inner cell instead.
        if (monsters.MaxBy(monster => monster.Health + monster.Armor + monster.Attack) is { } keeper)
            keeper.Loot.Add(key);
        else
            room.Floor.Add(key with { Spot = Choose(null, Inside) });
    }

    private void Prepare(Actor actor)
    {
        var side = fight.SideOf(actor);
        // Runs for each actor, and monsters get no gift. The fixed runes are joined by as many
        // random ones as the gift's Random says.
        if (plan.JoinRunes is { } gift && side.Type != AiType.Monster)
        {
            side.Runes.Ready.AddRange(RunePouch.Spell(new RunesConfig { Fire = gift.Fire, Air = gift.Air, Nature = gift.Nature }));
            side.Runes.Ready.AddRange(Enumerable.Range(0, gift.Random).Select(_ => RandomUtil.Element(new RunesAll())));
        }

        actor.MovePoints = Costs.MovePointsOf(fight, actor);
        actor.Characters.ForEach(character => Powers.Wake(fight, character));
    }

    private void Place(string alias, Spot spot)
    {
        // First throws when the content has no building with this alias.
        var config = fight.Config.Buildings.First(building => building.Alias == alias);
        room.Buildings.Add(new Building { Config = config, Spot = spot, IsPassable = config.IsPassable });
    }

    /// <summary>
    /// The cast to a nullable spot leaves room for null, which PlaceAltars and PlaceMonsters take
    /// to mean that nothing is placed.
    /// </summary>
    private static Spot? Choose(CellConfig? fixedCell, IEnumerable<Spot> candidates) =>
        fixedCell is null ? RandomUtil.Element(candidates.Cast<Spot?>()) : Spot.Of(fixedCell);
}
