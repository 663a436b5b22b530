/*
 * Maps properties to the hero bundle's weapons, effects and sounds, and inherits the lookup of the
 * heroes themselves by alias. Every lookup here goes through Find, so an absent asset is logged
 * and reads as null. Each read asks the bundle again.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The heroes, their own weapons and the effects of their cards.</summary>
public sealed class HeroAssets(AssetBundle bundle) : FigureAssets(bundle)
{
    public Template? HealEffect => Find<Template>("heal");
    /// <summary>
    /// "ax" and "axe" are two separate keys; swapping one for the other asks for a different asset.
    /// </summary>
    public Template? Ax => Find<Template>("ax");
    public Template? Axe => Find<Template>("axe");
    public Template? ChaosAxe => Find<Template>("chaos_axe");
    public Template? ChaosAxeGlow => Find<Template>("chaos_axe_glow");
    public Template? Spear => Find<Template>("spear");
    public Template? RunAttackEffect => Find<Template>("run_attack");
    public Template? RunAttackAffect => Find<Template>("run_attack_affect");
    public Template? WizardStaff => Find<Template>("wizard_staff");
    /// <summary>
    /// The ice bolt's effect and impact are stored under "frost_" names, while its sound further
    /// down is "ice_bolt_sound".
    /// </summary>
    public Template? IceBoltEffect => Find<Template>("frost_effect");
    public Template? IceBoltAffect => Find<Template>("frost_impact");
    public Template? TeleportationEffect => Find<Template>("teleportation");

    public AudioClip? HuntressSpearAttackSound => Find<AudioClip>("hero_huntress_spear_attack");
    public AudioClip? HuntressJumpSound => Find<AudioClip>("hero_huntress_jump");
    public AudioClip? HuntressExtraActionPointSound => Find<AudioClip>("extra_action_point_sound");
    public AudioClip? WarriorSpinAttackSound => Find<AudioClip>("spin_attack_sound");
    public AudioClip? WizardStaffSound => Find<AudioClip>("hero_wizard_weapon_sound");
    public AudioClip? WizardIceBoltSound => Find<AudioClip>("ice_bolt_sound");
    public AudioClip? WizardPreventDamageSound => Find<AudioClip>("hero_wizard_prevent_damage");
    public AudioClip? WizardRestoreRunesSound => Find<AudioClip>("hero_wizard_restore_runes_sound");

    /// <summary>
    /// Takes the full asset name. It is the same lookup as FindCharacter, so nothing checks that
    /// the template found is an effect.
    /// </summary>
    public Template? FindEffect(string effectName) => Find<Template>(effectName);
}
