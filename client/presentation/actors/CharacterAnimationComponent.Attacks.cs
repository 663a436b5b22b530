/*
 * Plays a character's attack and tells the caller when it is over. Attack chooses between blow and
 * shot by the weapon, and both run through Action with the scroll's own animation or, failing
 * that, a usual one. For a shot, the end of Action launches one missile per aim, and PromiseAll
 * waits for all flights before the closing effect and the caller's callback.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// Blows, and shots with their missiles.
public sealed partial class CharacterAnimationComponent
{
    private const string Fairy = "creature_fairy";
    private const string LobbingWeapon = "hero_wizard_weapon";
    private const float ShotSpeed = 40;
    private const float LobSpeed = 20;
    private const float LobHeight = 8;
    private const int PostEffectMilliseconds = 3000;

    /// <summary>Calls back when the blow lands, or when every missile has arrived.</summary>
    public void Attack(Vector3[] targets, string? scrollAlias, Callback onComplete)
    {
        World.Log.Message("Attack animation " + Model.Weapon.Alias);
        // An ended character plays nothing but still calls back, so the caller is not left
        // waiting.
        if (IsEnded)
            onComplete();
        else if (Model.Weapon is { IsSet: true, IsRangeAttack: true })
            RangeAttack(targets, scrollAlias, onComplete);
        else
            MeleeAttack(scrollAlias, onComplete);
    }

    /// <summary>
    /// The first match wins: a weapon in the left hand gives a double chop even when the main
    /// weapon is a spear.
    /// </summary>
    private void MeleeAttack(string? scrollAlias, Callback onComplete) => Action(FindScrollAnimation(scrollAlias) ?? Model switch
    {
        { Weapon.IsSet: false } => AnimationNames.Chop,
        { LeftHand.IsWeapon: true } => AnimationNames.DoubleChop,
        { Weapon.Config.Type: WeaponTypes.Spear } => AnimationNames.Thrust,
        _ => AnimationNames.Chop,
    }, onComplete);

    private void RangeAttack(Vector3[] targets, string? scrollAlias, Callback onComplete)
    {
        // Without a place to shoot from, the attack is played as a blow, so the callback still has
        // its turn.
        if (character.GetWeaponEffectContainer(logOnFail: false) is not { } container)
        {
            Log.Error("No arrowContainer at character " + Model.Alias);
            MeleeAttack(scrollAlias, onComplete);
            return;
        }

        container.RemoveAllChildren();
        // The fairy shoots at the first target only, and its explosion follows the same shortened
        // list.
        var aims = Model.Alias == Fairy ? [.. targets.Take(1)] : targets;
        Action(FindScrollAnimation(scrollAlias) ?? AnimationNames.Shot, () =>
        {
            // The container's position is read when Action calls back, so the missiles leave from
            // where the weapon is then.
            var flights = aims.Select(aim => Fly(CreateProjectile(scrollAlias), container.Transform.Position, aim));
            new PromiseAll(flights).Then(() =>
            {
                ShowPostEffect(aims);
                onComplete();
            });
        });
    }

    private EffectViewInfo[] StepsOf(string? scrollAlias) =>
        string.IsNullOrWhiteSpace(scrollAlias) ? [] : effects.Find(scrollAlias)?.Effects ?? [];

    /// <summary>
    /// The first step whose name is not null decides. If that name is empty, the usual animation
    /// plays, even when a later step has a name.
    /// </summary>
    private string? FindScrollAnimation(string? scrollAlias) =>
        Array.Find(StepsOf(scrollAlias), step => step.AnimationName is not null)?.AnimationName is { Length: > 0 } name ? name : null;

    private SceneObject CreateProjectile(string? scrollAlias)
    {
        var step = StepsOf(scrollAlias).FirstOrDefault();
        var effect = step?.GetEffect?.Invoke();
        // Only the scroll's first step shapes the missile. Without a material its effect is the
        // missile, or the character's usual shot if it has none; with one, the usual shot wears
        // the material and carries the effect as a child.
        if (step?.GetMethMaterial?.Invoke() is not { } material)
            return World.Instantiate(effect ?? FindShotEffectByCharacter()!);

        var projectile = World.Instantiate(FindShotEffectByCharacter()!);
        projectile.GetFirstMeshRenderer()?.Material = material;
        if (effect is not null)
            World.Instantiate(effect, projectile);
        return projectile;
    }

    private Template? FindShotEffectByCharacter()
    {
        switch (Model.Alias)
        {
            case "hero_wizard" or "skeleton_mage":
                return assets.Heroes.FindEffect("wizard_attack");
            case Fairy:
                return assets.General.GreenEffect;
            case "orc_white_archer" or "creature_archer" or "skeleton_blue_archer" or "skeleton_white_archer":
                return assets.General.Arrow;
            default:
                Log.Error("Shot effect not specified for: " + Model.Alias);
                return assets.General.Arrow;
        }
    }

    private IPromise Fly(SceneObject projectile, Vector3 from, Vector3 target)
    {
        projectile.Transform.Position = from;
        projectile.LookTo(target);
        if (Model.Weapon.Alias != LobbingWeapon)
            return projectile.MoveWithSpeed(target, ShotSpeed).Then(projectile.Destroy);

        // Two movements share the lobbed missile: the jump provides the height, and the move is
        // held to X and Z so as not to disturb it. The promise returned is the move's, and the
        // missile is destroyed when that ends.
        projectile.JumpWithSpeed(target.Add(0, LobHeight), LobSpeed);
        return projectile.MoveWithSpeed(target, LobSpeed, VectorTweenOnly.X | VectorTweenOnly.Z).Then(projectile.Destroy);
    }

    private void ShowPostEffect(Vector3[] targets)
    {
        if (Model.Alias != Fairy)
            return;
        foreach (var target in targets)
        {
            var explosion = World.Instantiate(assets.General.GreenExplosion!, target, Quaternion.Identity);
            // Each explosion removes itself after three seconds, and the attack's callback does
            // not wait for it.
            explosion.Timeout(PostEffectMilliseconds, explosion.Destroy);
        }
    }
}
