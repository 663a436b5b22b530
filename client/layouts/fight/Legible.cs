using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>For the child of a canvas in the world: keeps it as large as it was laid out, however far the camera is.</summary>
public sealed class Legible : Component
{
    /// <summary>Is moved sideways where the screen's edge would cut it.</summary>
    public required RectTransform Body { get; init; }

    protected override void OnLateUpdate()
    {
        var (camera, canvas) = (World.Require<Camera>(), SceneObject.Parent!.Require<Canvas>());
        var origin = canvas.Transform.Position;
        var x = camera.WorldToScreen(origin).X;
        var unit = camera.WorldToScreen(origin + camera.Transform.Right * canvas.WorldUnit!.Value).X - x;
        Transform.LocalScale = new Vector3(1 / unit);

        var reach = Math.Min(Body.Width + Theme.Margin, Canvas.ScreenSize.X) / 2;
        Body.AnchoredPosition = Body.AnchoredPosition with { X = Math.Clamp(x, reach, Canvas.ScreenSize.X - reach) - x };
    }
}
