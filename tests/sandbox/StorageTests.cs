using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>The database file itself, under real SQLite failures.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("full", "database or disk is full")]
    [InlineData("full in a nested unit", "database or disk is full")]
    [InlineData("full in a nested unit that is caught", "rolled back")]
    [InlineData("refused at commit", "FOREIGN KEY constraint failed")]
    public void A_unit_that_fails_is_undone_whole_and_the_next_one_is_stored(string failure, string problem)
    {
        var database = new Database(folder.File("db"));
        long pages = database.Value<long>($"PRAGMA page_count");
        database.Run(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}"));
        void Add(string name, int size = 1) => database.Run($"INSERT INTO pictures VALUES ({name}, {new byte[size]})");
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
                    database.Atomically(AddTooMuch);
                    break;
                case "full in a nested unit that is caught":
                    Assert.Throws<SqliteException>(() => database.Atomically(AddTooMuch));
                    Add("lost too");
                    break;
                case "refused at commit":
                    database.Run($"PRAGMA defer_foreign_keys = ON");
                    database.Run($"INSERT INTO feedback VALUES (404, 'no such account', '', 0)");
                    break;
            }
        }));
        Assert.Contains(problem, thrown.Message);

        database.Run(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages * 100}"));
        database.Atomically(() => Add("kept"));
        database.Dispose();

        using var reopened = new Database(folder.File("db"));
        Assert.Equal(["kept"], reopened.Rows<Named>($"SELECT name FROM pictures").Select(row => row.Name));
    }

    private sealed record Named(string Name);
}
