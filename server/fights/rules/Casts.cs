/*
 * Carries out the casting of a card in a fight, from the request to the packages that tell of it.
 * Cast has Costs check the card, then hands over to the branch for gear, a creature, a rebirth or
 * a spell. The branches make their own checks, call Pay and then change the fight, an order to
 * keep, since nothing here undoes a payment. They share one result, whose points, cooldown and
 * runes Cast fills in last.
 */
namespace Velmoran.Server.Fights;

/// <summary>Playing a card that is neither an attack nor a jump: a spell, a secret, a creature, a weapon or a shield.</summary>
internal sealed class Casts(FightState fight, Actor actor, Character caster, Card card)
{
    /// <summary>Creature cards name no cooldown. Without one, a fallen guard would be back at full strength every turn.</summary>
    public const byte SummonCooldown = 5;

    private readonly FightCastResult result = new()
    {
        PlayerId = actor.PlayerId,
        ActorId = actor.Id,
        CharacterId = caster.Id,
        ScrollAlias = card.Alias,
    };

    /// <summary>
    /// Serves both as the filter that Costs.Playable puts on a request and as the test by which
    /// Costs.PayForCard marks an altar as used.
    /// </summary>
    public static bool IsCast(CardConfig card) => card.Attack is null && !ConfigUtil.IsJumpOrTeleport(card);

    public static List<AbstractPackage> Cast(FightState fight, Actor actor, Character caster, FightCastPackage request)
    {
        var card = Costs.Playable(fight, actor, caster, request.ScrollAlias, IsCast);
        Require(caster.ActionPoints >= Costs.ActionPointsFor(card), ErrorKeys.NotEnoughActionPoints);
        var cast = new Casts(fight, actor, caster, card);
        // Gear is tested first, so it goes to Equip whatever effect the card carries. What matches
        // none of the three tests is a spell.
        var packages = card.IsGear ? cast.Equip(request.TargetHand)
            : card.Config.IsCreature() ? cast.Summon()
            : card.Config.Effect?.Type == EffectType.Reborn ? cast.Raise(card.Config.Effect)
            : cast.Spell(request);

        // Read after the branch, since paying, an AddActionPoint effect or Summon's own cooldown
        // changes these values. The packages hold this same result object, so the late values
        // still reach them.
        cast.result.PointsLeft = (byte)caster.ActionPoints;
        cast.result.Cooldown = card.Cooldown;
        cast.result.RunesLeft = fight.SideOf(actor).Runes.ToPackage();
        return packages;
    }

    /// <summary>
    /// The smaller limit counts: with limits of 4 and 3, an actor of three characters takes no
    /// fourth.
    /// </summary>
    public static bool CanSummon(FightState fight, Actor actor, Card card) =>
        actor.Characters.Count < Math.Min((int)fight.Config.Common.MaxCharacters, Actor.Places)
        && !actor.Characters.Exists(character => character.Card.Alias == card.Alias);

    /// <summary>Who would rise and where: the zombie that fell last, on a free cell beside the caster.</summary>
    public static Rising? FindRisen(FightState fight, Actor actor) =>
        fight.Room.Fallen.FindLast(corpse => corpse.Kind.Type == CharacterTypes.Zombie) is { } corpse
        && fight.Room.Adjoining(actor.Spot).Where(spot => Moves.CheckCell(fight, spot) is null).ToList() is [var spot, ..]
            ? new Rising(corpse, spot)
            : null;

    private void Pay()
    {
        // PayForCard looks up an altar at the actor's present spot, and starts the cooldown that
        // the card's configuration names.
        caster.ActionPoints -= Costs.ActionPointsFor(card);
        Costs.PayForCard(fight, actor, card);
    }

    private List<AbstractPackage> Spell(FightCastPackage request)
    {
        var mark = CheckAim(request);
        // Effects are grouped by type and target, and ToList fixes who is hit before anything is
        // paid or struck.
        var strikes = ConfigUtil.GetEffects(card.Config)
            .GroupBy(effect => (effect.Type, effect.Target))
            .Select(parts => (Parts: parts, Targets: Aim.Reach(fight, actor, caster, parts.Key.Target, mark)))
            .ToList();
        var carriers = card.Config.Enchant is { } lasting ? Aim.Reach(fight, actor, caster, lasting.Target, mark) : [];
        // One group without a target refuses the whole card. A card with no effects, such as one
        // that merely lays a secret, has no groups and passes.
        Require(strikes.TrueForAll(strike => strike.Targets.Count > 0), ErrorKeys.TargetIsTooFar);
        Pay();

        // Two effects of one kind on the same targets, such as "the weapon's attack" and "2 more", land as one.
        var records = new List<FightEffectResult>();
        foreach (var (parts, targets) in strikes)
        {
            foreach (var target in targets)
            {
                // Worked out for each target at the moment of the blow, because a strength may
                // depend on that target's health and armor, which earlier groups may have changed.
                // Parts of 3 and 2 make a single blow of 5.
                var amount = parts.Sum(effect => Effects.Strength(card, effect, caster, target));
                records.AddRange(Effects.Apply(fight, parts.Key.Type, amount, caster, target, card.Alias));
            }
        }

        // Carriers were chosen before the strikes, so those that have died since are passed over.
        foreach (var carrier in carriers.Where(carrier => carrier.IsAlive))
            records.AddRange(Enchants.Lay(card, card.Config.Enchant!, caster, carrier));
        result.Effects = records.Count > 0 ? [.. records] : null;

        if (card.Config.Secret is not null)
        {
            // Without an aimed target, the secret goes to the caster.
            var warded = mark.Target ?? caster;
            warded.Secret = card.Copy();
            result.Secrets = [new FightSecretResult { TargetId = warded.Id }];
        }

        return [result];
    }

