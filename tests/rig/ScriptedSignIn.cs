namespace Zentaro.Rig;

/// <summary>A sign-in whose server is only a script.</summary>
public static class ScriptedSignIn
{
    public const string CodeSent = "OTP is sent on your mobile number, Please verify OTP";

    public static string CodeReply(string challenge) =>
        $$"""{"success":1,"status":true,"otpChallengeId":"{{challenge}}","message":"{{CodeSent}}"}""";

    public static string Refusal(string reason) => $$"""{"status":false,"success":0,"otpRequired":false,"message":"{{reason}}"}""";

    extension(Phone phone)
    {
        /// <summary>Starts the app and waits for the sign-in screen, with a known number and any code scripted to succeed.</summary>
        public Phone StartAtSignIn()
        {
            phone.Http
                .Answer("/login", ScriptedSession.LoginReply())
                .Answer("/sendotp", CodeReply("first"))
                .Answer("/OtpVerify", $$"""
                    {"message":"Otp Verified successfully",
                     "accessToken":"{{ScriptedSession.AccessToken}}","refreshToken":"{{ScriptedSession.RefreshToken}}"}
                    """);
            return phone.Start().See("Get my code");
        }

        public Phone SubmitNumber(string mobile = ScriptedSession.Mobile) => phone.Fill("Bg/Mobile", mobile).Tap("Submit");

        /// <summary>Waits for the keypad, and taps the code on it.</summary>
        public Phone TapCode(string code) => code.Aggregate(phone, (_, digit) => phone.Tap("Key" + digit));
    }
}
