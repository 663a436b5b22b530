namespace Velmoran.Client.Layouts;

/// <summary>The menu between fights.</summary>
public static class CabinetScene
{
    public static IEnumerable<SceneObject> Build() => [Ui.Screen(Ui.Picture(Sprites.Wall).Fill())];
}
