/*
 * Works through two separate requests from OnEnable, each guarded by its own stored key: the
 * camera at once, the others as a sequence that starts a frame later. The sequence fills a stack,
 * and AskForPermissions pops it until it meets one that is not granted, requests that and returns.
 * OnApplicationFocus then calls it again for the next, as long as isItPermissionTime is set. The
 * stack lives only in memory.
 */
namespace Zentaro.Core;

// Asks for the runtime permissions, once per installation. The answers are never read.
public sealed partial class NativeFunctionalityIntegration
{
    private const string AskedPermissionsKey = "writeexternalpermission";
    private const string AskedCameraKey = "writecamerapermission";
    /// <summary>
    /// OnEnable tests only whether the key exists, so the number itself decides nothing there.
    /// </summary>
    private const int Asked = 2;

    /// <summary>Pushed in this order, and so asked from the last to the first.</summary>
    private static readonly string[] Wanted =
    [
        "android.permission.WRITE_EXTERNAL_STORAGE",
        "android.permission.READ_EXTERNAL_STORAGE",
        "android.permission.RECORD_AUDIO",
        Permission.ReadMediaImages,
        "android.permission.ACCESS_NETWORK_STATE",
        "android.permission.RECEIVE_SMS",
        "android.permission.READ_SMS",
        "android.permission.WAKE_LOCK",
        "android.permission.VIBRATE",
        "android.permission.ACCESS_WIFI_STATE",
        "android.permission.RECEIVE_BOOT_COMPLETED",
        "android.permission.REQUEST_IGNORE_BATTERY_OPTIMIZATIONS",
        "com.google.android.c2dm.permission.RECEIVE",
    ];

    private Stack<string> permissions = new();
    private bool isItPermissionTime;

    protected override void OnEnable()
    {
        if (!Host.Preferences.HasKey(AskedPermissionsKey))
            Run(StartPermissionSequence);
        if (Host.Preferences.HasKey(AskedCameraKey))
            return;
        // Stored before the request, so a refusal does not bring the question back at the next
        // enable.
        Host.Preferences.SetInt(AskedCameraKey, Asked);
        if (Host.Permissions.IsGranted(Permission.Camera))
            Log("webcam found");
        else
            Host.Permissions.Request(Permission.Camera);
    }

    // A permission dialog takes the focus, so getting it back is the sign to ask for the next.
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && isItPermissionTime)
            AskForPermissions();
    }

    private async Step StartPermissionSequence()
    {
        await NextFrame();
        // This permission is also in Wanted, so if it is refused here it is asked for again when
        // the stack reaches it.
        RequestUnlessGranted(Permission.ReadMediaImages);
        Log("Permission accessing notification1  = " + Host.Permissions.IsGranted(Permission.PostNotifications));
        RequestUnlessGranted(Permission.PostNotifications);

        // Marked as asked before the stack is worked off: a run that ends halfway leaves the rest
        // unasked.
        Host.Preferences.SetInt(AskedPermissionsKey, Asked);
        (isItPermissionTime, permissions) = (true, new Stack<string>(Wanted));
        AskForPermissions();
    }

    private void RequestUnlessGranted(string permission)
    {
        if (Host.Permissions.IsGranted(permission))
            return;
        Log("Permission accessing notification  = " + false);
        Host.Permissions.Request(permission);
    }

    private void AskForPermissions()
    {
        // Granted entries are skipped within one call. If the last of the 13 is granted and the
        // one before it is not, this call pops both, requests the second and leaves 11 for later
        // focus events.
        while (permissions.TryPop(out string? nextPermission))
        {
            bool isGranted = Host.Permissions.IsGranted(nextPermission);
            Log($"{nextPermission} granted = {isGranted}");
            if (isGranted)
                continue;
            Log("accesing permission calling = " + nextPermission);
            Host.Permissions.Request(nextPermission);
            return;
        }
        // Reached only with the stack empty; from here on, regaining focus asks for nothing.
        isItPermissionTime = false;
    }
}
