namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>A new turn begins.</summary>
public sealed class FightNextPlayer : AbstractPackage
{
    public string PlayerId { get; set; }
    public ActorActionsPackage[] Actions { get; set; }
    public byte SecondsLeft { get; set; }
    public PlayerRunesPackage? Runes { get; set; }
}

public sealed class FightTurnTimeLeft : AbstractPackage
{
    public byte SecondsLeft { get; set; }
}

/// <summary>The points that an actor and its characters have left.</summary>
public sealed class ActorActionsPackage : AbstractPackage
{
    public string ActorId { get; set; }
    public byte MovePoints { get; set; }
    public CharacterActionsPackage[] Characters { get; set; }
}

public sealed class CharacterActionsPackage : AbstractPackage
{
    public string Id { get; set; }
    public byte ActionPoints { get; set; }
    public short Armor { get; set; }
}

/// <summary>The runes just given to a player, and the player's runes after.</summary>
public sealed class AddRunesResult : AbstractPackage
{
    public string PlayerId { get; set; }
    public RunesPackage AddRunes { get; set; }
    public PlayerRunesPackage PlayerRunes { get; set; }
}

/// <summary>A player has left the room: for the next one, or out of the dungeon.</summary>
public sealed class LeftFromRoomPackage : AbstractPackage
{
    public string PlayerId { get; set; }
    public FightLeaveResult? Leave { get; set; }
    public bool IsReturned { get; set; }
    public bool IsMovedToNextRoom { get; set; }
}

public sealed class FightLeaveResult : AbstractPackage
{
    public FightEffectResult[]? EnchantsFinished { get; set; }
}
