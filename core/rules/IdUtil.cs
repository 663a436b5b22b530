using System.Globalization;
using Nuvrek.Core.Cryptography;

namespace Velmoran.Core;

/// <summary>Builds and reads dungeon logins, and the ids of the players and characters that the game server steers.</summary>
public static class IdUtil
{
    public static readonly AiType[] AI_TYPES = Enum.GetValues<AiType>();

    private const char LoginSeparator = '-';

    /// <summary>Neither the alias nor the player id may contain a dash.</summary>
    public static string CreateLogin(int dungeonId, int level, string playerId, string dungeonAlias) =>
        string.Create(CultureInfo.InvariantCulture, $"{dungeonId}-{dungeonAlias}-{level}-{playerId}");

    public static string CreateAuthId(string login, string secret) => MD5Hash.Create(login + secret);

    public static int GetDungeonId(string login) => int.Parse(login.Split(LoginSeparator)[0], CultureInfo.InvariantCulture);

    public static string GetDungeonAlias(string login) => login.Split(LoginSeparator)[1];

    public static short GetDungeonLevel(string login) => short.Parse(login.Split(LoginSeparator)[2], CultureInfo.InvariantCulture);

    /// <summary>The player of a dungeon login; any other text is taken to be a player id already.</summary>
    public static string GetPlayerId(string login) => login.Split(LoginSeparator) is [_, _, _, var playerId, ..] ? playerId : login;

    public static string GeneratePlayerId(AiType type) => $"ai.{GetName(type)}.{Guid.NewGuid():N}";

    public static string GenerateGamerPlayerId() => GeneratePlayerId(AiType.Gamer);

    public static string GenerateCharacterId(AiType type) => $"ai.{GetName(type)}.character.{Guid.NewGuid():N}";

    public static string GenerateCreatureId() => $"creature.{Guid.NewGuid():N}";

    public static AiType GetTypeByPlayerId(string playerId) =>
        playerId.Split('.') is [_, var name, ..] ? AI_TYPES.FirstOrDefault(type => GetName(type) == name, AiType.NotAi) : AiType.NotAi;

    public static AiType GetTypeByCharacterId(string characterId) => GetTypeByPlayerId(characterId);

    public static AiType GetTypeByLogin(string login) => GetTypeByPlayerId(GetPlayerId(login));

    public static bool IsAi(string login) => GetTypeByLogin(login) != AiType.NotAi;

    private static string GetName(AiType type) => type.ToString().ToLowerInvariant();
}
