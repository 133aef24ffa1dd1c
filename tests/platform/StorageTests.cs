/*
 * Tests Preferences on a real disk, in a temporary folder of its own for each test. Open builds
 * new Preferences over the same folder, so a check reads what was saved and not what an earlier
 * object holds in memory.
 */
using Zentaro.Platform.Storage;

namespace Zentaro.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "prefs.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("""{"a":1""")]
    [InlineData("[1]")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string damaged)
    {
        // The second round shows that setting a file aside does not replace the copy from the
        // first: two copies must remain.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damaged);
            Open().SetInt("b", 2);
        }

        Assert.Equal((false, 2), (Open().HasKey("a"), Open().GetInt("b")));
        Assert.Equal([damaged, damaged], folder.GetFiles("*.unreadable-*").Select(file => File.ReadAllText(file.FullName)));
    }

    [Fact]
    public void A_save_that_cannot_finish_leaves_the_old_file_and_is_made_up_later()
    {
        var preferences = Open();
        preferences.SetString("name", "old");
        // A directory at this path blocks the save. The old file has to stay readable, and the new
        // value waits in memory until Save succeeds.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        preferences.SetString("name", "new");
        Assert.Equal("old", Open().GetString("name"));

        obstacle.Delete();
        preferences.Save();
        Assert.Equal("new", Open().GetString("name"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    private Preferences Open() => new(new DiskStore(folder.FullName), "prefs", new RecordedLog());
}
