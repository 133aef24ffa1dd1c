/*
 * Assembles the platform services for the desktop, starts the first scene and stays in the
 * window's loop until the game quits. Settings that name no hosts bring up a local sandbox, and
 * its presence decides the window title, the addresses and the HTTP handler. Signals and sandbox
 * events are posted to the runtime instead of acting on their own thread. The using declarations
 * are released in reverse order, so their order in Run matters.
 */
using System.Runtime.InteropServices;
using Zentaro.Core;
using Zentaro.Platform;
using Zentaro.Platform.Device;
using Zentaro.Platform.Net;
using Zentaro.Platform.Storage;
using Zentaro.Sandbox;
using Zentaro.Theme;

namespace Zentaro.Desktop;

/// <summary>Wires the game to this machine and runs it until it quits.</summary>
internal static class DesktopApp
{
    /// <summary>
    /// Problems with the settings or the profile surface as a LaunchException before a window
    /// exists.
    /// </summary>
    public static void Run(LaunchOptions options)
    {
        WarmUp();
        var settings = SettingsFile.Load(options.SettingsFile);
        var (files, log) = OpenProfile(options);
        // Declared before the other disposables, so the log is closed last and the services that
        // write to it can do so while they shut down.
        using var _ = log;
        using var sandbox = settings.Hosts is null
            ? new LocalSandbox(options.SandboxPort, options.DataFolder, options.SandboxDeposits, Console.Out)
            : null;
        using var window = new GameWindow(sandbox is null ? "Zentaro" : "Zentaro (play money)");
        // Has to precede the Host, since DesktopDevice takes settings.Hosts as not null.
        settings = sandbox is null ? settings : settings.OnLocalServers(sandbox.Address);

        using var speaker = new Speaker(log);
        // HTTP and sockets share this one instance.
        var plainTextWarning = new PlainTextWarning(log);
        using var http = new HttpTransport(plainTextWarning, sandbox is null ? null : sandbox.NewHttpHandler);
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
            Device = new DesktopDevice(files, log, settings.Hosts!),
            Gallery = gallery,
            Push = new LocalPush(files),
            Launch = new LaunchData(options.OpenUrl, options.Extras),
            Cameras = new SdlCameras(log),
            Permissions = new GrantedPermissions(),
            Location = new FixedLocation(settings.Location),
        });
        StartScene.Load(runtime, settings);
        if (sandbox is not null)
            Attach(sandbox, runtime);
        // Registered after the runtime and so released before it: no signal is handled once the
        // runtime is being disposed.
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var termination = QuitOn(PosixSignal.SIGTERM, runtime);
        window.Run(runtime);
        // Attach has made the game quit on this failure. Throwing here, after the loop, lets the
        // reason reach the terminal through Program.
        if (sandbox is { Failure.IsCompleted: true })
            throw new LaunchException(sandbox.Failure.Result);
    }

    /// <summary>Loads what the splash needs on spare cores, while this thread opens the window.</summary>
    private static void WarmUp()
    {
        // Neither task is awaited; an exception in them doesn't reach Run.
        Task.Run(() => Art.Get("logo").NaturalSize);
        Task.Run(() => Styles.Body);
    }

    /// <summary>Ends the game as closing its window would, rather than in the middle of a frame.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling the signal's default action keeps the process alive for an orderly end. Once
        // the runtime has quit, a further signal is left to end the process.
        context.Cancel = !runtime.HasQuit;
        runtime.Post(runtime.Quit);
    });

    private static void Attach(LocalSandbox sandbox, Runtime runtime)
    {
        sandbox.TextMessageArrived += text => runtime.Post(() => SystemOverlays.instance.ShowTextMessage(TextMessage.Sender, text));
        // Works even if the sandbox failed before this line, as a continuation on a completed task
        // still runs.
        sandbox.Failure.ContinueWith(_ => runtime.Post(runtime.Quit));
    }

    private static (DiskStore, FileLog) OpenProfile(LaunchOptions options)
    {
        // File, access and path errors become one line for the terminal; other exceptions pass
        // through.
        try
        {
            return (new DiskStore(options.ProfileFolder), new FileLog(Path.Combine(options.ProfileFolder, "zentaro.log"), options.Verbose));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"The profile \"{options.Profile}\" cannot be opened: {failure.Message} Try another --profile or --data.");
        }
    }
}
