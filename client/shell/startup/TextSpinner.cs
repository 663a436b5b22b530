/*
 * A timer that re-arms itself: Play sets one timeout, and its Tick changes the label and calls
 * Play again until Stop breaks the chain.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Up to three dots that come and go while the player waits.</summary>
public sealed class TextSpinner : Component
{
    private const int TickMilliseconds = 500;
    private const int MostDots = 3;

    private Timeout? timeout;

    private Label Text => SceneObject.Require<Label>();

    public void Play()
    {
        Stop();
        timeout = SceneObject.Timeout(TickMilliseconds, Tick);
    }

    public void SetText(string key) => Text.Text = World.Require<LocalizationStore>().Translate(key);

    public void Hide()
    {
        Stop();
        Text.Text = "";
    }

    public void Stop() => timeout?.Stop();

    protected override void OnStart() => Play();

    private void Tick()
    {
        // The label's own text is the count: three ticks add dots, the fourth empties it, so a
        // round takes 2 seconds.
        Text.Text = Text.Text.Length < MostDots ? Text.Text + "." : "";
        Play();
    }
}
