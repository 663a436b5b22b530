namespace Velmoran.Core.Config.Entities;

/// <summary>What a cell of the board is.</summary>
public enum CellType : short
{
    Common = 0,
    Obstacle = 1,
    Entrance = 2,
    Exit = 3,
    Abyss = 4,
}

/// <summary>How a room's turn timer runs: by the server's turn time, not at all, or on the client only.</summary>
public enum TimerType
{
    Default = 0,
    NoTimer = 1,
    Client = 2,
}

/// <summary>A character's place in its actor's formation.</summary>
public enum PositionType
{
    Front = 0,
    Back = 1,
}

/// <summary>What using a building does.</summary>
public enum BuildingEffectType
{
    Door = 2,
    GiveRuneToPlayer = 3,
    CastAnyScroll = 5,
    ArenaLastDoor = 7,
}

/// <summary>A limit on using a building.</summary>
public enum BuildingEffectRestriction
{
    OncePerPlayer = 1,
}
