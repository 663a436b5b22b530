using System.Collections;

namespace Velmoran.Client.Assets.Scripts.Services;

// A control is named by a path below the main canvas, and by the types of the components that it must carry.
public abstract partial class AbstractTutorialStrategy
{
    // A control may only appear with the reply to the tap before.
    private const int SecondsToAppear = 10;

    private const int ArrowClearance = 12;

    /// <summary>Resolves inside the tap, after the control's own handlers. A control that is missing fails the tutorial.</summary>
    protected IPromise WaitClickOnUITarget(string name, params Type[] types)
    {
        var promise = new Promise();
        AwaitTap(name, types, Run.Guard(promise.Resolve));
        return promise;
    }

    /// <summary>Leaves the screen as it is until the time is over.</summary>
    protected IPromise WaitClickOnUITargetWithTimeout(int milliseconds, string name, params Type[] types)
    {
        var promise = Run.CreatePromise();
        Run.Timeout(milliseconds, () => WaitClickOnUITarget(name, types).Then(promise.Resolve));
        return promise;
    }

    /// <summary>The first match that is shown, or else the first that may yet be.</summary>
    protected SceneObject? FindUITarget(string name, params Type[] types) =>
        Gui.GetObject<MainGuiCanvas>()?.SceneObject.FindChildrenByName(name)
            .Where(match => !match.IsDoomed && match.GetInParents<WindowBehaviour>() is not { IsHiding: true })
            .Where(match => types.All(type => match.Components.Any(type.IsInstanceOfType)))
            .OrderBy(match => !match.IsActiveInScene)
            .FirstOrDefault();

    /// <summary>Darkens all but the control's band, and bounces the arrow at it.</summary>
    protected SceneObject? ShowArrowOnUITarget(string name, params Type[] types)
    {
        var target = FindUITarget(name, types);
        PointAtControl(target, name);
        return target;
    }

    private void PointAtControl(SceneObject? target, string name)
    {
        if (target is null)
        {
            FailToFind(name);
            return;
        }

        Hold();
        Cover.Start(PointWhenStill(target, name));
    }

    private void AwaitTap(string name, Type[] types, Callback tapped)
    {
        if (ShowArrowOnUITarget(name, types) is not { } target)
            return;

        // A tap goes to the innermost control only, such as the level-up strip on a card.
        foreach (var part in target.Tree().Where(part => part != target && part.Components.OfType<IClickHandler>().Any()).ToArray())
            part.Add<TutorialTarget>().Promise.Then(tapped);

        // Lists are drawn afresh when a reply comes, so a control that is gone has often only been replaced.
        var step = Cover;
        target.Add<TutorialTarget>().Promise.Then(tapped, () => Run.Timeout(0, () =>
        {
            if (step == cover)
                AwaitTap(name, types, tapped);
        }));
    }

    private IEnumerable PointWhenStill(SceneObject target, string name)
    {
        var (step, waited) = (Cover, 0f);
        step.Target = target;
        Vector3? place = null;
        while (step.IsAside || !target.IsActiveInScene || target.Transform.Position != place)
        {
            place = target.Transform.Position;
            yield return null;

            if (step.IsOver || target.IsDoomed)
                yield break;

            // Behind a window that the step waits for, the control has no call to show itself yet.
            if (!step.IsAside && (waited += Gui.World.Time.Delta) > SecondsToAppear)
            {
                FailToFind(name);
                yield break;
            }

            target.Parent?.GetInParents<ScrollView>()?.Reveal(target.Rect());
        }

        var box = target.Rect().WorldRect;
        Locate(box.Centre, position =>
        {
            ShowOverlay(box);

            // The arrow's tip then stops short of the control's edge at the near end of its bounce, and is not so far off that it
            // seems to point at a neighbour.
            var size = box.Size with { Y = box.Size.Y / 2 + ArrowClearance };

            // Above a window's buttons is what the window has to say.
            ShowArrow(position, size, fromBelow: target.GetInParents<WindowBehaviour>() is not null);
        });
    }

    private void FailToFind(string name) => Fail($"Tutorial target not found '{name}'");
}
