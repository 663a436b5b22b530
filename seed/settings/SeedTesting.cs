namespace Velmoran.Core.Config.Seed;

/// <summary>The test switches: all off, in production or not.</summary>
public static class SeedTesting
{
    public static void Seed(InternalConfig config, bool isProduction) => config.Testing = new();
}
