/*
 * Plain holders of text that WebServices.SendRequest can take as its body, where Json.Write turns
 * them into the request's JSON. They check nothing themselves, and renaming a field changes what
 * the server receives.
 */
namespace Zentaro.Core;

// The bodies of the REST requests. Field names are the JSON keys, written in this order; what is not set is sent as null.

public sealed class RegistrationData
{
    public string? name;
    public string? mobile;
    public string? referalCode;
    public string? deviceId;
    public string? deviceName;
    public string? deviceOs;
    public string? deviceRam;
    public string? deviceModel;
    public string? deviceProcessor;
}

public sealed class LoginData
{
    public string? email;
    public string? password;
    public string? LoginType;
    public string? deviceId;
    public string? refreshToken;
}

public sealed class OTPData
{
    public string? mobile;
    public string? otp;
    public string? otpChallengeId;
    public string? deviceId;
    public string? LoginType;
}

/// <summary>
/// Joins the sign-in fields of LoginData, without its refresh token, to the six device fields of
/// RegistrationData. The classes share no base, so a new device key must be added to both.
/// </summary>
public sealed class UpdateDeviceIdData
{
    public string? email;
    public string? password;
    public string? LoginType;
    public string? deviceId;
    public string? deviceName;
    public string? deviceOs;
    public string? deviceRam;
    public string? deviceModel;
    public string? deviceProcessor;
}

/// <summary>
/// Setting only name still sends the other four keys, as null.
/// </summary>
public sealed class UpdateProfileData
{
    public string? userId;
    public string? name;
    public string? email;
    public string? mobile;
    public string? country_name;
}

public sealed class ChangePasswordData
{
    public string? userId;
    public string? oldPassword;
    public string? newPassword;
    public string? confirmPassword;
}

public sealed class UserIdData
{
    public string? userId;
}

public sealed class GetRefferHistoryData
{
    public string? userId;
    public string? type;
}

/// <summary>
/// Numbers are text, so an account number such as 0012 keeps its zeros. The images are text too, so
/// a picture must be encoded as a string before it is put here.
/// </summary>
public sealed class AddKycData
{
    public string? userId;
    public string? mobile;
    public string? aadharUserName;
    public string? panUserName;
    public string? aadharNo;
    public string? panNo;
    public string? aadharFrontImg;
    public string? aadharBackImg;
    public string? panImg;
    public string? accno;
    public string? accHolderName;
    public string? ifsc;
    public string? bankName;
    public string? bankCity;
}

public sealed class GetTransactionHistoryData
{
    public string? userId;
}

public sealed class ProgressData
{
    public string? userId;
    public string? playerProgress;
}

public sealed class SubmitFeedBackData
{
    public string? userId;
    public string? title;
    public string? message;
}

/// <summary>
/// The amount goes out as a quoted string, "250" and not 250.
/// </summary>
public sealed class Withdraw
{
    public string? userId;
    public string? withdrawAmount;
    public string? paymentType;
    public string? userMobileNo;
    public string? orderId;
}

public sealed class CoupanData
{
    public string? userId;
    public string? couponCode;
}
