namespace Velmoran.Tests.Server.Fights;

/// <summary>Plays a fight to its end on the computer player's advice, checking after every step what must always hold.</summary>
internal static class Bot
{
    private const int MostSteps = 3000;

    /// <param name="fight">A fight that has not been shown yet.</param>
    /// <param name="meddle">Sends something of its own before each step, and returns what came back.</param>
    public static FightStage Play(Fight fight, Func<IEnumerable<AbstractPackage>>? meddle = null)
    {
        var mirror = new Mirror();
        mirror.Follow(fight.Show());
        for (var step = 0; !fight.State.IsOver; step++)
        {
            Assert.True(step < MostSteps, $"The fight in room {fight.State.Plan.Id} does not end.");
            foreach (var package in (meddle?.Invoke() ?? []).Concat(Step(fight)))
                mirror.Follow(package);
            mirror.AssertMatches(fight.State);
            AssertSound(fight.State);
        }

        return fight.State.Stage;
    }

    public static IReadOnlyList<AbstractPackage> Step(Fight fight)
    {
        if (fight.HasStep)
            return fight.Advance();

        var request = Tactician.NextRequest(fight.State);
        var packages = fight.Handle(request);
        var answers = packages.OfType<AbstractActionResultPackage>().ToList();
        Assert.Equal(request is FightSkip ? [] : [null], answers.Select(answer => answer.ErrorCode));
        return packages;
    }

    private static void AssertSound(FightState fight)
    {
        var room = fight.Room;
        Assert.Distinct(fight.Actors.Select(actor => actor.Spot));
        Assert.DoesNotContain(room.Foes, foe => foe.Spot == room.Exit);
        foreach (var actor in fight.Actors)
        {
            Assert.True(room.Contains(actor.Spot) && actor.MovePoints >= 0);
            var placed = actor.Positions.SelectMany(row => row).OfType<string>();
            Assert.Equal(actor.Characters.Select(character => character.Id).Order(), placed.Order());
            Assert.All(actor.Characters, character =>
                Assert.True(character is { ActionPoints: >= 0, Armor: >= 0, Health: > 0 } && character.Health <= character.MaxHealth));
        }

        if (fight.Stage == FightStage.Entering)
            Assert.Equal(room.Width * room.Height, room.RoutesFrom(fight.Party.Spot).Count);
    }
}
