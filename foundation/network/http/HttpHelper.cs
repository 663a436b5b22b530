using System.Reflection;
using System.Text;

namespace Nuvrek.Network.Http;

/// <summary>Builds the URLs, query strings and headers of REST calls.</summary>
public static class HttpHelper
{
    public const string AUTH_HEADER_NAME = "Authorization";

    public static string Combine(string uri1, string uri2) => $"{uri1.TrimEnd('/')}/{uri2.TrimStart('/')}";

    /// <summary>For a verb without a body, the URL carries the record and ends in a random number that defeats caches.</summary>
    public static string CreateUrl(string method, object? package, string host, string service)
    {
        var url = Combine(host, service);
        if (method is "POST" or "PUT" || package is null)
            return url;

        var query = PackageToQueryString(package);
        return Invariant($"{url}?{query}{(query.Length > 0 ? "&" : "")}{RandomUtil.Int()}");
    }

    public static string PackageToQueryString(object package) =>
        string.Join('&', PropertiesOf(package).Select(property => Pair(property, property.GetValue(package))));

    /// <summary>A URL made from the record, as it may be logged: without the credentials in its query.</summary>
    public static string MaskUrl(string url, object? package)
    {
        foreach (var property in PropertiesOf(package))
        {
            var value = property.GetValue(package);
            if (CredentialMask.Hide(property, value) != value)
                url = url.Replace(Pair(property, value), $"{property.Name}={CredentialMask.Placeholder}", StringComparison.Ordinal);
        }

        return url;
    }

    public static string BasicAuthHeader(string username, string password) =>
        "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes($"{username}:{password}"));

    private static PropertyInfo[] PropertiesOf(object? package) =>
        package?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance) ?? [];

    private static string Pair(PropertyInfo property, object? value) =>
        $"{Uri.EscapeDataString(property.Name)}={Uri.EscapeDataString(Invariant($"{value}"))}";
}
