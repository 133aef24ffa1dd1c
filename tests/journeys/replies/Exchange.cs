/*
 * Lists the app's requests as rows that say how to make the app send one and which keys of its
 * reply are delicate. Prepare brings a phone to the point just before the request, and Send causes
 * it; the split matters because the same address, such as /login, may already be called during
 * Prepare. Rows that prepare with Off leave the app's first start to Send, while those with Home
 * have signed in by then. Addresses are patterns: /updateDevice$ is anchored to keep out
 * /updateDeviceToken, and /leaderboard\? does not match the banner's /banners/leaderboard.png.
 */
using Zentaro.Lobby;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Journeys;

/// <summary>One of the app's requests: a pattern for its address, the way to its screen, and the taps that send it.</summary>
internal sealed partial record Exchange(string Address, Func<Phone, Phone> Prepare, Func<Phone, Phone> Send)
{
    /// <summary>
    /// Shared by the steps that type a new number and by the row that checks it: LastCode finds a
    /// code by its number, so both sides must name the same one.
    /// </summary>
    private const string NewMobile = "9000000001";

    /// <summary>Keys whose text the app goes on to read as a number or a date, or cannot do without.</summary>
    public string[] Keys { get; init; } = [];

    /// <summary>
    /// Null unless a row needs settings of its own, as the table panels row does: it repeats the
    /// address and the taps of the tables row, and differs in the layout that reads the reply. A
    /// phone gets its settings when it is made, and Prepare receives a phone already made, so a
    /// step cannot choose them.
    /// </summary>
    public AppSettings? Settings { get; init; }

    /// <summary>
    /// Kept on the row because a sandbox takes its route when it starts, and Prepare is given a
    /// phone whose world already has one. The gateways and manual gateway rows share their address
    /// and steps, so this value alone tells them apart. The barcode and payment proof rows ask for
    /// Manual too, and a new row that pays by hand has to do the same, or it runs with Gateway.
    /// </summary>
    public DepositRoute Deposits { get; init; } = DepositRoute.Gateway;

