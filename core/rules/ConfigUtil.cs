/*
 * Answers yes-or-no questions about a card from its configuration alone, keeping no state of its
 * own besides fixed tables of target and effect types. The target questions gather the card's
 * targets into a list and look for one that a table holds, so moving a type between tables changes
 * the answer for all cards that use it. The effect questions run a filter over the card's effects
 * in the same way. One match is enough, so a card with mixed targets can answer yes to several
 * questions at once.
 */
namespace Velmoran.Core.Config;

/// <summary>The rules that read the configuration: what a card is and needs, the order of dungeons, and levels.</summary>
public static partial class ConfigUtil
{
    public static readonly TargetType[] CharacterNeeded =
    [
        TargetType.OwnCharacter, TargetType.TargetCharacter, TargetType.TargetAndBehind,
        TargetType.TargetCharacterWithoutRestrictions,
    ];

    /// <summary>
    /// These are the types of CharacterNeeded less the one without restrictions, so a card whose
    /// target can be covered also needs a character.
    /// </summary>
    public static readonly TargetType[] TargetBeCovered =
        [TargetType.OwnCharacter, TargetType.TargetCharacter, TargetType.TargetAndBehind];

    /// <summary>
    /// Both types also stand in another table, one in CharacterNeeded and the other in ActorNeeded:
    /// ignoring obstacles comes on top of needing a target.
    /// </summary>
    public static readonly TargetType[] IgnoreObstacle =
        [TargetType.TargetCharacterWithoutRestrictions, TargetType.TargetActorWithoutRestrictions];

    public static readonly TargetType[] ActorNeeded = [TargetType.TargetActor, TargetType.TargetActorWithoutRestrictions];

    public static readonly TargetType[] ZoneSpell = [TargetType.AllAtLine];

    public static readonly EffectType[] JumpOrTeleport = [EffectType.Jump];

    public static readonly EffectType[] CancalableEnchants =
    [
        EffectType.AddAttack, EffectType.ReduceAttack,
        EffectType.AddMaxHealth, EffectType.ReduceMaxHealth,
        EffectType.AddMaxMovePoint, EffectType.ReduceMaxMovePoint,
    ];

    /// <summary>The targets of a card's secret, enchant and effects. Those of its attack and weapon do not count.</summary>
    public static List<TargetType> GetTargetTypes(CardConfig card)
    {
        TargetType?[] targets =
            [card.Secret?.Target, card.Enchant?.Target, card.Effect?.Target, card.SecondEffect?.Target, card.ThirdEffect?.Target];
        // OfType drops the parts the card lacks but keeps duplicates, so two effects with the same
        // target give it twice.
        return [.. targets.OfType<TargetType>()];
    }

    /// <summary>
    /// A card without targets gives an empty list, and so false for whatever set is asked.
    /// </summary>
    public static bool HasTargetType(CardConfig card, IEnumerable<TargetType> set) => GetTargetTypes(card).Exists(set.Contains);

    public static bool IsCharacterNeeded(CardConfig card) => HasTargetType(card, CharacterNeeded);

    public static bool CanTargetBeCovered(CardConfig card) => HasTargetType(card, TargetBeCovered);

    public static bool CanIgnoreObstacle(CardConfig card) => HasTargetType(card, IgnoreObstacle);

    public static bool IsActorNeeded(CardConfig card) => HasTargetType(card, ActorNeeded);

    public static bool IsZoneSpell(CardConfig card) => HasTargetType(card, ZoneSpell);

    /// <summary>Looks at a card's secret, enchant and own effects; not at its attack, weapon or shield.</summary>
    public static bool HasEffect(CardConfig card, Predicate<EffectConfig> filter)
    {
        var trigger = card.Secret?.Trigger;
        // A secret's trigger can carry an effect directly or inside an enchant, so both are looked
        // at along with the card's own.
        EffectConfig?[] effects = [trigger?.Effect, trigger?.Enchant?.Effect, card.Enchant?.Effect, .. GetEffects(card)];
        return effects.Any(effect => effect is not null && filter(effect));
    }

    public static bool IsJumpOrTeleport(CardConfig card) => HasEffect(card, effect => JumpOrTeleport.Contains(effect.Type));

    /// <summary>
    /// A missing enchant, or one without an effect, fails the pattern and gives false.
    /// </summary>
    public static bool IsCancalableEnchant(EnchantConfig? enchant) =>
        enchant?.Effect is { } effect && CancalableEnchants.Contains(effect.Type);

    public static bool IsAttack(CardConfig card, AttackType? type = null) => IsAttack(card.Attack, type);

    /// <summary>
    /// Without a type, an attack of whatever kind will do; a missing attack gives false even then.
    /// </summary>
    public static bool IsAttack(AttackConfig? attack, AttackType? type = null) =>
        attack is not null && (type is null || attack.Type == type);

    public static bool IsWeapon(CardConfig card) => card.IsWeapon();

    public static bool IsShield(CardConfig card) => card.IsShield();

    public static bool IsCreature(CardConfig card) => card.IsCreature();

    public static bool IsHero(CardConfig card) => card.IsHero();

    public static bool IsEffect(CardConfig card) => (card.Effect ?? card.SecondEffect ?? card.ThirdEffect) is not null;

    /// <summary>
    /// Empty slots are left out and the order is kept, so a position in the list is not the slot
    /// number: with only the first and third effects set, the third is at index 1.
    /// </summary>
    public static List<EffectConfig> GetEffects(CardConfig card) =>
        [.. new[] { card.Effect, card.SecondEffect, card.ThirdEffect }.OfType<EffectConfig>()];
}
