using Velmoran.Api.Network.General;
using Velmoran.Tests.Server.Backend;

namespace Velmoran.Tests.Server.Fights;

/// <summary>The files beside the database, on a full disk of a real server process.</summary>
public sealed class FullDiskTests : BackendTest
{
    [TinyDiskFact]
    public async Task An_error_report_and_a_sign_in_code_on_a_full_disk_are_refused_as_not_saved_logged_once_and_leave_no_file()
    {
        using var disk = TinyDisk.Mount(Folder);
        using var server = await ServerProcess.Start(Folder);
        var visitor = Visitor.OverHttp(server.Url);

        // A last line cut short has the report file written again whole, through a draft beside it.
        var reports = WriteFile("error-reports.txt", "2030-01-01 {\"Message\":\"kept\"}\n2030-01-01 {\"Mess");
        disk.Fill();
        var before = Directory.GetFileSystemEntries(Folder).Order().ToList();
        var writes = new (string Case, Func<string?> Send)[]
        {
            ("report", () => visitor.Send(visitor.Api.Error(new ErrorRequest { Message = "Broken", Level = LogLevel.Error })).Error),
            ("code", () => visitor.Send(visitor.Api.SignUp(new()
            {
                Login = "olga@example.com", Provider = "email", Name = "Ольга", Platform = Visitor.Platform,
            })).Error),
        };
        const int rounds = 3;
        for (var round = 0; round < rounds; round++)
            Assert.All(writes, write => Assert.Equal((write.Case, ErrorKeys.NotSaved), (write.Case, write.Send())));

        Assert.Equal(before, Directory.GetFileSystemEntries(Folder).Order());
        Assert.EndsWith("{\"Mess", File.ReadAllText(reports), StringComparison.Ordinal);
        Assert.Contains("full", Assert.Single(server.Output.Skip(2)), StringComparison.Ordinal);

        disk.Free();
        Assert.All(writes, write => Assert.Equal((write.Case, null), (write.Case, write.Send())));
        Assert.Contains("Broken", File.ReadAllLines(reports)[^1], StringComparison.Ordinal);
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Folder), path => path.EndsWith(".new", StringComparison.Ordinal));

        // The refusals that followed the first are counted once the fault log's period is over.
        var counted = $"{(writes.Length * rounds) - 1} more writes refused on a full disk";
        for (var waited = 0; waited < 300 && !server.Output.Any(line => line.Contains(counted, StringComparison.Ordinal)); waited++)
            await Task.Delay(100);
        var refusals = server.Output.Where(line => line.Contains("full", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, refusals.Count);
        Assert.Contains(counted, refusals[1], StringComparison.Ordinal);
    }

    [TinyDiskFact]
    public void A_report_that_the_disk_fills_under_leaves_the_file_as_it_was()
    {
        using var disk = TinyDisk.Mount(Folder);
        var visitor = new Visitor("http://server/", Server.Handle);
        const string kept = "2030-01-01 {\"Message\":\"kept\"}\n";
        var reports = WriteFile("error-reports.txt", kept);

        // The file's last block has room for the start of the report, and the disk for nothing after it.
        disk.Fill();
        var report = new ErrorRequest { Message = new string('x', 20_000), Level = LogLevel.Error };
        Assert.Equal(ErrorKeys.NotSaved, visitor.Send(visitor.Api.Error(report)).Error);
        Assert.Equal(kept, File.ReadAllText(reports));

        disk.Free();
        Assert.Null(visitor.Send(visitor.Api.Error(report)).Error);
        Assert.Equal(2, File.ReadAllLines(reports).Length);
    }

    [TinyDiskFact]
    public void A_sign_up_that_the_database_refuses_on_a_full_disk_sends_no_code()
    {
        using var disk = TinyDisk.Mount(Folder);
        var visitor = new Visitor("http://server/", Server.Handle);
        string? SignUp(string login) =>
            visitor.Send(visitor.Api.SignUp(new() { Login = login, Provider = "email", Name = login[..4], Platform = Visitor.Platform })).Error;
        Assert.Null(SignUp("olga@example.com"));
        var sent = File.ReadAllText(Server.Outbox.FilePath);

        // The outbox's last block still has room for a line, and the database has none for its commit.
        disk.Fill();
        Assert.Equal(ErrorKeys.NotSaved, SignUp("mira@example.com"));
        Assert.Equal(sent, File.ReadAllText(Server.Outbox.FilePath));

        disk.Free();
        Assert.Null(SignUp("mira@example.com"));
        Assert.NotNull(Server.Outbox.LatestCode("mira@example.com"));
    }
}
