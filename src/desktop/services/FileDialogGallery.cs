using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zentaro.Platform;
using Zentaro.Platform.Device;
using Zentaro.Theme;
using static SDL.SDL3;

namespace Zentaro.Desktop;

/// <summary>The system's file dialog or, where there is none, a prompt to drop a file on the window.</summary>
internal sealed unsafe class FileDialogGallery : IGallery
{
    private const long LargestFile = 25 << 20;

    // SDL reads the filter for as long as a dialog is open, so it lives as long as the process.
    private static readonly SDL_DialogFileFilter* Pictures = CreateFilter();

    private readonly GameWindow window;
    private (Runtime Runtime, Action<PickedFile?> Done)? pending;

    public FileDialogGallery(GameWindow window)
    {
        this.window = window;
        window.FileDropped += path => pending?.Runtime.Post(() =>
        {
            SystemOverlays.instance.CloseDialog();
            Finish(path);
        });
    }

    public void PickImage(string title, Action<PickedFile?> done)
    {
        if (pending is not null)
        {
            done(null);
            return;
        }
        pending = (Runtime.Current, done);
        SDL_ShowOpenFileDialog(&OnDialogClosed, GCHandle.ToIntPtr(GCHandle.Alloc(this)), window.Handle, Pictures, 1, (byte*)null, false);
    }

    internal static PickedFile Read(string path)
    {
        try
        {
            return new PickedFile(path, new FileInfo(path).Length is > 0 and <= LargestFile ? File.ReadAllBytes(path) : []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new PickedFile(path, []);
        }
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp");
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(nint self, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(self);
        var gallery = (FileDialogGallery)handle.Target!;
        handle.Free();

        // No list at all means that there is no dialog here; an empty list, that the player cancelled.
        bool hasDialog = files is not null;
        string? path = hasDialog ? Marshal.PtrToStringUTF8((nint)files[0]) : null;
        gallery.pending?.Runtime.Post(hasDialog
            ? () => gallery.Finish(path)
            : () => SystemOverlays.instance.ShowDropPrompt(() => gallery.Finish(null)));
    }

    private void Finish(string? path)
    {
        pending?.Done(path is null ? null : Read(path));
        pending = null;
    }
}
