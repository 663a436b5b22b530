/*
 * Publishes what one part of a cast changes, after the part has been shown, or at once when its
 * caster has no view. ApplyOutcome tests the part for each kind of content and hands what it finds
 * to the matching method. Effect records and loot go through EffectsManager, while enchants,
 * creatures, equipment and secrets are announced from here. ShowCast asks GetLevel for the level
 * before the outcome is published and passes it in.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// The notices through which a part of a cast reaches the model.
public sealed partial class CastManager
{
    /// <summary>
    /// The first match wins, in the order of cards held, weapon, left hand and enchants: a card
    /// held at level 3 and also wielded at level 2 gives 3. A result of 0 means that nothing
    /// matched.
    /// </summary>
    private static byte GetLevel(CharacterModel character, string scrollAlias)
    {
        if (character.Scrolls.FirstOrDefault(scroll => scroll.Alias == scrollAlias) is { } held)
            return held.Level;
        if (character.Weapon.Alias == scrollAlias)
            return character.Weapon.Level;
        if (character.LeftHand.Alias == scrollAlias)
            return character.LeftHand.Level;

        // An enchant strikes in the name of its bearer, who need not hold its card.
        if (character.Enchants.Find(enchant => enchant.ItemAlias == scrollAlias) is { } borne)
            return borne.Level;

        Log.Warning($"Level for {scrollAlias} not found");
        return 0;
    }

    private void ApplyOutcome(CharacterComponent? character, CardConfig card, byte level, Cast cast, EffectViewInfo step)
    {
        // Without a caster the weapon and the shield are passed over, since there is nobody to
        // wear them. Effects, enchants and secrets name their own targets and still go out.
        var caster = character?.Model;
        if (cast.IsEffect)
            effectsManager.NotifyEffect(card.Alias, cast.Effects, caster);
        if (cast.IsEnchant)
            ApplyEnchant(card, level, cast.Effects!, step);
        if (cast.Creature is { } creature)
            ApplyCreature(character?.Actor, creature);
        if (cast.Weapon is { } weapon && caster is not null)
            ApplyWeapon(card.Alias, caster, level, weapon, cast.TargetHand);
        if (cast.Shield is { } shield && caster is not null)
            ApplyShield(card.Alias, caster, level, shield);
        if (cast.Secret is { } secret)
            ApplySecret(secret);
    }

    private void ApplyEnchant(CardConfig card, byte level, FightEffectResult[] effects, EffectViewInfo step)
    {
        // Sends one notice for each EnchantAdded record whose target is in view, so two bearers
        // get two notices.
        foreach (var bearer in ViewsOfTargets(Array.FindAll(effects, effect => effect.Type == EffectType.EnchantAdded)))
        {
            SceneObject.Notify(new FightEnchantAdded
            {
                ItemAlias = card.Alias,
                Character = bearer.Model,
                Model = new EnchantModel { ItemAlias = card.Alias, Level = level },
                ScrollConfig = card,
                ScrollView = step,
            });
        }
    }

    private void ApplyCreature(ActorComponent? actor, FightCreatureResult creature)
    {
        // A creature that brings an actor other than the caster's is announced as a new actor.
        // Without a caster the id is compared with null, so such a creature is still announced,
        // while one that would join the caster's actor ends at the null check below.
        if (creature.Actor is { } own && own.Id != actor?.Model.Id)
        {
            SceneObject.Notify(new SummonedActorNotification { Actor = own });
            return;
        }

        if (actor is null)
            return;

        actorsManager.CreateCreature(actor, creature);

        // The portraits are the player's own party.
        if (actorsStore.IsPlayersActor(actor.Model.Id))
        {
            var avatar = new AvatarModel(creature.Character) { Config = configStore.Card(creature.Character.Alias) };
            SceneObject.Notify(new ShowAvatarNotification { Avatar = avatar });
        }
    }

    private void ApplyWeapon(string scrollAlias, CharacterModel caster, byte level, FightWeaponResult weapon, TargetHand? targetHand)
    {
        // Any value but Left, null included, means the main hand.
        if (targetHand == TargetHand.Left)
            SceneObject.Notify(new SetSecondWeapon { CharacterId = caster.Id, Alias = scrollAlias, Level = level });
        else
            SceneObject.Notify(new SetWeapon { CharacterId = caster.Id, Alias = scrollAlias, Level = level });
        // The caster stands both for the one who causes the loot and for the one it befalls.
        effectsManager.NotifyEffect(scrollAlias, weapon.Loot, caster, caster);
        SceneObject.Notify(new SetAttack { CharacterId = caster.Id, MeleeAttack = weapon.MeleeAttack, RangeAttack = weapon.RangeAttack });
    }

    private void ApplyShield(string scrollAlias, CharacterModel caster, byte level, FightShieldResult shield)
    {
        SceneObject.Notify(new SetShield { CharacterId = caster.Id, Alias = scrollAlias, Level = level });
        SceneObject.Notify(new SetArmor { CharacterId = caster.Id, Armor = shield.Armor });
        effectsManager.NotifyEffect(scrollAlias, shield.Loot, caster, caster);
    }

    private void ApplySecret(FightSecretResult secret) =>
        SceneObject.Notify(new ShowFloatingText { CharacterId = secret.TargetId, IconType = ShowFloatingTextIcon.Secret });
}
