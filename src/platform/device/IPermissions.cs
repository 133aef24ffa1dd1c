/*
 * Lets code check and request permissions by name, with a version for systems without prompts that
 * grants every name and so has nothing to do on a request.
 */
namespace Zentaro.Platform.Device;

public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks without waiting for the answer.</summary>
    void Request(string permission);
}

public static class Permission
{
    /// <summary>
    /// These are Android's own permission names and must match them exactly.
    /// </summary>
    public const string Camera = "android.permission.CAMERA";
    public const string CoarseLocation = "android.permission.ACCESS_COARSE_LOCATION";
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";
    public const string ReadMediaImages = "android.permission.READ_MEDIA_IMAGES";
}

/// <summary>A desktop has no permission prompts.</summary>
public sealed class GrantedPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(string permission)
    {
    }
}
