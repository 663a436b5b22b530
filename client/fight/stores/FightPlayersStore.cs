namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The players of the current room, with their runes.</summary>
public sealed class FightPlayersStore : Component
{
    private PlayerStore playerStore = null!;

    public IReadOnlyList<PlayerPackage> Players { get; private set; } = [];

    /// <summary>The local player; none until the first room.</summary>
    public PlayerPackage? Player { get; private set; }

    public PlayerPackage? Find(string playerId) => Players.FirstOrDefault(player => player.PlayerId == playerId);

    protected override void OnStart()
    {
        playerStore = World.Require<PlayerStore>();

        // Runes change as packages arrive, so a room that is still waiting to be shown must already be the one they are written to.
        SceneObject.Subscribe<NextRoomPackage>(OnNextRoom, priority: BusPriority.Store);
        SceneObject.Subscribe<PlayerRunesChanged>(OnPlayerRunesChanged, priority: BusPriority.Store);
    }

    private void OnNextRoom(NextRoomPackage room)
    {
        Players = room.Players ?? [];
        Player = Find(playerStore.Player.Id);
    }

    private void OnPlayerRunesChanged(PlayerRunesChanged change)
    {
        if (Find(change.PlayerId) is not { } player)
            return;

        player.Runes = new PlayerRunesPackage
        {
            Active = change.Active ?? player.Runes?.Active ?? new RunesPackage(),
            Total = change.Total ?? player.Runes?.Total ?? new RunesPackage(),
        };
    }
}
