using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Velmoran.Tests.Server.Backend;

/// <summary>A data folder of its own, and a server on it that starts when first used and runs on a hand-driven clock.</summary>
public abstract class BackendTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoran-server-");
    private LocalServer? server;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    protected string Folder => folder.FullName;

    protected ServerOptions Options => new(Folder) { Clock = Clock, BundlesFolder = Path.Combine(Folder, "bundles") };

    protected LocalServer Server => server ??= new(Options);

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Stop()
    {
        server?.Dispose();
        server = null;
    }

    protected string WriteFile(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    protected Visitor Stranger() => new("http://server/", request => Server.Handle(request));

    protected Visitor NewPlayer(Action<PlayerRecord>? change = null)
    {
        var visitor = Stranger().SignUp();
        Edit(visitor, change ?? (_ => { }));
        return visitor;
    }

    protected void Edit(Visitor visitor, Action<PlayerRecord> change) => Server.Database.Players.Edit(visitor.Auth.PlayerId, change);

    /// <summary>Records the end of the visitor's dungeon, as the game server would.</summary>
    protected void EndFight(Visitor visitor, DungeonOutcome outcome, params TreasuresDto[] carried)
    {
        var dungeon = Server.Database.Dungeons.Find(visitor.Auth.PlayerId)!;
        var progress = dungeon.Progress with { Outcome = outcome, Treasures = [.. carried] };
        Assert.True(Server.Database.Dungeons.SaveFight(dungeon.Id, "{}", progress));
    }

    /// <summary>Takes the database's write lock through a connection of its own, as another process would, until disposed.</summary>
    protected IDisposable HoldWriteLock()
    {
        _ = Server;
        var connection = OpenFile();
        Execute(connection, "BEGIN IMMEDIATE");
        return connection;
    }

    /// <summary>A connection of its own to the database's file, as another program would have.</summary>
    protected SqliteConnection OpenFile()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, Database.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>Runs a statement on the database's file behind the server's back; values are bound to ?1, ?2 and so on.</summary>
    /// <returns>The number of rows changed.</returns>
    protected int ExecuteOnFile(string text, params object[] values)
    {
        using var connection = OpenFile();
        return Execute(connection, text, values);
    }

    /// <summary>Reads one number from the database's file behind the server's back.</summary>
    protected long ScalarOnFile(string text)
    {
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>Reads one text from the database's file behind the server's back.</summary>
    protected string ScalarText(string text, params object[] values)
    {
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"?{index + 1}", values[index]);
        return (string)command.ExecuteScalar()!;
    }

    protected static int Execute(SqliteConnection connection, string text, params object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs the work, and fails if it takes longer than the patience given, rather than waiting for it.</summary>
    protected static (T Result, TimeSpan Time) Timed<T>(Func<T> work, double patienceSeconds = 15)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var running = Task.Run(work);
        Assert.True(running.Wait(TimeSpan.FromSeconds(patienceSeconds)), $"Still waiting after {patienceSeconds} s.");
        return (running.Result, watch.Elapsed);
    }

    protected static int Copies(PlayerDto player) => player.Items.Sum(card => card.Count);
}
