namespace Velmoran.Client.Assets.Scripts.Services;

// The two kinds of step that the scripts are written in. A step with a name reports it once it is under way.
public abstract partial class AbstractTutorialStrategy
{
    protected const string Ok = "Ok";

    /// <summary>Shows a text, and goes on when its button is tapped.</summary>
    protected void Say(string textKey, Callback next, string? name = null, StepPlace place = StepPlace.Bottom, string button = Ok)
    {
        ShowDescription(place, textKey, new ButtonParams(button, next));
        ReportStep(name);
    }

    /// <summary>Goes on when the wait is over.</summary>
    protected void Await(IPromise wait, Callback next, string? name = null)
    {
        wait.Then(next);
        ReportStep(name);
    }

    protected IPromise Tap<TControl>(string name) => WaitClickOnUITarget(name, typeof(TControl));

    protected IPromise Message<T>()
    {
        var promise = Run.CreatePromise();
        Run.Once<T>(promise.Resolve);
        return promise;
    }

    protected IPromise Pause(int milliseconds)
    {
        var promise = Run.CreatePromise();
        Run.Timeout(milliseconds, promise.Resolve);
        return promise;
    }

    protected static void ReportStep(string? name)
    {
        if (name is not null)
            AnalyticsUtil.CustomEvent(AnalyticsEvents.TUTORIAL_STEP, name);
    }
}
