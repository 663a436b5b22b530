namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// On an actor: its figures stand over a treasure on their cell and take the pointer before it, so resting the pointer on them
/// names that treasure, as resting it on the treasure would.
/// </summary>
public sealed class TreasureUnderFoot(ActorComponent actor) : Component, IHoverHandler
{
    private int hoverId;

    public void OnEnter()
    {
        var underFoot = World.Find<TreasuresManager>()?.Treasures.Find(shown => actor.Model.Cell.IsTheSame(shown.Treasure.Cell));
        hoverId = underFoot is null ? 0 : World.Find<HoverTreasureManager>()?.Show(underFoot.Treasure) ?? 0;
    }

    public void OnExit() => World.Find<HoverTreasureManager>()?.Hide(hoverId);
}
