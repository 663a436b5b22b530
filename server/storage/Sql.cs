using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Velmoran.Server.Storage;

/// <summary>The one connection to the database, used by one thread at a time. Values are bound to ?1, ?2 and so on.</summary>
internal sealed class Sql(string path) : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    public void Open() => connection.Open();

    /// <summary>Keeps all of the work or, if it throws, none of it. Transactions may nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("SAVEPOINT work");
            try
            {
                var result = work();
                Execute("RELEASE work");
                return result;
            }
            catch
            {
                // A full disk makes SQLite roll back by itself, and the savepoint is gone then.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    Execute("ROLLBACK TO work; RELEASE work");
                throw;
            }
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string text, params object?[] values) => Run(text, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string text, params object?[] values) => Run(text, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    });

    /// <summary>The records that the query's only column holds as JSON.</summary>
    public List<T> Records<T>(string text, params object?[] values) =>
        Query(row => JsonConvert.DeserializeObject<T>(row.GetString(0))!, text, values);

    public T? Record<T>(string text, params object?[] values) => Records<T>(text, values).FirstOrDefault();

    public static string Json(object record) => JsonConvert.SerializeObject(record);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private T Run<T>(string text, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = text;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
            return run(command);
        }
    }
}
