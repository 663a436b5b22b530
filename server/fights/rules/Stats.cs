/*
 * Holds a copy of four numbers taken before a change, so that comparing it with the same character
 * afterwards yields one effect for each number that moved.
 */
namespace Velmoran.Server.Fights;

/// <summary>
/// A character's numbers before a change. The client works none of them out: it learns each new value from an effect.
/// </summary>
internal readonly record struct Stats(int MeleeAttack, int RangeAttack, int Armor, int Health)
{
    public static Stats Of(Character character) =>
        new(character.MeleeAttack, character.RangeAttack, character.Armor, character.Health);

    /// <summary>
    /// Call it after the change and with no damage in between, since a drop in health is reported
    /// as a lower maximum. The amount is what health really moved: at 3 health, losing a bonus of 5
    /// leaves 1, so the effect says 2.
    /// </summary>
    public List<FightEffectResult> ChangesTo(Character character, string alias)
    {
        (int Was, int Now, EffectType Up, EffectType Down)[] numbers =
        [
            (MeleeAttack, character.MeleeAttack, EffectType.AddAttack, EffectType.ReduceAttack),
            (RangeAttack, character.RangeAttack, EffectType.AddRangeAttack, EffectType.ReduceRangeAttack),
            (Armor, character.Armor, EffectType.AddArmor, EffectType.ReduceArmor),
            (Health, character.Health, EffectType.AddMaxHealth, EffectType.ReduceMaxHealth),
        ];
        return
        [
            .. from number in numbers
               where number.Now != number.Was
               let type = number.Now > number.Was ? number.Up : number.Down
               select Effects.Record(type, character, character, alias, Math.Abs(number.Now - number.Was), number.Now),
        ];
    }
}
