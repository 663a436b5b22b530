/*
 * Checks the files the desktop client keeps: preferences, the log and the data folder around them.
 * Each test works in a temporary folder that is deleted afterwards, and reads the files back
 * directly or through a second instance, so that only what reached the disk counts. Warnings from
 * the preferences go into the logged list. Checks of file modes are limited to systems other than
 * Windows.
 */
using System.Runtime.Versioning;
using Velmoran.Desktop;
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Desktop;

public sealed class FileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<LogEntry> logged = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_are_on_disk_at_once_and_for_their_owner_alone()
    {
        var first = OpenPreferences();
        first.SetText("name", "Ёжик \"1\"");
        first.SetNumber("build", 7);

        // The second instance reads the file while the first is still in use, so each set must
        // have written it without a closing call.
        foreach (var preferences in new[] { first, OpenPreferences() })
        {
            Assert.Equal(
                ("Ёжик \"1\"", 7, ""),
                (preferences.GetText("name"), preferences.GetNumber("build"), preferences.GetText("absent")));
            // A value of the other kind reads like a missing one, as empty text or 0, and is not
            // converted.
            Assert.Equal(("", 0), (preferences.GetText("build"), preferences.GetNumber("name")));
        }

        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["preferences.json"]));
    }

    /// <summary>
    /// An empty file, a wrong root, a file cut short and a doubled name all count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"name\": \"cut sho")]
    [InlineData("{\"name\": 1, \"name\": 2}")]
    public void Damaged_preferences_are_set_aside(string content)
    {
        File.WriteAllText(folder["preferences.json"], content);

        OpenPreferences().SetText("name", "new");

        Assert.Equal("new", OpenPreferences().GetText("name"));
        Assert.Equal(content, File.ReadAllText(folder["preferences.json.damaged"]));
        // Only the first opening warns; the second finds the file that SetText wrote anew.
        Assert.Equal(LogKind.Warning, Assert.Single(logged).Kind);
    }

    [Fact]
    public void The_log_file_keeps_the_latest_lines_within_its_limit_and_the_terminal_only_problems()
    {
        const int limit = 1000;
        using var terminal = new StringWriter();
        using (var file = new LogFile(folder["logs/client.log"], terminal, TimeProvider.System, limit))
        {
            // The texts and line ends alone come to 1690 bytes, well over the limit, so older
            // lines have to go.
            for (var line = 0; line < 200; line++)
                file.Write(new(LogKind.Message, $"line {line}"));
            file.Write(new(LogKind.Warning, "look out"));
        }

        Assert.Equal("Warning: look out", terminal.ToString().Trim());
        // The last message may sit on either side of the change of files, so both are searched.
        Assert.Contains("line 199", File.ReadAllText(folder["logs/client.old.log"]) + File.ReadAllText(folder["logs/client.log"]));
        Assert.EndsWith("look out\n", File.ReadAllText(folder["logs/client.log"]));
        Assert.InRange(new DirectoryInfo(folder["logs"]).GetFiles().Sum(file => file.Length), limit / 2, limit * 2);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Data_folder_and_its_log_are_for_their_owner_alone_even_where_an_older_version_left_them_open()
    {
        // The attribute above only informs the analyzer; this return is what skips the test.
        if (OperatingSystem.IsWindows())
            return;
        var data = new DataFolder(folder["data"]);
        data.Seal();
        // The old log is checked below too, so the limit must be small enough for ten lines to
        // start a second file.
        using (var file = new LogFile(data.Log, TextWriter.Null, TimeProvider.System, limit: 100))
        {
            for (var line = 0; line < 10; line++)
                file.Write(new(LogKind.Message, $"line {line}"));
        }

        string[] folders = ["", "logs"], files = ["logs/client.log", "logs/client.old.log"];
        AssertOwnerOnly();

        // As an older version left them.
        Directory.CreateDirectory(data.BundleCache);
        File.WriteAllText(data.Preferences, "{}");
        (folders, files) = ([.. folders, "cache"], [.. files, "preferences.json"]);
        // Folders are opened to 755 and files to 644, readable by everyone, so the second Seal has
        // to narrow what already exists. AssertOwnerOnly sees the lengthened lists, as it captures
        // the variables.
        Array.ForEach(folders, name => File.SetUnixFileMode(Path.Combine(data.Root, name), (UnixFileMode)0b111_101_101));
        Array.ForEach(files, name => File.SetUnixFileMode(Path.Combine(data.Root, name), (UnixFileMode)0b110_100_100));

        data.Seal();
        AssertOwnerOnly();

        void AssertOwnerOnly()
        {
            // The name is compared along with the mode so that a failure tells which entry is
            // wrong. The empty name is the data folder itself.
            Assert.All(folders, name => Assert.Equal((name, (UnixFileMode)0b111_000_000), (name, ModeOf(name))));
            Assert.All(files, name => Assert.Equal((name, (UnixFileMode)0b110_000_000), (name, ModeOf(name))));
        }

        UnixFileMode ModeOf(string name) => File.GetUnixFileMode(Path.Combine(data.Root, name));
    }

    private FilePreferences OpenPreferences() => new(folder["preferences.json"], new PlatformLog(logged.Add));
}
