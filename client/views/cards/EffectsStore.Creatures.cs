/*
 * Lists how the summoned creatures, their weapons and their abilities look and sound, one
 * ItemViewInfo for each alias. Entries come from the helpers Card, Sound, Plain and Character, and
 * an alias starts with its creature's, as creature_wolf_heal does with creature_wolf. Icons,
 * sounds and effects are passed as lambdas, so an asset is read when the lambda runs and not when
 * the list is built. Weapon, as a position, is EffectPosition.Weapon, through the static using.
 */
using static Velmoran.Client.Assets.Scripts.Model.EffectPosition;

namespace Velmoran.Client.Assets.Scripts.Stores;

// The creatures that heroes summon, each with its weapon and its abilities.
public sealed partial class EffectsStore
{
    /// <summary>
    /// Each read runs the helpers again and returns a new array, so entries from two reads are
    /// different objects. Not all creatures follow one pattern: the hedgehog's weapon is a card
    /// with the creature's own icon and no text, the golem is a Character, and the smith's ability
    /// fills enchants and not effects. GolemAttackSound serves both the golem's weapon and its
    /// attack, so a change to it is heard in both; the attack also names JumpAttack, while the heal
    /// sets NoAnimation.
    /// </summary>
    private ItemViewInfo[] CreatureCards =>
    [
        Card("creature_wolf", () => Gui.WolfItemIcon),
        Sound("creature_wolf_weapon", () => General.DeathSickleAttackAudio),
        Card("creature_wolf_heal", () => Gui.WolfHealIcon,
            effects: [new() { GetPostEffect = () => General.WolfHealEffect, NoAnimation = true }]),
        Card("creature_wolf_attack", () => Gui.WolfAttackIcon,
            effects: [new() { GetPostEffect = () => General.WolfAttackEffect, PostEffectPosition = Weapon }]),

        Card("creature_knight", () => Gui.KnightItemIcon),
        Sound("creature_knight_weapon", () => General.GladiusAttackAudio),
        Plain("creature_knight_shield"),
        Card("creature_knight_armor", () => Gui.KnightArmorIcon,
            effects: [new() { GetAudio = () => Creatures.KnightArmorAudio, NoAnimation = true }]),
        Card("creature_knight_prick", () => Gui.KnightPrickIcon, trail: true,
            effects: [new() { GetPostEffect = () => General.KnightPrickEffect, PostEffectPosition = Weapon }]),

        Card("creature_fairy", () => Gui.FairyItemIcon),
        Sound("creature_fairy_weapon", () => Creatures.FairyAttackAudio),
        Card("creature_fairy_heal", () => Gui.HealFairyHealIcon,
            effects: [new() { GetPostEffect = () => General.HealLite, GetAudio = () => General.HealLiteEffectAudio }]),
        Card("creature_fairy_runes", () => Gui.HealFairyRunesIcon,
            effects: [new() { GetPostEffect = () => General.RunesEffect, GetAudio = () => Heroes.WizardRestoreRunesSound, NoAnimation = true }]),

        Card("creature_hedgehog", () => Gui.HedgehogIcon, hasText: false),
        Card("creature_hedgehog_weapon", () => Gui.HedgehogIcon, hasText: false),

        Card("creature_smith", () => Gui.SmithItemIcon),
        Sound("creature_smith_weapon", () => Creatures.SmithWeaponAudio),
        Card("creature_smith_add_attack", () => Gui.GetItemImage("creature_smith_add_attack"),
            enchantIcon: () => Gui.GetItemImage("creature_smith_add_attack"),
            enchants: [new() { GetAudio = () => Creatures.SmithAddAttackAudio, NoAnimation = true }]),

        Card("creature_archer", () => Gui.ArcherItemIcon),
        Sound("creature_archer_weapon", () => General.AttackArrowAudio),
        Card("creature_archer_double_shot", () => Gui.ArcherDoubleShotIcon,
            effects: [new() { GetEffect = () => Heroes.IceBoltEffect, GetMethMaterial = () => General.WhiteGlowTexture }]),

        Card("creature_amazon", () => Gui.AmazonItemIcon),
        Sound("creature_amazon_weapon", () => General.HolySwordAttackAudio),

        Character("creature_golem"),
        Sound("creature_golem_weapon", () => Creatures.GolemAttackSound),
        Card("creature_golem_attack", () => Gui.GetItemImage("creature_golem_attack"), trail: true,
            effects: [new() { GetAudio = () => Creatures.GolemAttackSound, AnimationName = AnimationNames.JumpAttack }]),
        Card("creature_golem_heal", () => Gui.GetItemImage("creature_golem_heal"), trail: true,
            effects: [new() { GetPostEffect = () => General.Heal, GetAudio = () => Creatures.GolemHealSound, NoAnimation = true }]),
    ];
}
