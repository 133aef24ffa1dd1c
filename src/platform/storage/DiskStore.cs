/*
 * Keeps each named text as a UTF-8 file in one folder, which the constructor creates. Write fills
 * a draft beside the target and then renames it over the target, and SetAside renames a file to a
 * free name.
 */
using System.Text;

namespace Zentaro.Platform.Storage;

/// <summary>Files in one folder that only their owner can read.</summary>
public sealed class DiskStore : IFileStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string folder;

    public DiskStore(string folder)
    {
        this.folder = folder;
        // On Unix an owner needs the execute bit on a folder to open the files inside it. The mode
        // applies only when the folder is created here.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string content)
    {
        string draft = PathOf(name + ".new");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(content));
            // The content must reach the disk before the rename, or a crash could leave the name
            // on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void SetAside(string name)
    {
        // Takes the lowest free number, so earlier copies survive: with 1 and 2 present, the file
        // becomes unreadable-3.
        string free = Enumerable.Range(1, int.MaxValue - 1).Select(n => PathOf($"{name}.unreadable-{n}")).First(path => !File.Exists(path));
        File.Move(PathOf(name), free);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
