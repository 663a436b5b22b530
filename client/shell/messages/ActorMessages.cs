namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The actors of a room were created.</summary>
public sealed class CharactersCreated
{
    public required IEnumerable<ActorModel> Actors;
}

/// <summary>An actor was added.</summary>
public sealed class ActorCreated
{
    public required string ActorId;
}

/// <summary>An actor stands on a new cell.</summary>
public sealed class ActorUpdated
{
    public required string ActorId;
    public required BoardCellPackage Cell;
}

/// <summary>An actor was removed.</summary>
public sealed class ActorDead
{
    public required string Id;
}

/// <summary>An actor went out of sight.</summary>
public sealed class ActorUnvisible
{
    public required string ActorId;
}

/// <summary>The presentation has come to a change of who is in sight, which the room takes now.</summary>
public sealed class VisibleActorsNotification
{
    public required VisibleActorsPackage Package;
}

/// <summary>An actor left the room by its exit cell.</summary>
public sealed class ActorLeft
{
    public required ActorModel Actor;
}

/// <summary>An actor turned, and now sees <see cref="VisibleActors"/>.</summary>
public sealed class ActorDirection
{
    public required ActorModel Model;
    public ActorPackage[]? VisibleActors;
    public Direction? Direction;
}

/// <summary>A character turned (to attack).</summary>
public sealed class CharacterDirection
{
    public required string CharacterId;
    public Direction Direction;
    public BoardCellPackage? Cell;
    public ActorPackage[]? VisibleActors;
}

/// <summary>One step of a move was shown.</summary>
public sealed class CharacterMoveFinishedNotification
{
    public string? PlayerId;
    public required string ActorId;
    public required BoardCellPackage Cell;
    public byte MovePointsLeft;
    public Direction Direction;
}

/// <summary>
/// A creature of a fight result joined an actor; <see cref="Positions"/> are the result's character positions (the actor's new
/// formation).
/// </summary>
public sealed class CreatureCreated
{
    public required CharacterModel Model;
    public required ActorModel Actor;
    public string?[][]? Positions;
}

/// <summary>A creature that stands as an actor of its own is seen to be summoned, and the room takes it in now.</summary>
public sealed class SummonedActorNotification
{
    public required ActorPackage Actor;
}

/// <summary>A character died; its death is being played.</summary>
public sealed class CharacterDead
{
    public required string ActorId;
    public required string CharacterId;
}

/// <summary>A character named among a damage's deaths is to die.</summary>
public sealed class Die
{
    public required string CharacterId;
}

/// <summary>The selected actor and character changed.</summary>
public sealed class SelectedModel(ActorModel actor, CharacterModel character)
{
    public ActorModel Actor = actor;
    public CharacterModel Character = character;
}

/// <summary>Select the next character of this actor that can act.</summary>
public sealed class SelectNextCharacter
{
    public required string ActorId;
}

/// <summary>Select this character (portrait tapped).</summary>
public sealed class SelectCharacter
{
    public required string CharacterId;
}

/// <summary>A character is to be created.</summary>
public sealed class CreateCharacter
{
    public required CharacterPackage Character;
}
