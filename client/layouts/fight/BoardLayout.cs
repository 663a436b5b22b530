namespace Velmoran.Client.Layouts;

/// <summary>The 3D half of a fight: what fills the room, and the camera that looks at it.</summary>
internal static class BoardLayout
{
    public static SceneObject Room() => new("Room", new ActorsManager());
}
