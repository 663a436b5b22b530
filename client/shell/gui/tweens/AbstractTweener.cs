namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The value between two others at a time that runs from 0 to 1.</summary>
public delegate float TweenEasing(float from, float to, float time);

/// <summary>How long a tween runs, in seconds. A beatnik one plays every second interval backwards.</summary>
public sealed record TweenStopConditions(float IntervalDuration, int IntervalsCount = 1, bool IsInfinite = false, bool IsBeatnik = false);

/// <summary>Writes an eased value into one property of one object, frame by frame, and resolves its promise when it ends.</summary>
public abstract class AbstractTweener(TweenEasing ease, SceneObject sceneObject, TweenStopConditions stopConditions)
{
    private Promise? promise;

    public SceneObject SceneObject { get; } = sceneObject;

    public TweenStopConditions StopConditions { get; } = stopConditions;

    public float CurrentLerpTime { get; private set; }

    /// <summary>1 while it plays forwards, -1 while it plays backwards.</summary>
    public int Sign { get; private set; } = 1;

    public int CurrentInterval { get; private set; } = 1;

    public float CurrentThreshold => StopConditions.IntervalDuration * CurrentInterval;

    protected virtual TweenEasing Ease => ease;

    // An ended tweener stays in its component's list until the dispatcher's next run, and must not write again meanwhile.
    private bool IsRunning => promise is { IsResolved: false };

    public IPromise Start()
    {
        if (promise is not null)
            return promise;
        promise = SceneObject.Promise();
        Init();
        return promise;
    }

    public void Update()
    {
        if (!IsRunning)
            return;
        CurrentLerpTime += SceneObject.World.Time.Delta;
        if (CurrentLerpTime > CurrentThreshold)
        {
            CurrentInterval++;
            if (StopConditions.IsBeatnik)
                Sign = -Sign;
        }

        if (StopConditions.IsInfinite || StopConditions.IntervalsCount >= CurrentInterval)
            Step();
        else
            Stop();
    }

    /// <summary>Jumps to the end value.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        End();
        promise?.Resolve();
    }

    /// <summary>
    /// Runs from 0 to 1 over a forward interval and back over a backward one. An interval of no length is over at once.
    /// </summary>
    public float GetCurrentStepTime()
    {
        var duration = StopConditions.IntervalDuration;
        var left = duration > 0 ? (CurrentThreshold - CurrentLerpTime) / duration : 0;
        return Sign > 0 ? 1 - left : left;
    }

    protected virtual void Init() { }

    protected abstract void Step();

    protected abstract void End();

    protected float Eased(float from, float to) => Ease(from, to, GetCurrentStepTime());
}
