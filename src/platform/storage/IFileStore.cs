namespace Zentaro.Platform.Storage;

/// <summary>The small private files of one profile.</summary>
public interface IFileStore
{
    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole: a crash leaves the old content or the new, never a part.</summary>
    void Write(string name, string content);

    /// <summary>Moves an unusable file out of the way, keeping it for whoever wants to recover it.</summary>
    void SetAside(string name);
}
