/*
 * Takes the effect records of casts, attacks, drops and finished enchants, finds the character
 * each befalls, and publishes the matching notices. The overloads for arrays settle order and
 * target, and pass each record to the overload for a single one. That one sends damage itself,
 * leaves other changes to NotifyChange, and then sends deaths and loot. Characters are looked up
 * through their views, so one whose view has gone is no longer found, and its later records are
 * passed over unless the caller gave a target to fall back on.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The one place where the server's effect records become the notices that stores and views follow.</summary>
public sealed partial class EffectsManager : Component
{
    private ActorsManager actorsManager = null!;
    private AssetsStore assetsStore = null!;
    private EffectsStore effectsStore = null!;

    /// <param name="scrollAlias">The card that caused it, if one did.</param>
    /// <param name="effect">The record, together with the deaths and the loot that follow from it.</param>
    /// <param name="target">Whom it befalls.</param>
    /// <param name="character">Who caused it, if that is known.</param>
    public void NotifyEffect(string? scrollAlias, FightEffectResult effect, CharacterModel target, CharacterModel? character)
    {
        if (effect.Type == EffectType.Damage)
        {
            // Dies names those who fall with this damage, and is null when nothing follows from
            // the record. Whoever of them still has a view afterwards gets a Die notice of its own
            // below.
            SceneObject.Notify(new Damage
            {
                CharacterId = target.Id,
                ValueChange = effect.ValueChange,
                ValueBecome = effect.ValueBecome,
                ScrollAlias = scrollAlias,
                IsDamageToSelf = character?.Id == target.Id,
                Dies = effect.Next is null ? null : [.. effect.Next.Deaths()],
            });
        }
        else if (effect.Type is not (EffectType.Die or EffectType.Loot))
        {
            // Die and Loot are kept out of here because the two loops below deal with them.
            NotifyChange(effect, target, character);
        }

        // The dead have no view any more, so whoever has one was not felled by the damage notice.
        foreach (var death in new[] { effect }.Deaths().Where(death => FindModel(death.TargetId) is not null))
            SceneObject.Notify(new Die { CharacterId = death.TargetId });

        // The record is wrapped in an array so that it is searched along with what follows from
        // it. The place comes from the target's model and not from its view, so loot can still
        // drop after the target has died.
        foreach (var drop in new[] { effect }.Flatten())
        {
            if (drop is { Type: EffectType.Loot, Treasure: { } treasure })
                SceneObject.Notify(new Loot { Treasures = [treasure], FromActor = target.Actor, Cell = target.Cell });
        }
    }

    /// <summary>The records in their own order. <paramref name="target"/> takes those that name nobody, or name it as a stand-in.</summary>
    public void NotifyEffect(string? scrollAlias, FightEffectResult[]? effects, CharacterModel? character, CharacterModel target)
    {
        foreach (var effect in effects ?? [])
        {
            var isForTarget = string.IsNullOrEmpty(effect.TargetId) || (target.Id.Length == 0 && effect.TargetId == target.Actor.Id);
            // The character named in the record goes before the fallback. A record that names
            // somebody else who is out of view is dropped without a log entry.
            if ((FindModel(effect.TargetId) ?? (isForTarget ? target : null)) is { } model)
                NotifyEffect(scrollAlias, effect, model, character);
        }
    }

    /// <summary>The records by falling type, which puts damage and death after everything that needs its target alive.</summary>
    public void NotifyEffect(string? scrollAlias, FightEffectResult[]? effects, CharacterModel? character)
    {
        // The sort is stable, so records of one type keep their order. Each target is looked up
        // when its turn comes, after the notices before it, and may be gone by then.
        foreach (var effect in (effects ?? []).OrderByDescending(effect => effect.Type))
        {
            if (FindModel(effect.TargetId) is { } target)
                NotifyEffect(scrollAlias, effect, target, character);
            else
                World.Log.Warning($"No target {effect.Type} {effect.CharacterId}");
        }
    }

    protected override void OnStart()
    {
        actorsManager = World.Require<ActorsManager>();
        assetsStore = World.Require<AssetsStore>();
        effectsStore = World.Require<EffectsStore>();
        // The filter keeps failed drops away, so OnDrop need not check for errors.
        SceneObject.Subscribe<DropTreasureResultPackage>(OnDrop, filter: drop => !drop.HasError());
        SceneObject.Subscribe<EnchantsFinishedNotification>(OnEnchantsFinished);
    }

    private CharacterModel? FindModel(string? characterId) => actorsManager.FindCharacter(characterId)?.Model;

    private void OnEnchantsFinished(EnchantsFinishedNotification finished)
    {
        foreach (var effect in finished.Effects)
        {
            // An enchant whose bearer is out of view is passed over. Its source may be missing,
            // and then goes on as null.
            if (FindModel(effect.TargetId) is { } target)
                NotifyEffect(effect.Alias, effect, target, FindModel(effect.CharacterId));
        }
    }

    private void OnDrop(DropTreasureResultPackage drop)
    {
        // The effects of a drop fall on the actor's main character, whomever the records name, and
        // it also counts as their cause.
        if (actorsManager.Find(drop.ActorId)?.Model.Characters.FindMain() is not { } main)
            return;

        foreach (var effect in drop.Effects ?? [])
            NotifyEffect(null, effect, main, main);
    }

    private void NotifyChange(FightEffectResult effect, CharacterModel target, CharacterModel? character)
    {
        // ValueChange carries a sign and ValueBecome is the new total. For ReduceArmor with a
        // change of -2 that leaves 3, loss is 2 and floats over the target, and the armor is set
        // to 3. Setting the total, not adding the change, means that a repeated notice does no
        // harm to the number.
        var (gain, loss, value) = (effect.ValueChange, -effect.ValueChange, effect.ValueBecome);
        switch (effect.Type)
        {
            case EffectType.Heal:
                FloatOverTarget(gain, ShowFloatingTextIcon.Health);
                SceneObject.Notify(new SetHealth { CharacterId = target.Id, Health = value });
                break;
            // Both directions set the same total and float no number.
            case EffectType.AddMaxHealth or EffectType.ReduceMaxHealth:
                SceneObject.Notify(new SetHealth { CharacterId = target.Id, Health = value });
                break;
            case EffectType.AddAttack or EffectType.ReduceAttack:
                FloatOverTarget(effect.Type == EffectType.AddAttack ? gain : loss, ShowFloatingTextIcon.Attack);
                // Melee and range attack share one notice, and each case fills in its own value
                // and leaves the other unset.
                SceneObject.Notify(new SetAttack { CharacterId = target.Id, MeleeAttack = value });
                break;
            case EffectType.AddRangeAttack or EffectType.ReduceRangeAttack:
                SceneObject.Notify(new SetAttack { CharacterId = target.Id, RangeAttack = value });
                break;
            case EffectType.AddArmor or EffectType.ReduceArmor:
                FloatOverTarget(effect.Type == EffectType.AddArmor ? gain : loss, ShowFloatingTextIcon.Armor);
                SceneObject.Notify(new SetArmor { CharacterId = target.Id, Armor = value });
                break;
            case EffectType.AddMovePoint or EffectType.ReduceMovePoint:
                FloatPoints(effect.Type == EffectType.AddMovePoint ? gain : loss, assetsStore.Embeded.MovePointIcon);
                // The total must lie between 0 and 255 to survive the cast to byte. The same holds
                // for action points below.
                SceneObject.Notify(new SetMovePoints { ActorId = target.Actor.Id, MovePoints = (byte)value });
                break;
            case EffectType.AddActionPoint or EffectType.ReduceActionPoint:
                FloatPoints(effect.Type == EffectType.AddActionPoint ? gain : loss, assetsStore.Embeded.ActionPointIcon);
                // The actor comes from the target, but the character from the record, and the two
                // need not belong together.
                SceneObject.Notify(
                    new SetActionPoints { ActorId = target.Actor.Id, CharacterId = effect.CharacterId, ActionPoints = (byte)value });
                break;
            case EffectType.AddAbility:
                // Here ValueChange is not an amount but the ability itself, cast to its enum.
                SceneObject.Notify(new AddAbility { CharacterId = effect.CharacterId, Ability = (CharacterAbilities)effect.ValueChange });
                break;
            case EffectType.PrimaryWeaponDestroy:
                // The weapon lost is that of the character who caused the effect, not the
                // target's. The notice carries no alias and no level.
                SceneObject.Notify(character is null ? null : new SetWeapon { CharacterId = character.Id });
                break;
            case EffectType.SecondWeaponDestroy:
                SceneObject.Notify(character is null ? null : new SetSecondWeapon { CharacterId = character.Id });
                break;
            case EffectType.TreasureDestroy:
                SceneObject.Notify(new ItemDestroy { CharacterId = effect.CharacterId, Alias = effect.Alias ?? "" });
                break;
            case EffectType.PreventDamage:
                // This one changes no value in the model and just shows the effect on the target.
                ShowPreventedDamage(effect);
                break;
            // Types without a case end here with a log entry, EnchantAdded among them, which
            // CastManager publishes by itself in ApplyEnchant.
            default:
                World.Log.Message($"Implementation for \"{effect.Type}\" effect not specified");
                break;
        }

        void FloatOverTarget(int number, ShowFloatingTextIcon icon) =>
            SceneObject.Notify(new ShowFloatingText { CharacterId = target.Id, Number = number, IconType = icon });

        // Points float over the character named in the record, while FloatOverTarget uses the
        // target passed in, which may be a fallback.
        void FloatPoints(int number, Sprite icon) =>
            SceneObject.Notify(new ShowFloatingText { CharacterId = effect.CharacterId, Number = number, Icon = icon });
    }
}
