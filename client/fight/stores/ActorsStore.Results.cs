/*
 * Takes positions, treasures, cooldowns and newly seen actors from action results into the models.
 * OnMove is the shared step: attacks and environment actions carry a walk of their own and pass it
 * there before their own error is looked at. Casts, rotations and used treasures have no such
 * walk, so their subscriptions filter out errors beforehand. Actors listed as visible go through
 * UpdateActors, which adds or updates but drops nobody.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// What is taken from the server's results as they arrive. A refused action changes nothing, but the walk before it stands.
public sealed partial class ActorsStore
{
    private void FollowResults()
    {
        SceneObject.Subscribe<FightMoveResult>(OnMove, priority: BusPriority.Store);
        SceneObject.Subscribe<FightCastResult>(OnCast, filter: cast => !cast.HasError(), priority: BusPriority.Store);
        SceneObject.Subscribe<FightAttackResults>(OnAttack, priority: BusPriority.Store);
        SceneObject.Subscribe<EnvironmentActionResult>(OnEnvironmentAction, priority: BusPriority.Store);
        SceneObject.Subscribe<FightRotateResult>(OnRotate, filter: rotation => !rotation.HasError(), priority: BusPriority.Store);
        SceneObject.Subscribe<UseTreasureResultPackage>(
            OnUseTreasure, filter: use => !use.HasError(), priority: BusPriority.Store);
    }

    /// <summary>
    /// Null stands for an action without a walk, which OnAttack and OnEnvironmentAction may pass
    /// on.
    /// </summary>
    private void OnMove(FightMoveResult? result)
    {
        if (result is null || result.HasError())
            return;

        var actor = FindOrCreate(result.Actor);
        UpdateActors(result.VisibleActors);
        // A plain walk ends here. Treasures and a cooldown are taken only from a move that was
        // made with a scroll.
        if (string.IsNullOrEmpty(result.ScrollAlias))
            return;

        ReplaceTreasures(actor, result.TreasuresLeft);
        TrySetScrollCooldown(result.PlayerId, result.CharacterId, result.ScrollAlias, result.ScrollCooldown);
    }

    private void OnAttack(FightAttackResults results)
    {
        // The walk has its own error check. If it succeeded and the blow was refused, the actor
        // stands on its new cell, but no cooldown is set.
        OnMove(results.Move);
        if (results.HasError())
            return;

        UpdateActors(results.Attack?.VisibleActors);
        UpdateActors(results.Response?.VisibleActors);
        if (results.Attack is { } attack)
            TrySetScrollCooldown(results.PlayerId, attack.CharacterId, attack.ScrollAlias, attack.ScrollCooldown);
    }

    private void OnCast(FightCastResult result)
    {
        TrySetScrollCooldown(result.PlayerId, result.CharacterId, result.ScrollAlias, result.Cooldown);
        if (result.PlayerId == LocalPlayerId)
            TryDisableCastForFree();
    }

    private void OnEnvironmentAction(EnvironmentActionResult result)
    {
        OnMove(result.Move);
        if (!result.HasError())
            ReplaceTreasures(FindActor(result.CharacterId), result.TreasuresLeft);
    }

    private void OnRotate(FightRotateResult result)
    {
        if (FindActor(result.ActorId) is { } actor)
        {
            Turn(actor, result.Direction);
            actor.Characters.Positions = result.Positions ?? actor.Characters.Positions;
            actor.MovePoints = result.MovePointsLeft;
            // The model is complete before the notices are sent, as ActorDirection carries it.
            // OnActorDirection takes in only the actors within view, so the full list is still
            // applied below, even when the turning actor is unknown.
            SceneObject.Notify(new ActorDirection { Model = actor, Direction = result.Direction, VisibleActors = result.VisibleActors });
            SceneObject.Notify(new SetMovePoints { ActorId = actor.Id, MovePoints = result.MovePointsLeft });
        }

        UpdateActors(result.VisibleActors);
    }

    private void OnUseTreasure(UseTreasureResultPackage result)
    {
        if (FindCharacter(result.CharcterId) is not { } character)
            return;

        // Alias and level are compared so that an unchanged hand is not announced again: the same
        // alias at level 2 does nothing, at level 3 it is set anew.
        if (result.Weapon is { } weapon && (weapon.Alias, weapon.Level) != (character.Weapon.Alias, character.Weapon.Level))
            SetWeapon(character, weapon.Alias, weapon.Level);
        if (result.Shield is { } second && (second.Alias, second.Level) != (character.LeftHand.Alias, character.LeftHand.Level))
            SetSecondWeapon(character, second.Alias, second.Level);
        // When the result lists no treasures, the actor's own are passed back in, so
        // TreasureChanged is sent all the same.
        ReplaceTreasures(character.Actor, result.Treasures ?? character.Actor.Treasures);
    }
}
