using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmoran.Client.Layouts;

/// <summary>The pictures that come with the program, so that a screen can be drawn before anything is downloaded.</summary>
public static class BuiltIn
{
    private static readonly Lock Gate = new();
    private static readonly Lazy<BundleReader> Bundle =
        new(() => BundleReader.Open(Path.Combine(AppContext.BaseDirectory, "bundles", "builtin")));

    public static Sprite Sprite(string name)
    {
        lock (Gate)
            return Bundle.Value.Load<Sprite>(name)
                ?? throw new ArgumentException($"There is no built-in sprite \"{name}\".", nameof(name));
    }

    /// <summary>The sprite that the calling property is named after: <c>ButtonGreen</c> is "button_green".</summary>
    internal static Sprite Namesake(string prefix = "", [CallerMemberName] string property = "") =>
        Sprite(prefix + JsonNamingPolicy.SnakeCaseLower.ConvertName(property));
}
