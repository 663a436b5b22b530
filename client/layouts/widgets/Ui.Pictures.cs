namespace Velmoran.Client.Layouts;

public static partial class Ui
{
    /// <summary>A sprite at the size it was drawn for, named after it.</summary>
    public static SceneObject Picture(Sprite sprite, params IEnumerable<SceneObject> children) =>
        Node(sprite.Name).On(sprite).Size(sprite.Width / sprite.PixelsPerUnit, sprite.Height / sprite.PixelsPerUnit)
            .WithChildren(children);

    /// <summary>A sprite fitted into a square.</summary>
    public static SceneObject Icon(Sprite sprite, float size = 72) =>
        Node(sprite.Name, new Image { Sprite = sprite, KeepAspect = true }).Size(size, size);

    /// <summary>An empty square for code to put a sprite in.</summary>
    public static SceneObject Icon(string name, float size = 72) => Icon(Sprites.Empty, size).Named(name);

    /// <summary>An empty square, like an <see cref="Icon(string, float)"/>, whose sprite is cut to rounded corners.</summary>
    public static SceneObject Masked(string name, string iconName, float size, float cornerRadius) =>
        Node(name, new Clip { CornerRadius = cornerRadius }).Size(size, size).WithChildren(Icon(iconName, size));

    /// <summary>The rays of light behind what a window presents.</summary>
    public static SceneObject Showcase(float size) => Picture(Sprites.Showcase).Size(size, size).Free().PassThrough();

    /// <summary>A plain colour that fills its parent.</summary>
    public static SceneObject Block(string name, Rgba colour) => Node(name, new Image { Colour = colour }).Fill();

    public static SceneObject Spinner() => Picture(Sprites.Spinner).Named("Spinner").With<Spin>();
}
