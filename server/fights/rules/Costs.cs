namespace Velmoran.Server.Fights;

/// <summary>What walking and playing a card cost, in points, runes and cooldown.</summary>
internal static class Costs
{
    /// <summary>The longest walk with no enemy alive. A longer one would outlast the time that the client gives a result.</summary>
    public const int PeacefulWalk = 5;

    public static int ActionPointsOf(FightState fight, Character character) =>
        (character.IsHero ? fight.Config.Common.HeroPoints : fight.Config.Common.CharacterPoints).ActionPoints;

    public static int MovePointsOf(FightState fight, Actor actor)
    {
        var points = actor.Leader?.IsHero == true ? fight.Config.Common.HeroPoints : fight.Config.Common.CharacterPoints;
        return Math.Max(0, points.MovePoints - actor.Characters.Max(character => character.Bonus(EffectType.ReduceMaxMovePoint)));
    }

    /// <summary>How far an actor can walk and still leave <paramref name="striker"/> the price of a blow.</summary>
    public static int LongestWalk(FightState fight, Actor actor, Character? striker = null) => fight.IsPeaceful
        ? PeacefulWalk
        : actor.MovePoints + actor.Characters.Max(character => character.ActionPoints - Reserve(fight, character, striker));

    /// <summary>Each step beyond the move points tires everyone in the actor by one action point.</summary>
    public static void PayForWalk(FightState fight, Actor actor, int steps, Character? striker = null)
    {
        if (fight.IsPeaceful)
            return;

        var beyond = Math.Max(0, steps - actor.MovePoints);
        actor.MovePoints -= steps - beyond;
        foreach (var character in actor.Characters)
            character.ActionPoints = Math.Max(Reserve(fight, character, striker), character.ActionPoints - beyond);
    }

    /// <summary>The card that a request names, provided that it is in the character's row and can be played now.</summary>
    public static Card Playable(FightState fight, Actor actor, Character character, string? alias, Func<CardConfig, bool> suitsRequest)
    {
        var card = character.FindCard(alias);
        Require(card is not null && suitsRequest(card.Config), ExceptionCodes.ScrollDisabled);
        RequireNo(CheckCard(fight, actor, card));
        return card;
    }

    public static string? CheckCard(FightState fight, Actor actor, Card card) =>
        card.Cooldown > 0 ? ExceptionCodes.ScrollDisabled
        : FreeCastAltar(fight, actor) is null && !fight.SideOf(actor).Runes.CanPay(card.Config.Runes) ? ErrorKeys.NotEnoughRunes
        : null;

    public static void PayForCard(FightState fight, Actor actor, Card card)
    {
        card.Cooldown = card.Config.Cooldown;

        // A client offers every card on an altar, and counts the altar as spent only by a cast: not by an attack or a jump.
        if (FreeCastAltar(fight, actor) is not { } altar)
            fight.SideOf(actor).Runes.Pay(card.Config.Runes);
        else if (Casts.IsCast(card.Config))
            altar.UsedBy.Add(actor.PlayerId);
    }

    public static int ActionPointsFor(Card card) => card.Config.NotTakeActionPoint == true ? 0 : 1;

    private static Building? FreeCastAltar(FightState fight, Actor actor) =>
        fight.Room.BuildingAt(actor.Spot) is { } altar && altar.Offers(BuildingEffectType.CastAnyScroll, actor.PlayerId)
            ? altar
            : null;

    private static int Reserve(FightState fight, Character character, Character? striker) =>
        character == striker ? fight.Config.Common.AttackCost : 0;
}
