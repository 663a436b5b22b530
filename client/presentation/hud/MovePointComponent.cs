namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One pip: an action, a move, or the empty place of one that is spent.</summary>
public sealed class MovePointComponent : Component
{
    public required SceneObject Action;
    public required SceneObject Move;

    public void Redraw(bool isAvailable, bool isActionPoint)
    {
        Action.IsActive = isAvailable && isActionPoint;
        Move.IsActive = isAvailable && !isActionPoint;
    }
}
