/*
 * Supplies the orcs, zombies and skeletons, with their gear and two spells, to the table that
 * OnStart puts together. Monster makes an entry with a picture and no text, Sound one with a sound
 * alone, and Plain one with nothing but its alias. Gear without a look is still listed because
 * Find logs an error for an alias that it can't find. The getters run when a caller invokes them,
 * so reading these lists loads no asset.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// The monsters. Their weapons and shields are part of their models, so those need no more than a sound.
public sealed partial class EffectsStore
{
    /// <summary>
    /// A monster's alias is also the name passed to GetCharacterImage, so the two must agree. A
    /// Plain shield lets Find("orc_red_boss_shield") succeed without an error, while its icon,
    /// sound and description stay null. Monsters that have no shield entry here are the micro, the
    /// grunt and the archer.
    /// </summary>
    private ItemViewInfo[] OrcCards =>
    [
        Monster("orc_green_micro"),
        Monster("orc_green_grunt"),
        Monster("orc_green_fighter"),
        Monster("orc_red_fighter"),
        Monster("orc_red_boss"),
        Monster("orc_white_fighter"),
        Monster("orc_white_archer"),
        Monster("orc_white_boss"),
        Sound("orc_green_grunt_weapon", () => General.AttackClubAudio),
        Sound("orc_green_fighter_weapon", () => General.AttackClubAudio),
        Sound("orc_red_fighter_weapon", () => General.AttackMaceAudio),
        Sound("orc_green_micro_weapon", () => General.AttackMaceAudio),
        Sound("orc_white_fighter_weapon", () => General.AttackAxeAudio),
        Sound("orc_red_boss_weapon", () => General.AttackAxeAudio),
        Sound("orc_white_boss_weapon", () => General.AttackAxeAudio),
        Sound("orc_white_archer_weapon", () => General.AttackArrowAudio),
        Plain("orc_green_fighter_shield"),
        Plain("orc_red_fighter_shield"),
        Plain("orc_red_boss_shield"),
        Plain("orc_white_fighter_shield"),
        Plain("orc_white_boss_shield"),
    ];

    /// <summary>
    /// zombies_reborn borrows the icon and the sound of blood_ritual but has its own post effect.
    /// It has no text, so Describe returns null for it.
    /// </summary>
    private ItemViewInfo[] ZombieCards =>
    [
        Monster("zombie_snapper"),
        Monster("zombie_green_grunt"),
        Monster("zombie_blue_grunt"),
        Monster("zombie_blue_swordman"),
        Monster("zombie_black_swordman"),
        Monster("zombie_fat"),
        Monster("zombie_blue_boss"),
        Monster("zombie_black_boss"),
        Sound("zombie_black_boss_weapon", () => General.AttackMaceAudio),
        Sound("zombie_blue_boss_weapon", () => General.AttackMaceAudio),
        Sound("zombie_blue_swordman_weapon", () => General.AttackSwordAudio),
        Sound("zombie_black_swordman_weapon", () => General.AttackSwordAudio),
        Sound("zombie_fat_weapon", () => General.AttackClubAudio),
        Sound("zombie_blue_grunt_weapon", () => General.AttackMaceAudio),
        Sound("zombie_green_grunt_weapon", () => General.AttackMaceAudio),
        Sound("zombie_snapper_weapon", () => General.AttackClubAudio),
        Card("zombies_reborn", () => Gui.BloodRitualIcon, hasText: false,
            effects: [new() { GetPostEffect = () => General.GreenExplosion, GetAudio = () => General.BloodRitualImpactAudio }]),
    ];

    /// <summary>
    /// MageAttackSound comes from the Skeletons bundle, the other sounds from General, so the
    /// mage's getter needs a different bundle loaded. skeleton_mage_heal looks and sounds like the
    /// common "heal" but has its own alias, which keeps both within reach of Find.
    /// </summary>
    private ItemViewInfo[] SkeletonCards =>
    [
        Monster("skeleton_white_swordman"),
        Monster("skeleton_white_archer"),
        Monster("skeleton_white_grunt"),
        Monster("skeleton_blue_swordman"),
        Monster("skeleton_blue_archer"),
        Monster("skeleton_blue_grunt"),
        Monster("skeleton_mage"),
        Monster("skeleton_king"),
        Sound("skeleton_king_weapon", () => General.AttackSwordAudio),
        Sound("skeleton_mage_weapon", () => Skeletons.MageAttackSound),
        Sound("skeleton_blue_archer_weapon", () => General.AttackArrowAudio),
        Sound("skeleton_archer_white_weapon", () => General.AttackArrowAudio),
        Sound("skeleton_blue_swordman_weapon", () => General.AttackSwordAudio),
        Sound("skeleton_white_swordman_weapon", () => General.AttackSwordAudio),
        Sound("skeleton_blue_grunt_weapon", () => General.AttackMaceAudio),
        Sound("skeleton_white_grunt_weapon", () => General.AttackMaceAudio),
        Plain("skeleton_white_swordman_shield"),
        Plain("skeleton_blue_swordman_shield"),
        Card("skeleton_mage_heal", () => Gui.HealIcon, hasText: false,
            effects: [new() { GetPostEffect = () => General.Heal, GetAudio = () => General.HealEffectAudio }]),
    ];
}
