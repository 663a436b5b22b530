/*
 * Supplies the hero portraits and hero cards to the table that OnStart puts together. Reading
 * HeroCards creates entries but loads no asset, since icons, models and sounds sit in getters that
 * go through the asset bundles when called. Character and Card make the entries, and the static
 * using lets a step write Weapon, Head or Front for a member of EffectPosition. A card's own item
 * and sound are fields of the entry, while the looks of its action are steps in Effects.
 */
using static Velmoran.Client.Assets.Scripts.Model.EffectPosition;

namespace Velmoran.Client.Assets.Scripts.Stores;

// The heroes and their own cards.
public sealed partial class EffectsStore
{
    /// <summary>
    /// A read builds a new array; OnStart reads it once and keeps the entries. Aliases are also
    /// keys: Character("hero_warrior") asks GetCharacterImage for that name and takes its text from
    /// "hero_warrior_description", so a renamed alias needs its picture and text renamed too.
    /// </summary>
    private ItemViewInfo[] HeroCards =>
    [
        Character("hero_warrior"),
        Card("hero_warrior_axe", () => Gui.AxeIcon, item: () => Heroes.Axe, audio: () => General.AttackAxeAudio),
        Card("ax", () => Gui.AxIcon, item: () => Heroes.Ax, audio: () => General.AttackAxeAudio),
        Card("ax_throw", () => Gui.AxThrowIcon,
            effects:
            [
                new()
                {
                    // The effect is the same Heroes.Ax that the card "ax" has as its item, so a
                    // change to that asset shows in both.
                    GetEffect = () => Heroes.Ax, EffectPosition = Weapon, GetAudio = () => General.GladiusAttackAudio,
                    GetMethMaterial = () => General.WhiteGlowTexture, AnimationName = AnimationNames.ChopWithCharge,
                },
            ]),
        Card("spin_attack", () => Gui.SpinAttackIcon, trail: true,
            effects: [new() { GetAudio = () => Heroes.WarriorSpinAttackSound, AnimationName = AnimationNames.SpinAttack }]),
        Card("throw_weapon", () => Gui.ThrowWeaponIcon, trail: true,
            effects:
            [
                new()
                {
                    // The two steps of this card are told apart by Alias: this one has the effect,
                    // sound and animation, the next has none. UseMeth takes a member of
                    // EffectMesh, so its Weapon is written in full; the bare Weapon belongs to
                    // EffectPosition.
                    Alias = "throw_weapon", GetEffect = () => General.Shuriken, EffectPosition = Weapon,
                    GetAudio = () => General.GladiusAttackAudio, GetMethMaterial = () => General.WhiteGlowTexture,
                    UseMeth = EffectMesh.Weapon, AnimationName = AnimationNames.ChopWithCharge,
                },
                new() { Alias = NoAnimationEffectAlias, NoAnimation = true },
            ]),

        Character("hero_huntress"),
        Card("hero_huntress_spear", () => Gui.SpearIcon, item: () => Heroes.Spear, audio: () => Heroes.HuntressSpearAttackSound),
        Card("run_attack", () => Gui.RunAttackIcon, trail: true,
            effects:
            [
                new()
                {
                    // The post effect has a position of its own: Weapon here, Head in ice_bolt.
                    EffectPosition = Weapon, GetPostEffect = () => General.KnightPrickEffect, PostEffectPosition = Weapon,
                    AnimationName = AnimationNames.FastThrust,
                },
            ]),
        Card("jump", () => Gui.JumpIcon, audio: () => Heroes.HuntressJumpSound),
        Card("extra_action_point", () => Gui.ExtraActionPoint,
            effects:
            [
                new()
                {
                    GetPostEffect = () => General.ExtraActionPoint, GetAudio = () => Heroes.HuntressExtraActionPointSound,
                    AnimationName = AnimationNames.Spell,
                },
            ]),

        Character("hero_wizard"),
        Card("hero_wizard_weapon", () => Gui.WizardStaffIcon, item: () => Heroes.WizardStaff, audio: () => Heroes.WizardStaffSound),
        Card("damage_wave", () => Gui.FireWaveIcon,
            effects: [new() { GetEffect = () => General.FireWave, GetAudio = () => General.FireAddAttackEffectAudio }]),
        Card("ice_bolt", () => Gui.IceBoltIcon, enchantIcon: () => Gui.IceBoltSlowEnchantIcon, enchantName: "ice_slow",
            effects:
            [
                new()
                {
                    // Charge and effect share one asset. In a portrait's list,
                    // EnchantIconComponent shows this card's enchant under the translation of
                    // "ice_slow" with IceBoltSlowEnchantIcon, instead of the card's own alias and
                    // icon.
                    GetCharge = () => Heroes.IceBoltEffect, GetEffect = () => Heroes.IceBoltEffect, EffectPosition = Weapon,
                    GetPostEffect = () => Heroes.IceBoltAffect, PostEffectPosition = Head, GetAudio = () => Heroes.WizardIceBoltSound,
                    AnimationName = AnimationNames.ChopWithCharge,
                },
            ]),
        Card("hero_wizard_restore_runes", () => Gui.WizardRestoreRunesIcon,
            effects: [new() { GetPostEffect = () => General.RunesEffect, GetAudio = () => Heroes.WizardRestoreRunesSound, NoAnimation = true }]),
        Card("hero_wizard_prevent_damage", () => Gui.WizardPreventDamageIcon,
            effects: [new() { GetEffect = () => General.PreventDamage, EffectPosition = Front, NoAnimation = true }]),

        Character("hero_ranger"),
        Character("hero_cliric"),

        // The cleric's look for it. A lookup finds the common spell of this name first.
        Card("heal", () => Gui.HealIcon, effects: [new() { GetPostEffect = () => Heroes.HealEffect }]),
        Character("hero_warlock"),
        Character("hero_palladin"),
    ];
}
