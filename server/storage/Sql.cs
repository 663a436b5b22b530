using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using SQLitePCL;

namespace Velmoran.Server.Storage;

/// <summary>
/// The connections to the database. Writes take turns on one of them; reads have others, which no writer holds up, since the
/// journal lets a reader see the last commit while a write is under way. Values are bound to ?1, ?2 and so on.
/// </summary>
internal sealed class Sql : IDisposable
{
    /// <summary>How long a write waits for the database, here or in another process, before it is refused.</summary>
    public static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(20);

    private const int Busy = 5;
    private const int Locked = 6;
    private const int Full = 13;
    private const string Label = "DATABASE";

    private readonly Lock gate = new();
    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly ThreadLocal<SqliteConnection?> snapshot = new();
    private readonly ConcurrentDictionary<(Type, string), bool> damaged = [];

    /// <summary>
    /// The stored text that is read into records at once, by every request together: one of the longest that a record may be.
    /// A record takes some times its length while it is read. The game's own records, some KiB each, hardly ever wait, and
    /// never one of a MiB, which the game does not write.
    /// </summary>
    private readonly ByteBudget reading = new(4 << 20, collectFrom: 1 << 20);
    private readonly FaultLog refusals;
    private long deadline;

    // Both are kept under the gate.
    private int depth;
    private bool isBegun;
    private readonly List<Action> afterCommit = [];

