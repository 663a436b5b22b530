/*
 * Builds one character's body out of its components and turns the fight's messages into what is
 * seen and heard. OnCreated adds the parts, which the other methods then drive: attacks go through
 * Animation and sound through Audio once the blow lands. Damage and Die messages for this
 * character's id both lead to HandleDie, which lets a death through once. Destroy takes the body
 * away and releases whoever still waits on its animations or moves.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The body of one character. It equips itself with its parts as it is made, and answers to damage and death.</summary>
public sealed partial class CharacterComponent : Component, AttackManager.IAttackCharacter
{
    /// <summary>
    /// The centre is lifted by 2.5, half the height of 5, because the body's own position is at its
    /// feet.
    /// </summary>
    private static readonly CapsuleColliderDescription Bulk = new(Vector3.UnitY * 2.5f, Radius: 1.5f, Height: 5);

    /// <summary>Its share of the actor's collider. Without it, a tap on a companion would go through to the cell behind.</summary>
    private readonly SceneObject tapTarget = new("TapTarget", new CapsuleCollider(Bulk));

    private AssetsStore assetsStore = null!;
    private EffectsStore effectsStore = null!;

    public required CardConfig Config { get; init; }
    public required CharacterModel Model { get; init; }
    public required ActorComponent Actor { get; init; }

    /// <summary>Its place in the formation, from the middle of the cell.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>
    /// This part and the three below are null until OnCreated has added them.
    /// </summary>
    public CharacterAnimationComponent Animation { get; private set; } = null!;
    public CharacterAudioComponent Audio { get; private set; } = null!;
    public CharacterMoveComponent Move { get; private set; } = null!;
    public WeaponComponent Weapon { get; private set; } = null!;

    public bool CanNotMove() => Config.Character!.Abilities.ContainsAbility(CharacterAbilities.CanNotMove);

    public void LookTo(Vector3 target) => SceneObject.LookTo(target);

    public void ShowAttack(Vector3 target, string? scrollAlias, Callback onComplete) => ShowAttack([target], scrollAlias, onComplete);

    public void ShowAttack(Vector3[] targets, string? scrollAlias, Callback onComplete)
    {
        // The blow's outcome may take the weapon away.
        var weaponAlias = Model.Weapon.Alias;
        Animation.Attack(targets, scrollAlias, () =>
        {
            onComplete();
            Audio.Attack(weaponAlias, scrollAlias);
        });
    }

    /// <summary>
    /// Puts the first card that has an item to show into the character's hand. The order is the
    /// scroll, then the attack trigger, then the later triggers: with [null, "a", "b"] where only
    /// "b" has an item, "b" is shown. Without any such card the callback runs at once, otherwise it
    /// goes through ThreadsafeService after the weapon is set.
    /// </summary>
    public void ShowReplaceWeapon(FightAttackResult package, Callback callback)
    {
        var laterTriggers = package.AfterTriggers?.Select(trigger => trigger.ScrollAlias) ?? [];
        string?[] cards = [package.ScrollAlias, package.AttackTriggerScrollAlias, .. laterTriggers];
        if (Array.Find(cards, HasEffectItem) is not { } alias)
        {
            callback();
            return;
        }

        Weapon.SetWeapon(alias, showEffectItems: true);
        World.Require<ThreadsafeService>().Call(callback);

        bool HasEffectItem(string? card) => effectsStore.Find(card, logIfNotfount: false)?.GetEffectItem is not null;
    }

    /// <summary>
    /// Reads the model at the moment of the call, so a weapon that changed during the attack is the
    /// one that appears.
    /// </summary>
    public void ResetWeapon() => Weapon.SetWeapon(Model.Weapon.Alias, showEffectItems: false);

    /// <summary>Removes the body. Whoever waits for one of its animations or moves is told that it is over.</summary>
    public new void Destroy()
    {
        SceneObject.Destroy();
        Animation.End();
        Move.End();
    }

    protected override void OnCreated()
    {
        // The stores come first because attacks and trails read these fields without a null check.
        assetsStore = World.Require<AssetsStore>();
        effectsStore = World.Require<EffectsStore>();
        Animation = SceneObject.Add(new CharacterAnimationComponent(this));
        Audio = SceneObject.Add(new CharacterAudioComponent(Config));
        Move = SceneObject.Add(new CharacterMoveComponent(this));
        SceneObject.Add(new CharacterFloatingTextComponent(Model));
        Weapon = SceneObject.Add(new WeaponComponent(Model));
        SceneObject.Add(new CharacterPhraseComponent(this));
        SceneObject.Add(new ActiveCharacterComponent(Model));
        if (Config.Character!.CanSayPhrases())
            SceneObject.Add(new MonsterPhraseComponent(Model));

        // The target is a child of the actor, not of this body, so it has to be moved by hand in
        // OnLateUpdate and removed by hand in HandleDie.
        tapTarget.SetParent(Actor.SceneObject);
        SceneObject.Subscribe<Damage>(HandleDamage, filter: damage => damage.CharacterId == Model.Id);
        SceneObject.Subscribe<Die>(HandleDie, filter: death => death.CharacterId == Model.Id);
    }

    protected override void OnLateUpdate() => tapTarget.Transform.Position = Transform.Position;

    private void HandleDamage(Damage damage)
    {
        if (damage.ValueChange != 0)
        {
            // The sign flips, since ValueChange counts damage as positive: 5 shows as -5, while -3
            // is healing and shows as +3.
            SceneObject.Notify(new ShowFloatingText
            {
                CharacterId = Model.Id,
                Number = -damage.ValueChange,
                ScrollAlias = damage.ScrollAlias,
                IconType = ShowFloatingTextIcon.Health,
            });
        }

        // One message may report several deaths. Remove takes this character's id out and tells
        // whether it was there, so the loop at the end only has to pass on the others.
        var dead = damage.Dies.Deaths().Select(death => death.CharacterId).ToList();
        if (dead.Remove(Model.Id))
        {
            Audio.Die();
            // Called directly, after the cry. Characters that learn of their death through a Die
            // message reach HandleDie without that cry.
            HandleDie();
        }
        else if (!damage.IsDamageToSelf && !Animation.IsEnded)
        {
            // Harm done to oneself shows its number but no flinch, and neither does a body that is
            // already dying.
            Animation.Damage();
            Audio.Damage();
        }

        foreach (var other in dead)
            SceneObject.Notify(new Die { CharacterId = other });
    }

    private void HandleDie()
    {
        // Animation.Die sets IsEnded, so a second report of the same death stops here and
        // CharacterDead is not sent twice. The check must therefore stay ahead of that call.
        if (Animation.IsEnded)
            return;
        Animation.Die();
        // The body still lies and sinks for some seconds, but from now on it no longer catches
        // taps.
        tapTarget.Destroy();
        SceneObject.Notify(new CharacterDead { ActorId = Model.Actor.Id, CharacterId = Model.Id });
    }
}
