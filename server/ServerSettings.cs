/*
 * Loads the gameplay config, the internal settings and the testers from one folder, and makes sure
 * that the server's own platform is among those offered. Load turns a settings file that cannot be
 * used into a ServerStartException with the same message.
 */
using Velmoran.Core.Config.Seed;

namespace Velmoran.Server;

/// <summary>Everything that the server reads from the <c>config/</c> of its data folder.</summary>
internal sealed record ServerSettings(GameplayConfig Gameplay, InternalConfig Internal, string[] Testers)
{
    private const string Platform = PlatformTypes.ANDROID_GOOGLE_PLAY;
    private const string AppLink = "velmoran://play";

    public static ServerSettings Load(string folder)
    {
        try
        {
            var gameplay = SeedGameplay.Create(folder);
            AddOwnPlatform(gameplay);

            var settings = new InternalConfig();
            // Only the app link is given; it is the base of the default Android confirmation
            // address when internal.json has no Android part.
            SeedInternal.Seed(settings, isProduction: false, folder, new() { AppLink = AppLink });
            SeedTesting.Seed(settings, isProduction: false);
            // No roles.json, or one without testers, gives an empty list.
            return new(gameplay, settings, ConfigFile.Load<Roles>(folder, "roles.json")?.Testers ?? []);
        }
        catch (ConfigFileException exception)
        {
            throw new ServerStartException(exception.Message, exception);
        }
    }

    private static void AddOwnPlatform(GameplayConfig config)
    {
        var platforms = config.System.Platforms;
        // An entry from system.json wins, so its own payment provider is kept and no second entry
        // is added.
        if (platforms.Any(entry => entry?.Platform == Platform))
            return;

        config.System.Platforms = [.. platforms, SeedSystem.Platform(Platform, PaymentProviders.GOOGLE_PLAY)];
        // The line above made a new collection, so without this the common part would keep the old
        // one, which lacks the added entry.
        config.Common.Platforms = config.System.Platforms;
    }

    /// <param name="Testers">E-mail addresses, or <c>*</c> for every account.</param>
    private sealed record Roles(string[]? Testers);
}
