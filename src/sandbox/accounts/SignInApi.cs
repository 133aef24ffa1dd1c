namespace Zentaro.Sandbox;

/// <summary>Signing up and in by one-time code. The app branches on the words of these messages.</summary>
internal sealed class SignInApi(SandboxServer server)
{
    private const string CodeSent = "OTP is sent on your mobile number, Please verify OTP";
    private const string MobileTaken = "Mobile already exist";
    private const string BadMobile = "Please enter a ten-digit mobile number.";
    private const string UnknownUser = "Invalid User";
    private const decimal WelcomeMoney = 1000;

    private readonly Accounts accounts = server.Accounts;
    private readonly Sessions sessions = server.Sessions;
    private readonly OneTimeCodes codes = new(server.Database, server.Clock);

    /// <summary>Each costs a password's hashing, and anyone may ask for one.</summary>
    private readonly TryLimit resets = new(server.Database, server.Clock, most: 1, TimeSpan.FromMinutes(1));

    public void Map(Router routes)
    {
        routes.Post(Router.Main + "/signUp", SignUp);
        routes.Post(Router.Main + "/login", request => request.Optional("refreshToken") is null ? AskToSignIn(request) : Resume(request));
        routes.Post(Router.Main + "/sendotp", SendCode);
        routes.Post(Router.Main + "/resendOtp", SendCode);
        routes.Post(Router.Main + "/OtpVerify", VerifyCode);
        routes.Post(Router.Main + "/token/refresh", RefreshAccess);
        routes.Post(Router.Main + "/updateDevice", MoveSession);
        routes.Post(Router.Main + "/updateProfile", ChangeMobile);
        routes.Post(Router.Main + "/forgotPassword", SendPassword);
    }

    private static Reply LoginRefused(string message, bool otpRequired = false, string? otpChallengeId = null) =>
        Reply.Json(new { status = false, success = 0, otpRequired, message, otpChallengeId });

    private static Reply OnAnotherPhone() => LoginRefused("Device Id not matched");

    private Reply SignUp(Request request)
    {
        var (mobile, name, referralCode) = (request["mobile"], request["name"].Trim(), request["referalCode"].Trim());
        var existing = accounts.WithMobile(mobile);
        var referrer = accounts.WithReferralCode(referralCode);
        if (!Accounts.IsMobile(mobile))
            return Reply.Refused(BadMobile);
        if (existing is { IsVerified: true })
            return Reply.Refused(MobileTaken);
        if (!Accounts.IsName(name))
            return Reply.Refused(ProfileApi.BadName);
        if (referralCode != "" && referrer is null)
            return Reply.Refused(ProfileApi.BadReferralCode);

        var account = existing is null ? accounts.Create(mobile, name, request["deviceId"]) : accounts.Save(existing with { Name = name });
        if (referrer is not null)
            server.Referrals.Link(account, referrer);
        return Reply.Result(AccountView.Of(account, server), CodeSent);
    }

    private Reply AskToSignIn(Request request)
    {
        if (accounts.WithMobile(request["email"]) is not { } account)
            return LoginRefused("Data not found");
        if (account.IsVerified)
            return account.DeviceId == request["deviceId"] ? LoginRefused("OTP required", otpRequired: true) : OnAnotherPhone();

        // After this answer alone the app does not ask for the code itself.
        var (challengeId, message) = codes.Send(account);
        return LoginRefused("User Not Verified", otpChallengeId: challengeId) with { TextMessage = message };
    }

    private Reply Resume(Request request) =>
        sessions.OfRefreshToken(request["refreshToken"]) is { } session && session.DeviceId == request["deviceId"]
            ? Reply.Result(AccountView.Of(session.Account, server), "Login successful")
            : LoginRefused("(session ended),", otpRequired: true);

    private Reply SendCode(Request request)
    {
        if (accounts.WithMobile(request["mobile"]) is not { } account)
            return Reply.Refused(UnknownUser);
        var (otpChallengeId, message) = codes.Send(account);
        return Reply.Json(new { status = true, success = 1, message = CodeSent, otpChallengeId }) with { TextMessage = message };
    }

