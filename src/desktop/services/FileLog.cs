using System.Text;
using Zentaro.Platform.Device;

namespace Zentaro.Desktop;

/// <summary>
/// A log file that rolls over into one ".old" file when it is full. Holding it open also keeps a second window off the profile.
/// </summary>
internal sealed class FileLog(string path, bool echo) : ILog, IDisposable
{
    private const long LargestFile = 2 << 20;

    private readonly Lock gate = new();
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly FileStream profileLock = Open(path + ".lock", FileMode.OpenOrCreate, FileShare.None);
    private FileStream file = Open(path, FileMode.Append, FileShare.ReadWrite);

    public void Write(LogLevel level, string line)
    {
        string entry = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {line}\n");
        if (echo)
            Console.Write(entry);
        lock (gate)
        {
            try
            {
                if (file.Position > LargestFile)
                    RollOver();
                file.Write(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // A full disk, or a late line from another thread, must not take the game down with the log.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
        profileLock.Dispose();
    }

    /// <summary>Owner-only like the profile's other files, also when an older file was left readable to others.</summary>
    private static FileStream Open(string path, FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);
        options.UnixCreateMode = OwnerOnly;
        var stream = new FileStream(path, options);
        File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
        return stream;
    }

    private void RollOver()
    {
        file.Dispose();
        File.Move(path, path + ".old", overwrite: true);
        file = Open(path, FileMode.Append, FileShare.ReadWrite);
    }
}
