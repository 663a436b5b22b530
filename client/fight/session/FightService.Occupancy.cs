namespace Velmoran.Client.Assets.Scripts.Services;

// Who stands in which cell once a result has arrived, ahead of its presentation.
public sealed partial class FightService
{
    private void OnMove(FightMoveResult? package)
    {
        if (package?.Actor is not { } actor)
            return;

        if (package.HasError())
            boardStore.MoveActor(actor.Id, actor.Cell);
        else if (package.Path is [.., var destination])
            boardStore.MoveActor(actor.Id, destination);
    }

    private void OnAttack(FightAttackResults package)
    {
        OnMove(package.Move);
        if (!package.HasError())
            FreeCellsOfTheDead([.. package.Attack?.Effects ?? [], .. package.Response?.Effects ?? []]);
    }

    private void OnCast(FightCastResult package)
    {
        if (!package.HasError())
            FreeCellsOfTheDead(package.Effects);
    }

    // The dead stay in the model until they are seen to fall, and an actor holds its cell for as long as one of its own lives.
    private void FreeCellsOfTheDead(FightEffectResult[]? effects)
    {
        var dead = effects.Deaths().Select(death => death.TargetId).ToHashSet();
        foreach (var actor in dead.Select(actorsStore.FindByCharacterId).OfType<ActorModel>())
        {
            if (actor.Characters.List.TrueForAll(character => dead.Contains(character.Id) || !character.IsAlive()))
                boardStore.RemoveActor(actor.Id);
        }
    }
}
