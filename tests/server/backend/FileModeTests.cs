/*
 * Runs a server twice over one data folder and checks, while it is up, that the folder and its
 * files give permissions to their owner alone. Between the runs the modes are widened, so the
 * second look shows that a start also narrows what already exists. The look is handed to Use as a
 * callback because it must happen before the server is disposed.
 */
using System.Runtime.Versioning;
using Velmoran.Api.Network.General;

namespace Velmoran.Tests.Server.Backend;

public sealed class FileModeTests : BackendTest
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OpenToAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Only_the_owner_may_read_the_data_folder_and_what_the_server_keeps_in_it()
    {
        // Unix modes cannot be read or set on Windows, so the test passes there without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        var data = Path.Combine(Folder, "data");
        string[] files = ["server.db", "server.db-wal", "server.db-shm", "server.lock", "outbox.txt", "error-reports.txt"];

        Use(data, AssertOwnerOnly);

        // As an older version left them.
        File.SetUnixFileMode(data, OpenToAll);
        // Files that did not outlive the first server are skipped. The mask takes the execute bits
        // from 755, which leaves 644.
        foreach (var file in files.Where(file => File.Exists(Path.Combine(data, file))))
            File.SetUnixFileMode(Path.Combine(data, file), OpenToAll & ~(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));

        Use(data, AssertOwnerOnly);

        void AssertOwnerOnly()
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(data));
            // The file name stands on both sides of the comparison so that a failure says which
            // file it was. The expected mode is 700 less execute, 600, and a missing file fails
            // too, because reading its mode throws.
            Assert.All(files, file => Assert.Equal((file, OwnerOnly & ~UnixFileMode.UserExecute), (file, ModeOf(data, file))));
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static UnixFileMode ModeOf(string folder, string file) => File.GetUnixFileMode(Path.Combine(folder, file));

    /// <summary>Signs up by e-mail and reports an error, which leaves every file that the server writes, and looks while it runs.</summary>
    private void Use(string data, Action look)
    {
        using var server = new LocalServer(Options with { DataFolder = data });
        var visitor = new Visitor("http://server/", server.Handle);
        visitor.Call(visitor.Api.SignUp(new() { Login = "ann@example.com", Name = "Ann", Provider = "email", Platform = Visitor.Platform }));
        visitor.Call(visitor.Api.Error(new ErrorRequest { Message = "Broken" }));
        look();
    }
}
