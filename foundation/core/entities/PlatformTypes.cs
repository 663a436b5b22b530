/*
 * Names build targets as constant strings; two of them, vkontakte and facebook, equal sign-in
 * provider keys, so the text alone does not tell which kind of key it is.
 */
namespace Nuvrek.Core.Entities;

/// <summary>The keys of the platforms that a build can be made for.</summary>
public static class PlatformTypes
{
    public const string WEB = "web";
    public const string VKONTAKTE = "vkontakte";
    public const string ODNOKLASSNIKI = "odnoklassniki";
    public const string MOIMIR = "moimir";
    public const string FACEBOOK = "facebook";
    public const string IOS = "ios";
    public const string AI = "ai";
    public const string TESTING = "testing";
    public const string ANDROID_APK = "android_apk";
    public const string ANDROID_GOOGLE_PLAY = "android_google_play";
    /// <summary>
    /// Begins with the whole of android_google_play, so a prefix test for that key matches this one
    /// too; only full equality separates them.
    /// </summary>
    public const string ANDROID_GOOGLE_PLAY_RUSSIA = "android_google_play_russia";
    public const string ANDROID_RUSTORE = "android_rustore";
    public const string ANDROID_VK_STORE = "android_vk_store";
    public const string ANDROID_NASH_STORE = "android_nash_store";
    public const string ANDROID_SAMSUNG_STORE = "android_samsung_store";
    public const string ANDROID_XIAOMI_STORE = "android_xiaomi_store";
}
