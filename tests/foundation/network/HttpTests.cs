/*
 * Checks how HttpHelper builds and masks urls and headers, and how RestClient treats a failure
 * status. The helper tests compare plain strings; the client test talks to a loopback listener
 * that Refuse answers by hand.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Nuvrek.Network.Http;

namespace Velmoran.Tests.Foundation;

public sealed class HttpTests
{
    /// <summary>
    /// The doubled slash after the host and the one before the path must merge into one, and "post"
    /// in lower case counts as POST would not: it still carries the query.
    /// </summary>
    [Theory]
    [InlineData("POST", "^http://host/Auth/Find$")]
    [InlineData("PUT", "^http://host/Auth/Find$")]
    [InlineData("GET", @"^http://host/Auth/Find\?Alias=a&Count=2&\d+$")]
    [InlineData("post", @"^http://host/Auth/Find\?Alias=a&Count=2&\d+$")]
    public void Only_verbs_without_a_body_carry_the_record_and_a_random_number(string verb, string pattern) =>
        Assert.Matches(pattern, HttpHelper.CreateUrl(verb, new { Alias = "a", Count = 2 }, "http://host//", "/Auth/Find"));

    [Fact]
    public void Empty_record_leaves_only_the_random_number() =>
        Assert.Matches(@"^http://host/Config\?\d+$", HttpHelper.CreateUrl("GET", new EmptyRequest(), "http://host", "Config"));

    [Fact]
    public void Query_values_are_encoded_and_the_same_in_any_culture()
    {
        // Russian culture would write 1.5 with a comma.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");
        var record = new { Text = "a&b=c+ я", None = default(string), Flag = true, Day = DayOfWeek.Monday, Share = 1.5 };

        Assert.Equal("Text=a%26b%3Dc%2B%20%D1%8F&None=&Flag=True&Day=Monday&Share=1.5", HttpHelper.PackageToQueryString(record));
    }

    [Fact]
    public void Logged_url_hides_the_credentials_of_its_query()
    {
        // The space is encoded in the url, so the key has to be hidden in its encoded form.
        var login = new Login { Name = "Ann", Key = "s3 cret" };
        var url = HttpHelper.CreateUrl("GET", login, "host", "Login");

        Assert.StartsWith("host/Login?Name=Ann&Key=***&", HttpHelper.MaskUrl(url, login));
    }

    /// <summary>
    /// The two bytes E9 3A give "6To="; UTF-8 would spend two bytes on the letter alone.
    /// </summary>
    [Fact]
    public void Basic_header_is_latin_1_and_keeps_the_colon_of_an_empty_password() =>
        Assert.Equal("Basic 6To=", HttpHelper.BasicAuthHeader("é", ""));

    [Fact]
    public async Task Failure_status_fails_a_get_but_not_a_post()
    {
        // A proxy named in the machine's environment would take loopback calls too.
        HttpClient.DefaultProxy = new WebProxy();
        // Port 0 lets the system pick a free one.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}/";

        // Not awaited yet, because the call cannot finish until Refuse has answered it.
        var post = RestClient.Post(url, new Dictionary<string, string> { ["name"] = "a b" });
        await Refuse(listener, requestEnd: "\r\n\r\nname=a+b");
        Assert.Equal("no", await post);

        var get = RestClient.Get(url);
        await Refuse(listener, requestEnd: "\r\n\r\n");
        await Assert.ThrowsAsync<HttpRequestException>(() => get);
    }

    private static async Task Refuse(TcpListener listener, string requestEnd)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var caller = await listener.AcceptSocketAsync(patience.Token);
        var buffer = new byte[4096];
        // A request may arrive in pieces, so reading goes on until the expected end is there.
        for (var length = 0; !Encoding.ASCII.GetString(buffer, 0, length).EndsWith(requestEnd, StringComparison.Ordinal);)
            length += await caller.ReceiveAsync(buffer.AsMemory(length), patience.Token);

        // Closing the connection makes the next call open a new one, which the next accept waits
        // for.
        await caller.SendAsync("HTTP/1.1 400 Bad Request\r\nConnection: close\r\nContent-Length: 2\r\n\r\nno"u8.ToArray());
    }
}
