namespace Velmoran.Client.Assets.Scripts.Stores;

// The turns until the local player's cards can be played again. A result sets them, and each of the player's turns takes one off.
public sealed partial class ActorsStore
{
    private bool isRoomWaiting;
    private bool owesTurn;

    private void FollowCooldowns()
    {
        SceneObject.Subscribe<NextRoomPackage>(() => (isRoomWaiting, owesTurn) = (true, false), priority: BusPriority.Store);
        SceneObject.Subscribe<FightNextPlayer>(
            OnOwnTurn, filter: turn => turn.PlayerId == LocalPlayerId, priority: BusPriority.Store);
    }

    // A turn may arrive while its room is still waiting to be shown, and it is that room's cards that it counts for.
    private void OnOwnTurn()
    {
        if (isRoomWaiting)
            owesTurn = true;
        else
            ReduceCooldowns();
    }

    private void CatchUpCooldowns()
    {
        if (owesTurn)
            ReduceCooldowns();

        (isRoomWaiting, owesTurn) = (false, false);
    }

    private void ReduceCooldowns()
    {
        foreach (var character in FindByPlayer().SelectMany(actor => actor.Characters.List))
        {
            foreach (var scroll in character.Scrolls)
            {
                if (scroll.TryReduceCooldown())
                    AnnounceCooldown(character, scroll);
            }
        }
    }

    private void TrySetScrollCooldown(string playerId, string characterId, string? scrollAlias, byte cooldown)
    {
        if (playerId != LocalPlayerId || FindCharacter(characterId) is not { } character)
            return;
        if (character.Scrolls.FirstOrDefault(held => held.Alias == scrollAlias) is not { } scroll)
            return;

        scroll.Cooldown = cooldown;
        AnnounceCooldown(character, scroll);
    }

    private void AnnounceCooldown(CharacterModel character, CharacterScrollModel scroll) =>
        SceneObject.Notify(new ScrollCooldownChanged { Alias = scroll.Alias, Cooldown = scroll.Cooldown, CharacterId = character.Id });
}
