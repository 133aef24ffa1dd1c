using System.Globalization;
using System.Runtime.ExceptionServices;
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

    /// <summary>The open units of work, innermost last.</summary>
    private readonly List<Unit> units = [];

    /// <summary>Set once SQLite has ended the transaction of the open units by itself, until the outermost has ended.</summary>
    private bool isLost;

    private int Depth => units.Count;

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
    /// given to <see cref="OnUndo"/> run when their unit, or one around it, is rolled back; what is given to
    /// <see cref="OnCommit"/> runs once the outermost unit has been stored.
    /// </summary>
    public T Atomically<T>(Func<T> work)
    {
        ThrowIfLost();
        string savepoint = "unit" + Depth.ToString(CultureInfo.InvariantCulture);
        Execute("SAVEPOINT " + savepoint);
        var unit = new Unit();
        units.Add(unit);
        T result;
        try
        {
            result = work();
            ThrowIfLost();
            Execute("RELEASE " + savepoint);
        }
        catch (Exception fault)
        {
            Undo(savepoint, fault);
            throw;
        }
        finally
        {
            units.RemoveAt(Depth - 1);
            if (Depth == 0)
                isLost = false;
        }

        if (Depth > 0)
        {
            units[^1].Undos.AddRange(unit.Undos);
            units[^1].Commits.AddRange(unit.Commits);
        }
        else
        {
            RunAll(unit.Commits, first: null);
        }
        return result;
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
            units[^1].Undos.Add(undo);
    }

    /// <summary>
    /// Holds back what must not be seen before the open unit of work is stored, such as the end of a session, until the outermost
    /// unit has been committed; it is dropped if the unit is rolled back. Outside of a unit it runs at once. The unit is stored
    /// even if this throws.
    /// </summary>
    public void OnCommit(Action done)
    {
        if (Depth > 0)
            units[^1].Commits.Add(done);
        else
            done();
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

    /// <summary>
    /// Each one runs, whichever of them throws; the faults are thrown together afterwards, after the one that was thrown first,
    /// if there was one.
    /// </summary>
    private static void RunAll(List<Action> actions, Exception? first)
    {
        List<Exception> faults = first is null ? [] : [first];
        foreach (var action in actions)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                faults.Add(fault);
            }
        }
        if (faults.Count == 1 && first is null)
            ExceptionDispatchInfo.Throw(faults[0]);
        if (faults.Count > 1)
            throw new AggregateException(faults);
    }

    /// <summary>A commit that failed leaves its transaction open, and every later unit would nest in it unseen.</summary>
    private void Undo(string savepoint, Exception fault)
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
            RunAll(Enumerable.Reverse(units[^1].Undos).ToList(), fault);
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

    private sealed class Unit
    {
        /// <summary>What puts back the memory that the unit changed.</summary>
        public List<Action> Undos { get; } = [];

        public List<Action> Commits { get; } = [];
    }
}
