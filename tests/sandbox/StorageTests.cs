/*
 * Runs the Database class against a real SQLite file and makes units of work fail in different
 * places. Atomically runs a unit and may be nested; inside it, OnUndo registers how to put memory
 * back if the unit is lost, and OnCommit registers what may happen only once the outermost unit is
 * stored. The tests keep a plain list beside the rows and compare both after each outcome, since
 * rows and memory have to agree.
 */
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>The database file itself, under real SQLite failures.</summary>
public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one starts with an empty folder and its
    /// own database file.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("full", "database or disk is full")]
    [InlineData("full in a nested unit", "database or disk is full")]
    [InlineData("full in a nested unit that is caught", "rolled back")]
    [InlineData("full in a nested unit that is caught, then another nested unit", "rolled back")]
    [InlineData("refused at commit", "FOREIGN KEY constraint failed")]
    public void A_unit_that_fails_is_undone_whole_with_its_memory_and_the_next_one_is_stored(string failure, string problem)
    {
        var database = new Database(folder.File("db"));
        long pages = database.Value<long>($"PRAGMA page_count");
        database.Run(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}"));
        // What memory the unit changed, along with its rows, as the sandbox's tables and tournaments do.
        List<string> memory = [];
        // The row goes first. If the insert throws, memory is untouched and no undo is registered
        // for a change that did not happen.
        void Add(string name, int size = 1)
        {
            database.Run($"INSERT INTO pictures VALUES ({name}, {new byte[size]})");
            memory.Add(name);
            database.OnUndo(() => memory.Remove(name));
        }
        // 1 << 20 is 1048576 bytes, far more than the free space in the pages of a new database.
        void AddTooMuch() => Add("too much", size: 1 << 20);

        var thrown = Assert.ThrowsAny<Exception>(() => database.Atomically(() =>
        {
            Add("lost");
            switch (failure)
            {
                case "full":
                    AddTooMuch();
                    break;
                case "full in a nested unit":
                    database.Atomically(() =>
                    {
                        Add("lost in the nested unit");
                        AddTooMuch();
                    });
                    break;
                case "full in a nested unit that is caught":
                    // A full disk can make SQLite roll back the whole transaction and not just the
                    // nested part, so catching the exception does not save the outer unit. What is
                    // added afterwards has to be lost as well.
                    Assert.Throws<SqliteException>(() => database.Atomically(AddTooMuch));
                    Add("lost too");
                    break;
                case "full in a nested unit that is caught, then another nested unit":
                    Assert.Throws<SqliteException>(() => database.Atomically(AddTooMuch));
                    // With the outer transaction gone, this nested unit could open one of its own
                    // and store its row. The outer unit would then be half kept.
                    database.Atomically(() => Add("lost though stored on its own"));
                    break;
                case "refused at commit":
                    database.Atomically(() => Add("lost with the unit around it"));
                    // Puts off the foreign key check until the commit, so the insert for the
                    // missing account 404 succeeds and the commit is what fails. The nested unit
                    // had already finished by then and must be undone too.
                    database.Run($"PRAGMA defer_foreign_keys = ON");
                    database.Run($"INSERT INTO feedback VALUES (404, 'no such account', '', 0)");
                    break;
            }
        }));
        Assert.Contains(problem, thrown.Message);
        Assert.Empty(memory);

        // Makes room again on the same connection, to show that a failed unit leaves the database
        // usable.
        database.Run(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages * 100}"));
        database.Atomically(() => Add("kept"));
        Assert.Equal(["kept"], memory);
        // Closed and opened again, so that the rows below come from the file and not from anything
        // the first connection held.
        database.Dispose();

        using var reopened = new Database(folder.File("db"));
        Assert.Equal(["kept"], reopened.Rows<Named>($"SELECT name FROM pictures").Select(row => row.Name));
    }

    [Fact]
    public void A_nested_unit_that_fails_alone_puts_back_only_its_own_memory()
    {
        using var database = new Database(folder.File("db"));
        List<string> memory = [];
        void Change(string name)
        {
            memory.Add(name);
            database.OnUndo(() => memory.Remove(name));
        }

        database.Atomically(() =>
        {
            Change("before");
            // This unit succeeds, so its undo now depends on the outer one. It must not run when
            // the next nested unit fails.
            database.Atomically(() => Change("released"));
            Assert.Throws<InvalidOperationException>(() => database.Atomically(() =>
            {
                Change("undone");
                throw new InvalidOperationException("refused");
            }));
            Change("after");
        });
        // Dropped with the commit: a later unit that fails undoes only its own.
        Assert.Throws<InvalidOperationException>(() => database.Atomically(() => throw new InvalidOperationException("refused")));

        Assert.Equal(["before", "released", "after"], memory);
    }

    [Fact]
    public void An_undo_that_throws_skips_none_of_the_others_and_both_faults_are_told()
    {
        using var database = new Database(folder.File("db"));
        List<string> memory = [];
        void Change(string name, bool isUndoBroken = false)
        {
            memory.Add(name);
            database.OnUndo(() =>
            {
                // Puts memory back before it throws, so an empty list afterwards proves that each
                // undo ran, the broken ones included.
                memory.Remove(name);
                if (isUndoBroken)
                    throw new InvalidOperationException("broken undo");
            });
        }

        var thrown = Assert.Throws<AggregateException>(() => database.Atomically(() =>
        {
            Change("first");
            database.Atomically(() => Change("nested", isUndoBroken: true));
            Change("last", isUndoBroken: true);
            throw new InvalidDataException("refused");
        }));

        Assert.Empty(memory);
        // The fault that ended the unit comes first and the undo faults follow, so the cause is
        // not hidden by the cleanup.
        Assert.Equal(["refused", "broken undo", "broken undo"], thrown.InnerExceptions.Select(fault => fault.Message));
        // Neither the old undos nor their faults may carry over into the next unit.
        database.Atomically(() => Change("kept"));
        Assert.Equal(["kept"], memory);
    }

    [Theory]
    [InlineData("stored")]
    [InlineData("refused at commit")]
    [InlineData("a nested unit is stored, the one around it is not")]
    [InlineData("a hook throws")]
    public void What_waits_for_the_commit_runs_once_the_outermost_unit_is_stored_and_never_otherwise(string outcome)
    {
        using var database = new Database(folder.File("db"));
        List<string> done = [];
        void Unit()
        {
            database.Atomically(() => database.OnCommit(() => done.Add("nested")));
            // The nested unit has ended, but its hook has to wait, because the outer unit can
            // still be lost.
            Assert.Empty(done);
            database.OnCommit(() => done.Add("outer"));
            switch (outcome)
            {
                case "refused at commit":
                    database.Run($"PRAGMA defer_foreign_keys = ON");
                    database.Run($"INSERT INTO feedback VALUES (404, 'no such account', '', 0)");
                    break;
                case "a nested unit is stored, the one around it is not":
                    throw new InvalidDataException("refused");
                case "a hook throws":
                    // By the time hooks run the unit is stored, so this fault reaches the caller
                    // but undoes nothing, and the hook after it still runs.
                    database.OnCommit(() => throw new InvalidDataException("broken hook"));
                    database.OnCommit(() => done.Add("after the broken one"));
                    break;
            }
            // Serves as the mark that the unit was stored: one row if it was, none if it threw
            // earlier or was refused at commit.
            database.Run($"INSERT INTO pictures VALUES ({outcome}, {Array.Empty<byte>()})");
        }

        var thrown = Record.Exception(() => database.Atomically(Unit));

        bool isStored = database.Value<long>($"SELECT count(*) FROM pictures") == 1;
        (string? Fault, bool IsStored, string Done) expected = outcome switch
        {
            "stored" => (null, true, "nested, outer"),
            "a hook throws" => ("broken hook", true, "nested, outer, after the broken one"),
            _ => (thrown?.Message, false, ""),
        };
        Assert.Equal(expected, (thrown?.Message, isStored, string.Join(", ", done)));
        // With no unit open there is nothing to wait for, so the hook runs during the call.
        database.OnCommit(() => done.Add("outside of a unit, at once"));
        Assert.Equal("outside of a unit, at once", done[^1]);
    }

    private sealed record Named(string Name);
}
