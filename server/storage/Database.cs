using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Velmoran.Server.Storage;

/// <summary>All that the server remembers. Records are JSON, with columns only for what is searched or unique.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const string LockFileName = "server.lock";

    /// <summary>
    /// Written once the folder has a database, so that a database that goes missing later is not taken for a new one. Its first
    /// line is when the database was made; a second says that a server has it and has not yet folded its journal in.
    /// </summary>
    private const string MarkerFileName = "server.made";

    private const string InUse = "in use";

    /// <summary>The pattern of the names under which the files of a lost database are kept.</summary>
    private const string LostPattern = "server.lost-*.db*";

    /// <summary>The name under which <see cref="LostPath"/> keeps a database, and the files beside it.</summary>
    private static readonly Regex LostName = new(
        @"^(?<database>server\.lost-(?<stamp>\d{8}-\d{6})(-(?<number>\d{1,9}))?\.db)(-wal|-shm)?$", RegexOptions.CultureInvariant);

    /// <summary>The database's own file and those that SQLite keeps beside it.</summary>
    private static readonly string[] Endings = ["", "-wal", "-shm"];
    private const int Version = 1;

    private const string Schema = """
        CREATE TABLE players (
            id TEXT PRIMARY KEY, login_hash TEXT NOT NULL UNIQUE, name_key TEXT UNIQUE, glory INTEGER, record TEXT NOT NULL);
        CREATE INDEX players_by_glory ON players (glory);
        CREATE TABLE tickets (
            hash TEXT PRIMARY KEY, kind INTEGER NOT NULL, player_id TEXT NOT NULL, sealed_login BLOB NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE dungeons (id TEXT PRIMARY KEY, player_id TEXT NOT NULL UNIQUE, record TEXT NOT NULL);
        CREATE TABLE purchases (id TEXT PRIMARY KEY, player_id TEXT NOT NULL, receipt_id TEXT UNIQUE, record TEXT NOT NULL);
        CREATE INDEX purchases_by_player ON purchases (player_id);
        """;

    private readonly FileStream folderLock;
    private readonly Sql sql;
    private readonly string path;
    private string? marker;
    private string made = "";

    private Database(FileStream folderLock, string path, FaultLog refusals)
    {
        this.folderLock = folderLock;
        this.path = path;
        Refusals = refusals;
        sql = new(path, refusals);
        Players = new(sql);
        Tickets = new(sql);
        Dungeons = new(sql, Path.GetDirectoryName(path)!);
        Purchases = new(sql);
    }

    /// <summary>Where refused writes are logged, the database's own and those of the files beside it.</summary>
    internal FaultLog Refusals { get; }

    public PlayerTable Players { get; }

    public DungeonTable Dungeons { get; }

    internal TicketTable Tickets { get; }

    internal PurchaseTable Purchases { get; }

    /// <summary>
    /// The name of the file in the folder that keeps the database lost last, if the folder keeps one, which the players who signed
    /// in to it should be told. It stays so until the owner takes those files away. It is empty while a server runs on a database
    /// made in place of one of which nothing was left to keep.
    /// </summary>
    public string? LostOne { get; private set; }

    /// <param name="refusals">Where writes that are refused are logged; by default each in full.</param>
    /// <exception cref="ServerStartException">Another server has the folder, or its database is damaged or not ours.</exception>
    public static Database Open(string folder, FaultLog? refusals = null)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var database = new Database(LockFolder(folder), path, refusals ?? FaultLog.Unbounded);
        try
        {
            // The journal of a database is made with the database's own mode.
            // The shared-memory index beside a database holds nothing of the game.
            var isLeft = ((string[])["", "-wal"]).Any(ending => new FileInfo(path + ending) is { Exists: true, Length: > 0 });
            var hadJournal = File.Exists($"{path}-wal");
            PrivateFiles.File(path);
            PrivateFiles.Close($"{path}-wal");
            PrivateFiles.Close($"{path}-shm");
            database.Prepare(folder, isLeft, hadJournal);
            return database;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new ServerStartException($"Cannot read {path}: {exception.Message}", exception);
        }
    }

    /// <summary>Runs the work alone, and keeps all of it or, if it throws, none.</summary>
    /// <exception cref="WriteRefusedException">Another writer kept the database for a few seconds, or its disk is full; nothing was done.</exception>
    public T Transact<T>(Func<T> work) => sql.Transact(work);

    /// <inheritdoc cref="Sql.AfterCommit"/>
    public void AfterCommit(Action action) => sql.AfterCommit(action);

    /// <summary>
    /// Runs work that is not expected to write on a snapshot of its own, which no writer holds up. Work that writes after all is
    /// run again from the start as <see cref="Transact"/>.
    /// </summary>
    public T Read<T>(Func<T> work)
    {
        try
        {
            return sql.Read(work);
        }
        catch (WriteNeededException)
        {
            return sql.Transact(work);
        }
    }

    public void Dispose()
    {
        sql.Dispose();

        // The last connection to close folds the journal in and removes it, unless a reader was still out.
        try
        {
            if (marker is not null && !File.Exists($"{path}-wal"))
                Replace(marker, $"{made}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {marker}: {exception.Message}");
        }

        folderLock.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream LockFolder(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        try
        {
            PrivateFiles.Folder(folder);
            PrivateFiles.Close(path);
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            return new(path, PrivateFiles.Options(options));
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new ServerStartException($"The data folder {folder} is in use: Velmoran is already running on it.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"Cannot use the data folder {folder}: {exception.Message}", exception);
        }
    }

    /// <param name="isLeft">Whether the database, or a file beside it, held anything before it was opened.</param>
    private void Prepare(string folder, bool isLeft, bool hadJournal)
    {
        // Nothing is written until the file has proved to be empty or ours.
        sql.Open();
        if (sql.Query(row => row.GetString(0), "PRAGMA quick_check(1)") is not ["ok"])
            throw new InvalidDataException("the database is damaged.");

        var isEmpty = sql.Query(row => row.GetString(0), "SELECT name FROM sqlite_schema") is [];
        if (!isEmpty && sql.Query(row => row.GetInt32(0), "PRAGMA user_version") is not [Version])
            throw new InvalidDataException("the database belongs to another program, or to another version of this one.");

        var markerPath = Path.Combine(folder, MarkerFileName);
        var lines = File.Exists(markerPath) ? File.ReadAllLines(markerPath) : null;
        var isLost = isEmpty && lines is not null;
        if (isLost && !isLeft)
            ReportGone();
        else if (isLost)
            SetAsideLost(folder);
        else if (!isEmpty && !hadJournal && lines is [_, InUse, ..])
            KeepBehind(folder);
        LostOne = isLost && !isLeft ? "" : FindLastLost(folder);

        // A commit then survives the death of the process without waiting for the disk, which a fight would feel on every action.
        sql.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        if (isEmpty)
            sql.Transact(() => sql.Execute($"{Schema} PRAGMA user_version = {Version}"));
        made = lines is [{ Length: > 0 } first, ..] && !isLost ? first : $"{DateTime.UtcNow:O}";
        Replace(markerPath, $"{made}\n{InUse}\n");
        marker = markerPath;
    }

    /// <summary>
    /// A folder that has had a database and now has one without tables lost it: it was emptied, or its journal, which held every
    /// commit since the last checkpoint, was taken away. Its files are kept under other names, and a new one is made in its place.
    /// </summary>
    private void SetAsideLost(string folder)
    {
        sql.Close();
        var kept = LostPath(folder);
        foreach (var ending in Endings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, kept + ending);

        Log.Error(
            $"The database {path} was in use before, but it has no tables now: it was emptied, or its journal {path}-wal was removed "
            + $"while it held the commits. What was left of it is kept as {kept}. A new database is made; the players who signed in "
            + "to the old one are told that it was lost.");
        PrivateFiles.File(path);
        sql.Open();
    }

    /// <summary>A database that was deleted, or emptied to its last byte, leaves nothing to keep.</summary>
    private void ReportGone() => Log.Error(
        $"The database {path} was in use before, but it is missing now, or empty to its last byte: the saved games in it are gone, "
        + "and nothing of it is left to keep. A new database is made; the players who signed in to the old one are told that "
        + "their game is gone.");

    /// <summary>
    /// A server that had the folder was killed, and the journal that it left, which held its commits since the last checkpoint,
    /// was taken away. The database goes on from what it still holds, and a copy of that lets the owner put the journal back.
    /// </summary>
    private void KeepBehind(string folder)
    {
        var kept = LostPath(folder);
        File.Copy(path, kept);
        PrivateFiles.Close(kept);
        Log.Error(
            $"The server that had the database {path} was stopped without closing it, and its journal {path}-wal, which may "
            + $"have held its last commits, was removed: the database goes on from an older state. A copy of it is kept as {kept}, "
            + "and the players who signed in since that state are told that their game was lost.");
    }

    /// <summary>
    /// The kept database of the last loss, by the time in its name and then its number, whichever of its files is left. A kept file
    /// that the owner has renamed still counts, as the oldest.
    /// </summary>
    private static string? FindLastLost(string folder)
    {
        var last = Directory.EnumerateFiles(folder, LostPattern)
            .Select(file => (Name: Path.GetFileName(file), Kept: LostName.Match(Path.GetFileName(file))))
            .OrderBy(file => file.Kept.Success)
            .ThenBy(file => file.Kept.Groups["stamp"].Value, StringComparer.Ordinal)
            .ThenBy(file => file.Kept.Groups["number"] is { Success: true } number ? int.Parse(number.Value, CultureInfo.InvariantCulture) : 1)
            .LastOrDefault();
        return last.Kept is { Success: true } kept ? kept.Groups["database"].Value : last.Name;
    }


    /// <summary>A name for the files of a lost database that no earlier loss has taken.</summary>
    private static string LostPath(string folder)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var kept = Path.Combine(folder, $"server.lost-{stamp}.db");
        for (var number = 2; Endings.Any(ending => File.Exists(kept + ending)); number++)
            kept = Path.Combine(folder, $"server.lost-{stamp}-{number}.db");
        return kept;
    }

    private static void Replace(string path, string text)
    {
        var draft = $"{path}.new";
        using (var writer = new StreamWriter(draft, PrivateFiles.Options(new() { Mode = FileMode.Create, Access = FileAccess.Write })))
            writer.Write(text);
        File.Move(draft, path, overwrite: true);
    }
}
