namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The backend as the client sees it. A transport failure is retried at once, and a GET that the server could not save after a
/// pause; a good reply goes on the bus, so the stores have it before the caller does; an error key becomes a toast and rejects
/// the promise.
/// </summary>
public sealed partial class ApiService : Component
{
    private const int DefaultTries = 3;

    /// <summary>How long a GET that the server could not save waits before it is asked again.</summary>
    private const int BusyPauseMilliseconds = 1000;

    private AuthStore auth = null!;
    private ApiProtocol apiProtocol = null!;
    private HttpService httpService = null!;
    private NotificationsService notificationsService = null!;
    private ThreadsafeService threadsafe = null!;

    /// <param name="methodInfo">The call.</param>
    /// <param name="tries">How often a transport failure is retried after the first attempt.</param>
    /// <param name="canShowError">Whether a reply's error key is shown as a toast. A wait for a busy database is told of anyway.</param>
    /// <param name="canResolveOnError">Whether a reply with an error key resolves the promise instead of rejecting it.</param>
    /// <param name="canPublish">Whether a good reply goes on the bus; when not, the caller publishes it if it still holds.</param>
    public IPromise<TResponse> Send<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> methodInfo,
        int tries = DefaultTries,
        bool canShowError = true,
        bool canResolveOnError = false,
        bool canPublish = true)
        where TResponse : AbstractResponse
    {
        var promise = threadsafe.CreatePromise<TResponse>();
        var hasWaited = false;
        Attempt(tries);
        return promise;

        void Attempt(int triesLeft) => httpService.Send(methodInfo, response => Answer(response, triesLeft), () => Retry(triesLeft));

        void Answer(TResponse? response, int triesLeft)
        {
            if (methodInfo.Method != "GET" || response?.Error != ErrorKeys.NotSaved)
            {
                HandleResponse(response, promise, canShowError, canResolveOnError, canPublish);
                return;
            }

            // A GET asks to change nothing but what the server keeps of its own, such as a renewed sign-in or the offers of a new
            // day, and it changed nothing when it was refused; so it is asked again until the database is free. The player is
            // told once why it takes so long.
            if (!hasWaited)
                notificationsService.Notify(new ShowMessage { Message = ErrorKeys.NotSaved });
            hasWaited = true;
            threadsafe.Timeout(BusyPauseMilliseconds, () => Attempt(triesLeft));
        }

        void Retry(int triesLeft)
        {
            if (triesLeft <= 0)
            {
                promise.Reject();
                return;
            }

            LogRetry(methodInfo, triesLeft);
            Attempt(triesLeft - 1);
        }
    }

    /// <summary>Publishes a reply even if it has an error key, which is the caller's to read.</summary>
    public async Task<TResponse> SendAsync<TRequest, TResponse>(
        HttpMethodInfo<TRequest, TResponse> methodInfo, int tries = DefaultTries)
        where TResponse : AbstractResponse
    {
        TResponse? response;
        try
        {
            response = await httpService.SendAsync(methodInfo);
        }
        catch (Exception) when (tries > 0)
        {
            LogRetry(methodInfo, tries);
            return await SendAsync(methodInfo, tries - 1);
        }

        Publish(response ?? throw new HttpRequestException($"{methodInfo.Service} gave no reply."));
        return response;
    }

    public void HandleResponse<TResponse>(
        TResponse? response,
        Promise<TResponse> loadPromise,
        bool canShowError = true,
        bool canResolveOnError = false,
        bool canPublish = true)
        where TResponse : AbstractResponse
    {
        if (response is { HasError: false })
        {
            loadPromise.Resolve(response);
            if (canPublish)
                Publish(response);
            return;
        }

        if (canShowError && response?.Error is { } error)
            notificationsService.Notify(new ShowMessage { Message = error });

        if (canResolveOnError && response is not null)
            loadPromise.Resolve(response);
        else
            loadPromise.Reject();
    }

    protected override void OnCreated()
    {
        auth = World.Require<AuthStore>();
        httpService = World.Require<HttpService>();
        notificationsService = World.Require<NotificationsService>();
        threadsafe = World.Require<ThreadsafeService>();
        apiProtocol = new ApiProtocol(World.Require<SettingsStore>().ServerUrl);
    }

    private void Publish(AbstractResponse response)
    {
        if (response is not EmptyResponse)
            notificationsService.Notify(response);
    }

    private static void LogRetry<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> methodInfo, int tries) =>
        Log.Debug(Invariant($"[RETRY] {methodInfo.Method} {methodInfo.Host}/{methodInfo.Service} tries:{tries}"));
}
