using Newtonsoft.Json;

namespace Velmoran.Core.Config.Entities.Items;

/// <summary>The part of a card that makes it a weapon.</summary>
public sealed class WeaponConfig
{
    public const byte DefaultWeaponRange = 5;

    public byte MeleeAttack { get; set; }

    /// <summary>Not 0 for a ranged weapon.</summary>
    public byte RangeAttack { get; set; }

    public TriggerConfig? Trigger { get; set; }
    public WeaponTypes Type { get; set; }
    public TargetType? Target { get; set; }
    public CharacterAbilities? Ability { get; set; }

    [JsonIgnore]
    public byte MasterAttack => RangeAttack != 0 ? RangeAttack : MeleeAttack;
}

/// <summary>The part of a card that makes it a shield.</summary>
public sealed class ShieldConfig
{
    public byte Armor { get; set; }
    public TriggerConfig? Trigger { get; set; }
}
