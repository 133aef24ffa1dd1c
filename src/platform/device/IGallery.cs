namespace Zentaro.Platform.Device;

/// <summary>The bytes are empty when the file could not be read or is too large to be a photo.</summary>
public sealed record PickedFile(string Path, byte[] Bytes);

public interface IGallery
{
    /// <summary>Lets the player choose a picture. Calls back from any thread, with null when they cancel.</summary>
    void PickImage(string title, Action<PickedFile?> done);
}
