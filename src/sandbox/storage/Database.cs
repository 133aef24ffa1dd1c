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

    /// <summary>For each open unit of work, innermost last, what puts back the memory that it changed.</summary>
    private readonly List<List<Action>> undos = [];

    /// <summary>Set once SQLite has ended the transaction of the open units by itself, until the outermost has ended.</summary>
    private bool isLost;

    private int Depth => undos.Count;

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
    /// fails is undone alone, unless SQLite has ended the whole transaction: then every unit around it fails as well. The undos
    /// given to <see cref="OnUndo"/> run when their unit, or one around it, is rolled back.
    /// </summary>
    public T Atomically<T>(Func<T> work)
    {
        ThrowIfLost();
        string savepoint = "unit" + Depth.ToString(CultureInfo.InvariantCulture);
        Execute("SAVEPOINT " + savepoint);
        undos.Add([]);
        try
        {
            T result = work();
            ThrowIfLost();
            Execute("RELEASE " + savepoint);
            if (Depth > 1)
                undos[^2].AddRange(undos[^1]);
            return result;
        }
        catch
        {
            Undo(savepoint);
            throw;
        }
        finally
        {
            undos.RemoveAt(Depth - 1);
            if (Depth == 0)
                isLost = false;
        }
    }

    public void Atomically(Action work) => Atomically(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Puts back a change of memory that belongs with the open unit of work, should that unit be rolled back after all: a full
    /// disk shows itself only at the commit. Outside of a unit there is nothing to roll back, and the undo is dropped.
    /// </summary>
    public void OnUndo(Action undo)
    {
        if (Depth > 0)
            undos[^1].Add(undo);
    }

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
        try
        {
            if (!IsInTransaction)
                isLost = true;
            else if (Depth == 1)
                Execute("ROLLBACK");
            else
            {
                Execute("ROLLBACK TO " + savepoint);
                Execute("RELEASE " + savepoint);
            }
        }
        finally
        {
            // The last change first, as the memory was before it.
            for (int i = undos[^1].Count - 1; i >= 0; i--)
                undos[^1][i]();
        }
    }

    /// <summary>
    /// Outside of a transaction each statement, and each nested unit, would be stored at once, though the unit that it belongs
    /// to has failed.
    /// </summary>
    private void ThrowIfLost()
    {
        if (Depth > 0 && !IsInTransaction)
            isLost = true;
        if (isLost)
            throw new InvalidOperationException("The unit of work was rolled back.");
    }

    private void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        ThrowIfLost();
        var command = connection.CreateCommand();
        object[] names =
            [.. sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"@p{i}", ToStored(value)).ParameterName)];
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
