namespace Velmoran.Server.Backend;

/// <summary>The rules for the name that a player shows in the rating.</summary>
internal static class PlayerNames
{
    private const int MinLength = 3;
    private const int MaxLength = 30;

    public static void Give(PlayerRecord player, string? name, PlayerTable players)
    {
        Require(!string.IsNullOrWhiteSpace(name), ErrorKeys.NeedName);
        Require(name.Length >= MinLength, ErrorKeys.NameIsTooShort);
        Require(name.Length <= MaxLength, ErrorKeys.NameIsTooLong);
        Require(!name.Any(char.IsControl), ErrorKeys.BadRequest);
        Require(!players.IsNameTaken(name, exceptPlayerId: player.Id), ErrorKeys.PlayerExists);
        player.Name = name;
    }
}
