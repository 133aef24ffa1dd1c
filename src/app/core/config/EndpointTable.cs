/*
 * Turns a request type into the full address that the request is sent to. Each address is a base
 * followed by a fixed path, and most of the bases are properties of GameConstant, which work them
 * out from the hosts in the current settings. GameConstant.GAME_URLS calls UrlOf once for each
 * RequestType and keeps the results for the run, so a later change of hosts does not reach a list
 * already built.
 */
using static Zentaro.Core.GameConstant;

namespace Zentaro.Core;

/// <summary>
/// Callers such as the transaction fetch index GAME_URLS by the number of a RequestType. That finds
/// the right address only while the enum's values run from 0 without gaps, because the list is
/// filled in value order, not keyed by value.
/// </summary>
internal static class EndpointTable
{
    /// <summary>
    /// The KYC and WithdrawPaytm arms read the hosts argument, while the others go through
    /// GameConstant and so through AppSettings.Current. The two sources agree when the caller
    /// passes the current hosts, as GAME_URLS does. PAYMENT_BASE_URL already ends in
    /// /PhpApis/index.php, so the WithdrawBank arm adds just the rest of its path. A RequestType
    /// with no arm throws, and since GAME_URLS asks for all of them at once, one missing arm stops
    /// the whole list from being built.
    /// </summary>
    public static string UrlOf(RequestType type, Hosts hosts) => type switch
    {
        RequestType.Registration => BASE_URL + "/signUp",
        RequestType.Login => BASE_URL + "/login",
        RequestType.OtpVerification => BASE_URL + "/OtpVerify",
        RequestType.ResendOtp => BASE_URL + "/resendOtp",
        RequestType.ForgotPassword => BASE_URL + "/forgotPassword",
        RequestType.UpdateDeviceId => BASE_URL + "/updateDevice",
        RequestType.UpdateProfile => BASE_URL + "/updateProfile",
        RequestType.ChangePassword => BASE_URL + "/changePassword",
        RequestType.GetKycDetails => hosts.Main + "/PhpApis/index.php/Kyc/getKyc",
        RequestType.SetKycDetails => hosts.Main + "/PhpApis/index.php/Kyc/addKyc",
        RequestType.GetTransactionHistoryData => BASE_URL + "/transition",
        RequestType.PurchaseItem => BASE_URL + "/purchaseDice",
        RequestType.GetRoomDetails => BASE_URL1 + "/getRoomDetails",
        RequestType.UpdatePlayerProgressData => BASE_URL + "/updateplayerProgress",
        RequestType.GetplayerProgressData => BASE_URL + "/getplayerProgress",
        RequestType.Report => BASE_URL + "/support",
        RequestType.DiceData => BASE_URL + "/getItems",
        RequestType.WithdrawBank => PAYMENT_BASE_URL + "/Withdraw/addWithdrawAmount",
        RequestType.WithdrawPaytm => hosts.AlternateWithdrawal + "/lk/PhpApis/index.php/Withdraw/addWithdrawAmount",
        RequestType.GetAdminPercent => BASE_URL + "/getadminPercent",
        RequestType.Leaderboard => BASE_URL + "/leaderboard",
        RequestType.GetGameVersion => BASE_URL + "/getGameVersion",
        RequestType.GetMaintenance => BASE_URL + "/getMaintainance",
        RequestType.ChangeMobile => BASE_URL + "/updateProfile",
        RequestType.UpdateReferBalance => BASE_URL + "/updateReferToBalance",
        RequestType.GetCoupan => BASE_URL + "/getCoupons",
        RequestType.GetSpinPrices => BASE_URL + "/getSpinPrices",
        RequestType.ClaimSpinPrice => BASE_URL + "/addSpinWheel",
        RequestType.GetSettings => BASE_URL + "/getSettings",
        RequestType.GetMyReferRecord => BASE_URL + "/myReferrRecord",
        RequestType.GetGameRecord => BASE_URL + "/getGameHistory",
        RequestType.GetWithdrawHistory => BASE_URL + "/myWithdrawalHistory",
        RequestType.GetListOfTournaments => TOURNAMENT_BASE_URL + "/getTournaments",
        RequestType.GetRegisteredTournamentLists => TOURNAMENT_BASE_URL + "/getTournamentListByUserId",
        RequestType.RegistereToTournament => TOURNAMENT_BASE_URL + "/tournamentRegistration",
        RequestType.UnregisterTournament => TOURNAMENT_BASE_URL + "/tournamentUnRegistration",
        RequestType.GetParticipantsDetails => TOURNAMENT_BASE_URL + "/getTournamentUsers",
        RequestType.GetServerTime => TOURNAMENT_BASE_URL + "/getCurrentTime",
        RequestType.GetTournamentWinnersList => TOURNAMENT_BASE_URL + "/getWinLossTourHistory",
        RequestType.getwithdrawDetails => BASE_URL + "/getwithdrawDetails",
        RequestType.GetRoomDetails_move36 => SOCKET_BASE_URL_36move + "/getRoomDetails",
        RequestType.GetRoomDetails_LudoEkGoti => SOCKET_BASE_URL_LudoEkGoti + "/getRoomDetails",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
