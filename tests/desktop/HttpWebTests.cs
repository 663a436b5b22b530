/*
 * Checks HttpWeb against a bare TCP listener on this machine, where the test itself plays the
 * server and writes the raw answers. A test therefore starts Send without awaiting it, accepts the
 * connection, reads the request, answers, and only then awaits the reply; awaiting sooner would
 * hang. Time limits inside HttpWeb run on a fake clock that moves only when told to. A failed
 * request is expected as a reply with status 0 and an error, not as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Velmoran.Desktop;
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Desktop;

public sealed class HttpWebTests : IDisposable
{
    // What the host writes on a connection before it closes it.
    private const string Closed = "";
    private const string Answer = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok";
    /// <summary>
    /// Promises 20 bytes and sends 2, so the head arrives but the body does not.
    /// </summary>
    private const string CutShort = "HTTP/1.1 200 OK\r\nContent-Length: 20\r\n\r\nok";

    /// <summary>
    /// The request's limit on the fake clock, and also a limit in real time for the wait on a
    /// repeated connection.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly FakeTimeProvider clock = new();
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only once the host has
    /// started.
    /// </summary>
    private readonly TcpListener host = new(IPAddress.Loopback, 0);
    private readonly HttpWeb web;

    public HttpWebTests()
    {
        host.Start();
        web = new HttpWeb(clock, Patience);
    }

    private string Url => $"http://{host.LocalEndpoint}/api";

    public void Dispose()
    {
        web.Dispose();
        host.Dispose();
    }

    [Fact]
    public async Task A_request_carries_its_headers_and_body_and_any_status_is_an_answer()
    {
        var reply = web.Send(new("PUT", Url)
        {
            Headers = [new("VelmoranAuth", "id"), new("Content-Type", "application/json")],
            Body = [.. "{}\n"u8],
        });

        using var link = await host.AcceptTcpClientAsync();
        using var reader = new StreamReader(link.GetStream());
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { } line and not "{}")
            lines.Add(line);
        await link.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno"));

        Assert.All(["PUT /api HTTP/1.1", "VelmoranAuth: id", "Content-Type: application/json"], line => Assert.Contains(line, lines));
        Assert.True(await reply is { Status: 404, Text: "no", Error: null });
    }

    [Fact]
    public async Task A_silent_host_is_given_up_on()
    {
        var reply = web.Send(new("GET", Url));
        using var link = await host.AcceptTcpClientAsync();
        // Moved only after the connection was accepted, so the request is already under way when
        // its time runs out.
        clock.Advance(Patience);

        Assert.Equal("Request timeout", (await reply).Error);
    }

    // The server that the game started closes a connection before the head of its answer only where it has not taken the request,
    // or where taking it again does nothing twice: such a request is sent once more, and only once, whatever its verb. An answer
    // cut short is not asked again, and nor is any other server, however near.
    [Theory]
    [InlineData(true, "POST", new[] { Closed, Answer }, 200, 2)]
    [InlineData(true, "GET", new[] { Closed, Closed, Answer }, 0, 2)]
    [InlineData(true, "POST", new[] { Closed, Closed, Answer }, 0, 2)]
    [InlineData(true, "GET", new[] { CutShort, Answer }, 0, 1)]
    [InlineData(false, "GET", new[] { Closed, Answer }, 0, 1)]
    [InlineData(false, "POST", new[] { Closed, Answer }, 0, 1)]
    [InlineData(false, "DELETE", new[] { Closed, Answer }, 0, 1)]
    public async Task A_connection_closed_before_the_answer_came_is_asked_once_more_by_the_own_server_alone(
        bool isOwn, string method, string[] connections, int status, int asked)
    {
        using var sender = new HttpWeb(clock, Patience, isOwn ? $"http://{host.LocalEndpoint}/" : null);
        var reply = sender.Send(new(method, Url) { Body = method == "POST" ? [.. "{}"u8] : null });
        var requests = 0;
        // Looks at the reply before each connection, so entries left over once it has come are not
        // waited for. An unused Answer at the end of a row would turn the status into 200 if the
        // client asked once too often.
        foreach (var answer in connections.TakeWhile(_ => !reply.IsCompleted))
        {
            using var link = await host.AcceptTcpClientAsync().WaitAsync(Patience);
            var reader = new StreamReader(link.GetStream());
            // Reads up to the blank line that ends the head; the body is not needed.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            requests++;
            await link.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
            link.Client.Shutdown(SocketShutdown.Both);
            // Gives the client up to a real second to finish. If it has not, the next round
            // expects it to connect again.
            await Task.WhenAny(reply, Task.Delay(TimeSpan.FromSeconds(1)));
        }

        Assert.Equal(status, (await reply).Status);
        Assert.Equal(asked, requests);
    }

    /// <summary>
    /// A refused connection, a scheme other than HTTP and a text that is no address all have to
    /// come back as a reply.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public async Task What_cannot_be_reached_is_a_failure_and_no_exception(string url) =>
        Assert.True(await web.Send(new WebCall("GET", url)) is { Status: 0, Error.Length: > 0 });
}