    /// <param name="refusals">
    /// Where refused writes are logged. A lock that another program holds or a full disk refuses every write while it lasts.
    /// </param>
    public Sql(string path, FaultLog refusals)
    {
        this.refusals = refusals;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = CommandSeconds(WriteWait),
        }.ConnectionString;
        writer = new(connectionString);
    }

    public void Open() => writer.Open();

    /// <summary>
    /// The library's own commands wait in whole seconds, and read 0 as "for ever", so a wait is rounded up, to one second at
    /// least.
    /// </summary>
    internal static int CommandSeconds(TimeSpan wait) => Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));

    /// <summary>Closes every connection, so that the files may be moved; <see cref="Open"/> opens the writer again.</summary>
    public void Close()
    {
        lock (gate)
            writer.Close();
        while (readers.TryTake(out var reader))
            reader.Dispose();
    }

    /// <summary>Keeps all of the work or, if it throws, none of it. Transactions may nest.</summary>
    /// <exception cref="WriteRefusedException">The database stayed taken for <see cref="WriteWait"/>, or its disk is full.</exception>
    public T Transact<T>(Func<T> work)
    {
        if (snapshot.Value is not null)
            throw new WriteNeededException();

        Enter();
        var isOutermost = depth++ == 0;
        var waiting = afterCommit.Count;
        T result;
        Action[] kept = [];
        try
        {
            // The outermost transaction begins with the first statement of its work (see Begin); one that runs none takes no lock.
            if (!isOutermost)
                Execute("SAVEPOINT work");
            try
            {
                result = work();
                if (!isOutermost)
                    Execute("RELEASE work");
                else if (isBegun)
                    Execute("COMMIT");
                if (isOutermost)
                    kept = [.. afterCommit];
            }
            catch
            {
                afterCommit.RemoveRange(waiting, afterCommit.Count - waiting);

                // A full disk makes SQLite roll back by itself, and the transaction is gone then.
                if ((isBegun || !isOutermost) && raw.sqlite3_get_autocommit(writer.Handle) == 0)
                    Execute(isOutermost ? "ROLLBACK" : "ROLLBACK TO work; RELEASE work");
                throw;
            }
        }
        finally
        {
            depth--;
            if (isOutermost)
            {
                isBegun = false;
                afterCommit.Clear();
            }

            Exit();
        }

        foreach (var action in kept)
            action();
        return result;
    }

    /// <summary>
    /// Runs the action once the transaction that the caller is in has been kept, and never if it is not; outside of one, at once.
    /// What is written elsewhere is so never told of a change that the database then refuses.
    /// </summary>
    public void AfterCommit(Action action)
    {
        if (gate.IsHeldByCurrentThread && depth > 0)
            afterCommit.Add(action);
        else
            action();
    }

    /// <summary>
    /// Runs work that reads on a snapshot of the last commit, without waiting for any writer. Inside a transaction it runs there.
    /// </summary>
    /// <exception cref="WriteNeededException">The work tried to write; nothing was written.</exception>
    public T Read<T>(Func<T> work)
    {
        if (gate.IsHeldByCurrentThread || snapshot.Value is not null)
            return work();

        var reader = Rent();
        try
        {
            Run(reader, "BEGIN", [], command => command.ExecuteNonQuery());
            snapshot.Value = reader;
            try
            {
                return work();
            }
            finally
            {
                snapshot.Value = null;
                Run(reader, "COMMIT", [], command => command.ExecuteNonQuery());
            }
        }
        finally
        {
            readers.Add(reader);
        }
    }

    /// <returns>The number of rows changed.</returns>
    /// <exception cref="WriteRefusedException">The database stayed taken for <see cref="WriteWait"/>, or its disk is full.</exception>
    public int Execute(string text, params object?[] values)
    {
        if (snapshot.Value is not null)
            throw new WriteNeededException();

        Enter();
        try
        {
            Begin();
            return Write(text, values);
        }
        finally
        {
            Exit();
        }
    }

    /// <summary>
    /// Writes what a row holds in a column to a new file of its own, a piece at a time, so that no stored value is held whole for
    /// it; the file is written whole or not at all. Only within a transaction.
    /// </summary>
    /// <exception cref="DiskFullException">The disk had no room for it; no file is left.</exception>
    public void CopyOut(string table, string column, long rowId, string file)
    {
        Enter();
        try
        {
            Begin();
            var draft = $"{file}.new";
            try
            {
                using (var copy = new FileStream(draft, PrivateFiles.Options(new() { Mode = FileMode.CreateNew, Access = FileAccess.Write })))
                {
                    // Only a text or a blob can be read in pieces; a number that stands in their place is short.
                    var kind = Query(writer, row => row.GetString(0), $"SELECT typeof({column}) FROM {table} WHERE rowid = ?1", [rowId]);
                    if (kind is ["text" or "blob"])
                    {
                        using var stored = new SqliteBlob(writer, table, column, rowId, readOnly: true);
                        stored.CopyTo(copy);
                    }
                    else
                    {
                        var value = Query(writer, row => row.GetString(0), $"SELECT CAST({column} AS TEXT) FROM {table} WHERE rowid = ?1", [rowId]);
                        copy.Write(System.Text.Encoding.UTF8.GetBytes(value.Single()));
                    }

                    copy.Flush(flushToDisk: true);
                }

                File.Move(draft, file);
            }
            catch (IOException failure)
            {
                File.Delete(draft);
                if (DiskFullException.IsCause(failure))
                    throw new DiskFullException(failure, "the data folder").LoggedIn(refusals, Label);
                throw;
            }
        }
        finally
        {
            Exit();
        }
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string text, params object?[] values)
    {
        if (gate.IsHeldByCurrentThread)
        {
            Begin();
            return Query(writer, read, text, values);
        }
        if (snapshot.Value is { } reader)
            return Query(reader, read, text, values);

        reader = Rent();
        try
        {
            return Query(reader, read, text, values);
        }
        finally
        {
            readers.Add(reader);
        }
    }

    /// <summary>The records that the query's first column holds as JSON, named by its second, the record's id.</summary>
    /// <exception cref="DamagedRecordException">A record cannot be read.</exception>
    public List<T> Records<T>(string text, params object?[] values) where T : class, IStoredRecord =>
        [.. Query(row => Parse<T>(row) ?? throw new DamagedRecordException(row.GetString(1)), text, values)];

    public T? Record<T>(string text, params object?[] values) where T : class, IStoredRecord =>
        Records<T>(text, values).FirstOrDefault();

    /// <summary>The text that a record is stored as, once it has proved to be one that would be read back whole.</summary>
    /// <exception cref="UnreadableWriteException">It would not be read back; nothing is to be written.</exception>
    public string Json<T>(T record) where T : IStoredRecord
    {
        var text = StoredJson.Write(record);
        var bytes = System.Text.Encoding.UTF8.GetByteCount(text);
        var flaw = bytes > T.LongestText ? FormattableString.Invariant($"it is {bytes} bytes long, of {T.LongestText} at most")
            : Wholeness.Flaw(record, record.Id);
        return flaw is null ? text : throw new UnreadableWriteException(typeof(T).Name, record.Id, StoredRules.Shown(flaw)).LoggedIn(refusals, Label);
    }

    /// <summary>
    /// The columns of <see cref="Records"/>'s form for a table's record, id and length. A record longer than its kind's longest is
    /// read as null, from its length alone, which SQLite knows without loading it.
    /// </summary>
    public static string Stored<T>() where T : IStoredRecord =>
        FormattableString.Invariant($"iif(octet_length(record) > {T.LongestText}, NULL, record), id, octet_length(record)");

    public void Dispose()
    {
        lock (gate)
            writer.Dispose();
        while (readers.TryTake(out var reader))
            reader.Dispose();
        snapshot.Dispose();
    }

    /// <summary>The record that a row of <see cref="Records"/>'s form holds.</summary>
    /// <returns>
    /// Null if the record cannot be read, lacks a member (<see cref="StoredMembers"/>) or is not whole (<see cref="Wholeness"/>),
    /// which is logged the first time it is met.
    /// </returns>
    public T? Parse<T>(SqliteDataReader row) where T : class, IStoredRecord
    {
        var id = row.GetString(1);
        string flaw;
        try
        {
            if (row.IsDBNull(0))
                throw new JsonSerializationException($"It is longer than {T.LongestText} bytes.");
            using (reading.Take(row.GetInt64(2)))
            {
                using var text = new StreamReader(new MemoryStream(row.GetFieldValue<byte[]>(0)));
                var record = StoredJson.Read<T>(text);
                if (Wholeness.Flaw(record, id) is not { } found)
                    return record;
                flaw = found;
            }
        }
        catch (JsonException failure)
        {
            flaw = StoredJson.Reason(failure);
        }

        if (damaged.TryAdd((typeof(T), id), true))
            Log.Error($"The stored {typeof(T).Name} {id} cannot be read, and only its owner is refused for it: {StoredRules.Shown(flaw)}");
        return null;
    }

    private static List<T> Query<T>(SqliteConnection connection, Func<SqliteDataReader, T> read, string text, object?[] values) =>
        Run(connection, text, values, command =>
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        });

    private static T Run<T>(SqliteConnection connection, string text, object?[] values, Func<SqliteCommand, T> run)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
        return run(command);
    }

    /// <summary>
    /// Takes this process's turn at the database. The wait for the turn and the wait for the database, here or in another process,
    /// share one deadline, and so does a transaction with all that it nests.
    /// </summary>
    private void Enter()
    {
        var arrival = Environment.TickCount64;
        if (gate.IsHeldByCurrentThread)
            gate.Enter();
        else if (gate.TryEnter(WriteWait))
            deadline = arrival + (long)WriteWait.TotalMilliseconds;
        else
            throw new DatabaseBusyException(null).LoggedIn(refusals, Label);
    }

    /// <summary>
    /// Takes the write lock for the transaction under way, if it has not yet: before its first statement, since one that read
    /// first could not write once another process had committed meanwhile, however long it waited, as what it read would be
    /// out of date.
    /// </summary>
    private void Begin()
    {
        if (depth == 0 || isBegun)
            return;

        Write("BEGIN IMMEDIATE", []);
        isBegun = true;
    }

    /// <summary>
    /// Runs statements on the writer, waiting for the database until the deadline. SQLite waits by itself only for a transaction
    /// that has read nothing yet, so a statement that finds the database taken is tried again; the library's commands would wait
    /// in whole seconds.
    /// </summary>
    private int Write(string text, object?[] values)
    {
        var handle = writer.Handle!;
        raw.sqlite3_busy_timeout(handle, (int)Math.Clamp(deadline - Environment.TickCount64, 0, int.MaxValue));
        var changesBefore = raw.sqlite3_total_changes(handle);
        for (var rest = text; !string.IsNullOrWhiteSpace(rest);)
        {
            Check(handle, raw.sqlite3_prepare_v2(handle, rest, out var statement, out rest));
            using (statement)
            {
                if (statement.IsInvalid)
                    continue;

                for (var index = 1; index <= Math.Min(values.Length, raw.sqlite3_bind_parameter_count(statement)); index++)
                    Check(handle, Bind(statement, index, values[index - 1]));

                int result;
                while ((result = raw.sqlite3_step(statement)) is raw.SQLITE_ROW || (IsBusy(result) && TryWait()))
                {
                    if (result != raw.SQLITE_ROW)
                        raw.sqlite3_reset(statement);
                }

                if (result != raw.SQLITE_DONE)
                    Check(handle, result);
            }
        }

        return raw.sqlite3_total_changes(handle) - changesBefore;
    }

    private static bool IsBusy(int result) => (result & 0xFF) is Busy or Locked;

    private bool TryWait()
    {
        var left = deadline - Environment.TickCount64;
        if (left <= 0)
            return false;

        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(left, RetryPause.TotalMilliseconds)));
        return true;
    }

    private static int Bind(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(statement, index),
        string text => raw.sqlite3_bind_text(statement, index, text),
        byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
        bool flag => raw.sqlite3_bind_int64(statement, index, flag ? 1 : 0),
        int or long or short or byte or Enum => raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        float or double => raw.sqlite3_bind_double(statement, index, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    private void Check(sqlite3 handle, int result)
    {
        if (result == raw.SQLITE_OK)
            return;

        try
        {
            SqliteException.ThrowExceptionForRC(result, handle);
        }
        catch (SqliteException failure) when (IsBusy(result))
        {
            throw new DatabaseBusyException(failure).LoggedIn(refusals, Label);
        }
        catch (SqliteException failure) when ((result & 0xFF) == Full)
        {
            throw new DiskFullException(failure).LoggedIn(refusals, Label);
        }
    }

    private void Exit() => gate.Exit();

    private SqliteConnection Rent()
    {
        if (readers.TryTake(out var reader))
            return reader;

        reader = new SqliteConnection(connectionString);
        reader.Open();
        return reader;
    }
}

/// <summary>
/// A write that the database refused. Nothing was written; the same write may be tried again, and passes once the cause is gone.
/// </summary>
public abstract class WriteRefusedException(string message, Exception? cause) : System.Data.Common.DbException(message, cause)
{
    /// <summary>What such refusals are, in the plural, as the log counts them.</summary>
    internal abstract string Kind { get; }

    /// <summary>
    /// Logs the first refusal of its kind in full, and counts those that follow it within the fault log's period: its cause goes
    /// on for as long as it lasts, and would otherwise take a line for every write.
    /// </summary>
    internal WriteRefusedException LoggedIn(FaultLog refusals, string label)
    {
        var cause = InnerException is { } inner ? $": {inner.Message}" : ".";
        var text = this is UnreadableWriteException ? Message : $"{Message} Writes are refused while it lasts{cause}";
        refusals.Report(label, Kind, 1, () =>
        {
            if (this is DiskFullException or UnreadableWriteException)
                Log.Error(label, text);
            else
                Log.Warning(label, text);
        });
        return this;
    }
}

/// <summary>A write that was refused because the database stayed taken.</summary>
public sealed class DatabaseBusyException(Exception? cause) : WriteRefusedException("The database is taken by another writer.", cause)
{
    internal override string Kind => "writes refused while the database was taken";
}

/// <summary>A write that was refused because the disk that holds the database, or a file beside it, is full.</summary>
public sealed class DiskFullException(Exception? cause, string what = "the database")
    : WriteRefusedException($"The disk that holds {what} is full.", cause)
{
    // What the system calls a full disk, or a full quota: ENOSPC and EDQUOT on Linux and macOS, and Windows' own two.
    private static readonly int[] Codes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28, OperatingSystem.IsMacOS() ? 69 : 122];

    internal override string Kind => "writes refused on a full disk";

    /// <summary>Whether the failure of a write to a file says that the disk had no room for it.</summary>
    internal static bool IsCause(IOException failure) => Codes.Contains(failure.HResult);
}

/// <summary>
/// A change that was refused because the record that it makes breaks a rule that reading keeps to, and would be refused when it
/// was read back. Nothing was written; the record stays as it was stored.
/// </summary>
public sealed class UnreadableWriteException(string kind, string id, string flaw)
    : WriteRefusedException($"The {kind} {id} is not saved, since it would not be read back: {flaw}.", null)
{
    internal override string Kind => "changes refused that would not be read back";
}

/// <summary>A stored record that cannot be read, which only the one whose record it is should hear of.</summary>
public sealed class DamagedRecordException(string id) : Exception($"The stored record {id} cannot be read.");

/// <summary>Work given to <see cref="Sql.Read{T}"/> tried to write.</summary>
internal sealed class WriteNeededException() : InvalidOperationException("A read tried to write.");
