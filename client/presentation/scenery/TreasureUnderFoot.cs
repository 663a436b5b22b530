namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// On an actor: its figures stand over a treasure on their cell and take the pointer before it, so resting the pointer on them
/// names that treasure, as resting it on the treasure would.
/// </summary>
public sealed class TreasureUnderFoot : Component, IHoverHandler, ITreasureNamer
{
    private int hoverId;

    public void OnEnter() => hoverId = World.Find<HoverTreasureManager>()?.Follow() ?? 0;

    public void OnExit() => World.Find<HoverTreasureManager>()?.Hide(hoverId);

    /// <summary>
    /// What lies where the figure under the pointer is drawn now: the actor's cell in the model runs ahead of its figures while a walk
    /// is shown, and loot flies before it lands. Each figure's share of the actor's collider, like the actor, stands where it stands.
    /// </summary>
    public TreasurePackage? Name(SceneObject hit)
    {
        var cell = CellOf(hit.Transform.Position);
        return World.Find<TreasuresManager>()?.Treasures
            .Find(shown => !shown.SceneObject.IsDoomed && CellOf(shown.Transform.Position) == cell)?.Treasure;
    }

    private static (int X, int Y) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / BoardCellConsts.CELL_SIZE), (int)MathF.Round(point.Z / BoardCellConsts.CELL_SIZE));
}
