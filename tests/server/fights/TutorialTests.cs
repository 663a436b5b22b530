namespace Velmoran.Tests.Server.Fights;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void First_dungeon_goes_as_its_script_says(int seed)
    {
        var fight = Decks.Start("green_orcs_dungeon_1", Decks.Starter, seed);
        var (state, party) = (fight.State, fight.State.Party);
        var (hero, knight) = (party.Characters[0], party.Characters[1]);
        fight.Advance();

        Assert.Equal(("creature_knight", new Spot(0, 0)), (knight.Card.Alias, party.Spot));
        Walk((1, 0));
        Walk((1, 1));
        Walk((2, 1));

        Assert.Equal(new Spot(0, 0), party.Spot);
        Assert.IsType<FightNextPlayer>(Strike(hero, state.Room.Foes[0].Characters[0])[^1]);
        var prayer = (FightMoveResult)Walk((0, 1))[0];
        Assert.Equal((EffectType.PickRune, 1), (Assert.Single(prayer.PickedTreasures!).Type, prayer.RunesLeft!.Active.Air));
        Walk((1, 1));
        Walk((2, 1));
        Walk((2, 0));

        Assert.Equal((new Spot(0, 1), new Spot(2, 1)), (party.Spot, state.Room.Exit));
        var (near, far) = (state.ActorAt(new(1, 1))!, state.ActorAt(new(1, 0))!);
        var (grunt, micro) = (far.Characters[0], far.Characters[1]);
        Assert.Equal([[near.Characters[1].Id, near.Id], [null, null]], near.Positions);
        Assert.Equal([[grunt.Id, micro.Id], [null, null]], far.Positions);
        Strike(hero, near.Characters[0]);
        Assert.False(near.IsAlive);
        Strike(knight, grunt, (1, 1));
        Do(new FightCastPackage { ActorId = party.Id, CharacterId = hero.Id, ScrollAlias = "shuriken", TargetId = micro.Id });
        Do(new FightSkip());
        Assert.Equal([grunt], far.Characters);

        var ending = Assert.IsType<DungeonCompletePackage>(Walk((2, 1))[^1]);
        Assert.Equal([(null, 20), ("book_tutorial", 1)], ending.Treasures.Select(treasure => (treasure.Alias, (int)treasure.Count)));

        List<AbstractPackage> Walk((int, int) cell) =>
            Do(new FightMovePackage { ActorId = party.Id, CharacterId = hero.Id, Path = Skirmish.Path(cell) });

        List<AbstractPackage> Strike(Character striker, Character target, params (int, int)[] path) => Do(new FightAttackPackage
        {
            ActorId = party.Id,
            CharacterId = striker.Id,
            TargetCharacterId = target.Id,
            MoveCells = Skirmish.Path(path),
        });

        List<AbstractPackage> Do(AbstractPackage request)
        {
            var packages = fight.Handle(request).ToList();
            Assert.DoesNotContain(packages, package => package is AbstractActionResultPackage { ErrorCode: not null });
            while (fight.HasStep)
                packages.AddRange(fight.Advance());
            return packages;
        }
    }
}
