/*
 * Answers the calls of an attack for a character that has no figure. Positions are reckoned from
 * the object's own place, so whoever creates it must put it where the character stands. Calls that
 * would play something finish at once, and the purely visual ones do nothing.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The bodiless stand-in for a character out of sight, so that a blow from it or at it can still be shown.</summary>
public sealed class UnvisibleCharacterComponent : Component, AttackManager.IAttackCharacter
{
    private const float HeadHeight = 6;
    private const float ChestHeight = 3;

    public required CharacterModel Model { get; init; }

    /// <summary>
    /// Shield, weapon and other effects all meet here: for an object at height 0 that is 3, with
    /// the head at 6.
    /// </summary>
    private Vector3 Chest => GetPosition().Add(0, ChestHeight);

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetHeadPosition() => GetPosition().Add(0, HeadHeight);

    public Vector3 GetShieldEffectPosition() => Chest;

    public Vector3 GetBeforeEffectPosition() => Chest;

    public Vector3 GetWeaponEffectContainerPosition() => Chest;

    public SceneObject GetWeaponEffectContainer(bool logOnFail) => SceneObject;

    /// <summary>
    /// There is no animation to wait for, but the callback must still be called, or the caller
    /// would never learn that the attack is over.
    /// </summary>
    public void ShowAttack(Vector3[] targets, string? scrollAlias, Callback onComplete) => onComplete();

    public void ShowAttack(Vector3 target, string? scrollAlias, Callback onComplete) => onComplete();

    public void ShowReplaceWeapon(FightAttackResult package, Callback callback) => callback();

    public void LookTo(Vector3 target) { }

    public void ShowTrail() { }

    public void HideTrail() { }

    public void ResetWeapon() { }
}
