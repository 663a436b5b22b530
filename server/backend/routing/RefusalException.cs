using System.Diagnostics.CodeAnalysis;

namespace Velmoran.Server.Backend;

/// <summary>A request breaks a rule. It is answered with the error key, and whatever it had changed is rolled back.</summary>
internal sealed class RefusalException(string key) : Exception(key)
{
    public string Key => Message;

    public static void Require([DoesNotReturnIf(false)] bool condition, string key)
    {
        if (!condition)
            throw new RefusalException(key);
    }

    /// <summary>For a check that answers with the key of what is wrong, or with null.</summary>
    public static void RequireNo(string? key) => Require(key is null, key!);

    public static T Found<T>(T? value, string key = ErrorKeys.NotFound) where T : class => value ?? throw new RefusalException(key);
}
