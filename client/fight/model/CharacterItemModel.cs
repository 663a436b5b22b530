namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The left hand: it holds a second weapon or a shield, never both.</summary>
public sealed class CharacterItemModel
{
    public WeaponModel Weapon { get; } = new();
    public ShieldModel Shield { get; } = new();

    public bool IsWeapon => Weapon.IsSet;
    public bool IsShield => Shield.IsSet;
    public bool IsSet => IsWeapon || IsShield;
    public string? Alias => IsWeapon ? Weapon.Alias : IsShield ? Shield.Alias : null;
    public byte Level => IsWeapon ? Weapon.Level : IsShield ? Shield.Level : default;

    /// <summary>No card empties the hand; a card that is neither weapon nor shield changes nothing.</summary>
    public void Set(CardConfig? config, byte level)
    {
        if (config is null)
        {
            Weapon.Clear();
            Shield.Clear();
        }
        else if (config.IsWeapon())
        {
            Shield.Clear();
            Weapon.Set(config, level);
        }
        else if (config.IsShield())
        {
            Weapon.Clear();
            Shield.Set(config, level);
        }
    }
}
