/*
 * Replaces the device, the file store, the log and the audio output with versions that live in
 * memory. Tests set properties such as GalleryFile, Grants and Refusal to steer what the app
 * meets, then read the lists and counters to see what it did.
 */
using Zentaro.Platform.Audio;
using Zentaro.Platform.Device;
using Zentaro.Platform.Storage;

namespace Zentaro.Rig;

public sealed class FakeDevice(string id) : IDevice, IGallery, IPermissions
{
    public DeviceInfo Info { get; } = new(id, "Asha's phone", "Test OS 1", 4096, "Test CPU");

    public string AppVersion => "1.0.0";

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    public int ReviewRequests { get; private set; }

    /// <summary>The file that the player picks in the gallery. With none, they cancel.</summary>
    public byte[]? GalleryFile { get; set; }

    public int GalleryOpenings { get; private set; }

    public Predicate<string> Grants { get; set; } = _ => true;

    public List<string> RequestedPermissions { get; } = [];

    public void Launch(Uri address) => OpenedUrls.Add(address.ForLaunch());

    public void KeepAwake()
    {
    }

    public void ReleaseMemory()
    {
    }

    public void Vibrate() => Vibrations++;

    public void RequestReview() => ReviewRequests++;

    /// <summary>
    /// The callback runs before this method returns, with null standing for a player who cancels.
    /// </summary>
    public void PickImage(string title, Action<PickedFile?> done)
    {
        GalleryOpenings++;
        done(GalleryFile is null ? null : new PickedFile("/photos/picked.png", GalleryFile));
    }

    public bool IsGranted(string permission) => Grants(permission);

    /// <summary>
    /// A request is only recorded and changes no answer; a test that wants the permission given or
    /// denied sets Grants.
    /// </summary>
    public void Request(string permission) => RequestedPermissions.Add(permission);
}

public sealed class MemoryStore : IFileStore
{
    public Dictionary<string, string> Contents { get; } = [];

    /// <summary>What a write of the named file throws instead, as a full disk would; null for a write that works.</summary>
    public Func<string, Exception?> Refusal { get; set; } = _ => null;

    public string? Read(string name) => Contents.GetValueOrDefault(name);

    public void Write(string name, string content)
    {
        // The refusal comes before the assignment, so a failed write leaves the earlier content in
        // place.
        if (Refusal(name) is { } failure)
            throw failure;
        Contents[name] = content;
    }

    /// <summary>
    /// The name must be present in Contents, since reading a missing key throws. Afterwards Read
    /// gives null for it.
    /// </summary>
    public void SetAside(string name)
    {
        Contents[name + ".unreadable"] = Contents[name];
        Contents.Remove(name);
    }
}

public sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];

    public bool Has(string text) => Lines.Exists(line => line.Contains(text));

    public void Write(LogLevel level, string line)
    {
        // A List does not support adding from several threads at once, so writers take turns.
        lock (Lines)
            Lines.Add(line);
    }
}

public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>The name of every clip that was started.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The looping clips that are playing now.</summary>
    public List<string> Loops { get; } = [];

    /// <summary>
    /// Each looping start adds an entry to Loops, even for a clip already listed, and disposing the
    /// returned voice takes one entry out. Played keeps its entries, so it serves as the history.
    /// </summary>
    public IDisposable Play(AudioClip clip, bool loop)
    {
        Played.Add(clip.Name);
        if (loop)
            Loops.Add(clip.Name);
        return new Voice(() => Loops.Remove(clip.Name));
    }

    private sealed class Voice(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }
}
