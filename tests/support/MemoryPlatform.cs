/*
 * Implements the engine's platform interfaces in memory: preferences, device, web and sound. Each
 * class keeps its own state and calls none of the others. A test sets what the engine will get,
 * through members such as Answer and LaunchLink, and later reads what the engine did from lists
 * such as Calls and OpenedUrls.
 */
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Support;

public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, object> Values { get; } = [];

    public string GetText(string key) => Values.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// Texts and numbers share one dictionary: after SetText("a", "5") this gives 0 for "a", as it
    /// does for a missing key.
    /// </summary>
    public int GetNumber(string key) => Values.GetValueOrDefault(key) as int? ?? 0;

    public void SetText(string key, string value) => Values[key] = value;

    public void SetNumber(string key, int value) => Values[key] = value;
}

public sealed class TestDevice : IDevice
{
    public event Action<string>? LinkActivated;

    public string Id { get; set; } = "5f0c2a9e7b1d4c36a8e4d2b6f1037c59";

    public string Name => "Test device";

    public string Model => "Test model";

    public SystemKind System => SystemKind.Linux;

    public int MemoryMegabytes => 4096;

    public GraphicsFacts Graphics { get; } = new("Nobody", "No graphics", "0", 0);

    public string Language { get; set; } = "en";

    public string? LaunchLink { get; set; }

    public TimeSpan SleepTimeout { get; set; }

    public ScreenOrientation Orientation { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void ActivateLink(string link) => LinkActivated?.Invoke(link);
}

public sealed class TestWeb : IWeb
{
    public Func<WebCall, WebReply> Answer { get; set; } = _ => WebReply.Failed("Cannot connect");

    public List<WebCall> Calls { get; } = [];

    /// <summary>
    /// The call is recorded before Answer runs, so it is kept even if Answer throws. The task
    /// returned is already complete.
    /// </summary>
    public Task<WebReply> Send(WebCall request)
    {
        Calls.Add(request);
        return Task.FromResult(Answer(request));
    }
}

public sealed class TestSoundOutput : ISoundOutput
{
    private SoundFeed? feed;

    public void Connect(SoundFeed feed) => this.feed = feed;

    /// <summary>The next stretch of what a player would hear.</summary>
    public float[] Listen(float seconds)
    {
        // The cast drops a part of a sample, and without a feed the samples stay zero.
        var samples = new float[(int)(seconds * ISoundOutput.SampleRate)];
        feed?.Invoke(samples);
        return samples;
    }
}
