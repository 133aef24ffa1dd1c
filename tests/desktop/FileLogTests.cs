/*
 * Checks that the log, its rolled-over copy and its lock file can be read and written by their
 * owner alone, even when the log existed before with wider rights.
 */
using Zentaro.Desktop;
using Zentaro.Platform.Device;

namespace Zentaro.Tests.Desktop;

public sealed class FileLogTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void The_log_is_its_owners_alone_also_after_it_rolls_over_and_when_an_older_one_was_not()
    {
        // Unix file modes do not exist on Windows.
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        string path = folder.File("zentaro.log");
        File.WriteAllText(path, "left by an older build\n");
        File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using (var log = new FileLog(path, echo: false))
        {
            // About 2.2 million characters, enough to make the log roll over once.
            for (int line = 0; line < 2200; line++)
                log.Write(LogLevel.Info, new string('x', 1000));
        }

        Assert.True(File.Exists(path + ".old"));
        foreach (string file in (string[])[path, path + ".old", path + ".lock"])
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }
}
