namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A card as it is shown in the hand, a deck or the shop. The description texts name its properties.</summary>
public sealed class ScrollModel(CardConfig config, byte level)
{
    private const byte SpellSortOrder = 10;

    /// <summary>The character or hero that holds the card.</summary>
    public string? CharacterId { get; set; }

    public string? PlayerId { get; set; }
    public bool IsLevelUpVisible { get; set; }
    public bool IsLevelVisible { get; set; }
    public bool IsTested { get; set; }
    public bool IsUnavailable { get; set; }

    /// <summary>A click does not open the card's window.</summary>
    public bool IsScrollWindowDisabled { get; set; }

    /// <summary>The card is never drawn disabled.</summary>
    public bool IsDisabledDisabled { get; set; }

    /// <summary>The card rocks to and fro, to draw the eye.</summary>
    public bool IsBeatnik { get; set; }

    public byte MaxLevel { get; set; }
    public byte Cooldown { get; set; }
    public byte Level { get; set; } = level;
    public CardConfig Config { get; set; } = config;

    public string Alias => Config.Alias;
    public WeaponConfig? Weapon => Config.Weapon;
    public ShieldConfig? Shield => Config.Shield;
    public CharacterConfig? Character => Config.Character;
    public EnchantConfig? Enchant => Config.Enchant;
    public AttackConfig? Attack => Config.Attack;
    public SecretConfig? Secret => Config.Secret;
    public float? MaxRange => Config.MaxRange;
    public List<EffectConfig> Effects => ConfigUtil.GetEffects(Config);

    public bool IsSelected => !string.IsNullOrEmpty(CharacterId);
    public bool IsDisabled => (Cooldown != 0 || IsUnavailable) && !IsDisabledDisabled;
    public bool IsMaxLevel => Level >= MaxLevel;
    public bool IsAttack => Attack is not null;
    public bool IsRunAttack => Attack is { Type: AttackType.RunAttack };
    public bool IsWeapon => Config.IsWeapon();
    public bool IsShield => Config.IsShield();
    public bool IsEffect => Config.Effect is not null;
    public bool IsEnchant => Enchant is not null;
    public bool IsHero => Config.IsHero();
    public bool IsCreature => Config.IsCreature();
    public bool IsCharacter => IsHero || IsCreature;
    public bool IsZoneSpell => ConfigUtil.IsZoneSpell(Config);
    public bool IsCharacterNeeded => ConfigUtil.IsCharacterNeeded(Config);
    public bool IsActorNeeded => ConfigUtil.IsActorNeeded(Config);
    public bool IsJumpOrTeleport => ConfigUtil.IsJumpOrTeleport(Config);

    /// <summary>The number that the card prints.</summary>
    public int Value => AtLevel(Attack?.AddAttack ?? Weapon?.MasterAttack ?? Config.Effect?.Value);

    public int SecondValue => AtLevel(Config.SecondEffect?.Value);

    /// <summary>The card's price or, for a free one, the runes that wake its trigger.</summary>
    public RunesConfig Runes =>
        Config.Runes is { } price && !price.No() ? price : Weapon?.Trigger?.Condition?.Values?.Runes ?? ShieldRunes ?? new RunesConfig();

    public byte SortOrder => this switch
    {
        { IsCreature: true } => 0,
        { IsWeapon: true } => 1,
        { IsShield: true } => 2,
        _ => SpellSortOrder,
    };

    private RunesConfig? ShieldRunes =>
        Shield?.Trigger?.Condition is { CallRestriction: TriggerCallRestrictions.HasRunes } condition ? condition.Values?.Runes : null;

    public bool IsSigletonCreature() => Character?.Abilities?.Contains(CharacterAbilities.Singleton) ?? false;

    public TargetType GetTargetType() => Secret?.Target ?? Effects.FirstOrDefault()?.Target ?? Enchant?.Target ?? TargetType.Self;

    private int AtLevel(short? number) => number is { } value ? ConfigUtil.GetLevelValue(value, Level) : 0;
}
