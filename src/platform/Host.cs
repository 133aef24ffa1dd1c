using Zentaro.Platform.Audio;
using Zentaro.Platform.Device;
using Zentaro.Platform.Net;
using Zentaro.Platform.Storage;

namespace Zentaro.Platform;

/// <summary>Time, chance and the outside world, as handed to one app by the desktop or by a test.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILog Log { get; init; }

    public required IHttpTransport Http { get; init; }

    public required ISocketTransport Sockets { get; init; }

    public required IFileStore Files { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDevice Device { get; init; }

    public required IGallery Gallery { get; init; }

    public required ICameras Cameras { get; init; }

    public required IPermissions Permissions { get; init; }

    public required ILocationService Location { get; init; }

    public required IPushClient Push { get; init; }

    public required LaunchData Launch { get; init; }

    /// <summary>The time of day on the device's own clock.</summary>
    public DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public Preferences Preferences => field ??= new Preferences(Files, "preferences", Log);

    public KeyStore KeyStore => field ??= new KeyStore(Files);
}
