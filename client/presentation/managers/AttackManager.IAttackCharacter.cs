namespace Velmoran.Client.Assets.Scripts.Components;

public sealed partial class AttackManager
{
    /// <summary>
    /// Whoever gives or takes a blow: a character's view, or the stand-in for one out of sight. Points are in world space.
    /// </summary>
    public interface IAttackCharacter
    {
        CharacterModel Model { get; }

        void LookTo(Vector3 target);

        Vector3 GetPosition();

        Vector3 GetHeadPosition();

        void ShowTrail();

        SceneObject? GetWeaponEffectContainer(bool logOnFail);

        /// <summary>Calls back once: when the blow lands, or when every missile has arrived.</summary>
        void ShowAttack(Vector3[] targets, string? scrollAlias, Callback onComplete);

        void ShowAttack(Vector3 target, string? scrollAlias, Callback onComplete);

        /// <summary>Puts the item of the card behind a blow into the hand, until <see cref="ResetWeapon"/>.</summary>
        void ShowReplaceWeapon(FightAttackResult package, Callback callback);

        void ResetWeapon();

        void HideTrail();

        Vector3 GetShieldEffectPosition();

        Vector3 GetBeforeEffectPosition();

        Vector3 GetWeaponEffectContainerPosition();
    }
}
