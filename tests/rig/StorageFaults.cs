using System.Globalization;
using System.Runtime.CompilerServices;
using Zentaro.Sandbox;

namespace Zentaro.Rig;

/// <summary>Where a unit of work that meets a fault fails.</summary>
public enum FailsAt
{
    /// <summary>The statement itself is refused.</summary>
    Statement,

    /// <summary>Everything runs, and only the commit fails, as it does when the disk is full.</summary>
    Commit,
}

/// <summary>Makes the sandbox's storage fail on cue, by a trigger on the statements that should meet the fault.</summary>
public static class StorageFaults
{
    private static int made;

    extension(Database database)
    {
        /// <summary>Until the result is disposed, every unit of work that runs such a statement fails.</summary>
        /// <param name="statement">What the trigger waits for, such as "INSERT ON stakes WHEN new.account_id = 2".</param>
        public IDisposable Fail(string statement, FailsAt at = FailsAt.Commit)
        {
            // A foreign key that is deferred is checked only at the commit, which then fails with nothing else amiss.
            database.Run($"CREATE TABLE IF NOT EXISTS doomed (account_id INTEGER REFERENCES accounts DEFERRABLE INITIALLY DEFERRED)");
            string name = "fault" + Interlocked.Increment(ref made).ToString(CultureInfo.InvariantCulture);
            string fault = at == FailsAt.Commit ? "INSERT INTO doomed VALUES (-1)" : "SELECT raise(ABORT, 'full')";
            database.Run(FormattableStringFactory.Create($"CREATE TRIGGER {name} AFTER {statement} BEGIN {fault}; END"));
            return new Mend(() => database.Run(FormattableStringFactory.Create($"DROP TRIGGER {name}")));
        }
    }

    private sealed class Mend(Action drop) : IDisposable
    {
        private bool isDone;

        public void Dispose()
        {
            if (!isDone)
                drop();
            isDone = true;
        }
    }
}
