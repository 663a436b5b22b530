namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Opens the popup of possible actions at the pointer.</summary>
public sealed class PossibleActionsManager : Component
{
    public IPromise<PossibleAction> Show(BoardCellPackage cell, IEnumerable<CharacterModel> characters, PossibleActionType type) =>
        SceneObject.Promise<PossibleAction>();
}
