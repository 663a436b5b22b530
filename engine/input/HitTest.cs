/*
 * Finds the object at a screen point and the one that a click there would reach. Hit searches the
 * canvases and turns to the world's picker only when they yield nothing. The object hit need not
 * handle anything itself, so Nearest climbs from it to a running handler, and ClickTarget then
 * lets the button's state and the click gates veto that choice.
 */
using System.Numerics;
using Velmoran.Engine.Ui;

namespace Velmoran.Engine.Input;

/// <summary>What lies at a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The interface comes first, then the 3D world.</summary>
    public static SceneObject? Hit(this World world, Vector2 point) => world.HitUi(point) ?? world.Find<IPicker>()?.Pick(point);

    /// <summary>The topmost raycast target of the screen's canvases.</summary>
    public static SceneObject? HitUi(this World world, Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Canvas.ScreenSize).Contains(point))
            return null;
        // Walked from the last canvas to the first, and the first hit ends the search.
        var canvases = world.All<Canvas>();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { WorldUnit: null, IsShown: true } canvas && Search(canvas.SceneObject, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that a click at the point would go to.</summary>
    public static SceneObject? ClickTargetAt(this World world, Vector2 point) => ClickTarget(world.Hit(point));

    /// <summary>
    /// A refused target gives null and the climb does not resume: a disabled button inside a
    /// clickable panel does not pass its click to the panel.
    /// </summary>
    internal static SceneObject? ClickTarget(SceneObject? hit) =>
        Nearest<IClickHandler>(hit) is { } target && target.Get<Button>() is not { IsInteractable: false } && IsLet(target) ? target : null;

    /// <summary>
    /// Asks the running gates on the target and on its ancestors; a single refusal is enough.
    /// </summary>
    private static bool IsLet(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IClickGate gate && node.Components[i].IsRunning && !gate.Lets(target))
                    return false;
            }
        }

        return true;
    }

    internal static SceneObject? Nearest<THandler>(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is THandler && node.Components[i].IsRunning)
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Children are tried before their parent, last child first. Returning null early rules out the
    /// whole subtree, not just this node.
    /// </summary>
    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { IsEnabled: true, BlocksRaycasts: false })
            return null;
        if (node.Get<Clip>() is { IsEnabled: true } clip && !clip.RectTransform.WorldRect.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
                return hit;
        }

        // A doomed node is passed over, so the search goes on to whatever lies behind it.
        var isHit = node.Get<Graphic>() is { IsEnabled: true, IsRaycastTarget: true } graphic && graphic.RectTransform.Contains(point);
        return isHit && !node.IsDoomed ? node : null;
    }
}
