namespace Velmoran.Game.Network.Binary.Packages;

public sealed class FightCastResult : AbstractActionResultPackage
{
    public string ActorId { get; set; }
    public string CharacterId { get; set; }
    public FightEffectResult[]? Effects { get; set; }
    public FightWeaponResult? Weapon { get; set; }
    public FightShieldResult? Shield { get; set; }
    public FightCreatureResult? Creature { get; set; }
    public string ScrollAlias { get; set; }
    public FightSecretResult[]? Secrets { get; set; }
    public TargetHand? TargetHand { get; set; }
    public byte PointsLeft { get; set; }
    public byte Cooldown { get; set; }
    public FightEffectResult[]? EnchantsFinished { get; set; }
    public PlayerRunesPackage RunesLeft { get; set; }
}

/// <summary>A character's attack with the weapon that a spell put in its hand.</summary>
public sealed class FightWeaponResult : AbstractPackage
{
    public short MeleeAttack { get; set; }
    public short RangeAttack { get; set; }
    public FightEffectResult[]? Loot { get; set; }
}

/// <summary>A character's armour with the shield that a spell put in its hand.</summary>
public sealed class FightShieldResult : AbstractPackage
{
    public short Armor { get; set; }
    public FightEffectResult[]? Loot { get; set; }
}

/// <summary>A summoned creature, and the formation it joined.</summary>
public sealed class FightCreatureResult : AbstractPackage
{
    public CharacterPackage Character { get; set; }
    public string?[][] CharacterPositions { get; set; }
    public PlayerShortPackage Player { get; set; }
    public ActorPackage Actor { get; set; }
}

/// <summary>The character that a secret was laid on.</summary>
public sealed class FightSecretResult : AbstractPackage
{
    public string TargetId { get; set; }
}
