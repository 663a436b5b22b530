/*
 * Serves the signed-in player's record, name and tutorial flags, and a rating that needs no
 * caller. Handlers change caller.Player in memory and leave saving to the router, while GetRating
 * has the player table build its entries through RatingOf.
 */
using Velmoran.Api.Network.General;
using Velmoran.Api.Network.Player;

namespace Velmoran.Server.Backend;

/// <summary>The player's own record, and the rating of all players.</summary>
internal sealed class PlayerRoutes(Database database, PlayerView view)
{
    private const int RatingSize = 100;

    public PlayerResponse GetPlayer(Caller caller) => new() { Player = view.Of(caller.Player), Characters = caller.Player.Heroes };

    public EmptyResponse ChangeName(Caller caller, ChangeNameRequest request)
    {
        PlayerNames.Give(caller.Player, request.Name, database.Players);
        return new();
    }

    public EmptyResponse FinishDungeonTutorial(Caller caller)
    {
        // Setting it again changes nothing, so the router finds no difference and skips the save.
        caller.Player.IsDungeonTutorialFinished = true;
        return new();
    }

    public EmptyResponse FinishArenaTutorial(Caller caller)
    {
        caller.Player.IsArenaTutorialFinished = true;
        return new();
    }

    public RatingResponse GetRating() => new() { Items = database.Players.Best(RatingSize, RatingOf) };

    private static RatingDto RatingOf(PlayerRecord player)
    {
        var hero = player.SelectedHero();
        return new()
        {
            PlayerId = player.Id,
            Name = player.Name,
            Glory = player.Glory,
            Wins = player.Wins,
            Fails = player.Fails,
            Character = Card(hero.Alias),
            Items = hero.Items.ConvertAll(Card),
        };

        // Levels are kept by the player and not by the hero, so hero and items share this lookup.
        RatingItemDto Card(string alias) => new() { Alias = alias, Level = player.LevelOf(alias) };
    }
}
