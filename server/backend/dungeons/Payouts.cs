namespace Velmoran.Server.Backend;

/// <summary>
/// What a dungeon brings. A victory pays the loot, the award and glory; a return pays the loot; a defeat, or running from an
/// arena, costs glory. One that is given up unfinished, as after a failure to load or a long absence, is not counted as a game:
/// a dungeon then pays the loot, which its player was free to walk out with, and an arena neither pays nor costs anything.
/// </summary>
internal sealed class Payouts(GameplayConfig config, Offers offers)
{
    public PayoutRecord Pay(PlayerRecord player, DungeonRecord dungeon)
    {
        var outcome = dungeon.Progress.Outcome;
        var place = config.Dungeons.Find(entry => entry.Alias == dungeon.Alias);
        if (place is null || (place.IsArena && outcome == DungeonOutcome.Running))
            return new([], GloryChange: 0, NewOfferId: null);

        var gloryBefore = player.Glory;
        var loot = outcome == DungeonOutcome.Defeated
            ? []
            : dungeon.Progress.Treasures.FindAll(treasure => treasure.Kind is TreasureKinds.Gold or TreasureKinds.Book);

        if (outcome == DungeonOutcome.Complete)
        {
            player.Wins = Counts.Tally(player.Wins, 1);
            player.Glory = Counts.Tally(player.Glory, config.Common.WinGloryRange.Random());
            if (!player.CompleteDungeons.Contains(place.Alias))
                player.CompleteDungeons.Add(place.Alias);
            if (place.AwardCoints is { } award)
                loot.Add(new() { Kind = TreasureKinds.Gold, Count = award });
        }
        else if (outcome == DungeonOutcome.Defeated || place.IsArena)
        {
            player.Fails = Counts.Tally(player.Fails, 1);
            player.Glory = Counts.Tally(player.Glory, -config.Common.FailGloryRange.Random());
        }

        foreach (var treasure in loot)
            Keep(player, treasure);

        if (outcome != DungeonOutcome.Running)
            player.Gameplays = Counts.Tally(player.Gameplays, 1);

        return new(loot, player.Glory - gloryBefore, offers.OpenNextSpecial(player)?.Id);
    }

    private static void Keep(PlayerRecord player, TreasuresDto treasure)
    {
        if (treasure.Kind == TreasureKinds.Gold)
            player.AddCoins(treasure.Count);
        else if (treasure.Alias is { } alias)
            player.AddBooks(alias, treasure.Count);
    }
}
