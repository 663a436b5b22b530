namespace Velmoran.Client.Layouts;

/// <summary>A fight: the room and the interface over it.</summary>
public static class DungeonScene
{
    public static IEnumerable<SceneObject> Build() => [Ui.Screen()];
}
