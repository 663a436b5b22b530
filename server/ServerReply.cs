using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Velmoran.Server;

/// <summary>One HTTP reply, free of any transport.</summary>
public sealed record ServerReply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    internal static ServerReply Json(AbstractResponse response, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(response)));

    internal static ServerReply Error(string key, HttpStatusCode status = HttpStatusCode.OK) =>
        Json(new EmptyResponse { Error = key }, status);
}
