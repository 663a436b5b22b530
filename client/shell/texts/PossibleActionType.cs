namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The names are part of the text keys of the actions.</summary>
public enum PossibleActionType
{
    Move = 1,
    ActWithBuilding = 2,
    CloseDoor = 3,
    Attack = 4,
    Select = 5,
    Take = 6,
    RightHand = 7,
    LeftHand = 8,
    PickupTreasure = 9,
    DropTreasure = 10,
    SelectTreasure = 11,
    Bet = 12,
    Return = 13,
}
