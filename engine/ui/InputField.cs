/*
 * Turns pointer presses, typed text and keys into edits of the label's text. Each handler works
 * out a new text and caret index and hands both to Edit, which stores them, restarts the blink and
 * scrolls. Scrolling moves the label itself, and the caret, being its child, moves along.
 */
using System.Globalization;
using System.Numerics;
using Velmoran.Engine.Input;

namespace Velmoran.Engine.Ui;

/// <summary>
/// One line of editable text. A press gives it the keyboard. The label fills a clipped area and is aligned to the left; the caret
/// is a child of the label, anchored to its left edge.
/// </summary>
public sealed class InputField(Label label, Graphic caret, Graphic? placeholder = null) : UiComponent, IPressHandler, IKeyHandler
{
    private const int MaxLength = 256;
    private const float BlinkSeconds = 0.53f;

    /// <summary>
    /// Counts UTF-16 units into Text, from 0 to Text.Length, so it can be used directly for slicing
    /// and inserting.
    /// </summary>
    private int caretIndex;
    private float sinceEdit;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public bool IsFocused => World.Keyboard.Focus == this;

    public void Focus() => World.Keyboard.Focus = this;

    public void OnPress()
    {
        Focus();
        // Local space starts at the pivot, so Min.X is subtracted to count from the left edge. The
        // label carries the scroll in its own position, so none is added here.
        var x = label.Transform.ToLocal(new Vector3(World.Pointer.Position, 0)).X - label.RectTransform.Rect.Min.X;
        Edit(Text, Stops().MinBy(stop => Math.Abs(WidthUpTo(stop) - x)));
    }

    public void OnRelease()
    {
    }

    public void OnText(string text)
    {
        var typed = string.Concat(text.Where(letter => !char.IsControl(letter)));
        var room = MaxLength - Text.Length;
        // Cuts at the start of a text element: with room for 1, a two-unit emoji is dropped whole.
        // Negative room, after a longer text was assigned, leaves nothing.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(stop => stop <= room)];
        Edit(Text.Insert(caretIndex, typed), caretIndex + typed.Length);
    }

    public void OnKey(Key key)
    {
        // At the start this falls back to 0, so Backspace there changes nothing.
        var previous = Stops().LastOrDefault(stop => stop < caretIndex);
        var next = Stops().FirstOrDefault(stop => stop > caretIndex, Text.Length);
        var (text, index) = key switch
        {
            Key.Backspace => (Text[..previous] + Text[caretIndex..], previous),
            Key.Delete => (Text[..caretIndex] + Text[next..], caretIndex),
            Key.Left => (Text, previous),
            Key.Right => (Text, next),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caretIndex),
        };
        Edit(text, index);
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected override void OnUpdate()
    {
        sinceEdit += World.Time.Delta;
        // Shown for the first 0.53 of every 1.06 seconds; Edit zeroes the count, so the caret is
        // visible right after a key.
        caret.IsEnabled = IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds;
    }

    /// <summary>Where the caret may stand: never inside a surrogate pair or between a letter and its accent.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private float WidthUpTo(int index) => Fonts.Measure(Text.AsSpan(0, index), label.Weight) * label.FontSize;

    private void Edit(string text, int index)
    {
        (label.Text, caretIndex, sinceEdit) = (text, index, 0);
        placeholder?.IsEnabled = text.Length == 0;

        // Measures the label's text, so the new text must already be assigned.
        var x = WidthUpTo(index);
        var room = label.RectTransform.Width - caret.RectTransform.Width;
        // Moves no further than keeps the caret in view: with room 100, caret at 130 and no
        // scroll, it becomes 30. Max keeps the lower bound from passing the upper, on which Clamp
        // would throw.
        var scrolled = Math.Clamp(-label.RectTransform.AnchoredPosition.X, x - Math.Max(0, room), x);
        // After a deletion this pulls the text back, so that no gap stays at the right; text that
        // fits gets 0.
        scrolled = Math.Max(0, Math.Min(scrolled, WidthUpTo(text.Length) - room));
        label.RectTransform.AnchoredPosition = label.RectTransform.AnchoredPosition with { X = -scrolled };
        caret.RectTransform.AnchoredPosition = caret.RectTransform.AnchoredPosition with { X = x };
    }
}
