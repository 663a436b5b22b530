namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The local player's turn began.</summary>
public sealed class YourTurn;

/// <summary>The action points of all characters were updated in one batch.</summary>
public sealed class ActionPointsUpdated;

/// <summary>A turn change that is being shown gives an actor its move points, and its characters their points and armour.</summary>
public sealed class TurnPointsNotification
{
    public required ActorActionsPackage Actions;
}

/// <summary>The presentation of an action finished.</summary>
public sealed class ActionFinishedNotification
{
    public string? PlayerId;
    public string? ActorId;
    public byte? MovePoints;
}

/// <summary>A selectable cell was tapped.</summary>
public sealed class AvailableCellMouseClick
{
    public required BoardCellPackage Cell;
}

/// <summary>The pointer entered a selectable cell.</summary>
public sealed class AvailableCellMouseEnter
{
    public required AvailableCell Cell;
}

/// <summary>The pointer left a selectable cell.</summary>
public sealed class AvailableCellMouseExit
{
    public required AvailableCell Cell;
}

/// <summary>An actor was tapped.</summary>
public sealed class ActorClick
{
    public required string ActorId;
    public string? PlayerId;
}

/// <summary>A building was tapped.</summary>
public sealed class BuildingClicked
{
    public required BoardCellPackage Cell;
}

/// <summary>A treasure icon was tapped.</summary>
public sealed class TreasureClick
{
    public required TreasurePackage Treasure;
}

/// <summary>The turn controller sent a move to this cell.</summary>
public sealed class MoveToCell
{
    public required BoardCellPackage Cell;
}

/// <summary>Turn this actor.</summary>
public sealed class ActorRotate
{
    public required string ActorId;
}

/// <summary>Rearrange this actor's formation in a direction.</summary>
public sealed class ChangePositions
{
    public Direction Direction;
    public required string ActorId;
}

/// <summary>Turn the camera to its next angle.</summary>
public sealed class RotateCameraNext;

/// <summary>The skip button was pressed.</summary>
public sealed class SkipClicked;

/// <summary>The leave-dungeon button was pressed.</summary>
public sealed class ReturnToCabinet;

/// <summary>A spell card in hand was played, with its target.</summary>
public sealed class ScrollUseNotification
{
    public required ScrollModel Model;
    public bool IsDisabled;
    public TargetHand? TargetHand;
    public int TargetTreasureId;
    public string? TargetId;
}

/// <summary>Mark this card in hand as selected.</summary>
public sealed class ScrollSelectNotification
{
    public required string Alias;
}

/// <summary>Clear the selection mark of this card in hand.</summary>
public sealed class ScrollUnselectNotification
{
    public required string Alias;
}

/// <summary>An inventory action on a treasure, with a count.</summary>
public sealed class TreasureAction
{
    public required PossibleAction Action;
    public required TreasureModel Treasure;
    public byte Count;
}

/// <summary>The possible-actions popup is shown.</summary>
public sealed class PossibleActionsDisplayed;

/// <summary>A possible action was chosen.</summary>
public sealed class PossibleActionSelected
{
    public required PossibleAction Decision;
}

/// <summary>An action was decided on.</summary>
public sealed class Decision
{
    public PossibleActionType Type;
    public required BoardCellPackage Cell;
    public CharacterModel? Character;
}

/// <summary>A portrait was tapped.</summary>
public sealed class AvatarClickedNotification
{
    public required string CharacterId;
    public required string Alias;
}
