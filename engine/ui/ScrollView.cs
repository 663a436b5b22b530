using System.Numerics;
using Velmoran.Engine.Input;

namespace Velmoran.Engine.Ui;

/// <summary>
/// Slides its content by drag and wheel, and lets it glide on after a flick. The content hangs by its top edge from the view's top
/// edge (or, scrolling sideways, by its left edge from the left one).
/// </summary>
public sealed class ScrollView(RectTransform content, Axis axis = Axis.Vertical) : UiComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 180;
    private const float Friction = 8;
    private const float SlowestGlide = 10;
    private const float SpeedSmoothing = 20;

    private float speed;
    private float draggedThisFrame;
    private bool isHeld;

    public RectTransform Content => content;

    /// <summary>How far the content has moved from its start, between 0 and <see cref="Range"/>.</summary>
    public float Offset
    {
        get => content.AnchoredPosition[(int)axis] * Forward;
        set => content.AnchoredPosition = content.AnchoredPosition.WithElement((int)axis, Math.Clamp(value, 0, Range) * Forward);
    }

    public float Range => Math.Max(0, (content.Size - RectTransform.Size)[(int)axis]);

    private float Forward => axis == Axis.Vertical ? 1 : -1;

    /// <summary>Scrolls at once, and no further than it takes to show the whole of something in the content.</summary>
    public void Reveal(RectTransform target)
    {
        var (view, box) = (RectTransform.Rect, target.WorldRect);
        var below = view.Min - Transform.ToLocal(new Vector3(box.Min, 0)).AsVector2();
        var above = Transform.ToLocal(new Vector3(box.Max, 0)).AsVector2() - view.Max;
        Offset += (Math.Max(0, below[(int)axis]) - Math.Max(0, above[(int)axis])) * Forward;
        speed = 0;
    }

    public void OnDragBegin()
    {
        isHeld = true;
        speed = 0;
    }

    public void OnDrag(Vector2 movement)
    {
        var distance = movement[(int)axis] * Forward;
        Offset += distance;
        draggedThisFrame += distance;
    }

    public void OnDragEnd() => isHeld = false;

    // A glide covers its speed divided by the friction.
    public void OnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnUpdate()
    {
        var elapsed = World.Time.Delta;
        if (!isHeld)
            Glide(elapsed);
        else if (elapsed > 0)
            speed = float.Lerp(speed, draggedThisFrame / elapsed, Math.Min(1, SpeedSmoothing * elapsed));
        draggedThisFrame = 0;
    }

    protected override void OnDeactivated() => (isHeld, speed) = (false, 0);

    private void Glide(float elapsed)
    {
        var remaining = speed * MathF.Exp(-Friction * elapsed);
        var wanted = Offset + (speed - remaining) / Friction;
        Offset = wanted;
        speed = Offset != wanted || Math.Abs(remaining) < SlowestGlide ? 0 : remaining;
    }
}
