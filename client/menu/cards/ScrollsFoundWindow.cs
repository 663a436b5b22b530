namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows the cards that the player has just gained.</summary>
public sealed class ScrollsFoundWindow : WindowBehaviour
{
    public IEnumerable<ItemDto> AddedItems = [];
}
