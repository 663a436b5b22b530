/*
 * Moves a fight from one side's turn to the next. Passing ages the enchants of the side that is
 * leaving, advances the turn index past sides with no actors, then begins the new turn by renewing
 * runes, points and cooldowns.
 */
namespace Velmoran.Server.Fights;

/// <summary>The round of turns: the player, then each rival, then the monsters.</summary>
internal static class Turns
{
    private const int RunesRestoredEachTurn = 1;

    /// <summary>
    /// True as soon as one allowance is below its full value, be it the actor's or any character's.
    /// </summary>
    public static bool HasSpentPoints(FightState fight, Actor actor) =>
        actor.MovePoints < Costs.MovePointsOf(fight, actor)
        || actor.Characters.Exists(character => character.ActionPoints < Costs.ActionPointsOf(fight, character));

    /// <summary>Ends the current turn and begins that of the next side that has somebody left.</summary>
    public static List<AbstractPackage> Pass(FightState fight)
    {
        var ended = Notices.Ended([.. CharactersInTurn(fight).SelectMany(Enchants.Age)]);
        // The index wraps, so of 3 sides 2 is followed by 0. Some side must still have an actor,
        // or the loop would not end.
        do
            fight.Turn = (fight.Turn + 1) % fight.Sides.Count;
        while (!fight.ActorsOf(fight.Current).Any());
        return [.. ended, .. Begin(fight)];
    }

    public static List<AbstractPackage> Begin(FightState fight)
    {
        fight.Stage = FightStage.Turn;
        fight.Current.Runes.Restore(RunesRestoredEachTurn);
        foreach (var actor in fight.ActorsOf(fight.Current))
            actor.MovePoints = Costs.MovePointsOf(fight, actor);

        // A copied list, so a strike that removes a character does not disturb the walk over them.
        var characters = CharactersInTurn(fight);
        foreach (var character in characters)
        {
            (character.ActionPoints, character.HasAnswered) = (Costs.ActionPointsOf(fight, character), false);
            character.TickCooldowns();
        }

        // The turn package is built first and so shows the numbers before enchants strike.
        return [fight.ToTurnPackage(), .. Notices.Impacts([.. characters.SelectMany(character => Enchants.Strike(fight, character))])];
    }

    private static List<Character> CharactersInTurn(FightState fight) =>
        [.. fight.ActorsOf(fight.Current).SelectMany(actor => actor.Characters)];
}
