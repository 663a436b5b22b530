namespace Velmoran.Engine;

/// <summary>Time as the frames see it, in seconds.</summary>
public sealed class FrameTime(TimeProvider clock)
{
    public const float FixedStep = 0.02f;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 1f / 3;

    private long lastTimestamp = clock.GetTimestamp();
    private float unspent;

    /// <summary>Since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary>The sum of all frames so far.</summary>
    public double SinceStart { get; private set; }

    public long Frame { get; private set; }

    internal long FixedSteps { get; private set; }

    internal bool IsInFixedStep { get; private set; }

    internal void Advance()
    {
        var now = clock.GetTimestamp();
        Delta = Math.Min((float)clock.GetElapsedTime(lastTimestamp, now).TotalSeconds, LongestFrame);
        lastTimestamp = now;
        SinceStart += Delta;
        unspent += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        IsInFixedStep = unspent >= FixedStep;
        if (!IsInFixedStep)
            return false;
        unspent -= FixedStep;
        FixedSteps++;
        return true;
    }
}
