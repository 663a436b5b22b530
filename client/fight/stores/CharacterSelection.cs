namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>
/// Whom the local player has selected, and whether the altar under the selected actor still gives its free cast. The actors store
/// owns it and feeds it from the bus. It is a class of its own because the selection is the player's choice, which the server never
/// sends, while the rest of the store mirrors the server's room.
/// </summary>
public sealed class CharacterSelection
{
    /// <summary>None at the beginning of a room, and once the selected actor has nobody left.</summary>
    public SelectedModel? Selected { get; private set; }

    public void Take(SelectedModel selected) => Selected = selected;

    public void Clear() => Selected = null;

    public bool IsSelected(string characterId) => Selected?.Character.Id == characterId;

    public bool CanCastForFree(BoardStore board) => UnspentAltar(board) is not null;

    public void TryDisableCastForFree(BoardStore board) => UnspentAltar(board)?.IsEffectApplyed = true;

    private BuildingModel? UnspentAltar(BoardStore board) =>
        board.GetCellModel(Selected?.Actor.Cell)?.Building is { Type: BuildingEffectType.CastAnyScroll, IsEffectApplyed: false } altar
            ? altar
            : null;
}
