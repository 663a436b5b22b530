using Velmoran.Engine.Animation;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Plays a character's animations, and tells a caller when one has reached its moment of effect. While a caller waits for that,
/// further requests queue. Every handler is called exactly once, also when the character dies or leaves first.
/// </summary>
public sealed partial class CharacterAnimationComponent(CharacterComponent character) : Component
{
    private const int GuardMilliseconds = 2000;
    private const int FollowThroughMilliseconds = 1000;
    private const int IdleAgainMilliseconds = 100;

    private readonly List<AnimationsQueueItem> AnimationsQueue = [];

    private Animator? animator;
    private AssetsStore assets = null!;
    private EffectsStore effects = null!;
    private string? playingAnimationName;
    private Callback? effectCallback;
    private Timeout? timeout;
    private Timeout? idleTimeout;

    /// <summary>Somebody waits for the effect of the playing animation.</summary>
    public bool IsPlaying => playingAnimationName is not null;

    /// <summary>The character has died or left, and plays nothing more.</summary>
    public bool IsEnded { get; private set; }

    private CharacterModel Model => character.Model;

    public void Action(string? animationName, Callback? onComplete = null)
    {
        if (animator is null || IsEnded)
        {
            onComplete?.Invoke();
            return;
        }

        var name = string.IsNullOrEmpty(animationName) ? AnimationNames.Chop : animationName;
        idleTimeout?.Stop();
        if (IsPlaying)
        {
            World.Log.Message($"[CHARACTER ANIMATION] enqueue: {Model.Id} {name} now playing: {playingAnimationName}");
            AnimationsQueue.Add(new AnimationsQueueItem(name, onComplete));
            return;
        }

        // An older stance that nobody waits for would only break into this animation.
        AnimationsQueue.RemoveAll(waiting => waiting.CompleteHandler is null);
        Play(name, onComplete);
    }

    public void Run() => Action(AnimationNames.Run);

    public void Damage() => Action(AnimationNames.Damaged);

    public void Idle()
    {
        Action(AnimationNames.Idle);
        idleTimeout = SceneObject.Timeout(IdleAgainMilliseconds, () => Action(AnimationNames.Idle));
    }

    public void Spell(Callback? callback) => Action(AnimationNames.Spell, callback);

    public void Cast(string? animationName, Callback? callback) =>
        Action(string.IsNullOrEmpty(animationName) ? AnimationNames.Spell : animationName, callback);

    public void Shot(Callback onDamage) => Action(AnimationNames.Shot, onDamage);

    public void OnEffect()
    {
        timeout?.Stop();
        var handler = effectCallback;
        effectCallback = null;
        try
        {
            // What the handler asks for queues, so that the blow is not cut short.
            handler?.Invoke();
        }
        finally
        {
            playingAnimationName = null;
            SceneObject.Timeout(FollowThroughMilliseconds, TryPlayFromQueue);
        }
    }

    public void OnDie() => OnEffect();

    /// <summary>Calls every handler that still waits.</summary>
    public void End()
    {
        IsEnded = true;
        timeout?.Stop();
        Callback?[] handlers = [effectCallback, .. AnimationsQueue.Select(waiting => waiting.CompleteHandler)];
        (effectCallback, playingAnimationName) = (null, null);
        AnimationsQueue.Clear();

        // Next frame, when the death or the change of room that ended them is through.
        foreach (var handler in handlers.OfType<Callback>())
            World.Require<ThreadsafeService>().Call(handler);
    }

    protected override void OnCreated()
    {
        assets = World.Require<AssetsStore>();
        effects = World.Require<EffectsStore>();
        animator = SceneObject.Get<Animator>();
        animator?.EventRaised += OnClipEvent;
        SceneObject.Subscribe<ShowTeleportation>(Teleportation, filter: message => message.Character.Id == Model.Id);
    }

    private void OnClipEvent(string name)
    {
        if (name == AnimationEvent.Die)
            OnDie();
        else if (name == AnimationEvent.Effect)
            OnEffect();
    }

    private void Play(string animationName, Callback? complete)
    {
        World.Log.Message("[CHARACTER ANIMATION] play " + animationName);
        animator?.Play(animationName);
        if (complete is null)
            return;
        (playingAnimationName, effectCallback) = (animationName, complete);
        timeout = SceneObject.Timeout(GuardMilliseconds, () =>
        {
            Log.Warning($"[CHARACTER ANIMATION] Timeout. Character: {Model.Alias}, Animation name: {animationName}");
            OnEffect();
        });
    }

    // A request without a handler raises no event that would bring the next one on, so it holds nobody up.
    private void TryPlayFromQueue()
    {
        while (!IsPlaying && AnimationsQueue is [var next, ..])
        {
            AnimationsQueue.RemoveAt(0);
            Play(next.AnimationName, next.CompleteHandler);
        }
    }

    private sealed record AnimationsQueueItem(string AnimationName, Callback? CompleteHandler);
}
