namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>
/// Takes a turn off the local player's cooldowns at each of the player's turns. A turn may arrive while its room still waits to be
/// shown, and it is that room's cards that it counts for, so until then the turn is owed.
/// </summary>
public sealed class CooldownClock(Func<IEnumerable<CharacterModel>> ownCharacters, Callback<CharacterModel, CharacterScrollModel> changed)
{
    private bool isRoomWaiting;
    private bool owesTurn;

    public void RoomArrived() => (isRoomWaiting, owesTurn) = (true, false);

    public void OwnTurn()
    {
        if (isRoomWaiting)
            owesTurn = true;
        else
            Tick();
    }

    public void RoomShown()
    {
        if (owesTurn)
            Tick();

        (isRoomWaiting, owesTurn) = (false, false);
    }

    private void Tick()
    {
        foreach (var character in ownCharacters())
        {
            foreach (var scroll in character.Scrolls)
            {
                if (scroll.TryReduceCooldown())
                    changed(character, scroll);
            }
        }
    }
}
