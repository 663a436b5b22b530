/*
 * Compile-time constants are copied into the assemblies that use them, so a changed value reaches
 * those only when they are rebuilt.
 */
namespace Nuvrek.Core.Entities;

/// <summary>The keys of the sign-in providers.</summary>
public static class AuthProveders
{
    public const string EMAIL = "email";
    public const string FACEBOOK = "facebook";
    public const string VKONTAKTE = "vkontakte";
    public const string GOOGLE_PLAY = "google_play";
    public const string TWITTER = "twitter";
    public const string ANONYMOUS = "anonymous";
}
