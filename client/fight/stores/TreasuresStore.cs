/*
 * Mirrors what actors carry from the server's messages. Rooms and moves set the list of the actor
 * they name, whoever owns it, while attack, environment, use and drop results go through
 * SetOwnTreasures, which resolves the id and continues only for the local player's actors. Both
 * routes end in SetTreasures, which refills the list in place. Casts work differently: only the
 * treasures that their effects destroy are taken out. Nothing is announced from here, so a holder
 * of a list sees a change when it next reads it.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>What each actor carries, as the server last reported it. The inventory shows this.</summary>
public sealed class TreasuresStore : Component
{
    private ActorsStore actorsStore = null!;

    /// <summary>By actor id. A list is refilled, never replaced, so whoever holds one sees every change.</summary>
    public Dictionary<string, List<TreasurePackage>> Treasures { get; } = [];

    /// <summary>
    /// An unknown actor gets an empty list that is also stored, so a caller may take it before the
    /// first report and still see it filled later.
    /// </summary>
    public List<TreasurePackage> Find(string actorId) =>
        Treasures.TryGetValue(actorId, out var carried) ? carried : Treasures[actorId] = [];

    protected override void OnStart()
    {
        actorsStore = World.Require<ActorsStore>();
        SceneObject.Subscribe<FightMoveResult>(OnFightMovePackage, priority: BusPriority.Store);
        SceneObject.Subscribe<FightAttackResults>(OnFightAttackPackage, priority: BusPriority.Store);
        SceneObject.Subscribe<EnvironmentActionResult>(OnEnvironmentActionResult, priority: BusPriority.Store);
        SceneObject.Subscribe<FightCastResult>(OnFightCastResult, filter: cast => !cast.HasError(), priority: BusPriority.Store);
        SceneObject.Subscribe<NextRoomPackage>(OnNextRoomPackage, priority: BusPriority.Store);
        SceneObject.Subscribe<UseTreasureResultPackage>(
            use => SetOwnTreasures(use.CharcterId, use.Treasures), filter: use => !use.HasError(), priority: BusPriority.Store);
        SceneObject.Subscribe<DropTreasureResultPackage>(
            drop => SetOwnTreasures(drop.ActorId, drop.Treasures), filter: drop => !drop.HasError(), priority: BusPriority.Store);
    }

    private void OnNextRoomPackage(NextRoomPackage room)
    {
        foreach (var actor in room.PlayerActors ?? [])
            SetTreasures(actor.Id, actor.Treasures);
    }

    private void OnFightMovePackage(FightMoveResult? move)
    {
        if (move is { Actor: { } actor } && !move.HasError())
            SetTreasures(actor.Id, move.TreasuresLeft);
    }

    private void OnFightAttackPackage(FightAttackResults results)
    {
        // Runs before the error check because the move carries its own error: treasures it reports
        // are kept even when the attack itself failed.
        OnFightMovePackage(results.Move);
        if (results.HasError())
            return;

        SetOwnTreasures(results.ActorId, results.Attack?.TreasuresLeft);
        // The response names a character where the attack names an actor; FindOwner takes either,
        // and a missing response gives a null id.
        SetOwnTreasures(results.Response?.CharacterId, results.Response?.TreasuresLeft);
    }

    private void OnEnvironmentActionResult(EnvironmentActionResult result)
    {
        OnFightMovePackage(result.Move);
        if (!result.HasError())
            SetOwnTreasures(result.CharacterId, result.TreasuresLeft);
    }

    private void OnFightCastResult(FightCastResult cast)
    {
        foreach (var effect in cast.Effects.Flatten())
        {
            // Looks the list up without Find, so a cast creates no empty entry for an actor
            // nothing was reported about. Every carried entry with the destroyed TreasureId goes,
            // not just the first.
            if (effect is { Type: EffectType.TreasureDestroy, Treasure: { } destroyed } && FindOwner(effect.TargetId) is { } actor)
                Treasures.GetValueOrDefault(actor.Id)?.RemoveAll(treasure => treasure.TreasureId == destroyed.TreasureId);
        }
    }

    /// <summary>
    /// The id is tried as an actor's first, and only if that finds nobody as that of a character
    /// within an actor.
    /// </summary>
    private ActorModel? FindOwner(string? actorOrCharacterId) =>
        actorsStore.FindActor(actorOrCharacterId) ?? actorsStore.FindByCharacterId(actorOrCharacterId);

    private void SetOwnTreasures(string? actorOrCharacterId, TreasurePackage[]? treasures)
    {
        if (FindOwner(actorOrCharacterId) is { } actor && actorsStore.IsPlayersActor(actor.Id))
            SetTreasures(actor.Id, treasures);
    }

    private void SetTreasures(string actorId, TreasurePackage[]? treasures)
    {
        // Null means that nothing was reported, while an empty array means that nothing is
        // carried. With three treasures held, null leaves the three and an empty array leaves
        // none.
        if (treasures is null)
            return;

        var carried = Find(actorId);
        carried.Clear();
        carried.AddRange(treasures);
    }
}
