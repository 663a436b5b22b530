namespace Velmoran.Client.Layouts;

/// <summary>
/// The words that layouts are written in. Each gives a new object of a sensible size in the middle of its parent; <see cref="Modifiers"/>
/// place it and adjust it, and <c>With</c> gives it its behaviour.
/// </summary>
public static partial class Ui
{
    /// <summary>The main canvas of a scene, with the toast.</summary>
    public static SceneObject Screen(params IEnumerable<SceneObject> children)
    {
        var canvas = Node("Canvas", new Canvas(), new MainGuiCanvas());
        // First, so that it listens before anything else on the screen starts and has something to say.
        return canvas.WithChildren([ShellTemplates.Toast(canvas.Rect()), .. children]);
    }

    /// <summary>
    /// Interface that stands in the 3D world and faces the camera; <paramref name="unit"/> is a canvas unit's length there.
    /// </summary>
    public static SceneObject InWorld(string name, float unit, params IEnumerable<SceneObject> children) =>
        Node(name, new Canvas { WorldUnit = unit }).WithChildren(children);

    /// <summary>An unseen box that fills its parent and leaves its children where their anchors put them.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Node(name).Fill().WithChildren(children);

    /// <summary>From left to right, as large as its content until it is given a size.</summary>
    public static SceneObject Row(string name, params IEnumerable<SceneObject> children) => Stack(name, Axis.Horizontal, children);

    /// <inheritdoc cref="Row(string, IEnumerable{SceneObject})"/>
    public static SceneObject Row(params IEnumerable<SceneObject> children) => Row("Row", children);

    /// <summary>From the top down, as large as its content until it is given a size.</summary>
    public static SceneObject Column(string name, params IEnumerable<SceneObject> children) => Stack(name, Axis.Vertical, children);

    /// <inheritdoc cref="Column(string, IEnumerable{SceneObject})"/>
    public static SceneObject Column(params IEnumerable<SceneObject> children) => Column("Column", children);

    /// <inheritdoc cref="Layouts.FittedRow"/>
    public static SceneObject FittedRow(string name, float maxWidth, float gap) => Node(name, new FittedRow(maxWidth, gap), Fitter());

    /// <summary>Cells of one size, with no gap between them: the size is the pitch.</summary>
    public static SceneObject Grid(
        string name, int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        Node(name, new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Alignment = Anchor.Top }, Fitter())
            .WithChildren(children);

    /// <summary>A view that fills its parent and scrolls a column or a grid (or, sideways, a row) by drag and wheel.</summary>
    public static SceneObject Scroll(string name, SceneObject content, Axis axis = Axis.Vertical) =>
        Node(name, new Image { Colour = Rgba.Clear }, new Clip(), new ScrollView(content.Rect(), axis))
            .Fill()
            .WithChildren(content.Along(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));

    /// <summary>A column on a framed ground.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Column(name, children).On(Sprites.Panel).Pad(40);

    /// <summary>A column in a window's frame, with room at the top for a <see cref="Title"/>.</summary>
    public static SceneObject Frame(string name, params IEnumerable<SceneObject> children) =>
        Column(name, children).On(Sprites.Window).Width(Theme.WindowWidth).Pad(new Insets(64, 124, 64, 76)).Gap(36);

    /// <summary>
    /// A modal window: a <see cref="Frame"/> as tall as its content, on a clear sheet that keeps the pointer from what is behind.
    /// </summary>
    public static SceneObject Window(string name, params IEnumerable<SceneObject> children) =>
        Block(name, Rgba.Clear).WithChildren(Frame("Frame", children));

    /// <inheritdoc cref="Window(string, IEnumerable{SceneObject})"/>
    public static SceneObject Window<TWindow>(params IEnumerable<SceneObject> children) where TWindow : WindowBehaviour, new() =>
        Window(typeof(TWindow).Name, children).With<TWindow>();

    /// <summary>A bare object of no size, for what no other word says.</summary>
    public static SceneObject Node(string name, params Component[] components) => new(name, [new RectTransform(), .. components]);

    private static SceneObject Stack(string name, Axis axis, IEnumerable<SceneObject> children) =>
        Node(name, new StackLayout(axis) { Spacing = Theme.Gap }, Fitter()).WithChildren(children);

    private static ContentFitter Fitter() => new() { FitsWidth = true, FitsHeight = true };
}
