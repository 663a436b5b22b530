namespace Velmoran.Server.Backend;

/// <summary>The rules for the name that a player shows in the rating.</summary>
internal static class PlayerNames
{
    /// <summary>The name is kept as it was typed, and compared with the others by <see cref="NameRules.Key"/>.</summary>
    public static void Give(PlayerRecord player, string? name, PlayerTable players)
    {
        Require(!string.IsNullOrWhiteSpace(name), ErrorKeys.NeedName);
        RequireNo(NameRules.FindLengthError(name));
        RequireNo(NameRules.FindCharacterError(name));
        Require(!players.IsNameTaken(name, exceptPlayerId: player.Id), ErrorKeys.PlayerExists);
        player.Name = name;
    }
}
