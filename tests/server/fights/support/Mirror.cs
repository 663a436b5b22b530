namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// Follows a fight from its packages alone, taking from each only what the client takes, to show that nothing goes untold.
/// </summary>
internal sealed class Mirror
{
    private readonly Dictionary<string, CharacterPackage> characters = [];
    private readonly Dictionary<string, Spot> spots = [];
    private string? playerId;
    private PlayerRunesPackage? runes;

    public void Follow(AbstractPackage package)
    {
        switch (package)
        {
            case NextRoomPackage room:
                characters.Clear();
                (playerId, runes) = (room.Players[0].PlayerId, room.Players[0].Runes);
                See([.. room.PlayerActors, .. room.VisibleActors]);
                break;
            case VisibleActorsPackage visible:
                See(visible.Actors);
                break;
            case FightNextPlayer turn:
                BeginTurn(turn);
                break;
            case FightMoveResult move:
                Follow(move);
                break;
            case EnvironmentActionResult door:
                Follow(door.Move);
                break;
            case FightAttackResults attack:
                Follow(attack);
                break;
            case FightCastResult cast:
                Follow(cast);
                break;
            case DropTreasureResultPackage drop:
                runes = drop.RunesLeft;
                break;
            case FightEnchantsFinished ended:
                Apply(ended.Effects);
                break;
            case FightEnchantImpactResults impacts:
                Apply(impacts.Results);
                break;
        }
    }

    public void AssertMatches(FightState fight)
    {
        var living = fight.Actors.SelectMany(actor => actor.Characters).ToList();
        Assert.Equal(living.Count, characters.Count);
        Assert.All(fight.Actors, actor => Assert.Equal(actor.Spot, spots[actor.Id]));
        foreach (var character in living)
        {
            var seen = characters[character.Id];
            Assert.Equal(
                (character.Health, character.Armor, character.MeleeAttack, character.RangeAttack),
                (seen.Health, seen.Armor, seen.MeleeAttack, seen.RangeAttack));
        }

        foreach (var own in fight.Party.Characters)
        {
            Assert.Equal(own.ActionPoints, characters[own.Id].ActionPoints);
            Assert.Equal(own.Cards.Select(card => card.Cooldown), characters[own.Id].Scrolls.Select(card => card.Cooldown));
        }

        var held = fight.Player.Runes.ToPackage();
        Assert.Equal((Counts(held.Active), Counts(held.Total)), (Counts(runes!.Active), Counts(runes.Total)));
    }

    private static (byte, byte, byte) Counts(RunesPackage runes) => (runes.Fire, runes.Air, runes.Nature);

    private void See(ActorPackage[] actors)
    {
        foreach (var actor in actors)
        {
            spots[actor.Id] = Spot.Of(actor.Cell);
            foreach (var character in actor.Characters.List)
                characters.TryAdd(character.Id, character);
        }
    }

    private void BeginTurn(FightNextPlayer turn)
    {
        foreach (var points in turn.Actions.SelectMany(actor => actor.Characters))
        {
            var character = characters[points.Id];
            (character.ActionPoints, character.Armor) = (points.ActionPoints, points.Armor);
            foreach (var card in character.Scrolls.Where(card => card.Cooldown > 0))
                card.Cooldown--;
        }

        TakeRunes(turn.PlayerId, turn.Runes);
    }

    private void Follow(FightMoveResult? move)
    {
        if (move is null)
            return;

        See([move.Actor]);
        foreach (var points in move.ActionsLeft!.Characters)
            characters[points.Id].ActionPoints = points.ActionPoints;
        SetCooldown(move.CharacterId, move.ScrollAlias, move.ScrollCooldown);
        TakeRunes(move.PlayerId, move.RunesLeft);
        Apply(move.Triggers);
    }

    private void Follow(FightAttackResults attack)
    {
        Follow(attack.Move);
        characters[attack.CharacterId].ActionPoints = attack.ActionPointsLeft;
        SetCooldown(attack.CharacterId, attack.Attack.ScrollAlias, attack.Attack.ScrollCooldown);
        TakeRunes(attack.PlayerId, attack.Attack.RunesLeft);
        Apply(attack.Attack.Effects);
        Apply(attack.Attack.AfterTriggers);
        Apply(attack.Response?.Effects);
    }

    private void Follow(FightCastResult cast)
    {
        var caster = characters[cast.CharacterId];
        SetCooldown(cast.CharacterId, cast.ScrollAlias, cast.Cooldown);
        TakeRunes(cast.PlayerId, cast.RunesLeft);
        Apply(cast.Effects?.OrderByDescending(effect => effect.Type));
        Apply(cast.Weapon?.Loot ?? cast.Shield?.Loot);
        if (cast.Weapon is { } weapon)
            (caster.MeleeAttack, caster.RangeAttack) = (weapon.MeleeAttack, weapon.RangeAttack);
        caster.Armor = cast.Shield?.Armor ?? caster.Armor;
        if (cast.Creature is { } creature)
            characters.Add(creature.Character.Id, creature.Character);
        Apply(cast.EnchantsFinished);
        caster.ActionPoints = cast.PointsLeft;
    }

    private void TakeRunes(string ownerId, PlayerRunesPackage? left) => runes = ownerId == playerId ? left ?? runes : runes;

    private void SetCooldown(string characterId, string? alias, byte cooldown) =>
        characters[characterId].Scrolls.FirstOrDefault(card => card.Alias == alias)?.Cooldown = cooldown;

    private void Apply(FightTriggerResult[]? triggers) =>
        Apply(triggers?.SelectMany(trigger => trigger.Effects.OrderByDescending(effect => effect.Type)));

    private void Apply(IEnumerable<FightEffectResult>? effects)
    {
        foreach (var effect in effects ?? [])
        {
            var target = characters[effect.TargetId];
            switch (effect.Type)
            {
                case EffectType.Damage or EffectType.Heal or EffectType.AddMaxHealth or EffectType.ReduceMaxHealth:
                    target.Health = effect.ValueBecome;
                    break;
                case EffectType.AddArmor or EffectType.ReduceArmor:
                    target.Armor = effect.ValueBecome;
                    break;
                case EffectType.AddAttack or EffectType.ReduceAttack:
                    target.MeleeAttack = effect.ValueBecome;
                    break;
                case EffectType.AddRangeAttack or EffectType.ReduceRangeAttack:
                    target.RangeAttack = effect.ValueBecome;
                    break;
            }

            foreach (var death in (effect.Next ?? []).Where(next => next.Type == EffectType.Die))
                Assert.True(characters.Remove(death.CharacterId));
        }
    }
}
