namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>The one way to change the scene. The change happens at the end of the frame.</summary>
public static class ScenesService
{
    public static void LoadScene(string name)
    {
        World.Current.Log.Message("[LOAD_SCENE] " + name);
        World.Current.LoadScene(name);
    }

    /// <summary>Restarts the client, as if it had just been launched.</summary>
    public static void Init() => LoadScene(nameof(Init));

    public static void Preload() => LoadScene(nameof(Preload));

    public static void Auth() => LoadScene(nameof(Auth));

    public static void Cabinet() => LoadScene(nameof(Cabinet));

    public static void Dungeon() => LoadScene(nameof(Dungeon));
}
