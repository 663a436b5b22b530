/*
 * Keeps the local player's active and total runes in step with the results of turns, gifts, casts,
 * moves, attacks and drops. Each subscription picks a player id and rune counts out of its message
 * and passes them to Take, which drops other players' reports and hands the rest to UpdateRunes.
 * That replaces both records and sends PlayerRunesChanged, the message from which
 * FightPlayersStore refreshes the runes it holds for the player.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The local player's runes, as the server last reported them. The records are replaced, never changed.</summary>
public sealed class RunesStore : Component
{
    private PlayerStore playerStore = null!;

    public RunesPackage Active { get; private set; } = new();

    public RunesPackage Total { get; private set; } = new();

    public void UpdateRunes(RunesPackage active, RunesPackage total)
    {
        (Active, Total) = (active, total);
        // Sent after the assignment, so a listener that reads this store already finds the new
        // records.
        SceneObject.Notify(new PlayerRunesChanged { PlayerId = playerStore.Player.Id, Active = active, Total = total });
    }

    protected override void OnStart()
    {
        playerStore = World.Require<PlayerStore>();
        var actorsStore = World.Require<ActorsStore>();

        SceneObject.Subscribe<FightNextPlayer>(turn => Take(turn.PlayerId, turn.Runes), priority: BusPriority.Store);
        SceneObject.Subscribe<AddRunesResult>(gift => Take(gift.PlayerId, gift.PlayerRunes), priority: BusPriority.Store);
        SceneObject.Subscribe<FightCastResult>(cast => Take(cast, cast.RunesLeft), priority: BusPriority.Store);
        SceneObject.Subscribe<FightMoveResult>(OnMove, priority: BusPriority.Store);
        SceneObject.Subscribe<EnvironmentActionResult>(result => OnMove(result.Move), priority: BusPriority.Store);
        SceneObject.Subscribe<FightAttackResults>(OnAttack, priority: BusPriority.Store);
        // A drop names the actor and not its player, so the owner has to be looked up first.
        SceneObject.Subscribe<DropTreasureResultPackage>(
            drop => Take(actorsStore.FindActor(drop.ActorId)?.PlayerId, drop.RunesLeft), drop => !drop.HasError(),
            priority: BusPriority.Store);
    }

    private void OnMove(FightMoveResult? move)
    {
        if (move is not null)
            Take(move, move.RunesLeft);
    }

    private void OnAttack(FightAttackResults results)
    {
        // The move is judged by its own error, apart from the attack's. It goes first so that,
        // when both report runes, the attack's count is the one that stays.
        OnMove(results.Move);
        Take(results, results.Attack?.RunesLeft);
    }

    private void Take(AbstractActionResultPackage result, PlayerRunesPackage? runes)
    {
        if (!result.HasError())
            Take(result.PlayerId, runes);
    }

    private void Take(string? playerId, PlayerRunesPackage? runes)
    {
        // A half that the server left out keeps its present value: if only Active was sent, the
        // current Total is passed on with it. With no runes at all nothing is replaced and no
        // message is sent.
        if (runes is not null && playerId == playerStore.Player.Id)
            UpdateRunes(runes.Active ?? Active, runes.Total ?? Total);
    }
}
