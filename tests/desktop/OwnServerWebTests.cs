/*
 * Starts a real server with a limit on sign-ups and signs up through two routes: OwnServerWeb,
 * which holds the owner's key, and the plain HttpWeb beneath it. The error in each reply shows
 * which sign-ups the limit counted. The Recorder sits between the two webs, so it sees a request
 * only after OwnServerWeb has dealt with its headers.
 */
using System.Text;
using Velmoran.Desktop;
using Velmoran.Engine.Platform;
using Velmoran.Server;
using Velmoran.Server.Hosting;

namespace Velmoran.Tests.Desktop;

public sealed class OwnServerWebTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoran-own-");
    private readonly HttpWeb web = new(TimeProvider.System, TimeSpan.FromSeconds(15));

    public void Dispose()
    {
        web.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_games_sign_ups_to_its_own_server_pass_its_bound_and_its_key_goes_nowhere_else()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "config"));
        await File.WriteAllTextAsync(Path.Combine(folder.FullName, "config", "internal.json"), """{"SignUps":{"Burst":1,"Seconds":3600}}""");
        using var host = ServerHost.Start(new ServerOptions(folder.FullName) { OwnerKey = "key" });
        var sent = new List<WebCall>();
        var own = new OwnServerWeb(new Recorder(web, sent), host.Url, "key");

        // The order matters, for the bound lets one sign-up through in an hour. The two keyed ones
        // pass without using it up, the third takes it as the first without a key, and the fourth
        // is refused.
        string[] answers = [await SignUp(own, host.Url), await SignUp(own, host.Url), await SignUp(web, host.Url), await SignUp(web, host.Url)];
        // The call is recorded before it is sent, so its headers can be checked whether or not
        // anything answers there.
        await own.Send(new("GET", "http://127.0.0.1:1/elsewhere"));

        Assert.Equal([null, null, null, "Error.TooManySignUps"], answers.Select(ErrorOf));
        Assert.Equal([true, true, false], sent.Select(call => call.Headers.Contains(new(ServerOptions.OwnerHeader, "key"))));
    }

    private static async Task<string> SignUp(IWeb web, string url)
    {
        var body = $$"""{"Login":"anonymous__{{Guid.NewGuid():N}}","Provider":"anonymous","Platform":"desktop"}""";
        var call = new WebCall("POST", $"{url}Auth/SignUp") { Headers = [new("Content-Type", "application/json")], Body = Encoding.UTF8.GetBytes(body) };
        return (await web.Send(call)).Text;
    }

    private static string? ErrorOf(string reply) => Newtonsoft.Json.Linq.JObject.Parse(reply).Value<string>("Error");

    private sealed class Recorder(IWeb web, List<WebCall> sent) : IWeb
    {
        public Task<WebReply> Send(WebCall request)
        {
            sent.Add(request);
            return web.Send(request);
        }
    }
}
