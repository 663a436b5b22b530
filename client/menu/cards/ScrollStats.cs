namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The numbers on a card's face, at the card's level. Null where the card has no such number.</summary>
/// <param name="Attack">What it deals, or adds to an attack.</param>
/// <param name="Health">A character's health, or what the card heals.</param>
/// <param name="Repeats">How often an enchant heals.</param>
/// <param name="Armor">What it wards off.</param>
public readonly record struct ScrollStats(int? Attack, int? Health, int? Repeats, int? Armor)
{
    /// <param name="card">The card.</param>
    /// <param name="config">Where a creature's weapon is looked up.</param>
    /// <param name="ownerAttack">What the card's character strikes with, which an attack card adds to.</param>
    public static ScrollStats Of(ScrollModel card, GameplayConfig config, int ownerAttack = 0)
    {
        List<EffectConfig> effects = [.. card.Effects];
        if (card.Enchant?.Effect is { } lasting)
            effects.Add(lasting);

        var heal = card.IsCharacter ? null : ValueOf(EffectType.Heal);
        var attack = AtLevel(card.Weapon?.MasterAttack ?? effects.Find(IsDamage)?.Value)
            ?? (ownerAttack + AtLevel(card.Attack?.AddAttack))
            ?? (card.IsCreature ? AtLevel(ConfigUtil.FindCard(card.Character!.Weapon, config)?.Weapon?.MasterAttack) : null);

        return new ScrollStats(
            attack,
            Health: AtLevel(card.Character?.Health) ?? heal,
            Repeats: heal is null ? null : AtLevel(card.Enchant?.Condition?.Values?.Value),
            Armor: heal is null ? AtLevel(card.Shield?.Armor) ?? ValueOf(EffectType.AddArmor) : null);

        int? ValueOf(EffectType type) => AtLevel(effects.Find(effect => effect.Type == type)?.Value);

        int? AtLevel(int? number) => number is { } value ? ConfigUtil.GetLevelValue(value, card.Level) : null;
    }

    private static bool IsDamage(EffectConfig effect) =>
        effect is { Type: EffectType.Damage or EffectType.AddAttack or EffectType.ReduceArmor, Value: not 0 };
}
