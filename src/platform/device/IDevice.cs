namespace Zentaro.Platform.Device;

public sealed record DeviceInfo(string UniqueId, string Name, string OperatingSystem, int MemoryMegabytes, string Processor);

public interface IDevice
{
    DeviceInfo Info { get; }

    string AppVersion { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Hands the address to the system. Use <see cref="Links.Open"/>, which checks it first.</summary>
    void Launch(Uri address);

    void KeepAwake();

    void Vibrate();

    void RequestReview();

    /// <summary>Gives back the memory of whatever is no longer used. It may cost a frame.</summary>
    void ReleaseMemory();
}

public static class Links
{
    /// <summary>Opens a web page or a UPI payment. Any other address, such as a file or a program, is refused.</summary>
    public static bool Open(this IDevice device, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "upi"))
            return false;
        device.Launch(uri);
        return true;
    }

    /// <summary>The address as the system is to get it. A UPI link has no path, and <see cref="Uri"/> would give it one.</summary>
    public static string ForLaunch(this Uri address) =>
        address is { Scheme: "upi", AbsolutePath: "/" } ? $"upi://{address.Authority}{address.Query}" : address.AbsoluteUri;
}
