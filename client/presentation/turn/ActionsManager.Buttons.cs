/*
 * Sends the server what the player asks through the controls around the board, and shows a party
 * vanish when its player returns. FollowButtons subscribes the handlers. Those for turning,
 * skipping and treasures send a package and await nothing, while OnReturn follows its request
 * through a promise. The flags hasEnded and isReturning both make IsOwnTurn false, which keeps
 * InTurn null and the board's input closed.
 */
using Nuvrek.Network.Packages;

namespace Velmoran.Client.Assets.Scripts.Components;

// The buttons around the board: turning, skipping, belongings and walking out.
public sealed partial class ActionsManager
{
    private const int ReturnMilliseconds = 1500;
    private const int VanishingIntervalMilliseconds = 300;
    private const int VanishingScatterMilliseconds = 500;

    /// <summary>
    /// Raised once the request to return is sent and lowered only by a failure, so after a success
    /// IsOwnTurn stays false while the dungeon is being completed.
    /// </summary>
    private bool isReturning;

    private void FollowButtons()
    {
        // Both are asked for from the facing on the screen, which is not the real one while results are still being shown.
        SceneObject.Subscribe<ActorRotate>(OnActorRotate, filter: _ => queue.Unshown == 0 && IsOwnTurn);
        SceneObject.Subscribe<ChangePositions>(OnChangePositions, filter: _ => queue.Unshown == 0 && IsOwnTurn);
        SceneObject.Subscribe<SkipClicked>(EndTurn);
        SceneObject.Subscribe<TreasureAction>(OnTreasureAction);
        SceneObject.Subscribe<ReturnToCabinet>(OnReturn);
        SceneObject.Subscribe<LeftFromRoomPackage>(OnLeft, filter: left => left.IsReturned);
    }

    // The server takes the turn as over too, now or, if it cannot store that yet, a little later.
    private void EndTurn()
    {
        hasEnded = true;
        connection.Send(new FightSkip());
    }

    private void OnActorRotate(ActorRotate rotate)
    {
        if (actorsStore.FindActor(rotate.ActorId) is not { } actor)
            return;

        // One character able to turn is enough: with two of three marked CanNotRotate the request
        // still goes out. An actor with no characters sends nothing, since TrueForAll is true of
        // an empty list.
        if (!actor.Characters.List.TrueForAll(character => character.Abilities.Contains(CharacterAbilities.CanNotRotate)))
            connection.Send(new FightRotate { ActorId = actor.Id, Direction = DirectionUtil.RotateRight(actor.Direction) });
    }

    private void OnChangePositions(ChangePositions change) =>
        connection.Send(new FightChangePositions { ActorId = change.ActorId, Direction = change.Direction });

    private void OnTreasureAction(TreasureAction choice)
    {
        if (InTurn is not { Actor.Id: var actorId })
            return;

        var treasure = choice.Treasure;
        switch (choice.Action.Type)
        {
            case PossibleActionType.Take or PossibleActionType.RightHand:
                connection.Send(new UseTreasurePackage { ActorId = actorId, TreasureId = treasure.Id, TargetHand = TargetHand.Right });
                break;
            case PossibleActionType.LeftHand:
                connection.Send(new UseTreasurePackage { ActorId = actorId, TreasureId = treasure.Id, TargetHand = TargetHand.Left });
                break;
            case PossibleActionType.DropTreasure:
                connection.Send(new DropTreasurePackage
                {
                    ActorId = actorId,
                    TreasureId = treasure.Id,
                    Count = choice.Count,
                    RuneType = treasure.RuneType,
                });
                break;
        }
    }

    private void OnReturn()
    {
        if (isReturning)
            return;

        var answer = connection.Request<LeftFromRoomPackage, ServerError>(new FightReturnPackage());
        isReturning = true;
        targetSelector.Cancel();
        answer.Then(_ => SceneObject.Timeout(ReturnMilliseconds, () => dungeon.Complete(isReturned: true)), error =>
        {
            // Must come before WaitForAction, which finds InTurn null and only cancels the
            // selection while the flag is up.
            isReturning = false;
            SceneObject.Toast(error.Message ?? ErrorKeys.General);
            WaitForAction();
        });
    }

    private void OnLeft(LeftFromRoomPackage left)
    {
        foreach (var (index, character) in actorsStore.FindByPlayer(left.PlayerId).SelectMany(actor => actor.Characters.List.Index()))
        {
            // The index restarts with each actor, so several actors vanish side by side. The third
            // character (index 2) waits 900 ms plus up to 500; as the scatter exceeds the 300 ms
            // step, neighbours may swap order.
            var delay = (index + 1) * VanishingIntervalMilliseconds + RandomUtil.Int(0, VanishingScatterMilliseconds);
            SceneObject.Timeout(delay, () => ShowTeleportation(character));
        }
    }

    private void ShowTeleportation(CharacterModel character)
    {
        // Checked when the delay has run out, so a character who died meanwhile is passed over.
        if (character.IsAlive())
            SceneObject.Notify(new ShowTeleportation { Character = character });
    }
}
