namespace Velmoran.Client.Assets.Scripts.Stores;

// Who is selected, and the free cast of the altar under them.
public sealed partial class ActorsStore
{
    /// <summary>None at the beginning of a room, and once the selected actor has nobody left.</summary>
    public SelectedModel? Selected { get; private set; }

    private BuildingModel? UnspentAltar =>
        board.GetCellModel(Selected?.Actor.Cell)?.Building is { Type: BuildingEffectType.CastAnyScroll, IsEffectApplyed: false } altar
            ? altar
            : null;

    public bool CanCastForFree() => UnspentAltar is not null;

    public void TryDisableCastForFree() => UnspentAltar?.IsEffectApplyed = true;

    private void FollowSelection()
    {
        SceneObject.Subscribe<SelectedModel>(selected => Selected = selected, priority: BusPriority.Store);
        SceneObject.Subscribe<SelectNextCharacter>(OnSelectNextCharacter, priority: BusPriority.Store);
        SceneObject.Subscribe<SelectCharacter>(OnSelectCharacter, priority: BusPriority.Store);
    }

    private void OnSelectNextCharacter(SelectNextCharacter message) =>
        Select(FindActor(message.ActorId)?.Characters.List.Find(character => character.IsAlive() && character.ActionPoints > 0));

    private void OnSelectCharacter(SelectCharacter message)
    {
        if (FindCharacter(message.CharacterId) is { } character && character.PlayerId == LocalPlayerId)
            Select(character);
    }

    // A new turn keeps the selection, so it must not stay with the dead even when no survivor can act just now.
    private void MoveSelectionOff(CharacterDead dead)
    {
        if (IsSelected(dead.CharacterId))
            SceneObject.Notify(new SelectNextCharacter { ActorId = dead.ActorId });
        if (!IsSelected(dead.CharacterId))
            return;

        Selected = null;
        Select(FindActor(dead.ActorId)?.Characters.List.Find(character => character.IsAlive()));
    }

    private bool IsSelected(string characterId) => Selected?.Character.Id == characterId;

    private void Select(CharacterModel? character)
    {
        if (character is not null)
            SceneObject.Notify(new SelectedModel(character.Actor, character));
    }
}
