namespace Velmoran.Engine.Ui;

/// <summary>
/// How far the window has come in readying the graphics driver behind the loading screens, told as it goes, so that a loading
/// screen can show it and wait for it. A world that no window draws has nothing to ready.
/// </summary>
public sealed class GraphicsWarmUp : WorldSystem
{
    public int Steps { get; private set; }

    public int Done { get; private set; }

    public bool IsOver => Done >= Steps;

    public void Report(int done, int steps) => (Done, Steps) = (Math.Min(done, steps), steps);
}
