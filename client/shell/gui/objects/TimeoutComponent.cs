namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>A callback that waits on a scene object.</summary>
public sealed class Timeout(float seconds, Callback callback)
{
    /// <summary>The time still to wait. Despite the name, in seconds.</summary>
    public float Milliseconds { get; set; } = seconds;

    public Callback Callback { get; } = callback;

    public bool IsStoped { get; private set; }

    public void Stop() => IsStoped = true;
}

/// <summary>Counts down the timeouts of its object.</summary>
public sealed class TimeoutComponent : Component
{
    private readonly List<Timeout> timeouts = [];

    public Timeout Begin(float seconds, Callback callback)
    {
        var timeout = new Timeout(seconds, callback);
        timeouts.Add(timeout);
        return timeout;
    }

    protected override void OnUpdate()
    {
        // What a callback begins is appended, and so waits for the next frame.
        for (var (index, left) = (0, timeouts.Count); left > 0; left--)
        {
            var timeout = timeouts[index];
            if (timeout.IsStoped)
            {
                timeouts.RemoveAt(index);
                return;
            }

            timeout.Milliseconds -= World.Time.Delta;
            if (timeout.Milliseconds < 0)
                Fire(timeout);
            else
                index++;
        }
    }

    protected override void OnDestroyed() => timeouts.Clear();

    private void Fire(Timeout timeout)
    {
        try
        {
            timeout.Callback();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        timeouts.Remove(timeout);
    }
}
