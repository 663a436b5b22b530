/*
 * Fills the panel that shows the weapon and the left hand of the selected party's leader.
 * Everything is hidden at the start and stays so until a selection or a weapon update arrives.
 * Either message is only a signal: OnChanged reads the leader from the store again and redraws
 * both hands.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>What the leader of the selected party holds in each hand.</summary>
public sealed class CharacterItemsComponent : Component
{
    public required Image WeaponIcon;
    public required Label WeaponAttack;
    public required Label WeaponDurability;
    public required Image ShiledIcon;
    public required Label ShiledArmor;
    public required Label ShiledDurability;
    public required Label SecondWeaponAttack;

    private EmbededAssets Assets => World.Require<AssetsStore>().Embeded;

    protected override void OnStart()
    {
        Graphic[] elements = [WeaponIcon, WeaponAttack, WeaponDurability, ShiledIcon, ShiledArmor, ShiledDurability, SecondWeaponAttack];
        foreach (var element in elements)
            element.SceneObject.IsActive = false;

        SceneObject.Subscribe<SelectedModel>(OnChanged);
        SceneObject.Subscribe<UpdateCharacterWeapon>(OnChanged);
    }

    /// <summary>
    /// No number hides the label, while a zero is still shown. The value from the config is
    /// adjusted to the item's level first.
    /// </summary>
    private static void ShowNumber(Label label, int? number, byte level)
    {
        label.SceneObject.IsActive = number is not null;
        label.Text = number is { } value ? Invariant($"{ConfigUtil.GetLevelValue(value, level)}") : "";
    }

    /// <summary>
    /// With no selection or no leader the panel keeps what it last showed. An update for any other
    /// character only redraws the same values.
    /// </summary>
    private void OnChanged()
    {
        if (World.Require<ActorsStore>().Selected?.Actor.Characters.FindMain() is not { } character)
            return;

        ShowWeapon(character);
        ShowShield(character);
    }

    private void ShowWeapon(CharacterModel character)
    {
        var weapon = character.Weapon;
        ShowIcon(WeaponIcon, weapon.IsSet ? weapon.Alias : null, Assets.AttackIcon);
        ShowNumber(WeaponAttack, weapon.Config?.MasterAttack, weapon.Level);
    }

    /// <summary>
    /// The left hand may hold a shield or a second weapon. Armour and attack are each read through
    /// their own config, and the one that is missing hides its label.
    /// </summary>
    private void ShowShield(CharacterModel character)
    {
        var left = character.LeftHand;
        ShowIcon(ShiledIcon, left.Alias, Assets.ArmorIcon);
        ShowNumber(ShiledArmor, left.Shield.Config?.Armor, left.Level);
        ShowNumber(SecondWeaponAttack, left.Weapon.Config?.MasterAttack, left.Level);
        ShiledDurability.SceneObject.IsActive = left.IsShield;
    }

    private void ShowIcon(Image icon, string? alias, Sprite fallback)
    {
        // An empty hand hides the icon; an item for which the store has no icon gets the fallback
        // picture.
        icon.SceneObject.IsActive = alias is not null;
        icon.Sprite = alias is null ? Assets.Empty : World.Require<EffectsStore>().GetIconByAlias(alias) ?? fallback;
    }
}
