using System.Text;
using Microsoft.Data.Sqlite;

namespace Zentaro.Sandbox;

/// <summary>
/// The sandbox's files, in an owner-only folder beside the profiles. The files are owner-only too, whoever made the folder:
/// the inbox key gives every code, and so every account, and the database holds identity numbers and pictures.
/// </summary>
public sealed class SandboxFolder(string dataFolder)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string path = Path.Combine(dataFolder, "sandbox");

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zentaro");

    private string KeyFile => Path.Combine(path, "inbox-key");

    private string DatabaseFile => Path.Combine(path, "sandbox.db");

    /// <summary>Null when no sandbox has run from this folder.</summary>
    public InboxKey? ReadInboxKey()
    {
        try
        {
            return new InboxKey(File.ReadAllText(KeyFile));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal InboxKey OpenInboxKey()
    {
        if (ReadInboxKey() is { Value.Length: > 0 } kept)
            return kept;
        var key = new InboxKey(Secrets.NewToken());
        WriteOwnerOnly(KeyFile, key.Value);
        return key;
    }

    internal SandboxServer OpenServer(string address, DepositRoute deposits, TimeSpan? signIn, TimeProvider? clock)
    {
        const int Busy = 5;
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
            KeepOwnerOnly();
            var options = new SandboxOptions { Address = address, DatabaseFile = DatabaseFile, Deposits = deposits };
            if (signIn is { } lifetime)
                options = options with { RefreshLifetime = lifetime };
            return new SandboxServer(options, clock ?? TimeProvider.System, new Random());
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new SandboxStartException(failure is SqliteException { SqliteErrorCode: Busy }
                ? $"A sandbox on another port is using \"{path}\". Use that port, or another --data."
                : $"The sandbox's data in \"{path}\" cannot be opened: {failure.Message} Try another --data.");
        }
    }

    /// <summary>
    /// SQLite gives its journal files the database's mode, so an owner-only database is enough for them, once it exists before
    /// SQLite opens it. Files that an older sandbox left readable are closed up.
    /// </summary>
    private void KeepOwnerOnly()
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            // Never opened when it exists: closing it would drop the locks of a sandbox in this process that holds it.
            var created = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            new FileStream(DatabaseFile, created).Dispose();
        }
        catch (IOException) when (File.Exists(DatabaseFile))
        {
        }
        foreach (string file in (string[])[DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm", KeyFile])
        {
            if (File.Exists(file))
                File.SetUnixFileMode(file, OwnerOnly);
        }
    }

    private static void WriteOwnerOnly(string file, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var stream = new FileStream(file, options);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}

/// <summary>Why the sandbox cannot start, in one line that the person starting it can act on.</summary>
public sealed class SandboxStartException(string message) : Exception(message);
