namespace Zentaro.Match;

// When the server itself ends the link, or refuses its token, trying the network again tells the player nothing.
public sealed partial class SocketController
{
    private Routine? sessionCheck;

    /// <summary>
    /// A fresh token has been tried since the server last said how the match stands, so a second refusal is not the token's age.
    /// </summary>
    private bool hasRenewedToken;

    /// <summary>
    /// Whether the session still holds decides. It does: the link is tried again, once, with a fresh token. It does not: the
    /// way back to the menu, whose session refresh tells the player so, as it does after Cancel.
    /// </summary>
    private void OnEndedByServer()
    {
        if (socketState == SocketState.NULL || sessionCheck is { IsRunning: true })
            return;
        reconnectProcedure?.Stop();
        sessionCheck = Run(CheckSession);
    }

    /// <summary>A server that cannot be asked says nothing of the session: the link is tried again, once, with the token at hand.</summary>
    private async Step CheckSession()
    {
        if (hasRenewedToken || await WebServices.RenewAccessToken() == TokenRenewal.Refused)
        {
            LeaveForMenu();
            return;
        }
        hasRenewedToken = true;
        if (socketState == SocketState.Connecting)
            ReConnect();
        else
            StartReconnectProcedure();
    }
}
