/*
 * Writes small JSON files into a temporary folder and checks how seeding merges them with the
 * built-in settings. Write places a file, the seeders are given the folder, and the assertions
 * compare the overridden values with the defaults that have to remain. The test class is
 * constructed anew for each test, so the files of one test do not reach another, and Dispose
 * removes the folder.
 */
namespace Velmoran.Tests.Seed;

public sealed class OverrideTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoran-seed-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_key_replaces_its_whole_setting_for_that_run_only()
    {
        // The tcp object is replaced as a whole: naming only RetryInterval lets RetryAttempts drop
        // from 10 to 0. The error limit of 3 given here wins over the 99 in common.json, while the
        // lifetime stays at 20.
        Write("system.json", """{ "maxErrorsCount": 3, "tcp": { "RetryInterval": 500 }, "DungeonLifetimeMinutes": 1, "other": 1 }""");
        Write("common.json", """{ "deckSize": 4, "maxErrorsCount": 99, "platforms": [], "winGloryRange": { "Min": 1, "Max": 2 } }""");

        var changed = SeedGameplay.Create(folder.FullName);
        // Created after the overridden one, to show that no override stays behind in shared state.
        var plain = SeedGameplay.Create();

        Assert.Equal([500, 0, 3, 20, 4, 2, 3], Settings(changed));
        Assert.Equal([333, 10, 5, 20, 9, 8, 3], Settings(plain));

        static int[] Settings(GameplayConfig config) =>
        [
            config.System.Tcp.RetryInterval, config.System.Tcp.RetryAttempts, config.Common.MaxErrorsCount,
            config.Common.DungeonLifetimeMinutes, config.Common.DeckSize, config.Common.WinGloryRange.Max, config.Common.Platforms.Length,
        ];
    }

    /// <summary>
    /// The rows with a key hold a value of the wrong kind, a number out of range or a fraction, or
    /// a null, and the message must name that key. In the last three the file as a whole cannot be
    /// read, so there is no key to name.
    /// </summary>
    [Theory]
    [InlineData("common.json", """{ "deckSize": {} }""", "deckSize")]
    [InlineData("common.json", """{ "deckSize": 300 }""", "deckSize")]
    [InlineData("common.json", """{ "deckSize": 1.5 }""", "deckSize")]
    [InlineData("common.json", """{ "deckSize": 100000000000000000000000 }""", "deckSize")]
    [InlineData("common.json", """{ "deckSize": null }""", "deckSize")]
    [InlineData("common.json", """{ "freeChest": null }""", "freeChest")]
    [InlineData("common.json", """{ "winGloryRange": 5 }""", "winGloryRange")]
    [InlineData("system.json", "[1]", "")]
    [InlineData("system.json", "", "")]
    [InlineData("system.json", "{ broken", "")]
    public void An_unreadable_file_is_named_with_the_key_at_fault(string name, string text, string key)
    {
        var path = Write(name, text);

        var message = Assert.Throws<ConfigFileException>(() => SeedGameplay.Create(folder.FullName)).Message;

        Assert.Contains(path, message, StringComparison.Ordinal);
        Assert.Contains(key, message, StringComparison.Ordinal);
    }

    [Fact]
    public void Internal_settings_fall_back_part_by_part()
    {
        Write("internal.json", """
            { "IsProduction": true, "AvailableServieIps": [[10, 0, 0, 1]],
              "Apple": { "UseSandbox": true }, "Testing": { "NoWalls": true } }
            """);
        var settings = new InternalConfig();

        // The argument decides on production, so the true in the file has no effect. The addresses
        // checked below are built from the BackendUrl and AppLink passed here.
        SeedInternal.Seed(settings, isProduction: false, folder.FullName, new() { BackendUrl = "https://host/", AppLink = "app://site" });
        // Runs on the same object after the general seeding and leaves NoWalls off, although the
        // file turns it on.
        SeedTesting.Seed(settings, isProduction: false);

        Assert.Equal([[10, 0, 0, 1]], settings.AvailableServieIps);
        Assert.Equal((false, true, false), (settings.IsProduction, settings.Apple.UseSandbox, settings.Testing.NoWalls));
        Assert.Equal("https://host/auth/redirect?platform={0}&token={1}", settings.AuthRedirectUrl);
        Assert.Equal("app://site/?auth={0}", settings.Android.AuthConfirmUrl);
        Assert.True(settings is { YooKassaTest: { Secret: "", FinishTimeoutHours: 2 }, RatingTaskIntervalHours: 1 });
        Assert.Null(settings.YooKassa);
    }

    [Fact]
    public void Game_port_limits_fall_back_one_by_one()
    {
        // A limit of 0 is treated like a missing one, so MaxFrameBytes becomes 1 << 20, that is
        // 1048576, while the 5 is kept.
        Write("internal.json", """{ "GamePort": { "MaxLinks": 5, "MaxFrameBytes": 0 } }""");
        var settings = new InternalConfig();

        SeedInternal.Seed(settings, isProduction: false, folder.FullName);

        Assert.True(settings.GamePort is
        {
            MaxLinks: 5, PlacesToSignIn: 1, MaxFrameBytes: 1 << 20, MaxQueuedBytes: 1 << 20, FrameTimeoutSeconds: 10, AuthTimeoutSeconds: 60,
        });
    }

    [Fact]
    public void Bounds_on_sign_ups_and_error_reports_fall_back_one_by_one()
    {
        // Each member falls back alone: the Burst of 7 stays beside a default of 60 seconds, and
        // the 0 seconds for error reports become 1.
        Write("internal.json", """{ "SignUps": { "Burst": 7 }, "ErrorReports": { "MaxBytes": 100, "Seconds": 0 } }""");
        var settings = new InternalConfig();

        SeedInternal.Seed(settings, isProduction: false, folder.FullName);

        Assert.True(settings is { SignUps: { Burst: 7, Seconds: 60 }, ErrorReports: { Burst: 50, Seconds: 1, MaxBytes: 100 } });
    }

    /// <summary>
    /// Files go into a config subfolder, although the seeders are given its parent.
    /// CreateSubdirectory accepts an existing folder, so a test can write several files, and the
    /// returned path is the one an error message has to contain.
    /// </summary>
    private string Write(string name, string text)
    {
        var path = Path.Combine(folder.CreateSubdirectory("config").FullName, name);
        File.WriteAllText(path, text);
        return path;
    }
}
