namespace Nuvrek.Network.Http;

/// <summary>One REST call as data, before anything is sent. <typeparamref name="TResponse"/> names its reply record.</summary>
public class HttpMethodInfo<TRequest, TResponse>(
    string host, string service, string method, TRequest request, params KeyValuePair<string, string>[]? headers)
{
    /// <summary>The JSON body of a POST or PUT, the query string of the other verbs.</summary>
    public readonly TRequest Request = request;

    public readonly KeyValuePair<string, string>[]? Headers = headers;

    /// <summary>The base URL.</summary>
    public readonly string Host = host;

    /// <summary>The route's path below <see cref="Host"/>.</summary>
    public readonly string Service = service;

    public readonly string Method = method;
}

/// <summary>A REST call without a request record.</summary>
public sealed class HttpMethodInfo<TResponse>(
    string host, string service, string method, params KeyValuePair<string, string>[]? headers)
    : HttpMethodInfo<EmptyRequest, TResponse>(host, service, method, new EmptyRequest(), headers);
