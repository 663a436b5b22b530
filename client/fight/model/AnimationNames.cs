/*
 * Gives code one spelling for each animator state, such as Spell, which
 * ItemViewInfo.FindWeaponView puts into EffectViewInfo.AnimationName. The compiler cannot check
 * these strings against the animator, so a value changed here must change there too.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The states that the animator of every character knows.</summary>
public static class AnimationNames
{
    /// <summary>
    /// ItemViewInfo's still view sets NoAnimation instead of using this name.
    /// </summary>
    public const string No = "no";
    public const string Chop = "chop";
    public const string ChopWithCharge = "chop_with_charge";
    public const string Thrust = "thrust";
    public const string SpinAttack = "spin_attack";
    public const string Spell = "spell";
    public const string Jump = "jump";
    public const string Run = "run";
    public const string Die = "die";
    public const string Damaged = "damaged";
    public const string Idle = "idle";
    public const string Shot = "shot";
    public const string DoubleChop = "double_chop";
    public const string FastRun = "fast_run";
    public const string FastThrust = "fast_thrust";
    public const string Uppercut = "uppercut";
    public const string JumpAttack = "jump_attack";
}
