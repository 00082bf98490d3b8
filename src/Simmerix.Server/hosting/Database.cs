using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace Simmerix.Server;

/// <summary>Takes the bytes of a value that SQLite holds, copying what it keeps.</summary>
internal delegate T BytesTaker<out T>(ReadOnlySpan<byte> bytes);

/// <summary>The server's SQLite file. The holes of an interpolated statement become its parameters, never its text.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private bool failing;

    public Database(string folder, TimeProvider clock, ILogger log)
    {
        this.clock = clock;
        this.log = log;
        Directory.CreateDirectory(folder);
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        connection = new SqliteConnection(file.ConnectionString);
        connection.Open();
        using var schema = connection.CreateCommand();
        schema.CommandText = File.ReadAllText(ServerOptions.Shipped("schema.sql"));
        schema.ExecuteNonQuery();
        Upgrade();
    }

    /// <summary>Unix time in milliseconds.</summary>
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Runs the work alone; it is on the disk when this returns, and undone if it throws.</summary>
    /// <exception cref="Refusal">The work refused, or the file could not take it, such as on a full disk.</exception>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            try
            {
                T result;
                var changes = raw.sqlite3_total_changes(connection.Handle);
                using (var transaction = connection.BeginTransaction())
                {
                    result = work();
                    transaction.Commit();
                }

                // Reading goes on while the disk is full; only a change stored says that it has room again.
                if (failing && raw.sqlite3_total_changes(connection.Handle) != changes)
                {
                    log.LogWarning("The database takes changes again");
                    failing = false;
                }

                return result;
            }
            catch (SqliteException error)
            {
                // Said once, as the log may be on the same full disk.
                if (!failing)
                    log.LogError(error, "The database cannot store: {Reason}", error.Message);
                failing = true;
                throw Refusal.Unavailable("The server cannot store now; try again later");
            }
        }
    }

    /// <summary>A hole of UTF-8 bytes (<see cref="ReadOnlyMemory{T}"/>) is bound as text, byte for byte.</summary>
    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString statement)
    {
        if (statement.GetArguments().Any(value => value is ReadOnlyMemory<byte>))
            return RunOnHandle(statement);
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    /// <summary>The bytes of a text or blob that the query's first row holds first, or null if it has no row.</summary>
    /// <param name="take">Copies the bytes, which are SQLite's own until the next step.</param>
    public T? Bytes<T>(FormattableString query, BytesTaker<T> take)
        where T : class
    {
        using var prepared = OnHandle(query);
        return raw.sqlite3_step(prepared) switch
        {
            raw.SQLITE_ROW => take(raw.sqlite3_column_blob(prepared, 0)),
            raw.SQLITE_DONE => null,
            var failed => throw Failure(failed),
        };
    }

    /// <summary>Each row as an object of its columns that are not null.</summary>
    public List<JsonObject> Rows(FormattableString query)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        var rows = new List<JsonObject>();
        while (reader.Read())
        {
            var row = new JsonObject();
            foreach (var column in Enumerable.Range(0, reader.FieldCount).Where(column => !reader.IsDBNull(column)))
                row[reader.GetName(column)] = reader.GetValue(column) is long number ? number : reader.GetString(column);
            rows.Add(row);
        }

        return rows;
    }

    public JsonObject? Row(FormattableString query) => Rows(query).FirstOrDefault();

    public long? Number(FormattableString query) => Scalar(query) as long?;

    public string? Text(FormattableString query) => Scalar(query) as string;

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    /// <summary>Brings a database of an older server up to the schema.</summary>
    private void Upgrade()
    {
        // Tokens of old had no time: they start their lifetime now.
        if (Number($"SELECT count(*) FROM pragma_table_info('tokens') WHERE name = 'used'") == 0)
        {
            Run($"ALTER TABLE tokens ADD COLUMN used INTEGER NOT NULL DEFAULT 0");
            Run($"UPDATE tokens SET used = {Now}");
        }

        // Records of old said nothing of their progress: any store replaces them.
        if (Number($"SELECT count(*) FROM pragma_table_info('records') WHERE name = 'area'") == 0)
        {
            Run($"ALTER TABLE records ADD COLUMN area INTEGER NOT NULL DEFAULT 0");
            Run($"ALTER TABLE records ADD COLUMN keys INTEGER NOT NULL DEFAULT 0");
            Run($"ALTER TABLE records ADD COLUMN level INTEGER NOT NULL DEFAULT 0");
            Run($"ALTER TABLE records ADD COLUMN sublevel INTEGER NOT NULL DEFAULT 0");
        }

        // Records of old had no version and no reach: each is the account's first copy, whose reach a device learns by
        // fetching it.
        if (Number($"SELECT count(*) FROM pragma_table_info('records') WHERE name = 'version'") == 0)
        {
            Run($"ALTER TABLE records ADD COLUMN version INTEGER NOT NULL DEFAULT 1");
            Run($"ALTER TABLE records ADD COLUMN cafes INTEGER");
            Run($"ALTER TABLE records ADD COLUMN won INTEGER");
            Run($"ALTER TABLE records ADD COLUMN opened INTEGER");
        }

        // Records of old do not say which installation stored them.
        if (Number($"SELECT count(*) FROM pragma_table_info('records') WHERE name = 'stored_by'") == 0)
            Run($"ALTER TABLE records ADD COLUMN stored_by TEXT");
    }

    private object? Scalar(FormattableString query)
    {
        using var command = Prepare(query);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Runs the statement on SQLite's own handle, which can bind text given as UTF-8 bytes; a command would take only a string,
    /// and make a copy of it in each encoding.
    /// </summary>
    private int RunOnHandle(FormattableString statement)
    {
        using var prepared = OnHandle(statement);
        if (raw.sqlite3_step(prepared) is var done and not raw.SQLITE_DONE)
            throw Failure(done);
        return raw.sqlite3_changes(connection.Handle);
    }

    /// <summary>The statement prepared on SQLite's own handle, its holes bound.</summary>
    private sqlite3_stmt OnHandle(FormattableString statement)
    {
        var values = statement.GetArguments();
        var names = Enumerable.Range(1, values.Length).Select(object (index) => $"?{index}");
        Check(raw.sqlite3_prepare_v2(connection.Handle, string.Format(statement.Format, names.ToArray()), out var prepared));
        try
        {
            foreach (var (value, index) in values.Select((value, index) => (value, index + 1)))
                Check(Bind(prepared, index, value));
            return prepared;
        }
        catch
        {
            prepared.Dispose();
            throw;
        }
    }

    private static int Bind(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(statement, index),
        ReadOnlyMemory<byte> text => raw.sqlite3_bind_text(statement, index, text.Span),
        string text => raw.sqlite3_bind_text(statement, index, text),
        bool flag => raw.sqlite3_bind_int64(statement, index, flag ? 1 : 0),
        int or long or uint => raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        double number => raw.sqlite3_bind_double(statement, index, number),
        _ => throw new ArgumentException($"A value of {value.GetType()} cannot be bound here"),
    };

    /// <exception cref="SqliteException">The code is an error, as a command would throw it.</exception>
    private void Check(int code) => SqliteException.ThrowExceptionForRC(code, connection.Handle);

    /// <summary>The exception of a step that neither gave a row nor ended, as a command would throw it.</summary>
    private SqliteException Failure(int code)
    {
        Check(code);
        return new SqliteException($"SQLite gave {code}", code);
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = statement.GetArguments()
            .Select(object (value, index) => command.Parameters.AddWithValue($"@p{index}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(statement.Format, names.ToArray());
        return command;
    }
}
