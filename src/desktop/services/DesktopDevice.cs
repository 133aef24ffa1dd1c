/*
 * Answers the game's questions about the device with what a desktop offers, through SDL and .NET.
 * Where there is no counterpart, as for vibration and the store's rating prompt, it writes to the
 * log or shows a toast. The device id is kept in the file store it is given, which DesktopApp
 * opens on the profile's folder, so two profiles count as two devices.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Zentaro.Core;
using Zentaro.Platform.Device;
using Zentaro.Platform.Storage;
using Zentaro.Theme;
using static SDL.SDL3;

namespace Zentaro.Desktop;

internal sealed class DesktopDevice(IFileStore files, ILog log, Hosts hosts) : IDevice
{
    private const string IdFile = "device-id";

    // A server on this machine is reachable with the cable out.
    private readonly bool serverIsLocal = new Uri(hosts.Main).IsLoopback;

    /// <summary>
    /// Built at the first use and then kept. A missing or empty id file leads to a new id.
    /// </summary>
    public DeviceInfo Info => field ??= new DeviceInfo(
        files.Read(IdFile) is { Length: > 0 } id ? id : NewId(),
        Environment.MachineName,
        RuntimeInformation.OSDescription,
        SDL_GetSystemRAM(),
        RuntimeInformation.ProcessArchitecture.ToString());

    public string AppVersion => typeof(StartScene).Assembly.GetName().Version!.ToString(3);

    public bool IsOnline => serverIsLocal || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Launch(Uri address)
    {
        string link = address.ForLaunch();
        if (SDL_OpenURL(link))
            return;
        // The error text is read before the clipboard is set, since another SDL call could replace
        // it.
        log.Write(LogLevel.Error, $"Nothing could open a {address.Scheme} address: {SDL_GetError()}");
        // The screens say that a page has opened; leave the player a way to it all the same.
        Clipboard = link;
        SystemOverlays.instance.ShowToast("Nothing here could open the page. Its address is on the clipboard.");
    }

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void Vibrate() => log.Write(LogLevel.Info, "The phone vibrates.");

    public void RequestReview()
    {
        log.Write(LogLevel.Info, "The store's rating prompt is asked for.");
        SystemOverlays.instance.ShowToast("Thank you! There is no store to rate us in on a desktop.");
    }

    public void ReleaseMemory() => GC.Collect();

    private string NewId()
    {
        string id = Guid.NewGuid().ToString("N");
        // Stored before it is returned, so that the next start finds the same id.
        files.Write(IdFile, id);
        return id;
    }
}
