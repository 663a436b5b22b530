using System.Numerics;

namespace Velmoran.Engine.Input;

// An event goes to the object under the pointer or, failing that, to its nearest ancestor that has a handler for it, and there to
// every running component that is one.

/// <summary>The primary button was pressed and released on the same object, with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>
/// Decides whether a click may reach a control at or below its object. A control that it turns away swallows the click, as a button
/// that is not interactable does.
/// </summary>
public interface IClickGate
{
    bool Lets(SceneObject control);
}

public interface IHoverHandler
{
    void OnEnter();

    void OnExit();
}

/// <summary>The release goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPress();

    void OnRelease();
}

public interface IDragHandler
{
    void OnDragBegin();

    /// <param name="movement">In canvas units, since the previous call or the press.</param>
    void OnDrag(Vector2 movement);

    void OnDragEnd();
}

/// <summary>Something was dragged here and let go. It is told before that drag ends.</summary>
public interface IDropHandler
{
    void OnDrop();
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Gets what is typed while it is the keyboard's <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key);
}

/// <summary>The component that finds what a point of the screen shows of the 3D world.</summary>
public interface IPicker
{
    /// <summary>The object of the nearest collider there.</summary>
    SceneObject? Pick(Vector2 screenPoint);
}
