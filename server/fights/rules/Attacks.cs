/*
 * Resolves one weapon attack from request to result package. Attack checks the striker, card,
 * target, path and aim, pays, moves the actor, and then lets Strike land the blow and, if the
 * target may reply, Answer return it. The small public rules, such as Damage, Sweep and FreeSteps,
 * settle the numbers and reach without changing anything. State changes as the result objects are
 * being built, so the order of statements and initializers is part of the logic.
 */
namespace Velmoran.Server.Fights;

/// <summary>An attack with a weapon: the approach, the blow, the powers of the gear involved, and the answering strike.</summary>
internal static class Attacks
{
    public static FightAttackResults Attack(FightState fight, Actor actor, Character striker, FightAttackPackage request)
    {
        // The checks from here to CheckBlow all come before the first payment, so an attack they
        // refuse costs no card, steps or action points.
        RequireNo(CheckStriker(fight, striker));
        var card = string.IsNullOrEmpty(request.ScrollAlias)
            ? null
            : Costs.Playable(fight, actor, striker, request.ScrollAlias, config => config.Attack is not null);
        var target = Aim.Enemy(fight, actor, request.TargetCharacterId);
        var path = Moves.CheckPath(fight, actor, request.MoveCells);
        // A path of 5 with 3 free steps charges 2. A path shorter than the free run charges 0, not
        // a negative number.
        var paidSteps = Math.Max(0, path.Length - FreeSteps(card));
        Require(paidSteps <= Costs.LongestWalk(fight, actor, striker), ErrorKeys.TargetIsTooFar);
        // The actor has not moved yet, so the blow is judged from the last cell of the path, or
        // from the current cell when the path is empty.
        RequireNo(Aim.CheckBlow(fight, path.LastOrDefault(actor.Spot), striker, target));

        if (card is not null)
            Costs.PayForCard(fight, actor, card);
        Costs.PayForWalk(fight, actor, paidSteps, striker);
        // The walk must come before Strike, which aims from actor.Spot. The card goes along only
        // when it grants free steps.
        var move = path.Length > 0 ? Moves.Travel(fight, actor, striker, path, FreeSteps(card) > 0 ? card : null) : null;
        striker.ActionPoints -= fight.Config.Common.AttackCost;

        // Recorded before the blow, so that loot it drops is not counted as already lying there.
        var floor = fight.FloorPackages();
        // Must finish before WouldAnswer is asked below, because a target killed by this blow may
        // not reply.
        var blow = Strike(fight, actor, striker, target, card);
        return new FightAttackResults
        {
            PlayerId = actor.PlayerId,
            ActorId = actor.Id,
            CharacterId = striker.Id,
            Move = move,
            Attack = blow,
            Response = WouldAnswer(target, striker) ? Answer(fight, target, striker, floor) : null,
            ActionPointsLeft = (byte)striker.ActionPoints,
        };
    }

    public static string? CheckStriker(FightState fight, Character striker) =>
        striker.Has(CharacterAbilities.CanNotAttack) ? ErrorKeys.CharacterCanNotAttack
        : striker.ActionPoints < fight.Config.Common.AttackCost ? ErrorKeys.NotEnoughActionsPoints
        : null;

    /// <summary>The run of a running attack is part of the card's price.</summary>
    public static int FreeSteps(Card? card) =>
        card?.Config is { Attack.Type: AttackType.RunAttack, MaxRange: { } range } ? (int)range : 0;

    /// <summary>
    /// Without a card this is the striker's attack alone. The card's bonus is scaled by the card
    /// itself.
    /// </summary>
    public static int Damage(Character striker, Card? card) => striker.Attack + (card?.Scale(card.Config.Attack!.AddAttack) ?? 0);

    /// <summary>A card that names no wider target than one character leaves the sweep to the weapon.</summary>
    public static TargetType Sweep(Character striker, Card? card) =>
        card?.Config.Attack?.Target is { } target and not TargetType.TargetCharacter ? target : striker.WeaponTarget;

    /// <summary>Whoever survives a blow in close combat strikes back, once between two turns of its own.</summary>
    public static bool WouldAnswer(Character target, Character striker) =>
        target is { IsAlive: true, HasAnswered: false }
        && striker is { IsAlive: true, Shoots: false }
        && !striker.Has(CharacterAbilities.EnemyDontRespond);

    private static FightAttackResult Strike(FightState fight, Actor actor, Character striker, Character target, Card? card)
    {
        // Found before any wound is dealt and used again afterwards, for the bystanders and the
        // direction the striker faces.
        var squad = fight.ActorOf(target);
        var damage = Damage(striker, card);
        // Only the first ready power strengthens the blow, and only that one goes on cooldown.
        var empowering = Powers.Ready(fight, striker, TriggerCallTime.Attack).FirstOrDefault();
        if (empowering?.Trigger is { } power)
        {
            damage += empowering.Scale(power.Attack?.AddAttack ?? 0);
            striker.PowerCooldowns[empowering.Alias] = power.Cooldown;
        }

        // ToList makes the wounds happen here. Left lazy, they would be dealt only when the result
        // is filled in, after the extra shot has picked its victim.
        var effects = Aim.Reach(fight, actor, striker, Sweep(striker, card), new Mark(actor.Spot, target))
            .SelectMany(victim => Wounds.Inflict(fight, striker, victim, damage, card?.Alias))
            .ToList();

        // The one extra effect that attack cards have is a second shot, which finds another member of the squad.
        var bystanders = squad.Characters.Where(other => other != target);
        // The bystanders are a lazy query, so they are read from the squad as it stands after the
        // wounds above.
        if (card?.Config.Attack?.Effect is { } extra && RandomUtil.Element(bystanders) is { } bystander)
            effects.AddRange(Effects.Apply(fight, card, extra, striker, bystander));

        // Initializers run from top to bottom: the runes are read before the after-attack powers
        // fire, the striker's first and then the target's.
        return new FightAttackResult
        {
            CharacterId = striker.Id,
            TargetId = target.Id,
            ScrollAlias = card?.Alias,
            ScrollCooldown = card?.Cooldown ?? 0,
            AttackTriggerScrollAlias = empowering?.Alias,
            CharacterViewDirection = (byte)(striker.Facing = actor.Spot.Towards(squad.Spot)),
            RunesLeft = fight.SideOf(actor).Runes.ToPackage(),
            Effects = [.. effects],
            BeforeTriggers = [],
            AfterTriggers =
            [
                .. Powers.Fire(fight, striker, TriggerCallTime.AfterMakeAttack, target),
                .. Powers.Fire(fight, target, TriggerCallTime.AfterAttacked, striker),
            ],
        };
    }

    private static FightAttackResult Answer(FightState fight, Character defender, Character striker, TreasurePackage[] floor)
    {
        // Marked before the wounds are dealt, so WouldAnswer refuses this defender until the flag
        // is cleared. The answer uses the melee attack, takes no card and fires no attack powers
        // here, and nothing answers it in turn.
        defender.HasAnswered = true;
        return new FightAttackResult
        {
            CharacterId = defender.Id,
            TargetId = striker.Id,
            CharacterViewDirection = (byte)(defender.Facing = fight.ActorOf(defender).Spot.Towards(fight.ActorOf(striker).Spot)),
            Effects = [.. Wounds.Inflict(fight, defender, striker, defender.MeleeAttack, null)],
            BeforeTriggers = [],
            AfterTriggers = [],
            // The client redraws the floor from this on arrival and adds the exchange's loot as it falls.
            VisibleTreasures = floor,
        };
    }
}
