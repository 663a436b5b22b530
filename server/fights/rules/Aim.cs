using Nuvrek.Algorithms.Core.Board;
using Velmoran.Core.Config.Entities.Items;

namespace Velmoran.Server.Fights;

/// <summary>Whom a blow or a spell may be aimed at, and whom it then reaches. Checks answer with an error key, or null.</summary>
internal static class Aim
{
    public static Character Enemy(FightState fight, Actor actor, string? characterId) =>
        Found(fight.EnemiesOf(actor).SelectMany(enemy => enemy.Characters).FirstOrDefault(enemy => enemy.Id == characterId));

    public static string? CheckBlow(FightState fight, Spot from, Character striker, Character target)
    {
        if (striker.Shoots)
            return CheckShot(fight, from, target, striker.WeaponTarget, WeaponConfig.DefaultWeaponRange);

        var squad = fight.ActorOf(target);
        return from.StepsTo(squad.Spot) != 1 ? ErrorKeys.TargetIsTooFar
            : fight.Room.HasWall(from, squad.Spot) ? ErrorKeys.ThreIsAWallBetweenCharacters
            : CheckCover(from, squad, target, striker.WeaponTarget);
    }

    public static string? CheckShot(FightState fight, Spot from, Character target, TargetType type, float? range)
    {
        var squad = fight.ActorOf(target);
        if (from.Magnitude(squad.Spot) > range)
            return ErrorKeys.TargetIsTooFar;

        return ConfigUtil.IgnoreObstacle.Contains(type)
            ? null
            : Sight.Obstruction(fight, from, squad.Spot) ?? CheckCover(from, squad, target, type);
    }

    /// <summary>
    /// A guard draws whatever is aimed at one of its squad, wherever it stands. Without one, the near rank covers the far.
    /// </summary>
    public static string? CheckCover(Spot from, Actor squad, Character target, TargetType type)
    {
        if (type is not (TargetType.TargetCharacter or TargetType.TargetCharacterSiblings or TargetType.TargetAndBehind))
            return null;

        var isOpen = squad.Characters.Exists(IsGuard) ? IsGuard(target) : !squad.Covers(target, from);
        return isOpen ? null : ErrorKeys.TargetIsCovered;
    }

    /// <summary>The first target type of a card that needs an enemy picked, if it has one.</summary>
    public static TargetType? EnemyTargetOf(CardConfig card) => ConfigUtil.GetTargetTypes(card)
        .Intersect([.. ConfigUtil.CharacterNeeded, .. ConfigUtil.ActorNeeded])
        .Where(type => type != TargetType.OwnCharacter)
        .Cast<TargetType?>()
        .FirstOrDefault();

    /// <summary>Everyone whom an effect reaches when <paramref name="actor"/> sends it from a cell.</summary>
    public static List<Character> Reach(FightState fight, Actor actor, Character source, TargetType type, Mark mark) => type switch
    {
        TargetType.Self => [source],
        TargetType.SelfActor or TargetType.Player => [.. actor.Characters],
        TargetType.CasterSiblings => EnemiesAt(fight, actor, fight.Room.Adjoining(mark.From)),
        TargetType.AllAtLine when mark.Line is { } line => EnemiesAt(fight, actor, Ray(fight.Room, mark.From, line)),
        _ => mark.Target is { IsAlive: true } target ? Around(fight.ActorOf(target), target, type, mark.From) : [],
    };

    public static IEnumerable<Spot> Ray(Room room, Spot from, Direction direction)
    {
        for (var spot = from; room.Adjoins(spot, spot.Step(direction)); spot = spot.Step(direction))
            yield return spot.Step(direction);
    }

    private static List<Character> Around(Actor squad, Character target, TargetType type, Spot from) => type switch
    {
        TargetType.TargetActor or TargetType.TargetActorWithoutRestrictions => [.. squad.Characters],
        TargetType.TargetCharacterSiblings => [.. squad.RankOf(target, from)],
        TargetType.TargetAndBehind when Behind(squad, target, from) is { } behind => [target, behind],
        _ => [target],
    };

    private static Character? Behind(Actor squad, Character target, Spot from) =>
        squad.Covers(target, from) ? null : squad.Find(DirectionUtil.GetBehindTarget(target.Id, squad.Positions, squad.Spot, from));

    private static List<Character> EnemiesAt(FightState fight, Actor actor, IEnumerable<Spot> spots) =>
        [.. spots.SelectMany(spot => fight.EnemiesOf(actor).Where(enemy => enemy.Spot == spot)).SelectMany(enemy => enemy.Characters)];

    private static bool IsGuard(Character character) => character.Has(CharacterAbilities.TakeAllDamage);
}

/// <summary>Where a blow or a spell comes from and what it is aimed at: a character, a line of cells, or nothing.</summary>
internal readonly record struct Mark(Spot From, Character? Target = null, Direction? Line = null);
