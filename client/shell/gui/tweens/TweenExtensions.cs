/*
 * Starts and stops the animations of scene objects, images, sprites and lights. Each starting
 * method reads any missing start value at the call, builds a tweener and passes it through Run to
 * Tween, which starts it on the object's TweenComponent; that component then advances it frame by
 * frame. Starting a tween does not end an earlier one on the same property: both keep writing, and
 * a longer earlier one takes the property back once the later one has ended. Stop the old one
 * first where that matters.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// The one way to animate. Times are seconds; a tween without a start begins from the present value; its promise resolves when it
/// ends or is stopped, and never when its object is gone.
/// </summary>
public static class TweenExtensions
{
    public const float DEFAULT_TIME = 0.25f;

    /// <summary>Gives no promise when there is no object to animate.</summary>
    public static IPromise? Tween(this SceneObject? target, AbstractTweener tweener) =>
        target.IsAlive() ? target.GetOrAdd<TweenComponent>().Tween(tweener) : null;

    /// <summary>
    /// The duration is that of one interval, so 3 intervals of 0.25 run for 0.75 seconds, and
    /// isInfinite overrides the count. With isBeatnik and an even count the last interval leads
    /// back to the start, yet the tween then jumps to the target unless an end is given.
    /// </summary>
    public static IPromise Scaling(
        this SceneObject target, Vector3 to, Vector3? from = null, float duration = DEFAULT_TIME, TweenEasing? ease = null,
        int intervalsCount = 1, bool isInfinite = false, bool isBeatnik = false,
        Vector3? end = null, VectorTweenOnly? only = null, TweenEasing? returnEase = null) =>
        Run(new TweenScaleAction(
            ease ?? TweenEasings.EaseIn,
            target,
            new TweenStopConditions(duration, intervalsCount, isInfinite, isBeatnik),
            new VectorTweenerData(from ?? target.Transform.LocalScale, to, end, only, returnEase)));

    /// <summary>Moves the anchored position.</summary>
    public static IPromise MovingUi(
        this SceneObject target, Vector2 to, Vector2? from = null, float duration = DEFAULT_TIME, TweenEasing? ease = null,
        int intervalsCount = 1, bool isInfinite = false, bool isBeatnik = false,
        Vector2? end = null, VectorTweenOnly? only = null, TweenEasing? returnEase = null) =>
        Run(new TweenUiPositionAction(
            ease ?? TweenEasings.EaseIn,
            target,
            new TweenStopConditions(duration, intervalsCount, isInfinite, isBeatnik),
            new VectorTweenerData((from ?? target.Rect().AnchoredPosition).AsVector3(),
                to.AsVector3(), end?.AsVector3(), only, returnEase)));

    /// <summary>Moves the local position.</summary>
    public static IPromise Moving(
        this SceneObject target, Vector3 to, Vector3? from = null, float duration = DEFAULT_TIME, TweenEasing? ease = null,
        int intervalsCount = 1, bool isInfinite = false, bool isBeatnik = false,
        Vector3? end = null, VectorTweenOnly? only = null, TweenEasing? returnEase = null) =>
        Run(new TweenPositionAction(
            ease ?? TweenEasings.Linear,
            target,
            new TweenStopConditions(duration, intervalsCount, isInfinite, isBeatnik),
            new VectorTweenerData(from ?? target.Transform.LocalPosition, to, end, only, returnEase)));

    /// <summary>
    /// The time comes from the full distance, even along locked axes: from (0, 0, 0) to (3, 4, 0)
    /// at speed 5 takes 1 second, also when only X moves.
    /// </summary>
    public static IPromise MoveWithSpeed(this SceneObject target, Vector3 moveTo, float speed, VectorTweenOnly? only = null) =>
        target.Moving(moveTo, duration: TimeToReach(target, moveTo, speed), only: only);

    /// <summary>
    /// Halved because Jump takes the time of one way: a distance of 2 at speed 4 gives 0.25 seconds
    /// up and 0.25 down.
    /// </summary>
    public static IPromise JumpWithSpeed(this SceneObject target, Vector3 moveTo, float speed) =>
        target.Jump(moveTo, TimeToReach(target, moveTo, speed) / 2);

    /// <summary>Hops to the height of a point and back, one interval each way.</summary>
    public static IPromise Jump(this SceneObject target, Vector3 moveTo, float interval) => target.Moving(
        moveTo, duration: interval, ease: TweenEasings.EaseIn, intervalsCount: 2, isBeatnik: true,
        end: target.Transform.LocalPosition, only: VectorTweenOnly.Y, returnEase: TweenEasings.EaseOut);

    /// <summary>
    /// No shorter way round is sought: a quaternion and its negative are the same rotation, but the
    /// path towards them differs.
    /// </summary>
    public static IPromise Rotating(
        this SceneObject target, Quaternion to, Quaternion? from = null, float duration = DEFAULT_TIME, TweenEasing? ease = null,
        int intervalsCount = 1, bool isInfinite = false, bool isBeatnik = false, Quaternion? end = null) =>
        Run(new RotationTweener(
            ease ?? TweenEasings.Linear,
            target,
            new TweenStopConditions(duration, intervalsCount, isInfinite, isBeatnik),
            new RotationTweenerData(from ?? target.Transform.LocalRotation, to, end)));

    /// <summary>Rocks between two rotations until it is stopped.</summary>
    public static IPromise Beatnik(this SceneObject target, Quaternion from, Quaternion to, Quaternion end, float interval) =>
        target.Rotating(to, from, interval, TweenEasings.EaseIn, isInfinite: true, isBeatnik: true, end: end);

    public static IPromise TweenColor(this SpriteRenderer sprite, Rgba to) =>
        Run(new SpriteColorTweener(TweenEasings.Linear, sprite, new TweenStopConditions(DEFAULT_TIME), sprite.Colour, to));

    /// <summary>
    /// Starts from the colour at the call, which may be one that a running fade has just reached.
    /// </summary>
    public static IPromise TweenColor(this Image image, float duration, Rgba to) => image.TweenColor(duration, image.Colour, to);

    /// <summary>
    /// The start colour is applied within this call, not at the next frame.
    /// </summary>
    public static IPromise TweenColor(this Image image, float duration, Rgba from, Rgba to) =>
        Run(new ImageColorTweener(TweenEasings.Linear, image, new TweenStopConditions(duration), from, to));

    public static IPromise Fade(this Light light, float toIntensity, float duration) =>
        Run(new LightTweener(TweenEasings.Linear, light, new TweenStopConditions(duration), light.Intensity, toIntensity));

    /// <summary>
    /// Counts fast at first and slows down: from 0 to 10, half the time shows 7. The label is
    /// looked up on the target itself at each step.
    /// </summary>
    public static IPromise TweenText(this SceneObject target, int from, int to, float duration, string postfix = "") =>
        Run(new TextTweener(TweenEasings.EaseOut, target, new TweenStopConditions(duration), from, to, postfix));

    /// <summary>Sends every tween of the object to its end.</summary>
    public static void TweenStop(this SceneObject? target)
    {
        // Only looks for the component, so an object that was never animated does not gain one.
        if (target.IsAlive())
            target.Get<TweenComponent>()?.Stop();
    }

    /// <summary>Drops the matching tweens where they are.</summary>
    public static void StopTween(this SceneObject? target, Predicate<AbstractTweener> predicate)
    {
        if (target.IsAlive())
            target.GetOrAdd<TweenComponent>().Remove(predicate);
    }

    /// <summary>
    /// Leaves the number last shown on the label, so a new count can start without the old one
    /// writing over it.
    /// </summary>
    public static void StopTweenText(this SceneObject? target) => target.StopTween(tweener => tweener is TextTweener);

    /// <summary>
    /// For an object that is gone the caller gets a promise that stays pending, so it can chain
    /// without a null check, but what it chains does not run.
    /// </summary>
    private static IPromise Run(AbstractTweener tweener) => tweener.SceneObject.Tween(tweener) ?? new Promise();

    /// <summary>
    /// Measured in local space, as Moving writes the local position. The speed must be above 0; a
    /// target already at the point gives a duration of 0, which ends the tween as soon as any frame
    /// time has passed.
    /// </summary>
    private static float TimeToReach(SceneObject target, Vector3 point, float speed) =>
        Vector3.Distance(target.Transform.LocalPosition, point) / speed;
}
