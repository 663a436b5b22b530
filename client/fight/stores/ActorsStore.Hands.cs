/*
 * Fills and empties the weapon and left hand of a character, whether a notice asks for it or
 * another part of the store does after a treasure is used or picked up. The setters differ only in
 * which slot they fill or clear and pass both steps to ChangeHand, which finds the card in the
 * config and announces the change. Breaking an item skips the config, since it only clears a slot,
 * and adds a floating text.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// Putting cards into the characters' hands, and taking them out.
public sealed partial class ActorsStore
{
    private void FollowHands()
    {
        SceneObject.Subscribe<SetWeapon>(
            notice => SetWeapon(FindCharacter(notice.CharacterId), notice.Alias, notice.Level), priority: BusPriority.Store);
        SceneObject.Subscribe<SetSecondWeapon>(OnSetSecondWeapon, priority: BusPriority.Store);
        SceneObject.Subscribe<SetShield>(
            notice => SetShield(FindCharacter(notice.CharacterId), notice.Alias, notice.Level), priority: BusPriority.Store);
        SceneObject.Subscribe<ItemDestroy>(OnItemDestroy, priority: BusPriority.Store);
    }

    /// <summary>Taking the second weapon away leaves a shield where it is.</summary>
    private void OnSetSecondWeapon(SetSecondWeapon notice)
    {
        if (FindCharacter(notice.CharacterId) is { LeftHand: var hand } character)
            ChangeHand(character, "weapon", notice.Alias, card => hand.Set(card, notice.Level), hand.Weapon.Clear);
    }

    private void SetWeapon(CharacterModel? character, string? scrollAlias, byte level)
    {
        if (character is not null)
            ChangeHand(character, "weapon", scrollAlias, card => character.Weapon.Set(card, level), character.Weapon.Clear);
    }

    /// <summary>The card decides whether the left hand then holds a weapon or a shield.</summary>
    private void SetSecondWeapon(CharacterModel? character, string? scrollAlias, byte level)
    {
        // With no alias the whole left hand is set to no card at level 0, where OnSetSecondWeapon
        // clears just its weapon. OnUseTreasure needs this, as it reports what the hand holds now,
        // be it weapon or shield.
        if (character is { LeftHand: var hand })
            ChangeHand(character, "weapon", scrollAlias, card => hand.Set(card, level), () => hand.Set(null, 0));
    }

    private void SetShield(CharacterModel? character, string? scrollAlias, byte level)
    {
        if (character is { LeftHand: var hand })
            ChangeHand(character, "shield", scrollAlias, card => hand.Set(card, level), hand.Shield.Clear);
    }

    /// <summary>No alias empties the hand.</summary>
    private void ChangeHand(CharacterModel character, string kind, string? scrollAlias, Callback<CardConfig> fill, Callback empty)
    {
        if (string.IsNullOrEmpty(scrollAlias))
        {
            empty();
        }
        else if (ConfigUtil.FindCard(scrollAlias, configStore.Data) is { } card)
        {
            fill(card);
        }
        else
        {
            Log.Error($"Can not find {kind} config: {scrollAlias}");
            // An unknown alias leaves the hand as it was, so no update is announced.
            return;
        }

        SceneObject.Notify(new UpdateCharacterWeapon { Model = character });
    }

    private void OnItemDestroy(ItemDestroy notice)
    {
        if (FindCharacter(notice.CharacterId) is not { } character)
            return;

        // The first match wins, and the right hand is tried first: with the same sword in both
        // hands, one notice breaks the right one and leaves the left. An alias that is in neither
        // hand does nothing.
        if (character.Weapon.IsSet && character.Weapon.Alias == notice.Alias)
            Break(character.Weapon.Clear, ShowFloatingTextIcon.WeaponBroken);
        else if (character.LeftHand.IsWeapon && character.LeftHand.Alias == notice.Alias)
            Break(character.LeftHand.Weapon.Clear, ShowFloatingTextIcon.WeaponBroken);
        else if (character.LeftHand.IsShield && character.LeftHand.Alias == notice.Alias)
            Break(character.LeftHand.Shield.Clear, ShowFloatingTextIcon.ShieldBroken);

        void Break(Callback empty, ShowFloatingTextIcon icon)
        {
            // The slot is emptied before the notices go out, because UpdateCharacterWeapon carries
            // the model itself and its listeners read the hands from it.
            empty();
            SceneObject.Notify(new UpdateCharacterWeapon { Model = character });
            SceneObject.Notify(new ShowFloatingText { CharacterId = character.Id, IconType = icon });
        }
    }
}
