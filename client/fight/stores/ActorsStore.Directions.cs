/*
 * Writes new directions to actors and characters and, when one of the local player's has turned,
 * adds or updates the listed actors that stand in the new view.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// Turning, and whom it brings into the local player's view.
public sealed partial class ActorsStore
{
    /// <summary>
    /// An actor takes its characters round with it, whereas OnCharacterDirection turns one
    /// character and leaves the actor's own direction alone.
    /// </summary>
    private static void Turn(ActorModel actor, Direction direction)
    {
        actor.Direction = direction;
        actor.Characters.SetDirection(direction);
    }

    private void FollowDirections()
    {
        SceneObject.Subscribe<CharacterDirection>(OnCharacterDirection, priority: BusPriority.BeforeStores);
        SceneObject.Subscribe<ActorDirection>(OnActorDirection, priority: BusPriority.BeforeStores);
    }

    private void OnActorDirection(ActorDirection message)
    {
        if (message.Direction is not { } direction || FindActor(message.Model.Id) is not { } actor)
            return;

        Turn(actor, direction);
        if (actor.PlayerId == LocalPlayerId)
            UpdateVisibleCharacter(message.Model.Cell, direction, message.VisibleActors);
    }

    private void OnCharacterDirection(CharacterDirection message)
    {
        if (FindCharacter(message.CharacterId) is not { } character)
            return;

        character.Direction = message.Direction;
        if (character.PlayerId == LocalPlayerId)
            UpdateVisibleCharacter(message.Cell, message.Direction, message.VisibleActors);
    }

    private void UpdateVisibleCharacter(BoardCellPackage? origin, Direction direction, ActorPackage[]? visibleActors)
    {
        // Without a cell there is no point to look from, and without listed actors nobody to take
        // in.
        if (origin is null || visibleActors is null or [])
            return;

        var inView = DirectionUtil.GetVisibleCells(board, origin.ToModel(), direction, BoardCellConsts.SightRadius);
        // This only adds and updates. A listed actor outside the cells in view is skipped, and one
        // already known is not dropped; dropping is left to VerifyVisibleActors.
        UpdateActors(visibleActors.Where(actor => inView.Contains(board.GetCellModel(actor.Cell))));
    }
}
