using System.Numerics;

namespace Velmoran.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>
/// The mouse or the first finger, in canvas units from the screen's lower left corner. The window reports to it; components get
/// its events through the handler interfaces, or poll it.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander and still be a click.</summary>
    public const float DragThreshold = 24;

    // Things also move under a pointer that rests, but a look every few frames is enough to notice.
    private const int FramesPerLook = 6;

    private readonly InputSystem input;
    private Moment moved;
    private bool isPresent;
    private bool isTouch;
    private SceneObject? under;
    private SceneObject? hovered;
    private Gesture? gesture;

    internal Pointer(InputSystem input)
    {
        this.input = input;
        Primary = new ButtonState(World.Time);
        Secondary = new ButtonState(World.Time);
    }

    public Vector2 Position { get; private set; }

    /// <summary>The left mouse button, or the finger.</summary>
    public ButtonState Primary { get; }

    public ButtonState Secondary { get; }

    /// <summary>What the finger does, or null when there is none.</summary>
    public TouchPhase? Touch => this switch
    {
        { isTouch: false } => null,
        { Primary.WentDown: true } => TouchPhase.Began,
        { Primary.IsHeld: true } => moved.IsNow(World.Time) ? TouchPhase.Moved : TouchPhase.Resting,
        { Primary.WentUp: true } => TouchPhase.Ended,
        _ => null,
    };

    /// <summary>The object under the pointer that would take a click.</summary>
    public SceneObject? Clickable { get; private set; }

    /// <summary>The object that is clicked if the button is released over it.</summary>
    public SceneObject? Pressed => gesture?.Click;

    /// <summary>From the beginning of a drag until its drop and its end have been told.</summary>
    public SceneObject? Dragged => gesture is { IsDragging: true } ? gesture.Drag : null;

    private World World => input.World;

    public void Move(Vector2 position) => input.Queue(() => MoveTo(position));

    public void Press(Vector2 position, PointerButton button = PointerButton.Primary, bool isTouch = false) => input.Queue(() =>
    {
        MoveTo(position);
        if (button == PointerButton.Primary)
            BeginGesture(isTouch);
        else
            Secondary.Set(isHeld: true);
    });

    public void Release(Vector2 position, PointerButton button = PointerButton.Primary) => input.Queue(() =>
    {
        MoveTo(position);
        if (button == PointerButton.Primary)
            EndGesture();
        else
            Secondary.Set(isHeld: false);
    });

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) =>
        input.Queue(() => input.Send<IWheelHandler>(HitTest.Nearest<IWheelHandler>(under), handler => handler.OnWheel(notches)));

    /// <summary>Reports that the mouse left the window.</summary>
    public void Leave() => input.Queue(Vanish);

    internal void Refresh()
    {
        if (World.Time.Frame % FramesPerLook == 0)
            Look();
    }

    private void MoveTo(Vector2 position)
    {
        var movement = position - Position;
        if (movement != Vector2.Zero)
            moved = Moment.Next(World.Time);
        (Position, isPresent) = (position, true);
        if (gesture is not null && movement != Vector2.Zero)
            Pull(gesture, movement);
        Look();
    }

    private void Vanish()
    {
        isPresent = false;
        Look();
    }

    private void Look()
    {
        under = isPresent ? World.Hit(Position) : null;
        Clickable = HitTest.ClickTarget(under);
        var entered = HitTest.Nearest<IHoverHandler>(under);
        if (entered == hovered)
            return;
        input.Send<IHoverHandler>(hovered, static handler => handler.OnExit());
        hovered = entered;
        input.Send<IHoverHandler>(hovered, static handler => handler.OnEnter());
    }

    private void BeginGesture(bool byTouch)
    {
        if (gesture is not null)
            return;
        isTouch = byTouch;
        Primary.Set(isHeld: true);
        World.Keyboard.Focus = null;
        gesture = new Gesture(Position, HitTest.Nearest<IPressHandler>(under), HitTest.Nearest<IDragHandler>(under))
        {
            Click = Clickable,
        };
        input.Send<IPressHandler>(gesture.Press, static handler => handler.OnPress());
    }

    private void Pull(Gesture current, Vector2 movement)
    {
        if (!current.IsDragging)
        {
            // A hand that slips on a control with nothing to drag still means the click. Over the world it turns the view.
            var isSlip = current.Drag is null && current.Click?.Transform is Ui.RectTransform;
            if (isSlip || Vector2.Distance(Position, current.Origin) < DragThreshold)
                return;
            (current.IsDragging, current.Click, movement) = (true, null, Position - current.Origin);
            input.Send<IDragHandler>(current.Drag, static handler => handler.OnDragBegin());
        }

        input.Send<IDragHandler>(current.Drag, handler => handler.OnDrag(movement));
    }

    private void EndGesture()
    {
        if (gesture is not { } ended)
            return;
        Primary.Set(isHeld: false);
        input.Send<IPressHandler>(ended.Press, static handler => handler.OnRelease());
        if (ended is { IsDragging: true, Drag: { } dragged })
        {
            input.Send<IDropHandler>(HitTest.Nearest<IDropHandler>(under), static handler => handler.OnDrop());
            input.Send<IDragHandler>(dragged, static handler => handler.OnDragEnd());
        }
        else if (ended.Click == Clickable)
        {
            input.Send<IClickHandler>(ended.Click, static handler => handler.OnClick());
        }

        gesture = null;
        if (isTouch)
            Vanish();
    }

    /// <summary>From a press of the primary button to its release, with the objects that it began on.</summary>
    private sealed record Gesture(Vector2 Origin, SceneObject? Press, SceneObject? Drag)
    {
        public SceneObject? Click { get; set; }

        public bool IsDragging { get; set; }
    }
}
