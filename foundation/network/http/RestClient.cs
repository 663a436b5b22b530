namespace Nuvrek.Network.Http;

/// <summary>Plain HTTP calls for server-side code, over one shared client.</summary>
public static class RestClient
{
    private static readonly HttpClient Client = new();

    /// <summary>Posts a form and gives the reply's body, whatever its status.</summary>
    public static async Task<string> Post(string url, IReadOnlyDictionary<string, string> data)
    {
        using var form = new FormUrlEncodedContent(data);
        using var reply = await Client.PostAsync(url, form).ConfigureAwait(false);
        return await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    /// <summary>Gives the reply's body. A status other than success fails the task.</summary>
    public static async Task<string> Get(string url) => await Client.GetStringAsync(url).ConfigureAwait(false);
}
