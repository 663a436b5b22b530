namespace Velmoran.Client.Assets.Scripts.Utils;

public static class RoomExtensions
{
    /// <summary>The players' actors, and then the others in view.</summary>
    public static ActorPackage[] AllActors(this NextRoomPackage room) => [.. room.PlayerActors ?? [], .. room.VisibleActors ?? []];
}
