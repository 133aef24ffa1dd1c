using Zentaro.Core;
using Zentaro.Platform;
using Zentaro.Platform.Device;
using Zentaro.Platform.Net;
using Zentaro.Platform.Storage;

namespace Zentaro.Desktop;

/// <summary>Wires the game to this machine and runs it until it quits.</summary>
internal static class DesktopApp
{
    public static void Run(LaunchOptions options)
    {
        var settings = SettingsFile.Load(options.SettingsFile);
        var (files, log) = OpenProfile(options);
        using var _ = log;
        using var window = new GameWindow("Zentaro");
        settings = settings with { Hosts = settings.Hosts ?? Hosts.AllAt("http://127.0.0.1:47100") };

        using var speaker = new Speaker(log);
        var plainTextWarning = new PlainTextWarning(log);
        using var http = new HttpTransport(plainTextWarning);
        var gallery = new FileDialogGallery(window);
        using var runtime = new Runtime(new Host
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Log = log,
            Http = http,
            Sockets = new SocketIoTransport(plainTextWarning, settings.EngineIoVersion),
            Files = files,
            Audio = speaker,
            Device = new DesktopDevice(files, log, settings.Hosts),
            Gallery = gallery,
            Push = new LocalPush(files),
            Launch = new LaunchData(options.OpenUrl, options.Extras),
            Cameras = new SdlCameras(log),
            Permissions = new GrantedPermissions(),
            Location = new FixedLocation(settings.Location),
        });
        StartScene.Load(runtime, settings);
        window.Run(runtime);
    }

    private static (DiskStore, FileLog) OpenProfile(LaunchOptions options)
    {
        try
        {
            return (new DiskStore(options.ProfileFolder), new FileLog(Path.Combine(options.ProfileFolder, "zentaro.log"), options.Verbose));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The profile \"{options.Profile}\" cannot be opened: {failure.Message} Try another --profile or --data.");
        }
    }
}
