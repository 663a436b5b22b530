namespace Velmoran.Client.Assets.Scripts.Model;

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

/// <summary>The actor views of a room exist.</summary>
public sealed class CharactersViewCreated
{
    public required List<ActorComponent> Actors;
}
