namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>Set a character's health.</summary>
public sealed class SetHealth
{
    public short Health;
    public required string CharacterId;
}

/// <summary>Set a character's armour.</summary>
public sealed class SetArmor
{
    public short? Armor;
    public required string CharacterId;
}

/// <summary>Set a character's attack values.</summary>
public sealed class SetAttack
{
    public short? MeleeAttack;
    public short? RangeAttack;
    public required string CharacterId;
}

/// <summary>Set or remove a character's weapon.</summary>
public sealed class SetWeapon
{
    public required string CharacterId;
    public string? Alias;
    public byte Level;

    public bool IsRemove => string.IsNullOrEmpty(Alias);
}

/// <summary>Set or remove a character's second-hand weapon.</summary>
public sealed class SetSecondWeapon
{
    public required string CharacterId;
    public string? Alias;
    public byte Level;

    public bool IsRemove => string.IsNullOrEmpty(Alias);
}

/// <summary>Set or remove a character's shield.</summary>
public sealed class SetShield
{
    public required string CharacterId;
    public string? Alias;
    public byte Level;

    public bool IsRemove => string.IsNullOrEmpty(Alias);
}

/// <summary>A character's held items changed.</summary>
public sealed class UpdateCharacterWeapon
{
    public required CharacterModel Model;
}

/// <summary>A character's item was destroyed.</summary>
public sealed class ItemDestroy
{
    public required string CharacterId;
    public required string Alias;
}

/// <summary>A character gained an ability.</summary>
public sealed class AddAbility
{
    public required string CharacterId;
    public CharacterAbilities Ability;
}

/// <summary>Set a character's action points.</summary>
public sealed class SetActionPoints
{
    public required string ActorId;
    public required string CharacterId;
    public byte ActionPoints;
}

/// <summary>A character's action points changed.</summary>
public sealed class ActionPointsChanged
{
    public required string ActorId;
    public required string CharacterId;
    public byte ActionPoints;
}

/// <summary>Set an actor's move points.</summary>
public sealed class SetMovePoints
{
    public required string ActorId;
    public byte MovePoints;
}

/// <summary>A spell card's cooldown changed.</summary>
public sealed class ScrollCooldownChanged
{
    public required string Alias;
    public byte Cooldown;
    public required string CharacterId;
}

/// <summary>An enchant was put on a character.</summary>
public sealed class FightEnchantAdded
{
    public required string ItemAlias;
    public required EnchantModel Model;
    public required CardConfig ScrollConfig;
    public EffectViewInfo? ScrollView;
    public required CharacterModel Character;
}

/// <summary>
/// Enchants ended, as the presentation comes to their end: a <see cref="FightEnchantsFinished"/> that the server sent on its
/// own, or the ends that a result carries. The stores and the effects take an end only from this, never from a package as it
/// arrives, which may be ahead of results still waiting to be shown.
/// </summary>
public sealed class EnchantsFinishedNotification
{
    public required FightEffectResult[] Effects;
}

/// <summary>
/// A character's health changed by <see cref="ValueChange"/> to <see cref="ValueBecome"/>; <see cref="Dies"/> are the deaths
/// that this caused.
/// </summary>
public sealed class Damage
{
    public required string CharacterId;
    public int ValueChange;
    public short ValueBecome;
    public string? ScrollAlias;
    public bool IsDamageToSelf;
    public FightEffectResult[]? Dies;
}
