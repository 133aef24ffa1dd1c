using Zentaro.Platform.Storage;

namespace Zentaro.Core;

/// <summary>Tells the player, once a run, that the game's stored files cannot be written for lack of space.</summary>
public static class FullDisk
{
    public const string Warning = "Your device is out of space, so the game cannot save. Free some space and it will catch up.";

    public static void Watch(Preferences preferences) => preferences.SaveFailed += Report;

    public static void Report(Exception failure)
    {
        var runtime = Runtime.Current;
        if (!failure.IsOutOfSpace || runtime.Services.State<Told>().IsTold)
            return;
        runtime.Services.State<Told>().IsTold = true;

        // The records are first stored while the start scene wakes, before there is anything to show a toast on.
        runtime.Post(() => SystemOverlays.instance.ShowToast(Warning));
    }

    private sealed class Told
    {
        public bool IsTold;
    }
}
