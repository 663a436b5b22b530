namespace Velmoran.Client.Assets.Scripts.Components;

// The server's results, each one item of the presentation queue.
public sealed partial class ActionsManager
{
    private const int PauseBeforeImpactMilliseconds = ShowingTimes.PauseBeforeImpactMilliseconds;

    /// <summary>A door's leaves take 0.8 s to swing open, and whoever opened it watches a moment longer.</summary>
    private const int DoorOpeningMilliseconds = 1000;

    private void FollowResults()
    {
        SceneObject.Subscribe<FightMoveResult>(OnFightMoveResult);
        SceneObject.Subscribe<FightAttackResults>(OnFightAttackResults);
        SceneObject.Subscribe<FightCastResult>(OnFightCastResult);
        SceneObject.Subscribe<EnvironmentActionResult>(OnEnvironmentActionResult);
        SceneObject.Subscribe<FightEnchantImpactResults>(OnFightEnchantAffects);
        SceneObject.Subscribe<FightEnchantsFinished>(OnEnchantsFinished);
        SceneObject.Subscribe<FightRotateResult>(OnFightRotateResult);
        SceneObject.Subscribe<VisibleActorsPackage>(OnVisibleActors);
        SceneObject.Subscribe<FightNextPlayer>(OnNextPlayer);
        SceneObject.Subscribe<NextRoomPackage>(OnNextRoom);
    }

    /// <summary>Queues a result that takes time to show. However its item ends, the player gets the input back.</summary>
    private void Present(AbstractPackage package, string timeoutLine, Callback<Callback> show)
    {
        queue.Present(package, timeoutLine, show);
        targetSelector.Cancel();
    }

    /// <summary>
    /// Called as each item of the queue ends, and what lights the markers again after a result: after the last item only, since
    /// <see cref="WaitForAction"/> keeps the input closed while another is queued. A selection that is already open stays.
    /// </summary>
    private void ResumeInput()
    {
        if (!targetSelector.IsPending && actorsStore.Selected is { Actor.CanAct: true })
            WaitForAction();
    }

    private void OnFightMoveResult(FightMoveResult result) =>
        Present(result, "Move queue timeout ", finished => move.Show(result, finished));

    private void OnFightAttackResults(FightAttackResults results) =>
        Present(results, "Attack queue timeout ", finished => attack.Show(results, finished));

    private void OnFightCastResult(FightCastResult result) =>
        Present(result, "Cast queue timeout ", finished => cast.ShowCastResult(result, () =>
        {
            if (!result.HasError())
                FinishAction(result.PlayerId, result.ActorId, result.CharacterId, result.PointsLeft);
            finished();
        }));

    private void OnEnvironmentActionResult(EnvironmentActionResult result) =>
        Present(result, "Environment action queue timeout ", finished => move.Show(result.Move, () =>
        {
            if (!result.HasError())
                ShowEnvironmentAction(result);
            finished();
        }));

    private void ShowEnvironmentAction(EnvironmentActionResult result)
    {
        var character = actorsManager.FindCharacter(result.CharacterId);
        if (result.Door is { } door)
        {
            if (character is not null)
                LookAtDoor(character, door.Cell);
            SceneObject.Notify(new DoorNotification { Door = door });
        }

        if (character?.Model is { } model)
            FinishAction(model.PlayerId, model.Actor.Id, model.Id, result.PointsLeft);
    }

    /// <summary>
    /// The fight keeps no facing toward a door, so whoever opens one looks at it only while it opens, and then the way it faced
    /// before, as a restart shows it. Whatever turns it in the meantime has the last word.
    /// </summary>
    private static void LookAtDoor(CharacterComponent character, BoardCellPackage door)
    {
        character.LookTo(door.ToVector());
        var look = character.Transform.Rotation;
        character.SceneObject.Timeout(DoorOpeningMilliseconds, () =>
        {
            if (character.Transform.Rotation == look)
                character.SceneObject.Face(character.Model.Direction);
        });
    }

    private void FinishAction(string? playerId, string actorId, string characterId, byte pointsLeft)
    {
        SceneObject.Notify(new SetActionPoints { ActorId = actorId, CharacterId = characterId, ActionPoints = pointsLeft });
        SceneObject.Notify(new ActionFinishedNotification { PlayerId = playerId, ActorId = actorId });
    }

    private void OnFightEnchantAffects(FightEnchantImpactResults impacts) => Present(
        impacts,
        "Enchant affects queue timeout ",
        finished => SceneObject.Timeout(PauseBeforeImpactMilliseconds, () => cast.ShowTriggers(impacts.Results, finished)));

    /// <summary>Enchants that the server ends take their leave in turn, after the results before them have been shown.</summary>
    private void OnEnchantsFinished(FightEnchantsFinished finished) => queue.Apply(
        finished,
        "Enchants finished queue timeout ",
        () => SceneObject.Notify(new EnchantsFinishedNotification { Effects = finished.Effects ?? [] }));

    /// <summary>A turn counts at once. The steps of a walk that came before it and is yet to be shown undo it, so it is repeated.</summary>
    private void OnFightRotateResult(FightRotateResult result)
    {
        WaitForAction();
        if (queue.Unshown == 0 || result.HasError())
            return;

        queue.Apply(result, "Rotate queue timeout ", () =>
        {
            if (actorsStore.FindActor(result.ActorId) is { } actor)
                SceneObject.Notify(new ActorDirection { Model = actor, Direction = result.Direction });
        });
    }

    private void OnVisibleActors(VisibleActorsPackage package) => queue.Apply(package, "", () =>
    {
        SceneObject.Notify(new VisibleActorsNotification { Package = package });
        actorsManager.VerifyVisibleActors(package);
    });
}
