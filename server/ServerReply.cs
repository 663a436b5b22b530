using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Velmoran.Server;

/// <summary>One HTTP reply, free of any transport. Its body is bytes, or a file.</summary>
public sealed class ServerReply
{
    private readonly byte[]? body;

    public ServerReply(HttpStatusCode status, string contentType, byte[] body)
    {
        Status = status;
        ContentType = contentType;
        this.body = body;
    }

    private ServerReply(string contentType, string file)
    {
        Status = HttpStatusCode.OK;
        ContentType = contentType;
        File = file;
    }

    public HttpStatusCode Status { get; }

    public string ContentType { get; }

    /// <summary>
    /// The file that holds the body, if a file does. A host sends it as it reads it, so that a reader who takes it slowly costs
    /// the server no more than the bytes on their way.
    /// </summary>
    public string? File { get; }

    /// <summary>The whole body; a file is read for it each time it is asked for.</summary>
    public byte[] Body => body ?? System.IO.File.ReadAllBytes(File!);

    internal static ServerReply Json(AbstractResponse response, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(response)));

    internal static ServerReply Error(string key, HttpStatusCode status = HttpStatusCode.OK) =>
        Json(new EmptyResponse { Error = key }, status);

    internal static ServerReply OfFile(string contentType, string file) => new(contentType, file);
}
