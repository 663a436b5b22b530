using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Velmoran.Server;

/// <summary>A request breaks a rule. It is answered with the error key, and whatever it had changed is rolled back.</summary>
/// <param name="status">Anything but OK is for a request that no well-behaved client sends.</param>
internal sealed class RefusalException(string key, HttpStatusCode status = HttpStatusCode.OK) : Exception(key)
{
    public string Key => Message;

    public HttpStatusCode Status => status;

    public static void Require([DoesNotReturnIf(false)] bool condition, string key)
    {
        if (!condition)
            throw new RefusalException(key);
    }

    /// <summary>For a check that answers with the key of what is wrong, or with null.</summary>
    public static void RequireNo(string? key) => Require(key is null, key!);

    public static T Found<T>(T? value, string key = ErrorKeys.NotFound) where T : class => value ?? throw new RefusalException(key);
}
