namespace Velmoran.Tests.Server.Fights;

public sealed class RefusalTests
{
    private const string Deck =
        "hero_huntress_spear creature_golem creature_wolf creature_archer shuriken fire_fist jump run_attack damage_wave spin_attack";

    private static readonly FightSerializer Serializer = new(Decks.Config);

    // A row may play some requests first; what it returns is the one to be refused.
    private static readonly Dictionary<string, (Func<Skirmish, AbstractPackage> Request, string Key)> Table = new()
    {
        ["no path"] = (s => new FightMovePackage { ActorId = s.Party.Id, CharacterId = s.Party.Id }, ErrorKeys.CellIsImpassable),
        ["a hole in the path"] = (s => new FightMovePackage { ActorId = s.Party.Id, CharacterId = s.Party.Id, Path = [null!] }, ErrorKeys.CellIsImpassable),
        ["a path that skips a cell"] = (s => s.Move((1, 2)), ErrorKeys.CellIsImpassable),
        ["a path off the board"] = (s => s.Move((0, 2), (0, 3)), ErrorKeys.CellIsImpassable),
        ["a path through a wall"] = (s => Walled(s, 0, 2).Move((0, 2)), ErrorKeys.CellIsImpassable),
        ["a path through a squad"] = (s => s.Move((1, 1), (2, 1)), ErrorKeys.CellIsNotEmpty),
        ["a path into a shut door"] = (s => At(s, 3, 0).Move((4, 0)), ErrorKeys.CellIsImpassable),
        ["a path too long"] = (s => s.Move((0, 2), (1, 2), (2, 2), (3, 2)), ErrorKeys.NotEnoughMovePoints),
        ["a jump too far"] = (s => s.Jump(2, 2), ErrorKeys.TargetIsTooFar),
        ["a jump onto a squad"] = (s => s.Jump(1, 1), ErrorKeys.CellIsNotEmpty),
        ["the monsters' actor"] = (s => new FightRotate { ActorId = s["a"].Id, Direction = Direction.Up }, ExceptionCodes.OtherPlayerTurn),
        ["the monsters' character"] = (s => s.Attack("b", by: "a"), ExceptionCodes.OtherPlayerTurn),
        ["no such direction"] = (s => new FightChangePositions { ActorId = s.Party.Id, Direction = (Direction)9 }, ErrorKeys.NotFound),
        ["out of turn"] = (s => After(s, new FightSkip()).Attack("a"), ExceptionCodes.OtherPlayerTurn),
        ["a blow at a friend"] = (s => s.Attack("third"), ErrorKeys.NotFound),
        ["a blow at the back rank"] = (s => s.Attack("c"), ErrorKeys.TargetIsCovered),
        ["a blow from afar"] = (s => s.Attack("e"), ErrorKeys.TargetIsTooFar),
        ["a blow after too long a walk"] = (s => s.Attack("c", null, "hero", (0, 2), (1, 2), (2, 2), (2, 1)), ErrorKeys.TargetIsTooFar),
        ["a blow through a wall"] = (s => Walled(s, 1, 1).Attack("a"), ErrorKeys.ThreIsAWallBetweenCharacters),
        ["a blow by the golem"] = (s => s.Attack("a", by: "ally"), ErrorKeys.CharacterCanNotAttack),
        ["a blow without points"] = (s => After(s, s.Attack("a", by: "third")).Attack("a", by: "third"), ErrorKeys.NotEnoughActionsPoints),
        ["a spell as a blow"] = (s => s.Attack("a", "shuriken"), ExceptionCodes.ScrollDisabled),
        ["a blow as a spell"] = (s => s.Play("run_attack", "a"), ExceptionCodes.ScrollDisabled),
        ["an unowned card"] = (s => s.Play("lightning", "a"), ExceptionCodes.ScrollDisabled),
        ["a card on cooldown"] = (s => After(s, s.Play("shuriken", "a")).Play("shuriken", "a"), ExceptionCodes.ScrollDisabled),
        ["a card without runes"] = (s => After(s, s.Play("fire_fist", "a")).Play("damage_wave", cell: (1, 1)), ErrorKeys.NotEnoughRunes),
        ["a card without points"] = (s => After(s, s.Attack("a"), s.Attack("a")).Play("shuriken", "a"), ErrorKeys.NotEnoughActionPoints),
        ["a spell without a target"] = (s => s.Play("shuriken"), ErrorKeys.NotFound),
        ["a spell through a wall"] = (s => Walled(s, 1, 1).Play("shuriken", "a"), ErrorKeys.WallAtLine),
        ["a spell through a squad"] = (s => s.Play("shuriken", "e"), ErrorKeys.ObstacleAtLine),
        ["a wave off its line"] = (s => s.Play("damage_wave", cell: (2, 2)), ErrorKeys.WallAtLine),
        ["a spin with nobody near"] = (s => At(s, 0, 2).Play("spin_attack"), ErrorKeys.TargetIsTooFar),
        ["a fourth in the party"] = (s => s.Play("creature_archer"), ErrorKeys.NoRoomInParty),
        ["a door without its key"] = (s => At(s, 3, 0).OpenDoor(), ErrorKeys.NeedAKey),
        ["a treasure not carried"] = (s => new UseTreasurePackage { ActorId = s.Party.Id, TreasureId = 1, TargetHand = TargetHand.Right }, ErrorKeys.NotFound),
        ["more runes than owned"] = (s => new DropTreasurePackage { ActorId = s.Party.Id, RuneType = RuneType.Air, Count = 4 }, ErrorKeys.NotEnoughRunes),
    };

    public static TheoryData<string> Cases => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bad_request_gets_its_key_and_changes_nothing(string name)
    {
        var skirmish = new Skirmish(Deck);
        var request = Table[name].Request(skirmish);
        var before = Serializer.Write(skirmish.State);

        Assert.Equal(Table[name].Key, skirmish.Refusal(request));
        Assert.Equal(before, Serializer.Write(skirmish.State));
    }

    [Fact]
    public void Refusal_tells_the_true_values()
    {
        var skirmish = new Skirmish(Deck);
        skirmish.Do(skirmish.Play("fire_fist", "a"));

        var cast = Assert.IsType<FightCastResult>(skirmish.Fight.Handle(skirmish.Play("fire_fist", "a"))[0]);
        var move = Assert.IsType<FightMoveResult>(skirmish.Fight.Handle(skirmish.Move((4, 2)))[0]);

        Assert.Equal((1, 2, 1), (cast.PointsLeft, cast.Cooldown, cast.RunesLeft.Active.Fire));
        Assert.Equal((Decks.HeroId, new Spot(0, 1)), (move.Actor.Id, Spot.Of(move.Actor.Cell)));
    }

    private static Skirmish At(Skirmish skirmish, int x, int y)
    {
        skirmish.Party.Spot = new Spot(x, y);
        return skirmish;
    }

    private static Skirmish Walled(Skirmish skirmish, int x, int y)
    {
        skirmish.State.Room.Walls.Add(Edge.Between(skirmish.Party.Spot, new Spot(x, y)));
        return skirmish;
    }

    private static Skirmish After(Skirmish skirmish, params AbstractPackage[] requests)
    {
        foreach (var request in requests)
            skirmish.Fight.Handle(request);
        return skirmish;
    }
}
