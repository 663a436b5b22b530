using System.Collections;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The client's only user of web requests. Every result comes on the main thread in a later frame, and none comes once the service
/// is gone. It neither retries nor judges a reply's error key.
/// </summary>
public sealed class HttpService : Component
{
    public const string ErrorPrefix = "[REQUEST ERROR]";

    // Added to every bundle's cache version: changing it makes all cached bundles stale at once.
    private const int SALT = 418_207;

    public void Send<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> methodInfo, Callback<TResponse?> callback, Callback error)
        where TResponse : class =>
        Run(methodInfo, callback, failure =>
        {
            Log.Error(failure.Message);
            error();
        });

    /// <summary>A failure is not logged: it fails the task.</summary>
    public Task<TResponse?> SendAsync<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> methodInfo) where TResponse : class
    {
        var completion = new TaskCompletionSource<TResponse?>();
        Run(methodInfo, completion.SetResult, completion.SetException);
        return completion.Task;
    }

    /// <summary>The callback gets no bundle when the download yields none.</summary>
    public void LoadBundle(string url, int version, Callback<AssetBundle?> callback, Callback error)
    {
        Log.Debug("Loading asset: " + url);

        var download = World.System<BundleLoader>().Download(url, version + SALT);
        StartRoutine(After(download, () =>
        {
            try
            {
                callback(download.GetAwaiter().GetResult());
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                error();
            }
        }));
    }

    private void Run<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> methodInfo, Callback<TResponse?> completed, Callback<Exception> failed)
        where TResponse : class
    {
        var request = new JsonRequest<TRequest, TResponse>(methodInfo, World.Platform.Clock);
        var reply = World.Platform.Web.Send(request.Begin());
        StartRoutine(After(reply, () => request.End(reply.Result, completed, failed)));
    }

    private IEnumerable After(Task task, Callback then)
    {
        do
            yield return null;
        while (!task.IsCompleted || !IsRunning);

        then();
    }
}