    private Mark CheckAim(FightCastPackage request)
    {
        // An enemy target takes precedence over an own character, and that over a zone. A card
        // with none of these needs nothing from the request but its alias.
        if (Aim.EnemyTargetOf(card.Config) is { } type)
        {
            var enemy = Aim.Enemy(fight, actor, request.TargetId);
            RequireNo(Aim.CheckShot(fight, actor.Spot, enemy, type, card.Config.MaxRange));
            return new Mark(actor.Spot, enemy);
        }

        if (ConfigUtil.HasTargetType(card.Config, [TargetType.OwnCharacter]))
            return new Mark(actor.Spot, Found(actor.Find(request.TargetId)));
        if (!ConfigUtil.IsZoneSpell(card.Config))
            return new Mark(actor.Spot);

        var cell = Spot.Of(Found(request.TargetCell));
        var line = actor.Spot.Towards(cell);
        // The cell gives merely a direction, but it must itself lie on the ray in that direction,
        // or the cast is refused.
        Require(Aim.Ray(fight.Room, actor.Spot, line).Contains(cell), ErrorKeys.WallAtLine);
        return new Mark(actor.Spot, Line: line);
    }

    private List<AbstractPackage> Equip(TargetHand? chosenHand)
    {
        // The requested hand counts for weapons alone, with the right as default; other gear goes
        // to the left whatever was asked.
        var hand = card.Config.IsWeapon() ? chosenHand ?? TargetHand.Right : TargetHand.Left;
        Require(caster.CanHold(card.Config, hand), ErrorKeys.ForOtherHero);
        // The same card at the same level may not be held twice, in either hand. Another level of
        // it passes.
        Require(!caster.Hands.Any(held => held.Alias == card.Alias && held.Level == card.Level), ExceptionCodes.ScrollDisabled);
        Pay();

        FightEffectResult[] loot = [];
        // Must be taken before the swap, as the changes below are measured against it.
        var before = Stats.Of(caster);
        if (Belongings.Swap(fight, caster, card.Copy(), hand) is { } spare)
        {
            // What the swap hands back drops at the actor's feet. The record reads the last item
            // on the floor, so nothing may be added between these two lines.
            fight.Room.Floor.Add(spare with { Spot = actor.Spot });
            loot = [Effects.Record(EffectType.Loot, caster, fight.Room.Floor[^1])];
        }

        result.TargetHand = hand;
        // Lapse has to follow the swap, since it looks at what is now in the hands, and precede
        // the comparison, so that the loss of an ended enchant is counted in the changes.
        result.EnchantsFinished = [.. Powers.Lapse(fight, caster)];

        // A second weapon may take the place of a shield and the other way round, which changes a number the result has no field for.
        var changes = before.ChangesTo(caster, card.Alias);
        if (card.Config.IsWeapon())
        {
            loot = [.. loot, .. changes.Where(change => change.Type == EffectType.ReduceArmor)];
            result.Weapon = new() { MeleeAttack = (short)caster.MeleeAttack, RangeAttack = (short)caster.RangeAttack, Loot = loot };
        }
        else
        {
            loot = [.. loot, .. changes.Where(change => change.Type == EffectType.ReduceAttack)];
            result.Shield = new FightShieldResult { Armor = (short)caster.Armor, Loot = loot };
        }

        // Wake runs after the comparison, so enchants that the new item lays are told in a package
        // of their own and not mixed into the loot.
        return [result, .. Notices.Impacts(Powers.Wake(fight, caster))];
    }

    private List<AbstractPackage> Summon()
    {
        Require(CanSummon(fight, actor, card), ErrorKeys.NoRoomInParty);
        Pay();
        // Has to come after Pay, which sets the configured cooldown and would overwrite this one.
        card.Cooldown = SummonCooldown;
        var creature = Roster.Summon(fight, actor, card);
        result.Creature = new FightCreatureResult
        {
            Character = creature.ToPackage(actor.Facing),
            CharacterPositions = actor.CopyPositions(),
            Player = new PlayerShortPackage { PlayerId = actor.PlayerId },
        };
        return [result];
    }

    /// <summary>The client cannot show a rebirth, so it is told as a new squad that appears and is healed.</summary>
    private List<AbstractPackage> Raise(EffectConfig effect)
    {
        // Both the corpse and the free cell are settled before Pay, so a failed search costs
        // nothing.
        var (corpse, spot) = Found(FindRisen(fight, actor));
        Pay();
        // The risen gets a new id and the corpse's card. Its health is the scaled value up to its
        // maximum, so 10 against a maximum of 6 gives 6, and it starts without action points.
        var risen = Roster.Create(fight, IdUtil.GenerateCharacterId(AiType.Monster), corpse.Card);
        (risen.Health, risen.ActionPoints) = (Math.Min(card.Scale(effect.Value), risen.MaxHealth), 0);
        var squad = new Actor { Id = risen.Id, PlayerId = actor.PlayerId, Spot = spot, Facing = actor.Facing };
        squad.Join(risen, PositionType.Front);
        // Left among the fallen, the same corpse could be found and raised again.
        fight.Room.Fallen.Remove(corpse);
        fight.Room.Foes.Add(squad);

        result.Effects = [Effects.Record(EffectType.Heal, caster, risen, card.Alias, risen.Health, risen.Health)];
        // The foes are packed after the squad has joined them, and come first so that the heal
        // refers to a character already announced.
        return [new VisibleActorsPackage { Actors = fight.FoePackages() }, result];
    }

    public sealed record Rising(Character Corpse, Spot Spot);
}
