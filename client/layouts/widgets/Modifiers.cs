namespace Velmoran.Client.Layouts;

/// <summary>Adjustments to a piece of a layout. Each gives the piece back, so they chain; offsets are X right and Y up.</summary>
public static class Modifiers
{
    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>Hands the piece out of the middle of a layout, for a behaviour's field.</summary>
    public static SceneObject As(this SceneObject piece, out SceneObject reference) => reference = piece;

    /// <summary>Hands out the first component of a type on the piece or below it.</summary>
    public static SceneObject As<T>(this SceneObject piece, out T component) where T : Component
    {
        component = piece.GetInTree<T>() ?? piece.Require<T>();
        return piece;
    }

    public static SceneObject Size(this SceneObject piece, float width, float height) => piece.Width(width).Height(height);

    public static SceneObject Width(this SceneObject piece, float width) => piece.Fix(Axis.Horizontal, width);

    public static SceneObject Height(this SceneObject piece, float height) => piece.Fix(Axis.Vertical, height);

    /// <summary>For what is as large as its content: no wider than this.</summary>
    public static SceneObject MaxWidth(this SceneObject piece, float width) =>
        piece.Set<ContentFitter>(fitter => fitter.MaxSize = fitter.MaxSize with { X = width });

    /// <summary>Its middle at an offset from its parent's.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y) => piece.At(Anchor.Centre, x, y);

    /// <summary>One of its corners or edges at an offset from the same one of its parent.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 anchor, float x = 0, float y = 0) => piece.Set<RectTransform>(rect =>
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
    });

    /// <summary>Covers its parent, less the insets.</summary>
    public static SceneObject Fill(this SceneObject piece, Insets insets = default) =>
        piece.Size(0, 0).Set<RectTransform>(rect => rect.Stretch(insets));

    /// <summary>Lies along the whole of one edge of its parent, this far inside it, and keeps its thickness.</summary>
    public static SceneObject Along(this SceneObject piece, Vector2 edge, float inset = 0)
    {
        var axis = edge.X == Anchor.Centre.X ? Axis.Horizontal : Axis.Vertical;
        var offset = (Vector2.One - 2 * edge) * inset;
        return piece.At(edge, offset.X, offset.Y).Fix(axis, 0).Set<RectTransform>(rect =>
        {
            rect.AnchorMin = edge.WithElement((int)axis, 0);
            rect.AnchorMax = edge.WithElement((int)axis, 1);
        });
    }

    public static SceneObject Scaled(this SceneObject piece, float scale) => piece.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject piece, float x, float y) =>
        piece.Set<Transform>(transform => transform.LocalScale = new Vector3(x, y, 1));

    /// <summary>Anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject piece, float degrees) =>
        piece.Set<Transform>(transform => transform.LocalAngles = new Vector3(0, 0, degrees));

    /// <summary>In a row or a column: takes this share of the room that is left.</summary>
    public static SceneObject Grow(this SceneObject piece, float share = 1) => piece.Ask(item => item.Grow = share);

    /// <summary>In a row or a column: is as tall as the row, or as wide as the column.</summary>
    public static SceneObject Span(this SceneObject piece) => piece.Ask(item => item.Spans = true);

    /// <summary>In a row, a column or a grid: stays where its anchors put it.</summary>
    public static SceneObject Free(this SceneObject piece) => piece.Ask(item => item.IsIgnored = true);

    public static SceneObject Gap(this SceneObject stack, float gap) => stack.Set<StackLayout>(layout => layout.Spacing = gap);

    public static SceneObject Pad(this SceneObject group, Insets padding) => group.Set<LayoutGroup>(layout => layout.Padding = padding);

    /// <summary>Where a text sits in its box, or the children in their row, column or grid.</summary>
    public static SceneObject Align(this SceneObject piece, Vector2 alignment) => piece.Get<Label>() is null
        ? piece.Set<LayoutGroup>(layout => layout.Alignment = alignment)
        : piece.Set<Label>(label => label.Alignment = alignment);

    /// <summary>Centres the last row of a grid, which need not be full.</summary>
    public static SceneObject Balanced(this SceneObject grid) => grid.Set<GridLayout>(layout => layout.AlignsLastRow = true);

    /// <summary>Breaks a text into lines at its width.</summary>
    public static SceneObject Wrapped(this SceneObject text) => text.Set<Label>(label => label.Wraps = true);

    /// <summary>For a text that a player wrote, which may be one long word, or a count that knows no bound: it shrinks as far as it must.</summary>
    public static SceneObject Squeezed(this SceneObject text) => text.Set<Label>(label => label.MinFontSize = 1);

    /// <summary>Stretches a sprite behind its children.</summary>
    public static SceneObject On(this SceneObject piece, Sprite ground)
    {
        piece.GetOrAdd<Image>().Sprite = ground;
        return piece;
    }

    public static SceneObject Tinted(this SceneObject piece, Rgba colour) => piece.Set<Graphic>(graphic => graphic.Colour = colour);

    /// <summary>For a window that may lie on another one: gives it a <see cref="Backdrop"/>.</summary>
    public static SceneObject Shaded(this SceneObject window)
    {
        // A screen wider on either side, so that it covers the screen wherever the window has slid to.
        var backdrop = Ui.Block("Backdrop", Rgba.Clear).Fill(new Insets(-Canvas.ScreenSize.X, 0)).With<Backdrop>();
        window.WithChildren(backdrop);
        backdrop.SiblingIndex = 0;
        return window;
    }

    /// <summary>The pointer passes through it and all that is in it.</summary>
    public static SceneObject PassThrough(this SceneObject piece) => piece.With(new CanvasGroup { BlocksRaycasts = false });

    /// <summary>Gives it a button's looks, and makes the whole of its box take the pointer.</summary>
    public static SceneObject Pressable(this SceneObject piece)
    {
        (piece.Get<Graphic>() ?? piece.Add(new Image { Colour = Rgba.Clear })).IsRaycastTarget = true;
        piece.GetOrAdd<Button>();
        return piece;
    }

    /// <summary>Binds its click to the nearest behaviour of a type, on it or above it.</summary>
    public static SceneObject OnClick<T>(this SceneObject piece, Action<T> handler) where T : Component =>
        piece.OnClick(() => handler(piece.GetInParents<T>() ?? piece.Require<T>()));

    public static SceneObject OnClick(this SceneObject piece, Action handler) =>
        piece.Pressable().Set<Button>(button => button.Clicked += handler);

    /// <summary>Gives it a length of its own, in place of its content's or its parent's.</summary>
    private static SceneObject Fix(this SceneObject piece, Axis axis, float length)
    {
        if (piece.Get<ContentFitter>() is { } fitter)
        {
            fitter.FitsWidth &= axis != Axis.Horizontal;
            fitter.FitsHeight &= axis != Axis.Vertical;
        }

        var (rect, index) = (piece.Rect(), (int)axis);
        rect.AnchorMin = rect.AnchorMin.WithElement(index, rect.Pivot[index]);
        rect.AnchorMax = rect.AnchorMax.WithElement(index, rect.Pivot[index]);
        rect.SizeDelta = rect.SizeDelta.WithElement(index, length);
        return piece;
    }

    private static SceneObject Ask(this SceneObject piece, Action<LayoutItem> wish)
    {
        wish(piece.GetOrAdd<LayoutItem>());
        return piece;
    }

    private static SceneObject Set<T>(this SceneObject piece, Action<T> change) where T : Component
    {
        change(piece.Require<T>());
        return piece;
    }
}
