using Velmoran.Game.Network.Binary.Packages.Interaces;

namespace Velmoran.Server.Fights;

/// <summary>
/// How a request is turned down. A rule checks everything before it changes anything, so a refusal leaves no trace.
/// </summary>
internal static class Refusals
{
    /// <summary>
    /// The answer to a refused request. It tells the player's true values, which a client may take over as they come.
    /// </summary>
    public static AbstractPackage Answer(FightState fight, AbstractPackage request, string errorKey)
    {
        var party = fight.Party;
        var character = party.Find((request as ICharacterIdProvider)?.GetCharacterId()) ?? party.Leader;
        var (characterId, points) = (character?.Id ?? party.Id, (byte)(character?.ActionPoints ?? 0));
        AbstractActionResultPackage? result = request switch
        {
            FightMovePackage => new FightMoveResult
            {
                CharacterId = characterId,
                Actor = fight.ToPackage(party),
                Path = [],
                ActionsLeft = party.ToActions(),
            },
            FightAttackPackage => new FightAttackResults { ActorId = party.Id, CharacterId = characterId, ActionPointsLeft = points },
            FightCastPackage cast => new FightCastResult
            {
                ActorId = party.Id,
                CharacterId = characterId,
                ScrollAlias = cast.ScrollAlias,
                PointsLeft = points,
                Cooldown = character?.FindCard(cast.ScrollAlias)?.Cooldown ?? 0,
                RunesLeft = fight.Player.Runes.ToPackage(),
            },
            FightRotate or FightChangePositions => Moves.Stance(fight, party),
            EnvironmentActionPackage => new EnvironmentActionResult { CharacterId = characterId, PointsLeft = points },
            DropTreasurePackage => Belongings.Dropped(fight, party),
            UseTreasurePackage => Belongings.Equipped(party),
            _ => null,
        };
        if (result is null)
            return new ServerError { Message = errorKey };

        (result.PlayerId, result.ErrorCode) = (party.PlayerId, errorKey);
        return result;
    }
}
