using System.Text;
using Newtonsoft.Json;

namespace Velmoran.Tests.Client;

/// <summary>Puts the client's services on a <see cref="Stage"/>, for tests of one piece without the scenes around it.</summary>
public static class ShellStage
{
    public const string Backend = "http://backend/";

    /// <summary>Adds and starts the bus, the dispatcher and the settings, and after them the given services.</summary>
    public static SceneObject StartServices(this Stage stage, params Component[] services) =>
        stage.StartServices(new BuildSettings(Backend, "http://content/"), services);

    /// <inheritdoc cref="StartServices(Stage, Component[])"/>
    public static SceneObject StartServices(this Stage stage, BuildSettings build, params Component[] services)
    {
        Log.Level = LogLevel.Debug;
        DebugLogWriter.Register();

        var settings = new SettingsStore(build);
        var owner = new SceneObject("Services", [new NotificationsService(), new ThreadsafeService(), settings, .. services]);
        stage.World.Add(owner);
        stage.Step();
        return owner;
    }

    /// <summary>A list that collects every message of the type from now on.</summary>
    public static List<T> Listen<T>(this Stage stage)
    {
        var heard = new List<T>();
        stage.World.Require<NotificationsService>().Subscribe<T>(heard.Add);
        return heard;
    }

    public static WebReply Json(object? body) => Text(JsonConvert.SerializeObject(body));

    public static WebReply Text(string body, int status = 200) => new(status, Encoding.UTF8.GetBytes(body));
}
