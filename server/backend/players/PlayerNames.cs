namespace Velmoran.Server.Backend;

/// <summary>The rules for the name that a player shows in the rating.</summary>
internal static class PlayerNames
{
    public static void Give(PlayerRecord player, string? name, PlayerTable players)
    {
        Require(!string.IsNullOrWhiteSpace(name), ErrorKeys.NeedName);
        RequireNo(NameRules.FindLengthError(name));
        Require(!name.Any(char.IsControl), ErrorKeys.BadRequest);
        Require(!players.IsNameTaken(name, exceptPlayerId: player.Id), ErrorKeys.PlayerExists);
        player.Name = name;
    }
}
