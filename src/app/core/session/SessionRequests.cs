using System.Globalization;

namespace Zentaro.Core;

/// <summary>Request bodies that several screens send alike.</summary>
public static class SessionRequests
{
    private static DeviceInfo Device => Runtime.Current.Host.Device.Info;

    /// <summary>The login that refreshes a session and its balances.</summary>
    public static LoginData Refresh(PlayerPersonalDetails player) => new()
    {
        email = player.LoginName(),
        LoginType = nameof(LoginType.phone),
        deviceId = Device.UniqueId,
        refreshToken = player.refreshToken,
    };

    /// <summary>Moves the session from another phone to this one.</summary>
    public static UpdateDeviceIdData MoveToThisDevice(PlayerPersonalDetails player) => new()
    {
        email = player.LoginName(),
        password = player.password,
        LoginType = player.loginType.ToString(),
        deviceId = Device.UniqueId,
        deviceName = Device.PlainName,
        deviceOs = Device.OperatingSystem,
        deviceRam = Device.MemoryText,
        deviceModel = Device.PlainName,
        deviceProcessor = Device.Processor,
    };

    /// <summary>Asks for another mobile number, leaving the rest of the profile as it is.</summary>
    public static UpdateProfileData ChangeMobile(PlayerPersonalDetails player, string mobile) => new()
    {
        userId = player.userId,
        name = player.userName,
        email = player.emailId,
        mobile = mobile,
        country_name = "India",
    };

    extension(DeviceInfo device)
    {
        public string PlainName => device.Name.Replace('\'', ' ');

        public string MemoryText => device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
    }
}
