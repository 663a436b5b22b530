namespace Velmoran.Server.Backend;

/// <summary>A stored player as its own client sees it.</summary>
internal sealed class PlayerView(GameplayConfig config, TimeProvider clock)
{
    public PlayerDto Of(PlayerRecord player) => new()
    {
        Id = player.Id,
        Name = player.Name,
        Coins = player.Coins,
        Glory = player.Glory,
        Wins = player.Wins,
        Fails = player.Fails,
        Items = player.Cards,
        TempItems = [],
        TempChests = player.UnopenedBooks,
        CompleteDungeons = player.CompleteDungeons,
        SecondsToFreeChest = SecondsToFreeChest(player),
        IsTutorialFinished = player.IsDungeonTutorialFinished,
        IsDungeonTutorialFinished = player.IsDungeonTutorialFinished,
        IsArenaTutorialFinished = player.IsArenaTutorialFinished,
    };

    /// <summary>Rounded up, so that the chest is ready when the client's countdown ends.</summary>
    public int SecondsToFreeChest(PlayerRecord player) => player.FreeChestTakenAt is { } taken
        ? (int)Math.Max(0, Math.Ceiling(config.Common.FreeChest.AddSeconds - (clock.Now - taken).TotalSeconds))
        : 0;
}
