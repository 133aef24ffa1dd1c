namespace Zentaro.Match;

// The login that brings the header's balance up to date once the stake has been taken.
public sealed partial class InGameManager
{
    private const int LoginAccepted = 1;

    /// <summary>Raised with the new coin balance.</summary>
    public event Action<string>? UpdateBalanceEvent;

    public void FetchUserData() =>
        WebServices.instance.SendRequest(RequestType.Login, SessionRequests.Refresh(Player), OnServerResponseFound);

    public void OnServerResponseFound(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage)
    {
        if (type != RequestType.Login || ServerReply.Problem(serverResponse, errorMessage) is not null)
            return;
        var reply = JsonTree.Parse(serverResponse);
        if (reply["success"].Int != LoginAccepted)
            return;

        var account = new AccountReply(reply["result"], Player) { RequiresEveryKey = true };
        Game.SetUserId(account.UserId);
        account.TakeKycStatus();
        account.TakeWallets();
        account.TakeIdentity();
        account.TakeBalance();
        Game.SetPlayerPersonalDetails(Player);
        UpdateBalanceEvent?.Invoke(Player.coins);
    }
}
