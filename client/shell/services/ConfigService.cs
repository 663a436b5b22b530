/*
 * Requests the configuration from ApiService, publishes it as a notification and settles the
 * caller's promise; a failed request publishes nothing.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Fetches the gameplay configuration for <see cref="ConfigStore"/>.</summary>
public sealed class ConfigService : Component
{
    public IPromise<GameplayConfig> Load()
    {
        Log.Info("Configdata loading");

        var promise = new Promise<GameplayConfig>();
        World.Require<ApiService>().GetConfig().Then(OnLoaded, promise.Reject);
        return promise;

        void OnLoaded(ConfigResponse reply)
        {
            Log.Info("Configdata loaded");
            // Published before the promise resolves, so the notification precedes the caller's
            // continuations.
            SceneObject.Notify(reply.Config);
            promise.Resolve(reply.Config);
        }
    }
}
