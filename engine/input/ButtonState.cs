namespace Velmoran.Engine.Input;

/// <summary>A button as it is polled. An update sees each change once, and so does a fixed-rate step, whatever their rates.</summary>
public sealed class ButtonState(FrameTime time)
{
    private Moment down;
    private Moment up;

    public bool IsHeld { get; private set; }

    public bool WentDown => down.IsNow(time);

    public bool WentUp => up.IsNow(time);

    internal void Set(bool isHeld)
    {
        IsHeld = isHeld;
        (isHeld ? ref down : ref up) = Moment.Next(time);
    }
}

/// <summary>The frame in which something happened and the first fixed-rate step after it. The default one is never.</summary>
internal readonly record struct Moment(long Frame, long FixedStep)
{
    public static Moment Next(FrameTime time) => new(time.Frame, time.FixedSteps + 1);

    public bool IsNow(FrameTime time) => Frame > 0 && (time.IsInFixedStep ? FixedStep == time.FixedSteps : Frame == time.Frame);
}
