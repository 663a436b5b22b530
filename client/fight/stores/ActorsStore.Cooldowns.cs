/*
 * Feeds a CooldownClock with room and turn messages and writes the cooldowns that results report,
 * with AnnounceCooldown serving both; FollowCooldowns has to run before OnNextRoom, which uses the
 * clock.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// The turns until the local player's cards can be played again. A result sets them, and each of the player's turns takes one off.
public sealed partial class ActorsStore
{
    private CooldownClock cooldowns = null!;

    private void FollowCooldowns()
    {
        // The clock gets a query, not a list: Actors is replaced with every room, so the
        // characters have to be looked up afresh.
        cooldowns = new(() => FindByPlayer().SelectMany(actor => actor.Characters.List), AnnounceCooldown);
        SceneObject.Subscribe<NextRoomPackage>(() => cooldowns.RoomArrived(), priority: BusPriority.Store);
        SceneObject.Subscribe<FightNextPlayer>(
            () => cooldowns.OwnTurn(), filter: turn => turn.PlayerId == LocalPlayerId, priority: BusPriority.Store);
    }

    private void TrySetScrollCooldown(string playerId, string characterId, string? scrollAlias, byte cooldown)
    {
        if (playerId != LocalPlayerId || FindCharacter(characterId) is not { } character)
            return;
        // If two scrolls share the alias, the first one is set.
        if (character.Scrolls.FirstOrDefault(held => held.Alias == scrollAlias) is not { } scroll)
            return;

        scroll.Cooldown = cooldown;
        AnnounceCooldown(character, scroll);
    }

    private void AnnounceCooldown(CharacterModel character, CharacterScrollModel scroll) =>
        SceneObject.Notify(new ScrollCooldownChanged { Alias = scroll.Alias, Cooldown = scroll.Cooldown, CharacterId = character.Id });
}
