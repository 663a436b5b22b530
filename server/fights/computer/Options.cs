/*
 * Weighs the blows and spells open to one actor and returns the request worth most. Best gathers
 * Blows, where PathToBlow finds a cell to strike from and Blow sets the harm done against the
 * steps, runes and likely answer. It then adds Spells, where Marks lists the possible aims of a
 * card and Worth scores each. The routes are worked out once, from where the actor stands at
 * construction, so an instance serves only until the actor or the room changes. When the actor is
 * the player's party, targets and approaches are narrowed further.
 */
namespace Velmoran.Server.Fights;

/// <summary>Everything that one actor could do right now, each with its worth. The unit is one point of damage dealt.</summary>
internal sealed class Options(FightState fight, Actor actor)
{
    private const double KillWorthPerAttack = 1.5;
    private const double AnswerCostPerDamage = 0.5;
    /// <summary>
    /// Charged on top of StepCost for steps beyond the card's free ones and the actor's move
    /// points, so such a step costs 4.5.
    /// </summary>
    private const double TiringStepCost = 4;
    private const double StepCost = 0.5;
    /// <summary>
    /// Used both for runes spent and for runes restored: a card that costs 2 runes and only
    /// restores 2 nets zero, and Best drops it.
    /// </summary>
    private const double RuneWorth = 2;
    private const double ArmorWorth = 0.6;
    private const double HindranceWorth = 2;

    /// <summary>More than any blow: an extra action, or one more fighter, should come before the blows it adds to.</summary>
    private const double ReinforcementWorth = 1000;

    /// <summary>Even a poor blow is better than standing by.</summary>
    private const double LeastBlowWorth = 0.1;

    private readonly Dictionary<Spot, Spot[]> routes = fight.Room.RoutesFrom(actor.Spot, spot => Moves.CheckCell(fight, spot) is null);
    private bool canStrike;

    private IEnumerable<Character> Enemies => fight.EnemiesOf(actor).SelectMany(enemy => enemy.Characters);

    public AbstractPackage? Best()
    {
        var blows = actor.Characters.SelectMany(Blows).ToList();
        // Must be set before the spells are scored, because Worth reads it to decide whether
        // strengthening a fighter has any use. ToList makes the blows known by now, while the
        // spells are evaluated only by the query below.
        canStrike = blows.Count > 0;
        var options = blows.Concat(actor.Characters.SelectMany(Spells));
        // Null means that nothing is worth doing. Blows come first in the sequence, so a blow wins
        // a tie with a spell.
        return options.Where(option => option.Worth > 0).MaxBy(option => option.Worth)?.Request;
    }

    private IEnumerable<Option> Blows(Character striker)
    {
        // The Check methods used in this class return null when they have no objection.
        if (Attacks.CheckStriker(fight, striker) is not null)
            return [];

        // Monsters keep to their own points; a hero's party may lean on the points of whoever has most.
        var reach = fight.SideOf(actor).Type == AiType.Monster
            ? actor.MovePoints + striker.ActionPoints - fight.Config.Common.AttackCost
            : Costs.LongestWalk(fight, actor, striker);
        // The null card stands for a plain blow with the weapon. As an example of reach, a monster
        // with 3 move points, 2 action points and an attack cost of 1 gets 4 cells, or 5 with a
        // card that gives one free step.
        return
            from card in Playable(striker).Where(card => card.Config.Attack is not null).Prepend<Card?>(null)
            from target in Enemies
            let path = PathToBlow(striker, target)
            where path is not null && path.Length - Attacks.FreeSteps(card) <= reach
            select Blow(striker, card, target, path);
    }

    /// <summary>
    /// Gives the shortest route to a cell from which the blow is allowed, or null if there is none.
    /// A shooter is tried only from where it stands, others from the cells around the target's
    /// squad.
    /// </summary>
    private Spot[]? PathToBlow(Character striker, Character target)
    {
        var squad = fight.ActorOf(target);

        // A player is offered only the targets that are open from where the party stands.
        if (actor == fight.Party && Aim.CheckCover(actor.Spot, squad, target, striker.WeaponTarget) is not null)
            return null;

        // Nor does a player's client approach by a cell that lies just across a wall from the party.
        return (striker.Shoots ? [actor.Spot] : fight.Room.Adjoining(squad.Spot))
            .Where(stand => actor != fight.Party || !fight.Room.HasWall(actor.Spot, stand))
            .Where(stand => routes.ContainsKey(stand) && Aim.CheckBlow(fight, stand, striker, target) is null)
            .Select(stand => routes[stand])
            .MinBy(path => path.Length);
    }

    private Option Blow(Character striker, Card? card, Character target, Spot[] path)
    {
        var damage = Attacks.Damage(striker, card);
        // With an empty path the blow is struck from the actor's present spot.
        var victims = Aim.Reach(fight, actor, striker, Attacks.Sweep(striker, card), new Mark(path.LastOrDefault(actor.Spot), target));
        // A target that dies cannot answer: 6 damage against 4 health and 2 armor counts as a
        // kill.
        var isAnswered = damage < target.Health + target.Armor && Attacks.WouldAnswer(target, striker);
        // For example, harm of 10 with no card, no answer and no free steps, over a path of 3 with
        // 2 move points, gives 10 - 4 - 1.5 = 4.5.
        var worth = victims.Sum(victim => Harm(victim, damage))
            - (isAnswered ? Risk(striker, target.MeleeAttack) : 0)
            - Math.Max(0, path.Length - Attacks.FreeSteps(card) - actor.MovePoints) * TiringStepCost
            - path.Length * StepCost
            - Price(card);
        // The floor also catches blows whose answer would kill the striker, so they remain a last
        // resort behind any spell worth more than 0.1.
        return new Option(Math.Max(worth, LeastBlowWorth), new FightAttackPackage
        {
            ActorId = actor.Id,
            CharacterId = striker.Id,
            TargetCharacterId = target.Id,
            ScrollAlias = card?.Alias,
            MoveCells = [.. path.Select(spot => fight.ToPackage(spot))],
        });
    }