    /// <summary>An address has a row for each script that reads its reply.</summary>
    public static Dictionary<string, Exchange> All { get; } = new()
    {
        // Starting
        ["version"] = new("/getGameVersion", Home, Restart),
        ["maintenance"] = new("/getMaintainance", Off, Home),
        ["settings"] = new("/getSettings", Off, Home),
        ["leaderboard banner"] = new("/banners/leaderboard.png", Off, Home),
        ["push token"] = new("/updateDeviceToken", Off, Home),
        ["social links"] = new("/getsociallink", Off, Home),
        ["gateways"] = new("/getpaymentGatewayes", Off, Home),
        ["manual gateway"] = new("/getpaymentGatewayes", Off, Home) { Deposits = DepositRoute.Manual },
        ["barcode"] = new("/manual-qr.png", Off, Home) { Deposits = DepositRoute.Manual },
        ["session refresh"] = new("/login", Home, Restart) { Keys = ["userId", "mainWallet", "lastSpinDate"] },
        ["token refresh"] = new("/token/refresh", Expired, Restart),
        ["session kept at start"] = new("/updateDevice$", phone => Restart(ToldOfAnotherPhone(Home(phone))), phone => phone.Tap("Yes")),
        ["progress"] = new("/getplayerProgress", WithProgress, Restart),
        ["referral count"] = new("/referall_count", Home, Restart),
        ["referral credit"] = new("/updateReferToBalance", Veteran, Restart),
        ["totals"] = new("/transition", Veteran, Restart),
        ["own picture"] = new("/pictures/", Veteran, Restart),

        // Signing in
        ["login of a stranger"] = new("/login", SignIn, phone => phone.SubmitNumber()),
        ["login from another phone"] = new("/login", phone => SignIn(Displaced(phone)), phone => phone.SubmitNumber()),
        ["login after the code"] = new("/login", CodeScreen, phone => phone.EnterCode()),
        ["sign-up"] = new("/signUp", SignIn, Register),
        ["first code"] = new("/sendotp", SignIn, Register),
        ["code sent again"] = new("/sendotp", phone => CodeScreen(phone).Wait(30), phone => phone.Tap("Resend")),
        ["code check"] = new("/OtpVerify", CodeScreen, phone => phone.EnterCode()),
        ["number mended"] = new("/updateProfile", CodeScreen, MendNumber),
        ["code for the mended number"] = new("/resendOtp", CodeScreen, MendNumber),
        ["session moved"] = new("/updateDevice$", phone => SignIn(Displaced(phone)), phone => phone.SubmitNumber().Tap("Yes")),
        ["referral credit at sign-in"] = new("/updateReferToBalance", phone => Veteran(phone).Tap("SideMenu").Tap("logout"),
            phone => phone.SubmitNumber().EnterCode()),
        ["forgotten password"] = new("/forgotPassword", phone => SignIn(Displaced(phone)),
            phone => phone.Tap("forgot").Fill("Emailid", ScriptedSession.Mobile).Tap("Submit")),

        // The lobby and the account
        ["banners"] = new("/getbannerapi", Off, Home),
        ["banner picture"] = new("/banners/modes.png", Off, Home),
        ["notice"] = new("/getnoticetext", Off, Home),
        ["player counts"] = new("/get_Home_players", Off, Home),
        ["games page banner"] = new("/sb.png", Home, Taps("SideMenu", "All games")),
        ["support"] = new("/support", AccountMenu, phone => phone.Tap("support").Fill("Feedback", "The dice froze").Tap("Send")),
        ["password"] = new("/changePassword", AccountMenu, phone => phone.Tap("changePassword")
            .Fill("OldPassword", "old").Fill("NewPassword", "new").Fill("ConfirmPassword", "new").Tap("Save password")),
        ["state and referrer"] = new("/getcountryandreferredby", Home, Taps("profile")),
        ["name"] = new("/updateName", Home, Taps("profile", "Edit", "State", "Goa", "Save")),
        ["picture upload"] = new("/updateimage", Home, Taps("profile", "changePhoto", "avatar2")),

        // Matches
        ["tables"] = new("/getRoomDetails", Home, Taps("online2")),
        ["timer tables"] = new("/getRoomDetails", Home, Taps("timer_game2")) { Keys = ["RoomTime"] },
        ["move 36 tables"] = new("/getRoomDetails", Home, Taps("move36_2")),
        ["ek goti tables"] = new("/getRoomDetails", Home, Taps("LudoEkGoti")),
        ["table panels"] = new("/getRoomDetails", Home, Taps("online2"))
        {
            Settings = new() { TableSelection = TableSelectionLayout.Panels },
        },
        ["private stakes"] = new("/getRoomDetails", Home, Taps("Private room", "Create")),
        ["private rate"] = new("/getRoomDetails", Home, Taps("Private room", "Join")),
        ["balance in a match"] = new("/login", Home, Taps("Computer", "Play now")),
        ["progress upload"] = new("/updateplayerProgress", Home, WinPractice),
        ["opponent's picture"] = new("/pictures/", WithRivalWaiting, Taps("online2", "Entry: 10")),
        ["unfinished match"] = new("/getpreviusmatchdata", AtTable, Restart),
        ["match resumed"] = new("/getpreviusmatchdata", phone => Restart(AtTable(phone)).See("Previous match"), Taps("Yes")),

        // Money
        ["wallet balances"] = new("/login", phone => Home(phone).Tap("Wallet").Wait(1), Taps("addMoney")) { Keys = ["availableBalance"] },
        ["coin packs"] = new("/getcoinpackages", Home, BuyFirstPack) { Keys = ["CP_ID"] },
        ["coupon"] = new("/getCoupons", Home, phone => phone.Tap("payout_add").Fill("code", "PLAY100").Tap("Apply")),
        ["UPI link"] = new("/process_phonepe_android", Home, Taps("payout_add", "250", "AnotherWay", "UpiApp")),
        ["payment proof"] = new("/paymentRequest", WithPhoto, phone => phone.Tap("payout_add").Tap("50")
            .Fill("TransactionId", "UTR42").Tap("Upload"))
        { Deposits = DepositRoute.Manual },
        ["withdrawal limits"] = new("/getwithdrawDetails", Verified, Taps("SideMenu", "payout_withdraw")),
        ["withdrawal"] = new("/withdraw$", Verified,
            phone => phone.OpenWithdrawal().SaveBankDetails().Fill("WithdrawAmount", "200").Tap("Send")),
        ["quick transfer"] = new("/addWithdrawAmount", Verified, phone => phone.OpenWithdrawal().Tap("QuickTransfer")
            .Fill("QuickAmount", "100").Tap("Transfer")),
        ["transactions"] = new("/transition", Veteran, Taps("SideMenu", "transaction")) { Keys = ["betvalue"] },
        ["pictures of past games"] = new("/pictures/", Veteran, Taps("SideMenu", "transaction", "Games")),

        // Verification
        ["identity record"] = new("/getKyc", Verified, Taps("Wallet", "kyc")),
        ["document picture"] = new("/pictures/", Verified, Taps("Wallet", "kyc")),
        ["document"] = new("/addKyc", phone => Kyc(WithPhoto(phone)), phone => phone.Tap("kyc_adhar").Tap("edit_aadhar")
            .EnterDocument(Verification.Aadhaar).Tap("Add photos").Tap("Upload from gallery")
            .Tap("Upload New Image").Tap("Continue").Tap("Upload New Image").Tap("Continue").Tap("Submit")),
        ["bank details"] = new("/addKyc", phone => Kyc(Home(phone)),
            phone => phone.Tap("kyc_bank").EnterBankDetails().Tap("submit_bank_details")),
        ["new number"] = new("/updateProfile", phone => Kyc(Home(phone)), ChangeNumber),
        ["code for the new number"] = new("/resendOtp", phone => Kyc(Home(phone)), ChangeNumber),
        ["check of the new number"] = new("/OtpVerify", phone => ChangeNumber(Kyc(Home(phone))).Tap("OK"),
            phone => phone.Fill("OTP", phone.World.Sandbox.LastCode(NewMobile)).Tap("Verify")),

        // Competitions
        ["game history"] = new("/getGameHistory", Veteran, Taps("History")),
        ["referral record"] = new("/myReferrRecord", phone => Restart(Veteran(phone)), Taps("SideMenu", "account", "referRecord")),
        ["winners"] = new("/leaderboard\\?", Veteran, Taps("Ranks")),
        ["winners by month"] = new("/leaderboard\\?", phone => Veteran(phone).Tap("Ranks").Wait(1), Taps("All time")),
        ["winner's picture"] = new("/pictures/", Veteran, Taps("Ranks")),
        ["referrers"] = new("/getlevelincomeall_duration", phone => Restart(Veteran(phone)), Taps("SideMenu", "leaderboard_refer")),
        ["tournaments"] = new("/getTournaments", Home, Taps("Tournament")) { Keys = ["startDate"] },
        ["tournaments entered"] = new("/getTournamentListByUserId", phone => Entered(phone).Back().Back(), Taps("Tournament")),
        ["server clock"] = new("/getCurrentTime", Home, Taps("Tournament", "Quick Cup")),
        ["tournament entry"] = new("/tournamentRegistration", Home, Taps("Tournament", "Quick Cup", "Register")) { Keys = ["coins"] },
        ["tournament exit"] = new("/tournamentUnRegistration", Entered, Taps("UnRegister")),
        ["tournament winners"] = new("/getWinLossTourHistory", AfterTournament, Taps("Tournament", "Ended", "See Winners")),
    };
}
