/*
 * Turns the span between the platform clock and EndTime into text, in words or as a clock,
 * according to Type. OnStart fetches the label and the texts, which GetWords needs, and OnUpdate
 * rewrites the label when the whole seconds left have changed. A new EndTime is therefore picked
 * up on the next update without a further call.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

public enum TimeLeftType
{
    /// <summary>In words, by the largest whole unit: "3 hours".</summary>
    Worlds,

    /// <summary>Like a clock, without the whole days: "07:05:09".</summary>
    HHMMSS,
}

/// <summary>Counts down to a moment in the label on its object.</summary>
public sealed class TimeLeftComponent : Component
{
    /// <summary>In UTC.</summary>
    public DateTime EndTime;

    public TimeLeftType Type;

    private Label text = null!;
    private LocalizationStore localizationStore = null!;
    /// <summary>
    /// Null until the first update, so that the label is written then even with 0 seconds left.
    /// </summary>
    private long? shownSeconds;

    /// <summary>
    /// The format writes no minus sign, so without the clamp 5 seconds past the end would read
    /// 00:00:05.
    /// </summary>
    public static string GetHHMMSS(TimeSpan left) =>
        (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Units below the largest are dropped: 1 hour 59 minutes counts as 1 of "Hours". Less than a
    /// second, or a moment already past, gives the dash.
    /// </summary>
    public string GetWords(TimeSpan left) => left switch
    {
        { Days: > 0 } => localizationStore.Counted("Days", left.Days),
        { Hours: > 0 } => localizationStore.Counted("Hours", left.Hours),
        { Minutes: > 0 } => localizationStore.Counted("Minutes", left.Minutes),
        { Seconds: > 0 } => localizationStore.Counted("Seconds", left.Seconds),
        _ => "-",
    };

    protected override void OnStart()
    {
        localizationStore = World.Require<LocalizationStore>();
        text = SceneObject.Require<Label>();
    }

    protected override void OnUpdate()
    {
        var left = EndTime - World.Platform.Clock.GetUtcNow().UtcDateTime;
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        text.Text = Type == TimeLeftType.HHMMSS ? GetHHMMSS(left) : GetWords(left);
    }
}
