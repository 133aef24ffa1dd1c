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
    private readonly FileStream profileLock = new(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    private FileStream file = Open(path);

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

    private static FileStream Open(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void RollOver()
    {
        file.Dispose();
        File.Move(path, path + ".old", overwrite: true);
        file = Open(path);
    }
}
