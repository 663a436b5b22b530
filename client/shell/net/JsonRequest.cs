using System.Text;
using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>One attempt at a REST call: the bytes that go out, the record that comes back, and both in the log.</summary>
internal sealed class JsonRequest<TRequest, TResponse>(HttpMethodInfo<TRequest, TResponse> info, TimeProvider clock)
    where TResponse : class
{
    private const int Ok = 200;

    private readonly string loggedContent = CredentialMask.ToJson(info.Request);
    private string url = HttpHelper.CreateUrl(info.Method, info.Request, info.Host, info.Service);

    private string LoggedUrl => HttpHelper.MaskUrl(url, info.Request);

    // A failure names only the route. With a cache buster in it every text would be new to the error reporter, and a report that
    // failed would be reported for ever.
    private string Route => HttpHelper.Combine(info.Host, info.Service);

    public WebCall Begin()
    {
        Log.Info($"[REQUEST] {info.Method} {LoggedUrl} {loggedContent}");
        url = Invariant($"{url}{(url.Contains('?') ? '&' : '?')}{clock.GetLocalNow().Ticks}");

        var hasBody = info.Method is "POST" or "PUT";
        return new WebCall(hasBody || info.Method == "DELETE" ? info.Method : "GET", url)
        {
            Headers = [new("Content-Type", "application/json"), .. info.Headers ?? []],
            Body = hasBody ? Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(info.Request)) : null,
        };
    }

    public void End(WebReply reply, Callback<TResponse?> completed, Callback<Exception> failed)
    {
        TResponse? response;
        try
        {
            response = Read(reply);
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException)
        {
            failed(failure);
            return;
        }

        completed(response);
    }

    private TResponse? Read(WebReply reply)
    {
        if (reply.Error is { } error)
            throw new HttpRequestException(error.Replace(url, Route, StringComparison.Ordinal));

        var body = reply.Text;
        TResponse? response = null;
        try
        {
            if (reply.Status != Ok)
                throw Refusal(Invariant($"Response status: {reply.Status}"));
            if (body.Length == 0)
                throw Refusal("Response is empty");

            return response = JsonConvert.DeserializeObject<TResponse>(body);
        }
        finally
        {
            // Where a body may hold a credential, only what could be read and masked is shown.
            var loggedBody = LogJson.CanHoldCredentials(typeof(TResponse)) ? CredentialMask.ToJson(response) : body;
            Log.Info($"[RESPONSE] {LoggedUrl} {info.Method} {loggedContent} {loggedBody}");
        }
    }

    private HttpRequestException Refusal(string reason) => new($"{HttpService.ErrorPrefix} {Route} {info.Method} {reason}");
}
