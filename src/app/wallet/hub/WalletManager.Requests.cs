/*
 * Sends the panel's requests and sorts their replies. Everything goes out through Send, with
 * OnServerResponseFound as the common callback, which picks a handler by request type. Coupons
 * pass through MoveMoney first, which holds isMovingMoney until a reply other than a balance
 * refresh arrives. An accepted coupon ends in a fresh FetchUserData, so the new balance reaches
 * the hub and the panel.
 */
namespace Zentaro.Wallet;

// The panel's REST requests: the balance refresh and the coupon, and the replies to all of them.
public sealed partial class WalletManager
{
    /// <summary>A coupon or a withdrawal is under way, so that a second tap sends nothing.</summary>
    private bool isMovingMoney;

    public int discountAmount { get; private set; }

    public bool isCoupan { get; private set; }

    public void FetchUserData() => Send(RequestType.Login, SessionRequests.Refresh(Player));

    public void checkCoupan(Node gm)
    {
        if (Menu.AcceptTap())
            MoveMoney(RequestType.GetCoupan, new CoupanData { userId = Player.userId, couponCode = gm.Find<InputField>("code").Text });
    }

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        // Cleared before the reply is checked, so a failed request also lets the player try again.
        // A balance refresh leaves it alone, since it may finish while a coupon or withdrawal is
        // still waiting.
        if (type != RequestType.Login)
            isMovingMoney = false;
        if (ServerReply.Problem(serverResponse, errorMessage, "Server response not found") is { } problem)
        {
            // Without isShowErrorMessage the problem ends silently; either way the reply is not
            // parsed.
            if (isShowErrorMessage)
                Menu.ShowMessage(problem, () => Menu.ShowScreen(MainMenuScreens.MainMenu));
            return;
        }
        var reply = JsonTree.Parse(serverResponse);
        switch (type)
        {
            // A refresh whose status is not true matches no case, and the balances stay as they
            // are.
            case RequestType.Login when reply["status"].IsTrue:
                OnBalancesFound(reply["result"]);
                break;
            case RequestType.GetCoupan:
                OnCouponChecked(reply);
                break;
            case RequestType.WithdrawBank:
                OnWithdrawalAnswered(reply);
                break;
        }
    }

    private static void OnBalancesFound(JsonTree result)
    {
        // The player has logged out since this refresh was sent.
        if (Player.userId == "")
            return;
        var account = new AccountReply(result, Player) { AllowsAbsentKeys = true };
        Player.isMobileVerified = true;
        account.TakeKycStatus();
        account.TakeIdentity();
        account.TakeWalletsAndBalance();
        Game.SetPlayerPersonalDetails(Player);
        // Comes last because the hub draws from Player, which the steps above have just updated.
        // The hub in turn calls ShowBalances on this panel. With no hub registered, nothing is
        // redrawn.
        PayoutManagementScript.instance?.UpdateBalance(Player.mainWallet);
    }

    private void OnCouponChecked(JsonTree reply)
    {
        if (!reply["status"].IsTrue)
        {
            Menu.ShowMessage("Plz Enter Valid Coupon Code");
            return;
        }
        (discountAmount, isCoupan) = (reply["discount"].Int, true);
        Menu.ShowMessage($"You got {discountAmount} rupees coupon. Check your main wallet.");
        // The coupon reply supplies only the discount here, so the balance itself is asked for
        // again.
        FetchUserData();
    }

    /// <summary>
    /// Drops the request if another is pending, and sets the flag before sending so that a quick
    /// second call finds it.
    /// </summary>
    private void MoveMoney(RequestType type, object body)
    {
        if (isMovingMoney)
            return;
        isMovingMoney = true;
        Send(type, body);
    }

    private void Send(RequestType type, object body) => Menu.SendUnder(MainMenuScreens.LoadingScreen, type, body, OnServerResponseFound);
}
