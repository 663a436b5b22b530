using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Puts what a hero holds into its hands. Everybody else's weapon is part of the body.</summary>
public sealed class WeaponComponent(CharacterModel characterModel) : Component
{
    private const string RightHand = "weapon_container";
    private const string LeftHand = "shield_container";

    /// <summary>No alias empties the hand; one without a held item leaves it as it is.</summary>
    /// <param name="weaponAlias">The card of the weapon.</param>
    /// <param name="showEffectItems">Prefers the look that the item has while its effect is at work.</param>
    public void SetWeapon(string? weaponAlias, bool showEffectItems) => Hold(RightHand, weaponAlias, showEffectItems);

    public void SetSecondWeapon(string? secondWeaponAlias) => Hold(LeftHand, secondWeaponAlias, showEffectItems: false);

    public void RemoveWeapon() => Empty(RightHand);

    public void RemoveSecondWeapon() => Empty(LeftHand);

    /// <summary>It is given nothing to hold, though its hands may be emptied.</summary>
    public bool IsSouldBeIgnored() => !characterModel.Config.IsHero();

    public SceneObject? GetWeapon() => HeldIn(RightHand);

    public SceneObject? GetShield() => HeldIn(LeftHand);

    protected override void OnCreated()
    {
        SceneObject.Subscribe<UpdateCharacterWeapon>(
            update => OnSetCharacterWeapon(update.Model), filter: update => update.Model.Id == characterModel.Id);
        OnSetCharacterWeapon(characterModel);
    }

    private void OnSetCharacterWeapon(CharacterModel model)
    {
        SetWeapon(model.Weapon.Alias, showEffectItems: false);
        SetSecondWeapon(model.LeftHand.Alias);
    }

    private void Hold(string hand, string? alias, bool showEffectItems)
    {
        if (string.IsNullOrEmpty(alias))
            Empty(hand);
        else if (!IsDestroyed && !IsSouldBeIgnored())
            Fill(hand, alias, showEffectItems);
    }

    private void Empty(string hand)
    {
        if (!IsDestroyed)
            Anchor(hand).RemoveAllChildren();
    }

    private void Fill(string hand, string alias, bool showEffectItems)
    {
        var view = World.Require<EffectsStore>().Find(alias);
        if (view?.GetItem?.Invoke() is not { } item)
            return;
        Empty(hand);
        var held = World.Instantiate((showEffectItems ? view.GetEffectItem?.Invoke() : null) ?? item, Anchor(hand));

        // The collider is for when it lies on the floor; in a hand it would catch taps meant for what is behind.
        held.Get<Collider>()?.Destroy();
    }

    private SceneObject Anchor(string hand) => SceneObject.FindChildByName(hand)
        ?? throw new InvalidOperationException($"{hand} not found {characterModel.Alias} {characterModel.Id}");

    private SceneObject? HeldIn(string hand) => SceneObject.FindChildByName(hand)?.Children.FirstOrDefault(item => !item.IsDoomed);
}
