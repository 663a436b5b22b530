namespace Velmoran.Core.Config.Entities;

/// <summary>A hero, creature, monster, weapon, shield, spell or secret: the parts that are set say which.</summary>
public sealed class CardConfig
{
    public string Alias { get; set; }

    /// <summary>The one character that may use the card; any may when empty.</summary>
    public string? OnlyForHero { get; set; }

    /// <summary>The loot book that can give the card; none does when empty.</summary>
    public string? Book { get; set; }

    /// <summary>Further cards that come with this one.</summary>
    public string[]? BonusItems { get; set; }

    public RunesConfig? Runes { get; set; }
    public bool? NotTakeMovePoint { get; set; }
    public bool? NotTakeActionPoint { get; set; }

    /// <summary>In cells; <see cref="CommonConfig.DefaultScrollMaxRange"/> when absent.</summary>
    public float? MaxRange { get; set; }

    public byte Cooldown { get; set; }
    public EffectConfig? Effect { get; set; }
    public EffectConfig? SecondEffect { get; set; }
    public EffectConfig? ThirdEffect { get; set; }
    public EnchantConfig? Enchant { get; set; }
    public CharacterConfig? Character { get; set; }
    public AttackConfig? Attack { get; set; }
    public WeaponConfig? Weapon { get; set; }
    public ShieldConfig? Shield { get; set; }
    public SecretConfig? Secret { get; set; }
    public bool IsTest { get; set; }
    public bool IsDisabled { get; set; }

    public bool IsShared() => string.IsNullOrEmpty(OnlyForHero);

    public bool IsCreature() => Character is { Type: not CharacterTypes.Hero };

    public bool IsHero() => Character is { Type: CharacterTypes.Hero };

    public bool IsWeapon() => Weapon is not null;

    public bool IsShield() => Shield is not null;

    public bool CanBeFound() => !string.IsNullOrEmpty(Book) && !IsDisabled;
}
