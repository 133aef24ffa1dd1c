using Microsoft.Data.Sqlite;

namespace Zentaro.Sandbox;

/// <summary>The sandbox's files, in an owner-only folder beside the profiles.</summary>
public sealed class SandboxFolder(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "sandbox");

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zentaro");

    private string KeyFile => Path.Combine(path, "inbox-key");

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
        File.WriteAllText(KeyFile, key.Value);
        return key;
    }

    internal SandboxServer OpenServer(string address, DepositRoute deposits)
    {
        const int Busy = 5;
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var options = new SandboxOptions { Address = address, DatabaseFile = Path.Combine(path, "sandbox.db"), Deposits = deposits };
            return new SandboxServer(options, TimeProvider.System, new Random());
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new SandboxStartException(failure is SqliteException { SqliteErrorCode: Busy }
                ? $"A sandbox on another port is using \"{path}\". Use that port, or another --data."
                : $"The sandbox's data in \"{path}\" cannot be opened: {failure.Message} Try another --data.");
        }
    }
}

/// <summary>Why the sandbox cannot start, in one line that the person starting it can act on.</summary>
public sealed class SandboxStartException(string message) : Exception(message);
