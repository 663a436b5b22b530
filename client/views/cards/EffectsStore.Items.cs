/*
 * Supplies the weapons, shields, spells and orc loot to the table that OnStart puts together. The
 * entries come from Card, apart from one made by Sound, and hold getters that reach into the asset
 * bundles when called. A step in Effects may name a charge, an effect and a post effect, with
 * separate positions for the effect and the post effect. Enchants holds steps of the same type for
 * the enchant that a card leaves. OnStart places these four lists ahead of the heroes and
 * monsters, and Find returns the first match, so an alias used here hides a later entry of the
 * same name.
 */
using static Velmoran.Client.Assets.Scripts.Model.EffectPosition;

namespace Velmoran.Client.Assets.Scripts.Stores;

// The cards that any hero may hold.
public sealed partial class EffectsStore
{
    /// <summary>
    /// An item may come with a second object in effectItem, as ChaosAxe does with ChaosAxeGlow.
    /// Where enchantIcon is left out, EnchantIconComponent falls back to the card's icon. "hand"
    /// has a sound and no picture, so GetIconByAlias("hand") finds the entry, logs nothing and
    /// returns null.
    /// </summary>
    private ItemViewInfo[] Weapons =>
    [
        Card("gladius", () => Gui.GladiusIcon, enchantIcon: () => Gui.GladiusEffectIcon, item: () => General.Gladius,
            audio: () => General.GladiusAttackAudio),
        Card("chaos_axe", () => Gui.ChaosAxeIcon, item: () => Heroes.ChaosAxe, effectItem: () => Heroes.ChaosAxeGlow,
            audio: () => General.AttackAxeAudio,
            effects:
            [
                new()
                {
                    // This sound belongs to the step and is separate from the card's
                    // AttackAxeAudio, so replacing one leaves the other as it was.
                    GetPostEffect = () => General.FireStrengthImpact, PostEffectPosition = Head,
                    GetAudio = () => General.FireFistImpactAudio, NoAnimation = true,
                },
            ]),
        Card("order_hammer", () => Gui.OrderHammerIcon, enchantIcon: () => Gui.OrderHammerArmorEnchantIcon, item: () => General.OrderHammer,
            effects: [new() { GetCharge = () => General.OrderHammerCharge, EffectPosition = Weapon, NoAnimation = true }]),
        Card("holy_sword", () => Gui.HolySwordIcon, enchantIcon: () => Gui.DontRespondEnchantIcon, item: () => General.HolySword,
            audio: () => General.HolySwordAttackAudio,
            effects: [new() { GetCharge = () => General.HolySwordCharge, EffectPosition = Weapon, NoAnimation = true }]),
        Card("death_sickle", () => Gui.DeathSickleIcon, item: () => General.DeathSickle, effectItem: () => General.DeathSickleGlow,
            audio: () => General.DeathSickleAttackAudio,
            effects: [new() { GetPreEffect = () => General.DeathSickleEffect, GetAudio = () => General.BloodRitualImpactAudio, NoAnimation = true }]),
        Sound("hand", () => General.AttackClubAudio),
    ];

    /// <summary>
    /// No shield here has a sound, neither on the card nor in a step, so GetAudio stays null. The
    /// wooden and air shields pass no steps, and Card turns that into an empty array, so Effects
    /// can be looped over without a null check.
    /// </summary>
    private ItemViewInfo[] Shields =>
    [
        Card("wooden_shield", () => Gui.WoodenShiledIcon, item: () => General.WoodenShiled),
        Card("air_shield", () => Gui.AirShiledIcon, item: () => General.AirShiled),
        Card("order_shield", () => Gui.OrderShiledIcon, enchantIcon: () => Gui.OrderShieldEnchantIcon, item: () => General.OrderShiled,
            effects:
            [
                new()
                {
                    // EffectPosition applies to the charge here, as there is no GetEffect. The
                    // post effect names no position and keeps the default of PostEffectPosition.
                    GetCharge = () => General.OrderShieldCharge, EffectPosition = Shield,
                    GetPostEffect = () => General.OrderShieldEnchant, NoAnimation = true,
                },
            ]),
        Card("water_shield", () => Gui.WaterShiledIcon, enchantIcon: () => Gui.WaterShieldEnchantIcon, item: () => General.WaterShiled,
            effects: [new() { GetCharge = () => General.WaterShieldCharge, EffectPosition = Shield, NoAnimation = true }]),
        Card("revenge_shield", () => Gui.RevengeShiledIcon, item: () => General.RevengeShiled,
            effects:
            [
                new() { GetCharge = () => General.RevengeCharge, GetEffect = () => General.FireFist, EffectPosition = Shield, NoAnimation = true },
            ]),
        Card("holy_shield", () => Gui.HolyShiledIcon, item: () => General.HolyShiled,
            effects: [new() { GetEffect = () => General.PreventDamage, EffectPosition = Front, NoAnimation = true }]),
    ];

