using Nuvrek.Core.Entities;
using Velmoran.Tests.Server.Backend;

namespace Velmoran.Tests.Server.Fights;

/// <summary>What a player is answered on each route that reads the player's save, over REST and on the game port.</summary>
internal static class EveryRoute
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Asks for the player and the shop, opens the books brought home, asks for the dungeon, enters the dungeon on the game port, enters it again over REST, leaves it
    /// and begins another, which is entered on the game port in turn and asked for.
    /// </summary>
    /// <returns>Each route with its error key, or null where it was served.</returns>
    public static List<string> Answers(Visitor me)
    {
        var (api, key) = (me.Api, me.Key);
        return
        [
            $"player: {me.Send(api.GetPlayer(key)).Error}",
            $"shop: {me.Send(api.GetShopOffers(key)).Error}",
            $"books: {me.Send(api.OpenTempChests(key)).Error}",
            $"dungeon: {me.Send(api.GetDungeon(key)).Error}",
            $"game port: {Enter(me)}",
            $"dungeon again: {me.Enter().Error}",
            $"leaving: {me.Send(api.DeleteDungeon(key)).Error}",
            $"a new dungeon: {me.Enter().Error}",
            $"game port again: {Enter(me)}",
            $"that dungeon: {me.Send(api.GetDungeon(key)).Error}",
        ];
    }

    /// <summary>The routes of <see cref="Answers"/>, each served.</summary>
    public static List<string> Served { get; } =
        ["player: ", "shop: ", "books: ", "dungeon: ", "game port: ", "dungeon again: ", "leaving: ", "a new dungeon: ", "game port again: ", "that dungeon: "];

    /// <summary>Signs in on a link of its own and asks for the fight.</summary>
    /// <returns>The message of the refusal; null once the fight's room is shown.</returns>
    private static string? Enter(Visitor me)
    {
        var game = me.Send(me.Api.GetGameServer(me.Key));
        if (game.Error is { } refused)
            return refused;

        using var player = new Player(me, new NetworkAddress { Host = game.IpAddress, Port = game.Port });
        player.Link.Next<ServerWelcome>();
        player.Link.Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = me.Auth.Login, AuthId = me.Key });
        player.Link.Send(new FindOrCreateDungeonPackage());
        for (var deadline = DateTime.UtcNow + Patience; DateTime.UtcNow < deadline; Thread.Sleep(20))
        {
            switch (player.Link.News().Find(package => package is ServerError or NextRoomPackage))
            {
                case ServerError refusal:
                    return refusal.Message;
                case NextRoomPackage:
                    return null;
            }
        }

        return "no answer";
    }
}
