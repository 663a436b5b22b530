using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Ui;

namespace Velmoran.Tests.Engine;

/// <summary>Bare pieces of interface for tests.</summary>
internal static class Nodes
{
    /// <summary>A rectangle whose lower left corner lies at (x, y) from that of its parent.</summary>
    public static SceneObject Box(float x, float y, float width, float height, params Component[] components)
    {
        var rect = new RectTransform { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomLeft };
        rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return new SceneObject("Box", [rect, .. components]);
    }

    public static SceneObject Show(this Stage stage, params SceneObject[] children)
    {
        var canvas = stage.World.Add(new SceneObject("Canvas", new RectTransform(), new Canvas()).WithChildren(children));
        stage.Step();
        return canvas;
    }

    public static (float X, float Y, float Width, float Height) OnScreen(this SceneObject node)
    {
        var box = node.Rect().WorldRect;
        return (MathF.Round(box.Min.X), MathF.Round(box.Min.Y), MathF.Round(box.Size.X), MathF.Round(box.Size.Y));
    }

    /// <summary>Presses at the first point, moves through the others and lets go, all within one frame.</summary>
    public static void Stroke(this Stage stage, params (float X, float Y)[] points)
    {
        var path = points.Select(point => new Vector2(point.X, point.Y)).ToArray();
        stage.World.Pointer.Press(path[0]);
        foreach (var point in path)
            stage.World.Pointer.Move(point);
        stage.World.Pointer.Release(path[^1]);
        stage.Step();
    }
}
