/*
 * Puts the parts of a cast, or a list of triggers, in a queue and works through it, each step
 * starting the next from its callback. ShowCasts looks for the caster: if it is in view, ShowQueue
 * and ShowCast play the parts one after another, otherwise the outcomes are applied at once.
 * Within a part, ShowSpellAnimation runs charge, animation, pre-effect, effect and post-effect in
 * that order. ApplyOutcome comes last, so a part does not change the model while it is still being
 * shown.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows a cast result or a list of triggers part by part: the caster performs each, and then its outcome is published.</summary>
public sealed partial class CastManager : Component
{
    private const string LogLabel = "SPELL";
    private const int PreEffectMilliseconds = 1500;

    private EffectsStore effectsStore = null!;
    private ConfigStore configStore = null!;
    private AssetsStore assetsStore = null!;
    private ActorsStore actorsStore = null!;
    private ActorsManager actorsManager = null!;
    private EffectsManager effectsManager = null!;

    public void ShowCastResult(FightCastResult package, Callback finished)
    {
        if (package.HasError())
        {
            finished();
            return;
        }

        ShowCasts(package.CharacterId, package.ScrollAlias, new(Cast.PartsOf(package)), () =>
        {
            // The caster looked at its target only while it cast.
            actorsManager.FindCharacter(package.CharacterId)?.Actor.FaceModels();
            // EffectsManager listens to this notice and applies the records in it, so enchants end
            // after the outcome of the last part and before the caller goes on. With none
            // finished, an empty list is sent.
            SceneObject.Notify(new EnchantsFinishedNotification { Effects = package.EnchantsFinished ?? [] });
            finished();
        });
    }

    /// <summary>
    /// Null and empty lists take the normal path: the queue is empty, so the callback runs at once.
    /// The callback may be null when nobody waits for the end.
    /// </summary>
    public void ShowTriggers(FightTriggerResult[]? triggers, Callback? callback = null)
    {
        if (triggers is null or [])
            Log.Debug(LogLabel, "No triggers");
        ShowTriggersQueue(new(triggers ?? []), callback);
    }

    protected override void OnCreated()
    {
        effectsStore = World.Require<EffectsStore>();
        configStore = World.Require<ConfigStore>();
        assetsStore = World.Require<AssetsStore>();
        actorsStore = World.Require<ActorsStore>();
        actorsManager = World.Require<ActorsManager>();
        effectsManager = World.Require<EffectsManager>();
    }

    private static EffectViewInfo FindEffectView(Cast cast, ItemViewInfo view) =>
        cast.IsWeapon ? view.FindWeaponView() : view.FindEffectView(view.Alias);

    /// <summary>
    /// The test for a secret comes first, so a secret is performed even when its step asks for no
    /// animation.
    /// </summary>
    private static void ShowCharacterAnimation(CardConfig card, EffectViewInfo step, CharacterComponent character, Callback callback)
    {
        if (card.Secret is not null)
            character.Animation.Spell(callback);
        else if (step.NoAnimation)
            callback();
        else
            character.Animation.Cast(step.AnimationName, callback);
    }

    /// <summary>
    /// The calls share one queue and use it up. With triggers A and B, the first call shows A, its
    /// callback enters again with B left, and the third call finds the queue empty and calls back.
    /// </summary>
    private void ShowTriggersQueue(Queue<FightTriggerResult> triggers, Callback? callback)
    {
        if (!triggers.TryDequeue(out var trigger))
        {
            callback?.Invoke();
            return;
        }

        var cast = new Cast { Effects = trigger.Effects };
        ShowCasts(trigger.CharacterId, trigger.ScrollAlias, new([cast]), () => ShowTriggersQueue(triggers, callback));
    }

    private void ShowCasts(string characterId, string scrollAlias, Queue<Cast> casts, Callback callback)
    {
        if (casts.Count == 0)
            Log.Debug(LogLabel, "No casts");

        var card = configStore.Card(scrollAlias);
        if (actorsManager.FindCharacter(characterId) is { } character)
        {
            ShowQueue(character, card, casts, callback);
            return;
        }

        // Nobody is seen to cast it, but its targets suffer it all the same.
        Log.Debug(LogLabel, "No character");
        // The level is 0 because there is no caster whose cards could be searched. All parts are
        // applied in one go, with no visuals between them.
        foreach (var cast in casts)
            ApplyOutcome(null, card, level: 0, cast, FindEffectView(cast, FindView(card)));
        callback();
    }

    private void ShowQueue(CharacterComponent character, CardConfig card, Queue<Cast> casts, Callback callback)
    {
        if (casts.Count == 0)
        {
            // A charge in the weapon container has no timer of its own, so it is cleared here,
            // after the last part.
            character.GetWeaponEffectContainer(logOnFail: true).RemoveAllChildren();
            callback();
            return;
        }

        // This looks through the parts still in the queue, and comes before Dequeue so that the
        // part about to be shown counts. If that part heals and the next one hits an enemy, the
        // caster already faces the enemy during the healing.
        if (character.FirstEnemyAmong(casts.SelectMany(cast => ViewsOfTargets(cast.Effects))) is { } enemy)
            character.LookTo(enemy.GetPosition());
        ShowCast(character, card, casts.Dequeue(), () => ShowQueue(character, card, casts, callback));
    }

    private void ShowCast(CharacterComponent character, CardConfig card, Cast cast, Callback callback)
    {
        Log.Debug(LogLabel, "start " + card.Alias);
        // Read before anything is shown, because the outcome may replace the weapon or the left
        // hand in which GetLevel finds the card.
        var level = GetLevel(character.Model, card.Alias);
        var targets = FindTargets(cast, character);
        // A part with no target in view is skipped whole, its outcome included. A secret goes on,
        // since it can be played without showing its target.
        if (targets.Length == 0 && !cast.IsSecret)
        {
            Log.Debug(LogLabel, "no targets");
            callback();
            return;
        }

        var view = FindView(card);
        var step = FindEffectView(cast, view);
        Log.Debug(LogLabel, "show " + card.Alias);
        if (view.ShowTrail)
            character.ShowTrail();
        ShowSpellAnimation(card, character, targets, step, cast, () =>
        {
            character.HideTrail();
            ApplyOutcome(character, card, level, cast, step);
            Log.Debug(LogLabel, "complete " + card.Alias);
            callback();
        });
    }

    private ItemViewInfo FindView(CardConfig card) => effectsStore.Find(card.Alias) ?? new ItemViewInfo();

    /// <summary>
    /// Equipment and creatures have the caster itself as target, and a secret has one target or
    /// none. For effects the list keeps repeats: two records against one character name it twice.
    /// </summary>
    private CharacterComponent[] FindTargets(Cast cast, CharacterComponent character) => cast switch
    {
        { IsWeapon: true } or { IsShield: true } or { IsCreature: true } => [character],
        { Secret: { } secret } => actorsManager.FindCharacter(secret.TargetId) is { } target ? [target] : [],
        _ => [.. ViewsOfTargets(cast.Effects)],
    };

    private IEnumerable<CharacterComponent> ViewsOfTargets(FightEffectResult[]? effects) =>
        (effects ?? []).Select(effect => actorsManager.FindCharacter(effect.TargetId)).OfType<CharacterComponent>();

    private void ShowSpellAnimation(
        CardConfig card, CharacterComponent character, CharacterComponent[] targets, EffectViewInfo step, Cast cast, Callback callback)
    {
        ShowCharge(step, character);
        ShowCharacterAnimation(card, step, character, () => WhileInView(() => ShowPreEffect(card, step, character, targets, ShowEffect)));

        void ShowEffect() => WhileInView(() => effectsManager.ShowEffect(card, step, character, targets, cast, ShowPostEffect));

        void ShowPostEffect() => WhileInView(() =>
        {
            effectsManager.ShowPostEffect(character, step, targets);
            callback();
        });

        // Nobody waits for the triggers of a move, so their caster may be gone before they are over.
        void WhileInView(Callback show)
        {
            // Checked before each visual step after the animation. If the caster's view is gone
            // while this manager lives, the remaining steps are skipped, but the callback still
            // runs, so the outcome is applied and the queue goes on. If the manager itself is
            // going, nothing more runs.
            if (!character.SceneObject.IsDoomed)
                show();
            else if (!SceneObject.IsDoomed)
                callback();
        }
    }

    private void ShowCharge(EffectViewInfo step, CharacterComponent character)
    {
        if (step.GetCharge?.Invoke() is not { } charge)
        {
            Log.Debug(LogLabel, "no charge " + step.Alias);
            return;
        }

        Log.Debug(LogLabel, "show charge " + step.Alias);
        // In the container the charge stays until ShowQueue clears it. Without a container it is
        // placed in the world, where it needs its own timer of 1500 ms.
        if (character.GetWeaponEffectContainer(logOnFail: true) is { } container)
            World.Instantiate(charge, container);
        else
            effectsManager.WaitThenDestroy(effectsManager.Place(charge, character, step.EffectPosition), PreEffectMilliseconds);
    }

    private void ShowPreEffect(
        CardConfig card, EffectViewInfo step, CharacterComponent character, CharacterComponent[] targets, Callback callback)
    {
        var isSecret = card.Secret is not null;
        // A secret takes the general template in place of the card's own pre-effect. Without a
        // template there is no wait, and the main effect follows at once.
        if ((isSecret ? assetsStore.General.Secret : step.GetPreEffect?.Invoke()) is not { } template)
        {
            callback();
            return;
        }

        // A secret's effect is hung on the weapon container so that it follows the hand. Any other
        // is turned to the first enemy's head, or to the caster's own if no target is an enemy.
        var effect = effectsManager.Place(template, character, isSecret ? EffectPosition.Weapon : step.EffectPosition);
        if (isSecret)
            effect.SetParent(character.GetWeaponEffectContainer(logOnFail: true), keepWorldPlacement: true);
        else
            effect.LookTo((character.FirstEnemyAmong(targets) ?? character).GetHeadPosition());
        // The callback starts the main effect after the pre-effect has been destroyed, so the two
        // do not overlap.
        effectsManager.WaitThenDestroy(effect, PreEffectMilliseconds).Then(callback);
    }
}
