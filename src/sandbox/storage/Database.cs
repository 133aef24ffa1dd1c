using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zentaro.Sandbox;

/// <summary>
/// One SQLite connection. Every hole of an interpolated statement becomes a parameter, never a part of its text.
/// A decimal is an amount of rupees and is stored as whole paise; a time is stored as Unix milliseconds.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;

    /// <summary>How many units of work are open.</summary>
    private int depth;

    public Database(string? file)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            using var schema = new SqliteCommand(Embedded.Text("schema.sql"), connection);
            schema.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Gives the number of rows that changed.</summary>
    public int Run(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row.</summary>
    public T Value<T>(FormattableString sql)
    {
        using var command = Prepare(sql);
        return (T)FromStored(command.ExecuteScalar(), typeof(T))!;
    }

    /// <summary>The columns of each row are the arguments of the record's constructor, in order.</summary>
    public List<T> Rows<T>(FormattableString sql)
    {
        var constructor = typeof(T).GetConstructors().Single();
        var parameters = constructor.GetParameters();
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add((T)constructor.Invoke([.. parameters.Select(each => FromStored(reader[each.Position], each.ParameterType))]));
        return rows;
    }

    public T? Row<T>(FormattableString sql) where T : class => Rows<T>(sql).FirstOrDefault();

    /// <summary>
    /// All of the work is stored, or none of it when it throws; its commit may throw too. Calls may nest, and a nested unit that
    /// fails is undone alone, unless SQLite has ended the whole transaction: then every unit around it fails as well.
    /// </summary>
    public T Atomically<T>(Func<T> work)
    {
        string savepoint = "unit" + depth.ToString(CultureInfo.InvariantCulture);
        Execute("SAVEPOINT " + savepoint);
        depth++;
        try
        {
            T result = work();
            Execute("RELEASE " + savepoint);
            return result;
        }
        catch
        {
            Undo(savepoint);
            throw;
        }
        finally
        {
            depth--;
        }
    }

    public void Atomically(Action work) => Atomically(() =>
    {
        work();
        return true;
    });

    public void Dispose() => connection.Dispose();

    private static object ToStored(object? value) => value switch
    {
        null => DBNull.Value,
        decimal rupees => (long)decimal.Round(rupees * 100),
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        Enum member => member.ToString(),
        _ => value,
    };

    private static object? FromStored(object? value, Type wanted) => (value, Nullable.GetUnderlyingType(wanted) ?? wanted) switch
    {
        (null or DBNull, _) => null,
        (long paise, var type) when type == typeof(decimal) => paise / 100m,
        (long milliseconds, var type) when type == typeof(DateTimeOffset) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds),
        (string name, { IsEnum: true } type) => Enum.Parse(type, name),
        var (_, type) => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
    };

    /// <summary>SQLite ends the whole transaction by itself after some failures, a full disk among them.</summary>
    private bool IsInTransaction => raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>A commit that failed leaves its transaction open, and every later unit would nest in it unseen.</summary>
    private void Undo(string savepoint)
    {
        if (!IsInTransaction)
            return;
        if (depth == 1)
        {
            Execute("ROLLBACK");
            return;
        }
        Execute("ROLLBACK TO " + savepoint);
        Execute("RELEASE " + savepoint);
    }

    private void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        // Outside of a transaction each statement would be stored at once, though the unit that it belongs to has failed.
        if (depth > 0 && !IsInTransaction)
            throw new InvalidOperationException("The unit of work was rolled back.");
        var command = connection.CreateCommand();
        object[] names =
            [.. sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"@p{i}", ToStored(value)).ParameterName)];
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
