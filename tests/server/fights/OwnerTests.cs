using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Nuvrek.Network.Http;
using Velmoran.Api.Network.Registration;
using Velmoran.Tests.Server.Backend;

namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// The bounds that everyone shares, spent by another process of the same machine, and the game that started the server, which
/// they do not hold.
/// </summary>
public sealed class OwnerTests : BackendTest
{
    private const int Burst = 3;

    [Fact]
    public async Task Under_a_flood_of_sign_ups_and_reports_the_owners_own_go_through_and_the_rest_keep_their_bounds()
    {
        var key = Guid.NewGuid().ToString("N");
        var bounds = new { Burst, Seconds = 3600 };
        using var server = await ServerProcess.StartWith(
            Folder, new { SignUps = bounds, ErrorReports = new { Burst, bounds.Seconds, MaxBytes = 64 << 10 } }, ownerKey: key);
        var (flooder, owner, guesser) = (Visitor.OverHttp(server.Url), Visitor.OverHttp(server.Url), Visitor.OverHttp(server.Url));
        var flood = new ConcurrentQueue<(string? SignUp, HttpStatusCode Report)>();

        using var stop = new CancellationTokenSource();
        var flooding = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
                flood.Enqueue((SignUp(flooder, headers: []), Report(flooder, "flood", headers: [])));
        });
        while (flood.Count < 2 * Burst)
            await Task.Delay(10);

        KeyValuePair<string, string>[] owners = [new(ServerOptions.OwnerHeader, key)];
        string[] guesses = ["", key[..^1], key + "0", key[1..] + key[0], key.ToUpperInvariant()];
        for (var i = 0; i < guesses.Length; i++)
        {
            Assert.Equal((null, HttpStatusCode.OK), (SignUp(owner, owners), Report(owner, $"owner {i}", owners)));
            KeyValuePair<string, string>[] guessed = [new(ServerOptions.OwnerHeader, guesses[i])];
            Assert.Equal((ErrorKeys.TooManySignUps, HttpStatusCode.TooManyRequests), (SignUp(guesser, guessed), Report(guesser, "guess", guessed)));
        }

        await stop.CancelAsync();
        await flooding;
        Assert.Equal(Burst, flood.Count(answer => answer.SignUp is null));
        Assert.All(flood.Skip(Burst), answer => Assert.Equal((ErrorKeys.TooManySignUps, HttpStatusCode.TooManyRequests), answer));
        var kept = File.ReadAllLines(Path.Combine(Folder, "error-reports.txt"));
        Assert.Equal(guesses.Length, kept.Count(line => line.Contains("\"Message\":\"owner ", StringComparison.Ordinal)));
    }

    private static string? SignUp(Visitor visitor, KeyValuePair<string, string>[] headers)
    {
        var request = new SignUpRequest { Login = $"anonymous__{Guid.NewGuid():N}", Provider = "anonymous", Platform = Visitor.Platform };
        var reply = Post(visitor, visitor.Api.SignUp(request), JsonConvert.SerializeObject(request), headers);
        return JsonConvert.DeserializeObject<SignUpResponse>(Encoding.UTF8.GetString(reply.Body))!.Error;
    }

    private static HttpStatusCode Report(Visitor visitor, string message, KeyValuePair<string, string>[] headers) =>
        Post(visitor, visitor.Api.Error(new()), $$"""{"Message":"{{message}}","Level":1}""", headers).Status;

    private static ServerReply Post<TRequest, TResponse>(
        Visitor visitor, HttpMethodInfo<TRequest, TResponse> route, string body, KeyValuePair<string, string>[] headers) =>
        visitor.Fetch(route.Method, route.Service, body, [Visitor.Json, .. headers]);
}
