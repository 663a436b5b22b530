namespace Velmoran.Core;

/// <summary>Whom or what an effect, an enchant or an attack reaches.</summary>
public enum TargetType : short
{
    Self = 0,
    All = 2,
    Others = 3,
    NotPlayer = 4,
    TargetCharacter = 5,
    TargetActor = 8,
    Player = 10,
    TargetCharacterSiblings = 16,
    CasterSiblings = 17,
    TargetCell = 18,
    AllAtLine = 19,
    TargetsRandomSibling = 21,
    TargetAndBehind = 23,
    TargetDeadCharacter = 24,
    SelfActor = 25,
    OwnTreasure = 26,
    OwnHandItem = 27,
    OwnCharacter = 28,
    TargetCharacterWithoutRestrictions = 29,
    TargetActorWithoutRestrictions = 30,
}

/// <summary>Which targets an effect may touch.</summary>
public enum TargetRestriction : short
{
    Any = 0,
    Alive = 1,
    Undead = 2,
    Dead = 3,
    Humans = 4,
    Orcs = 5,
    Zombies = 6,
    Skeletons = 7,
    Demons = 8,
    Vampires = 9,
    Dragons = 10,
    Weapon = 11,
    Shield = 12,
}
