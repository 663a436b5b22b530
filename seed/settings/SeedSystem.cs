using Nuvrek.Core.Entities;

namespace Velmoran.Core.Config.Seed;

/// <summary>The system settings: the defaults, overlaid with <c>config/system.json</c>.</summary>
public static class SeedSystem
{
    /// <summary>A new record each time, since the overlay changes it in place.</summary>
    public static SystemConfig Default => new()
    {
        Platforms =
        [
            Platform(PlatformTypes.ANDROID_APK),
            Platform(PlatformTypes.ANDROID_NASH_STORE),
            Platform(PlatformTypes.TESTING, PaymentProviders.YOO_KASSA_TEST),
        ],
        MaxErrorsCount = 5,
        DungeonLifetimeMinutes = 20,
        Tcp = new() { RetryInterval = 333, RetryAttempts = 10 },
        Features = new() { UnnessesaryName = true },
    };

    public static void Seed(GameplayConfig gameplay, string? folder = null) =>
        gameplay.System = ConfigFile.Overlay(folder, "system.json", Default);

    /// <summary>An entry that offers e-mail and anonymous sign-in.</summary>
    public static PlatformConfig Platform(string platform, string? paymentProvider = null) => new()
    {
        Platform = platform,
        AuthProviders = [AuthProveders.EMAIL, AuthProveders.ANONYMOUS],
        PaymentProvider = paymentProvider,
    };
}
