/*
 * Creates the visual objects of a card and destroys them again when their flight or time is over.
 * ShowEffect picks one of four forms from the card's target types and the presence of an enemy,
 * and reports the end through a promise, which is what CastManager waits for. ShowPostEffect and
 * ShowPreventedDamage go through ShowOnTarget and are not waited for. An object handed to
 * WaitThenDestroy or MoveThenDestroy belongs to that method, and must not be destroyed by the
 * caller as well.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// The objects that fly, sweep and glow while a card is at work.
public sealed partial class EffectsManager
{
    private const int LineMilliseconds = 1000;
    private const int AuraMilliseconds = 2000;
    private const int PlacedMilliseconds = 3000;
    private const float FlightSpeed = 40;
    private const float HeightOfActor = 5;

    /// <summary>
    /// Weapon has no arm of its own and falls to the last one, as does any value not listed.
    /// </summary>
    public static Vector3 GetEffectPosition(AttackManager.IAttackCharacter character, EffectPosition effectFrom) => effectFrom switch
    {
        EffectPosition.Bottom => character.GetPosition(),
        EffectPosition.Head => character.GetHeadPosition(),
        EffectPosition.Shield => character.GetShieldEffectPosition(),
        EffectPosition.Front => character.GetBeforeEffectPosition(),
        _ => character.GetWeaponEffectContainerPosition(),
    };

    /// <summary>The main effect of one part of a cast. Calls back when it has arrived or faded.</summary>
    public void ShowEffect(
        CardConfig itemLevelConfig, EffectViewInfo effectView, CharacterComponent character, IReadOnlyList<CharacterComponent> targets,
        Cast cast, Callback callback)
    {
        if (cast.IsSecret || effectView.GetEffect?.Invoke() is not { } template)
        {
            callback();
            return;
        }

        var enemy = character.FirstEnemyAmong(targets);
        // The order of the tests decides the form. A line card sweeps even without an enemy, so it
        // is tested first; the later branches read the enemy's position and need the null test
        // before them.
        if (ConfigUtil.HasTargetType(itemLevelConfig, [TargetType.AllAtLine]))
        {
            var wave = Place(template, character, effectView.EffectPosition);
            // The enemy's position is taken at the wave's own height, so the wave stays level:
            // from Y = 5 towards an enemy at Y = 0, it looks at Y = 5.
            if (enemy is not null)
                wave.LookTo(enemy.GetPosition() with { Y = wave.Transform.Position.Y });
            WaitThenDestroy(wave, LineMilliseconds).Then(callback);
        }
        else if (enemy is null)
        {
            WaitThenDestroy(Place(template, character, EffectPosition.Bottom), AuraMilliseconds).Then(callback);
        }
        else if (ConfigUtil.HasTargetType(itemLevelConfig, [TargetType.TargetActor]))
        {
            // One missile serves the whole actor, however many of its characters are targets. It
            // flies to the actor's position raised by HeightOfActor.
            var missile = Place(template, character, effectView.EffectPosition);
            missile.LookTo(enemy.Actor.Transform.Position);
            MoveThenDestroy(missile, enemy.Actor.Transform.Position.Add(0, HeightOfActor)).Then(callback);
        }
        else
        {
            // One object flies to each entry in the targets, and the callback waits until the last
            // of them has arrived.
            new PromiseAll(targets.Select(target => Launch(template, effectView, character, target, cast))).Then(() =>
            {
                // A thrown weapon is back in its hand, unless the outcome takes it away.
                if (effectView.UseMeth == EffectMesh.Weapon)
                    SceneObject.Notify(new UpdateCharacterWeapon { Model = character.Model });
                callback();
            });
        }
    }

    public void ShowPostEffect(CharacterComponent character, EffectViewInfo effectView, IEnumerable<CharacterComponent> targets)
    {
        character.Audio.TryPlay(effectView.GetAudio?.Invoke());
        if (effectView.GetPostEffect?.Invoke() is not { } template)
            return;

        foreach (var target in targets)
            ShowOnTarget(template, target, effectView.PostEffectPosition);
    }

    public SceneObject Place(Template template, CharacterComponent character, EffectPosition position) =>
        World.Instantiate(template, GetEffectPosition(character, position), Quaternion.Identity);

    /// <summary>
    /// The timer runs on the manager's own scene object. The returned promise follows the
    /// destruction, so a callback chained to it finds the effect already gone.
    /// </summary>
    public IPromise WaitThenDestroy(SceneObject effect, int timeout)
    {
        var over = new Promise();
        SceneObject.Timeout(timeout, over.Resolve);
        return over.Then(effect.Destroy);
    }

    private static IPromise MoveThenDestroy(SceneObject effect, Vector3 moveTo) =>
        effect.MoveWithSpeed(moveTo, FlightSpeed).Then(effect.Destroy);

    private IPromise Launch(
        Template template, EffectViewInfo effectView, CharacterComponent character, CharacterComponent target, Cast cast)
    {
        var holder = World.Add(new SceneObject("missile"));
        holder.Transform.Position = GetEffectPosition(character, effectView.EffectPosition);
        holder.LookTo(target.GetPosition());
        var effect = World.Instantiate(template, holder);
        // Without a UseMeth the material goes on the effect itself, otherwise on what FindMeth
        // returns. With no material or nothing found, the effect flies as it is.
        if (effectView.GetMethMaterial?.Invoke() is { } material
            && (effectView.UseMeth is { } use ? FindMeth(use, character, cast) : effect) is { } load)
        {
            load.GetFirstMeshRenderer()?.Material = material;
            // For a thrown weapon this takes the real item out of the hand. Its local placement is
            // then reset, or it would fly beside the holder at the offset it had before.
            load.SetParent(holder);
            (load.Transform.LocalPosition, load.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        return MoveThenDestroy(holder, target.GetHeadPosition());
    }

    /// <summary>What flies with an effect: the very item from the caster's hand, or a likeness of the treasure it is about.</summary>
    private SceneObject? FindMeth(EffectMesh useMeth, CharacterComponent character, Cast cast)
    {
        var effects = cast.Effects ?? [];
        var hands = character.Weapon;
        // One record for the left hand is enough to choose that hand, whose item GetShield
        // returns.
        if (useMeth == EffectMesh.Weapon)
            return effects.Any(effect => effect.TargetHand == TargetHand.Left) ? hands.GetShield() : hands.GetWeapon();

        // The first record with a treasure decides. This item is a new instance, unlike the weapon
        // above, and nothing is returned when no treasure or no view of it is found.
        return Array.Find(effects, effect => effect.Treasure is not null)?.Treasure is { } treasure
            && effectsStore.Find(treasure.Alias)?.GetItem?.Invoke() is { } item
                ? World.Instantiate(item)
                : null;
    }

    private void ShowPreventedDamage(FightEffectResult effect)
    {
        var step = effectsStore.Find(effect.Alias, logIfNotfount: false)?.FindEffectView(effect.Alias);
        if (step?.GetEffect?.Invoke() is { } template && actorsManager.FindCharacter(effect.TargetId) is { } target)
            ShowOnTarget(template, target, step.EffectPosition);
    }

    private void ShowOnTarget(Template template, CharacterComponent target, EffectPosition position)
    {
        // The targets were gathered before the animation, so one of them may have lost its view by
        // now.
        if (target.SceneObject.IsDoomed)
            return;

        // At the feet the effect becomes a child of the target and moves along with it. In any
        // other place it stands free in the world and is turned to the target once.
        var isAtFeet = position == EffectPosition.Bottom;
        var effect = isAtFeet ? World.Instantiate(template, target.SceneObject) : Place(template, target, position);
        if (!isAtFeet)
            effect.LookTo(target.GetPosition());
        WaitThenDestroy(effect, PlacedMilliseconds);
    }
}