    private IEnumerable<Option> Spells(Character caster) =>
        from card in Playable(caster)
        where Casts.IsCast(card.Config) && caster.ActionPoints >= Costs.ActionPointsFor(card)
        from mark in Marks(card.Config)
        select new Option(Worth(caster, card, mark) - Price(card), new FightCastPackage
        {
            ActorId = actor.Id,
            CharacterId = caster.Id,
            ScrollAlias = card.Alias,
            TargetId = mark.Target?.Id,
            TargetCell = mark.Line is { } line ? fight.ToPackage(actor.Spot.Step(line)) : null,
        });

    /// <summary>
    /// Yields one mark for each separate choice: an enemy that can be shot, an own character, or a
    /// direction towards an adjoining cell. A card that needs no aim gets a single mark without a
    /// target.
    /// </summary>
    private IEnumerable<Mark> Marks(CardConfig card)
    {
        var here = actor.Spot;
        if (Aim.EnemyTargetOf(card) is { } type)
            return from enemy in Enemies where Aim.CheckShot(fight, here, enemy, type, card.MaxRange) is null select new Mark(here, enemy);
        if (ConfigUtil.HasTargetType(card, [TargetType.OwnCharacter]))
            return actor.Characters.Select(own => new Mark(here, own));

        return ConfigUtil.IsZoneSpell(card)
            ? fight.Room.Adjoining(here).Select(next => new Mark(here, Line: here.Towards(next)))
            : [new Mark(here)];
    }

    private double Worth(Character caster, Card card, Mark mark)
    {
        var config = card.Config;
        if (config.IsCreature())
            return Casts.CanSummon(fight, actor, card) ? ReinforcementWorth : 0;
        if (config.Effect?.Type == EffectType.Reborn)
            return Casts.FindRisen(fight, actor) is null ? 0 : ReinforcementWorth;
        // A second secret on the same character is worth nothing. Testing canStrike first also
        // guarantees that there is an enemy, without which Max would throw.
        if (config.Secret is not null)
            return mark.Target is { Secret: null } && canStrike ? Enemies.Max(enemy => enemy.Attack) * ArmorWorth : 0;

        var effects = ConfigUtil.GetEffects(config).Sum(effect => Aim.Reach(fight, actor, caster, effect.Target, mark)
            .Sum(target => Worth(effect.Type, Effects.Strength(card, effect, caster, target), target)));
        // Carriers that already have this card's enchantment add nothing, so recasting it on them
        // is not rewarded.
        return config.Enchant is not { } enchant
            ? effects
            : effects + Aim.Reach(fight, actor, caster, enchant.Target, mark)
                .Where(carrier => !carrier.Enchants.Exists(lasting => lasting.Alias == card.Alias))
                .Sum(carrier => Worth(enchant.Effect.Type, card.Scale(enchant.Effect.Value), carrier));
    }

    /// <summary>
    /// Healing 5 at 10 of 20 health is worth 5 * 2 * 0.5 = 5, but at 18 of 20 only 2 * 2 * 0.1 =
    /// 0.4. Effects not listed count as zero, so a card with nothing else is never chosen.
    /// </summary>
    private double Worth(EffectType type, int amount, Character target) => type switch
    {
        EffectType.Damage => Harm(target, amount),
        // The closer to death, the more a point of health is worth; a scratch is not worth the card.
        EffectType.Heal => Math.Min(amount, target.MaxHealth - target.Health) * 2 * Weakness(target),
        EffectType.AddArmor => canStrike ? amount * ArmorWorth : 0,
        EffectType.ReduceArmor => Math.Min(amount, target.Armor),
        EffectType.AddAttack => canStrike ? amount * target.ActionPoints : 0,
        EffectType.AddActionPoint => canStrike ? ReinforcementWorth : 0,
        EffectType.RestoreRunes => Math.Min(amount, fight.SideOf(actor).Runes.Spent.Count) * RuneWorth,
        EffectType.ReduceMaxMovePoint => HindranceWorth,
        _ => 0,
    };

    /// <summary>
    /// A kill outweighs a wound to the same victim, since a wound earns less than twice the
    /// toughness. At 10 of 20 health without armor, 5 damage is worth 7.5, while a kill is worth 20
    /// plus 1.5 per point of attack. Damage beyond the kill adds nothing.
    /// </summary>
    private static double Harm(Character victim, int damage)
    {
        var toughness = victim.Health + victim.Armor;
        return damage < toughness ? damage * (1 + Weakness(victim)) : toughness * 2 + victim.Attack * KillWorthPerAttack;
    }

    /// <summary>
    /// An answer of 4 damage costs 2, but one that would kill the striker costs 1000, enough to
    /// sink nearly any gain to the floor in Blow.
    /// </summary>
    private static double Risk(Character striker, int damage) =>
        damage >= striker.Health + striker.Armor ? ReinforcementWorth : damage * AnswerCostPerDamage;

    private static double Price(Card? card) => (card?.Config.Runes?.Sum() ?? 0) * RuneWorth;

    /// <summary>The share of its health that a character has lost.</summary>
    private static double Weakness(Character character) => 1 - (double)character.Health / character.MaxHealth;

    private IEnumerable<Card> Playable(Character character) =>
        character.Cards.Where(card => Costs.CheckCard(fight, actor, card) is null);

    private sealed record Option(double Worth, AbstractPackage Request);
}