    /// <summary>
    /// This list must stay ahead of HeroCards in OnStart: "heal" is in both, and with the order
    /// turned round Find("heal") would give the entry that has Heroes.HealEffect and no sound. For
    /// corrosion and fire_add_attack the step in Effects shows nothing, and the look and sound are
    /// in Enchants. Entries with hasText: false have no Description, so Describe returns null for
    /// them and no text key is looked up.
    /// </summary>
    private ItemViewInfo[] Spells =>
    [
        Card("default_attack", () => Gui.DefaultAttackIcon),
        Card("earth_attack", () => Gui.FireStrengthIcon,
            effects:
            [
                new()
                {
                    // Neither AnimationName nor NoAnimation is set, so both keep the defaults of
                    // the step's type.
                    GetCharge = () => General.EarthEffect, GetPostEffect = () => General.EarthImpact, PostEffectPosition = Head,
                    GetAudio = () => General.EarthAttackImpactAudio,
                },
            ]),
        Card("uppercut", () => Gui.UppercutIcon,
            effects:
            [
                new()
                {
                    // There is a charge and a post effect but nothing in between.
                    // FireStrengthImpact and its sound also serve chaos_axe and fire_fist, so
                    // changing the asset changes three cards.
                    GetCharge = () => General.Fire, GetPostEffect = () => General.FireStrengthImpact, PostEffectPosition = Head,
                    GetAudio = () => General.FireFistImpactAudio, AnimationName = AnimationNames.Uppercut,
                },
            ]),
        Card("shuriken", () => Gui.ShurikenIcon,
            effects:
            [
                new()
                {
                    // One asset serves as charge and as effect, and with no post effect the step
                    // ends without a look at the target's Head.
                    GetCharge = () => General.Shuriken, GetEffect = () => General.Shuriken, EffectPosition = Weapon,
                    GetAudio = () => General.ShurikenImpactAudio, AnimationName = AnimationNames.ChopWithCharge,
                },
            ]),
        Card("fire_fist", () => Gui.FireFistIcon,
            effects:
            [
                new()
                {
                    // This step fills all three stages: FireFist as charge and as effect, then
                    // FireStrengthImpact. EffectPosition and PostEffectPosition differ, so both
                    // have to be given.
                    GetCharge = () => General.FireFist, GetEffect = () => General.FireFist, EffectPosition = Weapon,
                    GetPostEffect = () => General.FireStrengthImpact, PostEffectPosition = Head,
                    GetAudio = () => General.FireFistImpactAudio, AnimationName = AnimationNames.ChopWithCharge,
                },
            ]),
        Card("lightning", () => Gui.LightningIcon,
            effects: [new() { GetPostEffect = () => General.LightningAffect, GetAudio = () => General.LightningImpactAudio }]),
        Card("blood_ritual", () => Gui.BloodRitualIcon,
            effects:
            [
                new()
                {
                    // This alias names the step, not the card. Find compares the aliases of
                    // entries, so the card is reached as "blood_ritual", and "make_damage" does
                    // not lead to it.
                    Alias = "make_damage", GetCharge = () => General.DarkMissleEffect, GetEffect = () => General.DarkMissleEffect,
                    EffectPosition = Weapon, GetPostEffect = () => General.DarkMissleImpact, PostEffectPosition = Head,
                    GetAudio = () => General.BloodRitualImpactAudio, AnimationName = AnimationNames.ChopWithCharge,
                },
            ]),
        Card("heal", () => Gui.HealIcon,
            effects: [new() { GetPostEffect = () => General.Heal, GetAudio = () => General.HealEffectAudio }]),
        Card("heal_lite", () => Gui.HealLiteIcon,
            effects: [new() { GetPostEffect = () => General.HealLite, GetAudio = () => General.HealLiteEffectAudio }]),
        Card("armor_sphere", () => Gui.ArmorSphereIcon,
            effects: [new() { GetPostEffect = () => General.ArmorSphere, GetAudio = () => General.ArmorSphereEffectAudio }]),
        Card("corrosion", () => Gui.CorrosionIcon, enchantIcon: () => Gui.CorrosionEnchantIcon,
            effects: [new() { NoAnimation = true }],
            enchants: [new() { GetPostEffect = () => General.Corrosion, PostEffectPosition = Head, GetAudio = () => General.CorrosionEffectAudio }]),
        Card("fire_add_attack", () => Gui.FireAddAttackIcon, enchantIcon: () => Gui.FireAddAttackEnchantIcon,
            effects: [new() { NoAnimation = true }],
            enchants: [new() { GetPostEffect = () => General.FireAddAttack, GetAudio = () => General.FireAddAttackEffectAudio }]),
        Card("teleportation", () => assets.Embeded.TeleportationIcon, hasText: false,
            effects: [new() { GetEffect = () => Heroes.TeleportationEffect }]),
        Card("test_kill_target", () => Gui.LightningIcon,
            effects: [new() { GetPostEffect = () => General.LightningAffect, GetAudio = () => General.LightningImpactAudio }]),
    ];

    /// <summary>
    /// These are full cards with icon, text and item, unlike the monsters' own gear, which has
    /// separate aliases: "orc_axe" is loot, "orc_red_boss_weapon" is a bare sound. Their texts come
    /// from keys such as "orc_axe_description".
    /// </summary>
    private ItemViewInfo[] OrcLoot =>
    [
        Card("orc_shield", () => Gui.OrcsShield, item: () => General.Shield),
        Card("orc_club", () => Gui.OrcsClub, item: () => General.Club, audio: () => General.AttackClubAudio),
        Card("orc_mace", () => Gui.OrcsMace, item: () => General.Mace, audio: () => General.AttackMaceAudio),
        Card("orc_axe", () => Gui.OrcsAxe, item: () => General.Axe, audio: () => General.AttackAxeAudio),
        Card("orc_double_axe", () => Gui.OrcsDoubleAxe, item: () => General.DoubleAxe, audio: () => General.AttackAxeAudio),
    ];
}