    private Reply VerifyCode(Request request)
    {
        const string Verified = "Otp Verified successfully";
        if (accounts.WithMobile(request["mobile"]) is not { } account)
            return Reply.Refused(UnknownUser);
        if (codes.Redeem(account, request["otpChallengeId"], request["otp"]) is { } problem)
            return Reply.Refused(problem);

        if (!account.IsVerified)
            server.Ledger.Credit(account.Id, LedgerKind.Welcome, "", main: WelcomeMoney / 2, winnings: WelcomeMoney / 2);
        account = accounts.Save(account with { IsVerified = true, IsMobileConfirmed = true });

        // A signed-in player who confirms a new number names no phone, and keeps their session.
        if (request["deviceId"] == "")
            return Reply.Done(Verified);
        // Every other phone is signed out, whoever held it: an old phone, or whoever gave the account this number.
        var (accessToken, refreshToken) = sessions.Open(accounts.Save(account with { DeviceId = request["deviceId"] }));
        return Reply.Json(new { status = true, success = 1, message = Verified, accessToken, refreshToken });
    }

    private Reply RefreshAccess(Request request) => sessions.OfRefreshToken(request["refreshToken"]) is { } session
        ? Reply.Json(new { status = true, accessToken = sessions.NewAccessToken(session) })
        : Reply.Unauthorized;

    /// <summary>
    /// Nothing moves until the phone has entered a code. A phone that is signed in to the account is the one that holds it,
    /// and is told its state as it would be at a sign-in.
    /// </summary>
    private Reply MoveSession(Request request)
    {
        const string Moved = "Device Id updated successfully";
        if (accounts.WithMobile(request["email"]) is not { } account)
            return Reply.Refused(UnknownUser);
        return sessions.AccountOf(request.Token)?.Id == account.Id
            ? Reply.Result(AccountView.Of(account, server), Moved)
            : Reply.Result(AccountView.Blank(account), Moved);
    }

    /// <summary>Without a token, this only mends a number that was mistyped at sign-up.</summary>
    private Reply ChangeMobile(Request request)
    {
        string mobile = request["mobile"];
        var account = accounts.Find(request.Number("userId")) is { IsVerified: false } newcomer && request.Token is null
            ? newcomer
            : sessions.AccountOf(request.Token);
        if (account is null)
            return request.Token is null ? Reply.Refused("Please go back and sign in with the new number.") : Reply.Unauthorized;
        if (!Accounts.IsMobile(mobile))
            return Reply.Refused(BadMobile);
        if (accounts.WithMobile(mobile) is { } holder && holder.Id != account.Id)
            return Reply.Refused(MobileTaken);

        if (mobile != account.Mobile)
            accounts.Save(account with { Mobile = mobile, IsMobileConfirmed = false });
        return Reply.Done("Mobile number updated");
    }

    /// <summary>
    /// Only to a number that a code has been entered for: anyone may sign up a number without one, and would otherwise have the
    /// sandbox hash a password for each.
    /// </summary>
    private Reply SendPassword(Request request)
    {
        if (accounts.WithMobile(request["mobile"]) is not { } account)
            return Reply.Refused("No account has this mobile number.");
        if (!account.IsMobileConfirmed)
            return Reply.Refused("This number has not been confirmed yet. Please sign in with the OTP sent to it first.");
        if (resets.IsReached(account.Mobile))
            return Reply.Refused("A password was sent to this number a moment ago. Please try again in a minute.");
        // Counted before the hashing, so that many requests at once get no more, and taken back if nothing is sent after all.
        var takeBack = resets.Add(account.Mobile);
        string password = Secrets.NewWord(8);
        return Reply.Outside(() => Secrets.HashPassword(password), hash =>
        {
            server.Database.OnUndo(takeBack);
            if (accounts.Find(account.Id) is not { IsMobileConfirmed: true } current || current.Mobile != account.Mobile)
            {
                takeBack();
                return Reply.Refused("The number of this account has just changed. Please try again.");
            }
            accounts.Save(current with { PasswordHash = hash });
            return Reply.Done("Password sent") with { TextMessage = new TextMessage(account.Mobile, "password", password) };
        });
    }
}
