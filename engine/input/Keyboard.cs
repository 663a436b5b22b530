namespace Velmoran.Engine.Input;

/// <summary>The keys that edit a line of text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Carries typing to the one component that has the focus.</summary>
public sealed class Keyboard
{
    private readonly InputSystem input;

    internal Keyboard(InputSystem input) => this.input = input;

    /// <summary>An <see cref="IKeyHandler"/>. It loses the focus at the next press of the pointer, or when it stops running.</summary>
    public Component? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    /// <summary>Reports text that was typed or pasted.</summary>
    public void Type(string text) => input.Queue(() => input.Send<IKeyHandler>(Focus?.SceneObject, handler => handler.OnText(text)));

    public void Press(Key key) => input.Queue(() => input.Send<IKeyHandler>(Focus?.SceneObject, handler => handler.OnKey(key)));
}
