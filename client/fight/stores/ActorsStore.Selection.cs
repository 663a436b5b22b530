namespace Velmoran.Client.Assets.Scripts.Stores;

// Which bus messages change the selection, and whom it moves on to. The selection itself is kept by a class of its own.
public sealed partial class ActorsStore
{
    private readonly CharacterSelection selection = new();

    /// <summary>None at the beginning of a room, and once the selected actor has nobody left.</summary>
    public SelectedModel? Selected => selection.Selected;

    public bool CanCastForFree() => selection.CanCastForFree(board);

    /// <summary>Marks spent the altar under the selected actor, which the board store holds.</summary>
    public void TryDisableCastForFree() => selection.TryDisableCastForFree(board);

    private void FollowSelection()
    {
        SceneObject.Subscribe<SelectedModel>(selected => selection.Take(selected), priority: BusPriority.Store);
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
        if (selection.IsSelected(dead.CharacterId))
            SceneObject.Notify(new SelectNextCharacter { ActorId = dead.ActorId });
        if (!selection.IsSelected(dead.CharacterId))
            return;

        selection.Clear();
        Select(FindActor(dead.ActorId)?.Characters.List.Find(character => character.IsAlive()));
    }

    private void Select(CharacterModel? character)
    {
        if (character is not null)
            SceneObject.Notify(new SelectedModel(character.Actor, character));
    }
}
